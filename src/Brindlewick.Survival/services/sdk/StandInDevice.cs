namespace ZelkorVessamoSdk;

/// <summary>
/// What a desktop has in place of the phone's SDK: panels in the game's own window, and no network. The game runs on
/// behind them. It must come before the <see cref="ZelkorVessamoSdkManager"/> on their object.
/// </summary>
public sealed class StandInDevice : Component, IVessamoDevice
{
    private const string KeyPrefix = "sdk/";

    public Template<StandInPanel> video = null!;
    public Template<StandInPanel> interstitial = null!;
    public Template<StandInPanel> page = null!;
    public Template<StandInPanel> exitDialog = null!;

    private StandInPanel? open;
    private long backKeyBusyUntil = -1;

    public bool AdsEnabled => !World.Settings.NoAds;
    public bool SuppliesExitDialog => true;

    public void Init(IInitListener listener) => Answer(() => listener.onInitialized(new UserInfo("local", "Player", "")));

    /// <summary>Answers with the name of a text, so that the dialog follows a later change of language.</summary>
    public void FetchContactInformation(ICSPhoneUiListener listener) => Answer(() => listener.onSucceed("contact_text"));

    public void ShowVideo(IAdsListener listener)
    {
        var card = Open(video);
        Answer(card is null ? listener.onAdsUnrewarded : listener.onAdsLoaded);
        card?.Closed.AddListener(watched => Answer(watched ? listener.onAdsComplete : listener.onAdsUnrewarded));
    }

    public void ShowInterstitial() => interstitial.Instantiate(SceneObject);

    /// <summary>The window has no room set aside for one.</summary>
    public void ShowBanner() { }

    public void ShowContactDialog(string title, string text) => ShowPage(title, text);

    public void ShowPrivacyPolicy() => ShowPage("privacy", "privacy_text");

    /// <summary>It is asked in every frame while the back key is down, and the press that closes a panel must not open this one.</summary>
    public void ShowExitDialog()
    {
        if (Time.Frame > backKeyBusyUntil) Open(exitDialog);
        backKeyBusyUntil = Time.Frame + 1;
    }

    protected override void OnCreate() => VessamoSDK.GetInstance().Device ??= this;

    // A phone answers from threads of its own. Waiting for this one makes the answer's frame the same in every run.
    private static void Answer(Action answer)
    {
        var thread = new Thread(answer.Invoke);
        thread.Start();
        thread.Join();
    }

    private void ShowPage(string title, string text)
    {
        if (Open(page) is not { } panel) return;

        panel.title?.Key = KeyPrefix + title;
        panel.body?.Key = KeyPrefix + text;
    }

    /// <summary>Null while another panel is open.</summary>
    private StandInPanel? Open(Template<StandInPanel> template)
    {
        if (open.Exists()) return null;

        open = template.Instantiate(SceneObject);
        open.Closed.AddListener(_ => backKeyBusyUntil = Time.Frame + 1);
        return open;
    }
}
