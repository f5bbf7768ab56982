/*
 * Sets up the shared variables when the home scene is enabled, and on the first frame grants
 * unlocks that the stored progress has already earned. After that it reacts to events: a new game,
 * a request for hero details, or a back key nobody else handled. NewGame needs the shared mode,
 * zone and run character in place, writes the run and the profile to the store, and leaves the
 * scene last.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>Runs the home scene: brings an older profile up to date, opens the unlock notices, and stores and starts a new run.</summary>
public sealed class HomeManager : Component
{
    private const int DebugGems = 1000;
    private const int DebugHats = 100000;

    public GameEvent newGameEvent = null!;
    public UIElement unlockFeature = null!;
    public UIElement panelInfoClassCharacter = null!;

    /// <summary>Every panel covers it.</summary>
    public SceneObject tabBar = null!;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static MainGameData Profile => Register.mainGameSaveData.Value;
    private static SaveStore Store => SaveStore.Current;

    /// <summary>The mode, the zone and the run character have been chosen by whoever raises <see cref="newGameEvent"/>.</summary>
    public void NewGame()
    {
        var (mode, zone) = (Register.modeGame.Value, Register.currentZoneLevel.Value);
        var isStory = mode == PlayMode.Story;
        Register.currentLevel.Value = 1;
        RunRevive.Keep(mode, true);
        if (isStory || mode == PlayMode.Endless)
        {
            // Story and endless runs keep their character under separate keys, so starting one
            // leaves the other's record alone. The zone has one key for both.
            Store.Save(isStory ? SaveTagSaveSelectDataStory : SaveTagSaveSelectDataEndless, Register.userDataVariable.Value);
            Store.Save(SaveCurrentZonePlay, zone);
        }

        GameManager.Instance.SaveLevel();
        if (isStory) PanelUpgrade.ForgetLuckyUpgrades(zone);
        FreeCards.BeginRun(mode, zone);
        RunKills.BeginRun(mode);
        // A story run in zone 3 looks up zone 3, and any other mode looks up 0. Without a match,
        // no record for continuing is written.
        if (Profile.GetListZoneSave(mode, isStory ? zone : 0) is { } save) GameManager.Instance.SaveDataToContinue(isStory, save);
        GameManager.Instance.SaveMainData();
        GlobalCanvasDialog.Instance.GoGame();
    }

    public void OnShowCharacterClassInfo() => panelInfoClassCharacter.show();

    public void CheckContinue()
    {
        // With no stored zone save, canContinue keeps its present value and is not reset to false.
        if (HasStoredZoneSave()) Register.canContinue.Value = Store.Load(SaveCanContinue, false);
    }

    public void UnlockFeature()
    {
        if (Register.unlockFeatureVariable.Value is { listUnlockFeature.Count: > 0 }) unlockFeature.show();
    }

    public void HackGem()
    {
        Account.Add(RewardType.Currency, DebugGems);
        GameManager.Instance.SaveMainData();
    }

    public void HackNoelHat()
    {
        Account.Add(RewardType.NoelHat, DebugHats);
        GameManager.Instance.SaveMainData();
    }

    public void HackUnlockAllCharacter()
    {
        foreach (var hero in Register.characterCollection.Heroes) Profile.AddHero(hero.ID);
        GameManager.Instance.SaveMainData();
    }

    public void HackUnlockAllZone()
    {
        foreach (var flag in Chapters.SeenFlags) Store.Save(flag.Key, true);
        foreach (var flag in Chapters.UnlockFlags) flag.Set();
    }

    /// <summary>Looks at the stored profile, which may lag behind the one in memory.</summary>
    internal static bool HasStoredZoneSave() => Store.Load(SAVE_TAG_SAVE_MAIN_DATA, GameManager.DefaultData).listZoneSave is { Count: > 0 };

    protected override void OnCreate() => Register.modeGame.Value = PlayMode.Story;

    protected override void OnEnable()
    {
        RestoreHomeState();
        EventSystem.CancelUnhandled.AddListener(OnBackKey);
    }

    protected override void OnFirstFrame() => RunStartupChecks();

    protected override void OnDisable()
    {
        // Undoes what OnEnable registered, partly through RestoreHomeState, so that disabling and
        // enabling again does not pile up handlers.
        newGameEvent.RemoveListener(NewGame);
        Register.infoClassCharacterEventDataVariable.RemoveListener(OnShowCharacterClassInfo);
        EventSystem.CancelUnhandled.RemoveListener(OnBackKey);
    }

    private static void RunStartupChecks()
    {
        CheckUnlockZone5();
        CheckUnlockCharacterPassZone3();
        CheckClaimDailyRewardDay7();
        LoadBanner();
    }

    private static void CheckUnlockZone5()
    {
        // One clear of chapter 3 earns the last entry of UnlockFlags, so the order of that list
        // matters. Either stored key is enough to stop it: both must be false before the flag is
        // set.
        if (Chapters.SaveOf(3) is not { listCharacterClearZone.Count: > 0 }) return;
        if (!Store.Load(UnlockZone5, false) && !Store.Load(FirstUnlockZone5, false)) Chapters.UnlockFlags[^1].Set();
    }

    private static void CheckUnlockCharacterPassZone3()
    {
        if (Register.rewardGameDataContainer.GetRewardByZoneID(2)?.characterItem is not { } hero) return;
        // AddHero is reached only when zone 4 is unlocked, and the profile is written only when it
        // returns true, so a visit that adds nothing costs no save.
        if (Store.Load(UnlockZone4, false) && Profile.AddHero(hero.ID)) GameManager.Instance.SaveMainData();
    }

    private static void CheckClaimDailyRewardDay7()
    {
        if (!DailyCalendar.IsFinished) return;

        // Takes the first hero reward in the list, whatever its day, and unlocks it without
        // showing a panel.
        var day = Register.dailyRewardContainer.listItemReward.Find(reward => reward.rewardType == RewardType.Character);
        if (day?.characterItem is { } hero) VyrUltis.UnlockCharacter(hero.ID, showPanel: false);
    }

    private static void LoadBanner()
    {
        var isFirstPlay = GameManager.GetFirstTimePlay();
        Log.Info($"ISFIRSTPLAY: {isFirstPlay}");
        if (!isFirstPlay) ZelkorManager.Instance.CheckToLoadBanner();
    }

    /// <summary>A panel that is fading in or out, or is busy, has no close control in reach, and still counts as open.</summary>
    private void OnBackKey()
    {
        // A single tab bar control within reach proves that no panel lies over it. Otherwise, or
        // while the global dialog is in transition, the key does nothing here.
        var isUncovered = EventSystem.ControlsInReach().Exists(reach => reach.Control.SceneObject.IsWithin(tabBar));
        if (isUncovered && !GlobalCanvasDialog.Instance.IsTransitioning) ZelkorVessamoSdkManager.Instance.ExitButton();
    }

    private void RestoreHomeState()
    {
        // The time scale is shared, so a scene left while paused or slowed would otherwise carry
        // its scale into the home screens.
        Time.Scale = 1;
        newGameEvent.AddListener(NewGame);
        CheckContinue();
        Register.canRevive.Value = Store.Load(VyrUltis.Constant.Revive, true);
        Register.infoClassCharacterEventDataVariable.AddListener(OnShowCharacterClassInfo);
        foreach (var flag in Chapters.SeenFlags) flag.Load();
        UnlockFeature();
    }
}
