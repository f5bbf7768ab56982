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

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static MainGameData Profile => Register.mainGameSaveData.Value;
    private static SaveStore Store => SaveStore.Current;

    /// <summary>The mode, the zone and the run character have been chosen by whoever raises <see cref="newGameEvent"/>.</summary>
    public void NewGame()
    {
        var (mode, zone) = (Register.modeGame.Value, Register.currentZoneLevel.Value);
        var isStory = mode == PlayMode.Story;
        Register.currentLevel.Value = 1;
        if (isStory || mode == PlayMode.Endless)
        {
            Store.Save(isStory ? SaveTagSaveSelectDataStory : SaveTagSaveSelectDataEndless, Register.userDataVariable.Value);
            Store.Save(SaveCurrentZonePlay, zone);
        }

        GameManager.Instance.SaveLevel();
        if (Profile.GetListZoneSave(mode, isStory ? zone : 0) is { } save) GameManager.Instance.SaveDataToContinue(isStory, save);
        GameManager.Instance.SaveMainData();
        GlobalCanvasDialog.Instance.GoGame();
    }

    public void OnShowCharacterClassInfo() => panelInfoClassCharacter.show();

    public void CheckContinue()
    {
        if (HasStoredZoneSave()) Register.canContinue.Value = Store.Load(SaveCanContinue, false);
    }

    public void UnlockFeature()
    {
        if (Register.unlockFeatureVariable.Value is { listUnlockFeature.Count: > 0 }) unlockFeature.show();
    }

    public void HackGem()
    {
        Profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, DebugGems);
        GameManager.Instance.SaveMainData();
        Register.currentGem.Value = Profile.inventory.GetQuantity(GEM_ID, CategoryItem.Currency);
    }

    public void HackNoelHat()
    {
        Profile.inventory.AddItem(NOEL_HAT_ID, CategoryItem.Common, DebugHats);
        GameManager.Instance.SaveMainData();
    }

    public void HackUnlockAllCharacter()
    {
        foreach (var hero in Register.characterCollection.Heroes) GrantQuietly(hero);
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
        newGameEvent.RemoveListener(NewGame);
        Register.infoClassCharacterEventDataVariable.RemoveListener(OnShowCharacterClassInfo);
        EventSystem.CancelUnhandled.RemoveListener(OnBackKey);
    }

    private static void OnBackKey()
    {
        if (!GlobalCanvasDialog.Instance.IsTransitioning) ZelkorVessamoSdkManager.Instance.ExitButton();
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
        if (Chapters.SaveOf(3) is not { listCharacterClearZone.Count: > 0 }) return;
        if (!Store.Load(UnlockZone5, false) && !Store.Load(FirstUnlockZone5, false)) Chapters.UnlockFlags[^1].Set();
    }

    private static void CheckUnlockCharacterPassZone3()
    {
        if (Register.rewardGameDataContainer.GetRewardByZoneID(2)?.characterItem is not { } hero) return;
        if (Store.Load(UnlockZone4, false) && GrantQuietly(hero)) GameManager.Instance.SaveMainData();
    }

    private static void CheckClaimDailyRewardDay7()
    {
        if (!BoxGiftItem.IsCalendarFinished) return;

        var day = Register.dailyRewardContainer.listItemReward.Find(reward => reward.rewardType == RewardType.Character);
        if (day?.characterItem is { } hero) VyrUltis.UnlockCharacter(hero.ID, showPanel: false);
    }

    private static void LoadBanner()
    {
        var isFirstPlay = GameManager.GetFirstTimePlay();
        Log.Info($"ISFIRSTPLAY: {isFirstPlay}");
        if (!isFirstPlay) ZelkorManager.Instance.CheckToLoadBanner();
    }

    /// <summary>Without the unlock event. False for a hero who is already owned.</summary>
    private static bool GrantQuietly(CharacterItem hero)
    {
        if (Profile.listCharacter.Exists(owned => owned.characterId == hero.ID)) return false;

        Profile.listCharacter.Add(new CharacterInventorySave { characterId = hero.ID, characterLevelUpgrade = 1 });
        return true;
    }

    private void RestoreHomeState()
    {
        Time.Scale = 1;
        newGameEvent.AddListener(NewGame);
        CheckContinue();
        Register.canRevive.Value = Store.Load(VyrUltis.Constant.Revive, true);
        Register.infoClassCharacterEventDataVariable.AddListener(OnShowCharacterClassInfo);
        foreach (var flag in Chapters.SeenFlags) flag.Load();
        UnlockFeature();
    }
}
