namespace Brindlewick.Scripts.SoScript.SaveData;

/// <summary>The whole profile.</summary>
public sealed class MainGameData
{
    public List<AchievementInstance> achievementInstances = [];

    /// <summary>One for each story zone played, and one for each other mode.</summary>
    public List<ZoneInstanceSave> listZoneSave = [];

    /// <summary>The heroes owned.</summary>
    public List<CharacterInventorySave> listCharacter = [];

    /// <summary>Gems, upgrade cards and seasonal hats.</summary>
    public Inventory inventory = new();

    public List<CharacterPiecesInstanceSave> listCharacterPieces = [];

    /// <summary>The id of the selected hero.</summary>
    public string? chooseCharacter;

    public List<SaveCharacterConfig> characterConfigs = [];

    /// <summary>A new player's profile: the free heroes, and the first hero on day 1 of the first zone.</summary>
    public static MainGameData NewProfile()
    {
        var heroes = CharacterCollection.Instance.Heroes;
        var firstRun = new ZoneInstanceSave
        {
            currentLevelInZone = 1,
            characterInstanceSave = DefaultRunCharacter(heroes),
            listCharacterClearZone = [],
            listBestDayInZone = [],
        };
        var free = heroes.Where(hero => hero.freeUnlock);
        return new MainGameData
        {
            listZoneSave = [firstRun],
            listCharacter = [.. free.Select(hero => new CharacterInventorySave { characterId = hero.ID, characterLevelUpgrade = 1 })],
        };
    }

    /// <summary>The first of the heroes with its first weapon.</summary>
    public static CharacterInstanceSave DefaultRunCharacter(List<CharacterItem> heroes) =>
        CharacterInstanceSave.NewRun(heroes[0].ID, heroes[0].defaultWeapons.FirstOrDefault()?.defaultWeapon.ID);

    public bool Owns(string heroId) => listCharacter.Exists(owned => owned.characterId == heroId);

    /// <summary>Tells nobody. False for a hero who is already owned.</summary>
    public bool AddHero(string heroId)
    {
        if (Owns(heroId)) return false;

        listCharacter.Add(new CharacterInventorySave { characterId = heroId, characterLevelUpgrade = 1 });
        return true;
    }

    public void AddPieces(string piecesId, int quantity)
    {
        listCharacterPieces ??= [];
        var pieces = listCharacterPieces.Find(held => held.characterPiecesId == piecesId);
        if (pieces is null) listCharacterPieces.Add(pieces = new CharacterPiecesInstanceSave { characterPiecesId = piecesId });
        pieces.piecesQuantity += quantity;
    }

    /// <summary>A story run is found by its zone alone, any other by its mode alone.</summary>
    public ZoneInstanceSave? GetListZoneSave(PlayMode modePlay, int zoneIndex) => modePlay switch
    {
        PlayMode.Story => listZoneSave.Find(zone => zone.currentZoneIndex == zoneIndex),
        PlayMode.Endless or PlayMode.CoOp => listZoneSave.Find(zone => zone.playMode == modePlay),
        _ => throw new ArgumentOutOfRangeException(nameof(modePlay), modePlay, null),
    };
}

public sealed class CharacterInventorySave
{
    public string characterId = null!;
    public int characterLevelUpgrade;
}

public sealed class CharacterPiecesInstanceSave
{
    public string characterPiecesId = null!;
    public int piecesQuantity;
}
