using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Playtest;

/// <summary>A run, and the profile of a player who has come far enough to begin it.</summary>
internal sealed record RunPlan
{
    private static readonly string[] CompletionKeys = [UnlockZone2, UnlockZone3, UnlockZone4, UnlockZone5];

    public int Zone { get; init; }
    public bool IsEndless { get; init; }
    public string Character { get; init; } = "Character1";
    public int Upgrade { get; init; } = 1;

    private PlayMode Mode => IsEndless ? PlayMode.Endless : PlayMode.Story;
    private static VariablesAndEventsRegister Register => Session.Register;

    /// <summary>Starts the game on the profile, and hands it over in the battle scene.</summary>
    public void Begin(Session session)
    {
        SaveProfile();
        session.Launch();
        ChooseRun();
        GlobalCanvasDialog.Instance.GoGame();
        session.WaitUntil(() => GameCoreManager.InstanceRaw?.MainPlayer is not null, "the run to begin");
    }

    public void SaveProfile()
    {
        var hero = CharacterCollection.Instance.Heroes.Find(hero => hero.ID == Character && !hero.isComingSoon)
            ?? throw new PlaytestFailure($"There is no hero {Character}.");
        if (Upgrade < 1 || Upgrade > hero.maxLevelWithPieces) throw new PlaytestFailure($"Upgrades go from 1 to {hero.maxLevelWithPieces}.");
        if (Register.levelData.zoneData.ElementAtOrDefault(Zone) is null) throw new PlaytestFailure($"There is no zone {Zone}.");

        var profile = GameManager.DefaultData;
        profile.listCharacter.RemoveAll(owned => owned.characterId == Character);
        profile.listCharacter.Add(new CharacterInventorySave { characterId = Character, characterLevelUpgrade = Upgrade });
        profile.chooseCharacter = Character;

        SaveStore.Current.Save(SAVE_TAG_SAVE_MAIN_DATA, profile);
        SaveStore.Current.Save(FirstDialogue, false);
        foreach (var key in CompletionKeys.Take(Zone)) SaveStore.Current.Save(key, true);
        GameManager.SaveFirstTimePlay();
    }

    private void ChooseRun()
    {
        var hero = CharacterInstanceSave.NewRun(Character, VyrUltis.GetCharacter(Character)!.defaultWeapons[0].defaultWeapon.ID, Upgrade);
        var (profile, zone) = (Register.mainGameSaveData.Value, IsEndless ? ZoneInstanceSave.EndlessZoneIndex : Zone);
        if (profile.GetListZoneSave(Mode, zone) is not { } save)
        {
            profile.listZoneSave.Add(save = new() { playMode = Mode, currentZoneIndex = zone, listCharacterClearZone = [], listBestDayInZone = [] });
        }

        (save.characterInstanceSave, save.currentLevelInZone) = (hero, 1);
        (Register.modeGame.Value, Register.currentZoneLevel.Value, Register.currentLevel.Value) = (Mode, Zone, 1);
        (Register.userDataVariable.Value, Register.mainInventory.Value) = (hero, hero.inventory);
        Register.currentCoin.Value = Register.gameConfig.coinStartInGame;
    }
}
