namespace Vyr.Scripts.Core;

public sealed class CharacterCollection : GlobalConfig<CharacterCollection>
{
    /// <summary>Heroes and enemies.</summary>
    public List<CharacterItem> characters = [];

    /// <summary>A new list of the characters that are not enemies, in order.</summary>
    public List<CharacterItem> Heroes => characters.FindAll(character => character is not EnemyCharacterItem);

    public CharacterItem? GetCharacterData(string? id) => characters.WithId(id);
}

public sealed class CharacterPiecesCollection : GlobalConfig<CharacterPiecesCollection>
{
    public List<CharacterPieces> listPieces = [];
}

public sealed class ClassItemCollection : GlobalConfig<ClassItemCollection>
{
    public ClassItem[] classCharacters = [];
}

/// <summary>Currencies and pickups.</summary>
public sealed class CommonItemCollection : GlobalConfig<CommonItemCollection>
{
    public List<BaseItem> items = [];
}

/// <summary>The items, and the weapons that a hero can hold.</summary>
public sealed class EquipmentItemCollection : GlobalConfig<EquipmentItemCollection>
{
    public List<EquipmentItem> items = [];
}

/// <summary>The weapons of heroes and of enemies.</summary>
public sealed class WeaponCollection : GlobalConfig<WeaponCollection>
{
    public List<WeaponItem> weapons = [];
}

public sealed class StatCollection : GlobalConfig<StatCollection>
{
    public List<StatItem> collectionStat = [];

    public StatItem? FindStat(string StatID) => collectionStat.WithId(StatID);
}

public sealed class WeaponStatCollection : GlobalConfig<WeaponStatCollection>
{
    public List<WeaponStatItem> collectionStat = [];

    public WeaponStatItem? GetStat(string statID) => collectionStat.WithId(statID);
}
