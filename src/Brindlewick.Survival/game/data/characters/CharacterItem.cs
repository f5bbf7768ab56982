namespace Vyr.Scripts.Core;

/// <summary>A hero, and the base of every enemy.</summary>
public class CharacterItem : BaseAbstractItem
{
    public SkeletonData? skeletonDataAsset;
    public ClassItem? classCharacter;
    public ListWeaponItem[] defaultWeapons = [];
    public StatConfig[] stats = [];

    /// <summary>Bonuses that grow with the upgrade level.</summary>
    public BoosterStat[] characterStatsBooster = [];

    /// <summary>Caps that hold over those of the game configuration.</summary>
    public MaxStatConfig[] maxStatConfig = [];

    public ISkillController[] SkillController = [];
    public List<PieceConfig> listPieceConfig = [];

    /// <summary>The last upgrade level.</summary>
    public int maxLevelWithPieces;

    /// <summary>A new profile owns the character.</summary>
    public bool freeUnlock;

    public CharacterUnlockRule[] characterUnlockRule = [];
    public bool isComingSoon;
    public Sprite? iconComingSoon;

    public CharacterItem() => categoryItem = CategoryItem.Character;

    /// <summary>Gives the character its stat controllers and, anew on every call, its boosters.</summary>
    public void InitData(Character character, CharacterInstanceSave save)
    {
        foreach (var config in stats) config.statItem.InitData(character, save.GetOrAddStat(config.StatID), config);

        foreach (var template in save.CharacterItem?.characterStatsBooster ?? [])
        {
            var booster = template.Clone();
            booster.Level = save.levelCharacterUpgrade;
            character.statsInstance.Add(booster);
        }
    }
}

public sealed class ListWeaponItem
{
    public WeaponItem defaultWeapon = null!;

    /// <summary>The upgrade level that unlocks the weapon.</summary>
    public int weaponUnlockLevel;

    /// <summary>Gems to unlock it earlier.</summary>
    public long weaponUnlockPrice;
}

/// <summary>The upgrade cards that it costs to reach a level.</summary>
public sealed class PieceConfig
{
    public int levelNeeded;
    public int numberOfPieces;
}
