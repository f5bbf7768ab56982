using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Playtest;

/// <summary>A run, and the profile of a player who has come far enough to begin it.</summary>
internal sealed record RunPlan
{
    private static readonly string[] CompletionKeys = [UnlockZone2, UnlockZone3, UnlockZone4, UnlockZone5];

    public int Zone { get; init; }

    /// <summary>From 1. A later day is begun on as a run taken up again on that day would be.</summary>
    public int Day { get; init; } = 1;
    public bool IsEndless { get; init; }
    public string Character { get; init; } = "Character1";
    public int Upgrade { get; init; } = 1;
    public int UpgradeCards { get; init; }

    private PlayMode Mode => IsEndless ? PlayMode.Endless : PlayMode.Story;
    private static VariablesAndEventsRegister Register => Playthrough.Register;

    /// <summary>Starts the game on the profile, and hands it over in the battle scene.</summary>
    public void Begin(Playthrough playthrough)
    {
        SaveProfile();
        playthrough.Launch();
        SetOut();
        playthrough.WaitUntil(() => GameCoreManager.InstanceRaw?.MainPlayer is not null, "the run to begin");
    }

    public void SaveProfile()
    {
        var hero = Cast.Heroes.FirstOrDefault(hero => hero.ID == Character)
            ?? throw new PlaytestFailure($"There is no hero {Character}.");
        if (Upgrade < 1 || Upgrade > hero.maxLevelWithPieces) throw new PlaytestFailure($"Upgrades go from 1 to {hero.maxLevelWithPieces}.");
        if (Register.levelData.zoneData.ElementAtOrDefault(Zone) is null) throw new PlaytestFailure($"There is no zone {Zone}.");

        var profile = GameManager.DefaultData;
        profile.listCharacter.RemoveAll(owned => owned.characterId == Character);
        profile.listCharacter.Add(new CharacterInventorySave { characterId = Character, characterLevelUpgrade = Upgrade });
        profile.chooseCharacter = Character;
        if (UpgradeCards > 0) profile.inventory.AddItem(UPGRADE_CARD_ID, CategoryItem.Common, UpgradeCards);

        SaveStore.Current.Save(SAVE_TAG_SAVE_MAIN_DATA, profile);
        SaveStore.Current.Save(FirstDialogue, false);
        foreach (var key in CompletionKeys.Take(Zone)) SaveStore.Current.Save(key, true);
        GameManager.SaveFirstTimePlay();
    }

    /// <summary>Leaves home for the run, as the choice of a chapter, a hero and its first weapon does.</summary>
    public void SetOut()
    {
        var hero = CharacterInstanceSave.NewRun(Character, VyrUltis.GetCharacter(Character)!.defaultWeapons[0].defaultWeapon.ID, Upgrade);
        (Register.modeGame.Value, Register.currentZoneLevel.Value, Register.userDataVariable.Value) = (Mode, Zone, hero);
        Register.currentCoin.Value = Register.gameConfig.coinStartInGame;
        NewRun.Prepare(Mode, hero);
        Register.startNewGame.Raise();

        // Home puts every new run on day 1, and the battle scene reads the day once it has been loaded.
        if (Day > 1) Register.currentLevel.Value = Day;
    }
}
