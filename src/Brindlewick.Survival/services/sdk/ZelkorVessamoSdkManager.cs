namespace ZelkorVessamoSdk;

/// <summary>The screens' way to the publisher's SDK: videos, customer service, the privacy page and the exit dialog.</summary>
public sealed class ZelkorVessamoSdkManager : PersistentSingleton<ZelkorVessamoSdkManager>
{
    private UserInfo? _userInfo;
    private string _contactInformation = "";

    public bool IsInitialized { get; private set; }

    /// <summary>Whether videos can be offered. It is asked once, after the SDK has started.</summary>
    public bool IsEnableAds { get; private set; }

    public bool IsShowCustomerServiceInformation { get; private set; }

    private static VessamoSDK Sdk => VessamoSDK.GetInstance();

    /// <summary>
    /// Exactly one of the two is called: <paramref name="callback"/> for a video watched to its end, and
    /// <paramref name="onNoReward"/> for one that fails, is closed early, or cannot be asked for.
    /// </summary>
    public void ShowRewardVideo(Action? callback, Action? onNoReward = null)
    {
        if (IsEnableAds) Sdk.RewardedVideoAd(new IAdsListener(AdsLoadedAction, () => AdsCompleteAction(callback), () => onNoReward?.Invoke()));
        else onNoReward?.Invoke();
    }

    public void ShowIntertitialAds()
    {
        if (IsEnableAds) Sdk.InterstitialAd();
    }

    public void ShowBannerAds()
    {
        if (IsEnableAds) Sdk.BannerAd();
    }

    public string GetContactInformationString() => _contactInformation;

    public void ShowContactInformation() => Sdk.CSContactInformationDialog("客服信息", _contactInformation);

    public void ShowPrivacyPolicy() => Sdk.PrivacyPolicy();

    public bool ShouldUseSDKExit() => Sdk.ShouldUseSDKExit();

    public void ExitButton()
    {
        if (ShouldUseSDKExit()) Sdk.Exit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance) return;

        Log.Info("Zelkor Manager Awake 0");
        StartRoutine(VessamoInit());
    }

    protected override void OnFirstFrame() => CsContactInformationAPI();

    private static void InitializedFail(string message) => Log.Info($"Initialized Failed: {message}");

    private static void AdsLoadedAction() => Log.Info("Ads Loaded");

    private static void AdsCompleteAction(Action? callback)
    {
        Log.Info("show video complete");
        callback?.Invoke();
    }

    private IEnumerable<Wait> VessamoInit()
    {
        Sdk.Init(new IInitListener(InitializedAction, InitializedFail));
        yield return Wait.NextFrame;
    }

    private void InitializedAction(UserInfo userInfo)
    {
        _userInfo = userInfo;
        IsInitialized = true;
        AfterInitialized();
    }

    private void AfterInitialized() => IsEnableAds = Sdk.IsAdsEnabled();

    private void CsContactInformationAPI() =>
        Sdk.CSContactInformationAPI(new ICSPhoneUiListener(ContactInformationSucceedAction, ContactInformationFailedAction));

    private void ContactInformationSucceedAction(string text)
    {
        Log.Info($"ContactInformationSuccess: {text}");
        _contactInformation = text;
        IsShowCustomerServiceInformation = true;
    }

    private void ContactInformationFailedAction() => IsShowCustomerServiceInformation = false;
}
