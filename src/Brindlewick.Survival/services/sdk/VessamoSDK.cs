/*
 * Stands between the game and an IVessamoDevice. Every listener is wrapped before it reaches the
 * device, so an answer from any thread only joins a queue, which RunAnswers empties in the input
 * phase. Calls made while Device is null do nothing or report false, except Init, which reports
 * failure.
 */
using System.Collections.Concurrent;

namespace ZelkorVessamoSdk;

/// <summary>Forwards each call to the device side, and brings its answers back to the main thread in the order they came.</summary>
public sealed class VessamoSDK
{
    private readonly World world = World.Current;
    private readonly ConcurrentQueue<Action> answers = new();

    public VessamoSDK() => world.Schedule(FramePhase.Input, RunAnswers);

    /// <summary>Without one the SDK fails to start, and the game does without it.</summary>
    public IVessamoDevice? Device { get; set; }

    public static VessamoSDK GetInstance() => World.Current.Service<VessamoSDK>();

    public void Init(IInitListener listener)
    {
        // The failure for a missing device uses the wrapped listener too, so Init never calls back
        // before it returns.
        var queued = new IInitListener(Queued(listener.onInitialized), Queued(listener.onInitializeFailed));
        if (Device is null) queued.onInitializeFailed("there is no device");
        else Device.Init(queued);
    }

    public bool IsAdsEnabled() => Device?.AdsEnabled ?? false;

    /// <summary>
    /// Without a device none of the three answers comes, so callers should ask IsAdsEnabled first,
    /// which is then false.
    /// </summary>
    public void RewardedVideoAd(IAdsListener listener) =>
        Device?.ShowVideo(new(Queued(listener.onAdsLoaded), Queued(listener.onAdsComplete), Queued(listener.onAdsUnrewarded)));

    public void InterstitialAd() => Device?.ShowInterstitial();

    public void BannerAd() => Device?.ShowBanner();

    public void CSContactInformationAPI(ICSPhoneUiListener listener) =>
        Device?.FetchContactInformation(new(Queued(listener.onSucceed), Queued(listener.onFailed)));

    public void CSContactInformationDialog(string title, string text) => Device?.ShowContactDialog(title, text);

    public void PrivacyPolicy() => Device?.ShowPrivacyPolicy();

    public bool ShouldUseSDKExit() => Device?.SuppliesExitDialog ?? false;

    public void Exit() => Device?.ShowExitDialog();

    private Action Queued(Action answer) => () => answers.Enqueue(answer);

    private Action<T> Queued<T>(Action<T> answer) => value => answers.Enqueue(() => answer(value));

    /// <summary>
    /// An answer queued by another answer is run in the same pass, since the loop goes on until the
    /// queue is empty.
    /// </summary>
    private void RunAnswers()
    {
        while (answers.TryDequeue(out var answer)) world.Guard(answer);
    }
}
