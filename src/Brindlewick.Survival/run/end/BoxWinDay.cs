/*
 * Clears its label when enabled and writes the completed day once the tween has arrived forward.
 * Separately, it listens for the interstitial flag, and answers a raised flag by scheduling the ad
 * and lowering the flag again.
 */
namespace Brindlewick.Scripts.UI.BoxWinLose;

/// <summary>The banner of a won day. It also shows the interstitial that the run asks for while it is up.</summary>
public sealed class BoxWinDay : Component
{
    private const float InterstitialDelay = 1;

    public Label textWinDay = null!;
    public TextReveal textReveal = null!;
    public TweenPlayer tweenPlayer = null!;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    protected override void OnEnable()
    {
        textWinDay.Text = "";
        tweenPlayer.onForwardArrived.AddListener(WriteText);
        Register.isShowInterstitialAdsWin.AddListener(OnInterstitialFlag);
    }

    protected override void OnDisable()
    {
        tweenPlayer.onForwardArrived.RemoveListener(WriteText);
        Register.isShowInterstitialAdsWin.RemoveListener(OnInterstitialFlag);
    }

    private void WriteText() => textReveal.Reveal(Translations.Format("name/txt_day_complete", Register.currentLevel.Value));

    private void OnInterstitialFlag()
    {
        // Lowering the flag below is also a change of its value, and this check keeps such a
        // change from scheduling a second ad.
        if (!Register.isShowInterstitialAdsWin.Value) return;

        After(Wait.Seconds(InterstitialDelay), ZelkorVessamoSdkManager.Instance.ShowIntertitialAds);
        // Lowered at once and not after the delay, so the request counts as taken while the ad is
        // still pending.
        Register.isShowInterstitialAdsWin.Value = false;
    }
}
