using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Vyr.Scripts.Core;

// How a run is won, lost and begun again.
public sealed partial class GameCoreManager
{
    /// <summary>By zone index, the save key that says the zone has been completed.</summary>
    private static readonly string[] CompletionKeys = [UnlockZone2, UnlockZone3, UnlockZone4, UnlockZone5];

    /// <summary>By zone index, the dialogue that closes it.</summary>
    private static readonly int[] ClosingDialogues = [2, 4, 7];

    private RunResult? result;

    private static SaveStore Store => SaveStore.Current;

    public static void SaveUnlockZone()
    {
        if (CompletionKeys.ElementAtOrDefault(Register.currentZoneLevel.Value) is { } key && !Store.Load(key, false)) Store.Save(key, true);
    }

    /// <summary>
    /// The story goes on from the first zone that was not yet completed, whichever was played. The win is on record before
    /// <see cref="GameState.YouWon"/>, whose listeners judge the zone by its clears.
    /// </summary>
    public void OnGameWon()
    {
        var storyZone = Array.FindIndex(CompletionKeys, 0, ClosingDialogues.Length, key => !Store.Load(key, false));

        Register.canContinue.Value = false;
        StoreCanRevive(true);
        SaveUnlockZone();
        Settle(won: true);
        if (storyZone < 0) State = GameState.YouWon;
        else DialogueTutorialManager.Instance!.OnShowDialogue(ClosingDialogues[storyZone], () => State = GameState.YouWon);
    }

    public void OnGameLose()
    {
        Settle(won: false);
        State = GameState.Lose;
        ShowOverlay(false);

        // Only the run that was lost goes; a run of the other mode that was left is still there to take up.
        if (Register.modeGame.Value == PlayMode.Story) Register.canContinue.Value = false;
        if (IsEndless) Register.canContinueEndless.Value = false;
        StoreCanRevive(true);
        LogLevelFail();
    }

    /// <summary>
    /// Pays the run, once. That happens in the very frame in which it can no longer be continued, so closing the game during the
    /// blackout or the closing dialogue loses nothing.
    /// </summary>
    public RunResult Settle(bool won) => result ??= RunResult.Settle(won);

    /// <summary>Starts again on day 1, with the hero as the run began.</summary>
    public void Replay()
    {
        CurrentLevel.ValueRaw = 1;
        RestoreStartingHero();
        currentStateGame.ValueRaw = GameState.None;
        Time.Scale = 1;
        ClearField(worldEntities, itemCollection);
        StoreCanRevive(true);
        SaveRestartedRun();
        World.Scenes.Load(SceneName.BattleScene);
    }

    /// <summary>Retires the characters, forgets the pickups and kills every tween, before the scene is left.</summary>
    public static void ClearField(SceneObjectCollection entities, SceneObjectCollection pickups)
    {
        entities.onChangeCollection = pickups.onChangeCollection = null;
        foreach (var entity in entities) entity.Get<Character>()?.OnDeath();
        entities.Clear();
        pickups.Clear();
        Tweens.KillAll();
    }

    private static void StoreCanRevive(bool canRevive) => RunRevive.Keep(Register.modeGame.Value, canRevive);

    private void RestoreStartingHero()
    {
        var definition = DefinitionOf(characterData.Value);
        var fresh = CharacterInstanceSave.NewRun(definition.ID, definition.defaultWeapons.FirstOrDefault()?.defaultWeapon.ID);
        foreach (var stat in definition.stats) fresh.GetOrAddStat(stat.StatID);

        if (Register.modeGame.Value != PlayMode.CoOp)
        {
            characterData.ValueRaw = Store.Load(IsEndless ? SaveTagSaveSelectDataEndless : SaveTagSaveSelectDataStory, fresh);
        }

        // The coin count writes through to the main inventory, which until now is that of the run that ended.
        Register.mainInventory.ValueRaw = characterData.Value.inventory;
        Register.currentCoin.Value = GameConfig.Instance.coinStartInGame;
    }

    /// <summary>Makes the new run the one to continue, in the zone save of the run that ended.</summary>
    private void SaveRestartedRun()
    {
        var (profile, mode) = (Register.mainGameSaveData.Value, Register.modeGame.Value);
        var manager = GameManager.Instance!;
        if (mode != PlayMode.CoOp)
        {
            var zoneIndex = IsEndless ? ZoneInstanceSave.EndlessZoneIndex : Register.currentZoneLevel.Value;
            if (profile.GetListZoneSave(mode, zoneIndex) is not { } save)
            {
                save = new ZoneInstanceSave { playMode = mode, currentZoneIndex = zoneIndex, listCharacterClearZone = [], listBestDayInZone = [] };
                profile.listZoneSave.Add(save);
            }

            (save.characterInstanceSave, save.currentLevelInZone) = (characterData.Value, Day);
            manager.SaveDataToContinue(isStoryMode: !IsEndless, save);
        }

        if (mode == PlayMode.Story) PanelUpgrade.ForgetLuckyUpgrades(Register.currentZoneLevel.Value);
        FreeCards.BeginRun(mode, Register.currentZoneLevel.Value);
        RunKills.BeginRun(mode);

        manager.SaveLevel();
        manager.SaveMainData();
    }
}
