namespace Vyr.Scripts.Core;

/// <summary>The controller of the battle scene: it builds the run, counts each day down and acts on every change of state.</summary>
public sealed partial class GameCoreManager : Singleton<GameCoreManager>
{
    /// <summary>The id of every tween that times a spawn rule.</summary>
    public const string SpawnTimelines = "SpawnEnemy";

    /// <summary>The states of the camera animator.</summary>
    public const string MainView = "Main", BossView = "Boss";

    public const string PlayerTeam = "Player", EnemyTeam = "Enemies";

    /// <summary>Part of the object name of a crate, whose breaking is no kill.</summary>
    public const string CrateName = "hopca";

    private const float SweepSeconds = 1;

    public PolygonCollider boundCameraMap = null!;
    public CharacterInstanceSaveVariable characterData = Register.userDataVariable;

    /// <summary>Every living character, the player included.</summary>
    public SceneObjectCollection worldEntities = Register.worldEntities;

    /// <summary>The pickups lying on the field.</summary>
    public SceneObjectCollection itemCollection = new();

    /// <summary>The day, from 1.</summary>
    public IntVariable CurrentLevel = Register.currentLevel;

    /// <summary>The spawn marker of an enemy that has none of its own.</summary>
    public Template templatePreSpawnEnemy = null!;

    public GameStateVariable currentStateGame = Register.gameState;

    /// <summary>Seconds left in the day.</summary>
    public FloatVariable timeCountDown = new();

    public BoolVariable isShowingBoss = new();

    /// <summary>The day being played.</summary>
    public LevelData cacheLevelData = new();

    /// <summary>The records of dead characters, for new enemies to take over.</summary>
    public readonly List<CharacterInstanceSave> CacheDataEnemy = [];

    private Character? mainPlayer;
    private SceneObject? instanceMap;
    private float timeGCCollect;

    public Character? MainPlayer { get => mainPlayer; set => mainPlayer = value; }

    /// <summary>Null until the day's boss has arrived.</summary>
    public Character? boss { get; set; }

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static bool IsEndless => Register.modeGame.Value == PlayMode.Endless;

    /// <summary>The story zone last chosen, also while an endless run is played.</summary>
    private static ZoneData StoryZone => VyrUltis.GetCurrentZoneByIndex(Register.currentZoneLevel.Value);

    private Character Player => mainPlayer ?? throw new InvalidOperationException("The run has no player yet.");
    private GameState State { get => currentStateGame.Value; set => currentStateGame.Value = value; }
    private int Day => CurrentLevel.Value;

    public static bool IsBoss(Character character) => InstanceRaw?.boss == character;

    /// <summary>Runs the action after a stretch of scaled time, unless the run is lost first.</summary>
    public Routine DelayAction(float sec, Action? action) => StartRoutine(Delay(sec, action));

    protected override void OnCreate()
    {
        worldEntities.Clear();
        base.OnCreate();
        if (Register.modeGame.Value == PlayMode.Story) Register.canContinue.Value = true;
        if (IsEndless) Register.canContinueEndless.Value = true;
    }

    protected override void OnEnable()
    {
        EventBus.AddListener<CharacterDeathEvent>(OnCharacterDeath);
        EventBus.AddListener<ShowBossEvent>(OnShowBoss);
        currentStateGame.AddListener(OnChangeStateGame);
    }

    protected override void OnFirstFrame()
    {
        AddPlayer();
        GUIManager.Instance?.OnInstantiateMainPlayer();
        PlayerCamera.Target = Player.Transform;
        GUIManager.Instance?.OnUpdateExpEndlessMode(characterData.Value.currentExp);
        BoundCamera();

        var zone = TodaysZone();
        var isDrawn = IsEndless && Day >= zone.levels.Length;
        BuildDay(zone, isDrawn ? AnyDayOf(zone) : Math.Min(Day, zone.levels.Length), startScene: true);

        RunKills.Restore();
        State = GameState.PrePlay;
        Register.isShowInterstitialAdsWin.Value = false;
    }

    protected override void OnFrame()
    {
        SweepLostEntities();
        CountDown();
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener<CharacterDeathEvent>(OnCharacterDeath);
        EventBus.RemoveListener<ShowBossEvent>(OnShowBoss);
        currentStateGame.RemoveListener(OnChangeStateGame);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(SpawnTimelines);
        PanelTryWeapon.cacheSlot.Clear();

        // The flag outlives the scene: left during an introduction, it would freeze everyone in the next run.
        isShowingBoss.Value = false;
    }

    /// <summary>
    /// A stretch of scaled time that ends only while the run is not paused. The pause box can open in the very frame the stretch
    /// runs out, before the time it stops has been counted; what the stretch leads to then comes when play goes on, as it would
    /// had the box opened a frame sooner, and not under the box.
    /// </summary>
    private IEnumerable<Wait> RunTime(float sec)
    {
        yield return Wait.Seconds(sec);
        if (State == GameState.Pause) yield return Wait.Until(() => State != GameState.Pause);
    }

    private IEnumerable<Wait> Delay(float sec, Action? action)
    {
        foreach (var wait in RunTime(sec)) yield return wait;

        action?.Invoke();
    }

    private void CountDown()
    {
        if (State != GameState.Playing || timeCountDown.Value <= 0) return;

        timeCountDown.Value -= Time.Delta;
        if (timeCountDown.Value <= 0 && boss is null) State = GameState.EndGame;
    }

    /// <summary>Drops the characters that were switched off without dying.</summary>
    private void SweepLostEntities()
    {
        if ((timeGCCollect += Time.Delta) < SweepSeconds) return;

        timeGCCollect = 0;
        foreach (var entity in worldEntities.Value.LastToFirst())
        {
            if (entity.IsActive || entity == Player.SceneObject) continue;

            Log.Warning("Something Wrong");
            entity.Get<Health>()?.Kill();
            worldEntities.Remove(entity);
            HoldAtCap();
        }
    }
}
