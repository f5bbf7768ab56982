/*
 * Listens to the two logging events of the shared register and to its own review event while
 * enabled, and answers each with an empty method, so a published record ends here. OnCreate lets
 * only the accepted singleton start its routine. OnEnable and OnDisable mirror each other, and
 * OnFirstFrame applies two settings to the whole world.
 */
namespace QuobEngine.ZelkorManager;

/// <summary>Where analytics records and review requests end. It contacts no outside service, so its hooks are empty.</summary>
public sealed class ZelkorManager : PersistentSingleton<ZelkorManager>
{
    public bool enableDebug;

    /// <summary>What the rating prompt raises.</summary>
    public GameEvent reviewInAppEvent = new();

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public static bool IsRewardAdsReady(string id) => false;

    public bool CheckInterstitialValid(int level) => false;

    public void OnReceiveLogStringEvent() { }

    public void OnTrackingAttribution() { }

    public void ReviewInApp() { }

    public void CheckToLoadBanner() { }

    public void HideBanner() { }

    public void LogEvent(string key, params object[] parameters) { }

    public IEnumerable<Wait> CheckLoadOpenAd()
    {
        yield return Wait.Seconds(0.1f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A component that is not the accepted instance stops here, so the start-up routine runs
        // for the accepted one alone.
        if (!IsInstance) return;

        Log.Info("Zelkor Manager Awake 0");
        StartRoutine(AnalyticsInit());
    }

    protected override void OnEnable()
    {
        Log.Info("Zelkor Manager OnEnable");
        Register.logAnalyticsEventString.AddListener(OnReceiveLogStringEvent);
        Register.logAttributionEvent.AddListener(OnTrackingAttribution);
        reviewInAppEvent.AddListener(ReviewInApp);
    }

    protected override void OnFirstFrame()
    {
        // enableDebug is read once, here, so changing the field later does not switch logging.
        World.Host.KeepScreenAwake = true;
        World.Log.Enabled = enableDebug;
    }

    protected override void OnDisable()
    {
        // Every listener added in OnEnable needs its pair here, or it would still be registered
        // while this component is disabled.
        Register.logAnalyticsEventString.RemoveListener(OnReceiveLogStringEvent);
        Register.logAttributionEvent.RemoveListener(OnTrackingAttribution);
        reviewInAppEvent.RemoveListener(ReviewInApp);
    }

    private static IEnumerable<Wait> AnalyticsInit()
    {
        yield return Wait.NextFrame;
    }
}
