namespace Vyr.Scripts.Core;

/// <summary>The state of one character, hero or enemy, in one run.</summary>
public sealed class CharacterInstanceSave
{
    private const int CardsInOffer = 3;

    public string? characterID;
    public float currentExp;

    /// <summary>0 to 1.</summary>
    public float currentHealthPercentLeft = 1;

    /// <summary>The level reached in the run.</summary>
    public int levelCharacter = 1;

    /// <summary>The level bought at home.</summary>
    public int levelCharacterUpgrade = 1;

    public List<StatInstance> statInstances = null!;
    public Inventory inventory = null!;

    /// <summary>The cards on offer, as indexes into the definition's stats. Saved, so that a continued run shows the same.</summary>
    public int[]? arrayIndexStatUpLevel;

    private CharacterItem? _characterItem;

    /// <summary>The size that the spawn rule gave an enemy.</summary>
    public float scale { get; set; }

    /// <summary>The tint that the spawn rule gave an enemy.</summary>
    public float hue { get; set; }

    /// <summary>Every write raises <see cref="ChangeExpEvent"/>.</summary>
    public float CurrentExp
    {
        get => currentExp;
        set
        {
            currentExp = value;
            EventBus.Trigger(new ChangeExpEvent(this));
        }
    }

    /// <summary>Null for a character that the data lacks, which leaves the last one found cached.</summary>
    public CharacterItem? CharacterItem =>
        _characterItem?.ID == characterID ? _characterItem
        : VyrUltis.GetCharacter(characterID) is { } found ? _characterItem = found
        : null;

    public List<WeaponInstance> weaponInstances =>
        [.. inventory.slots.Where(slot => slot.cateGory == CategoryItem.Weapon).Select(slot => slot.dataExtend).OfType<WeaponInstance>()];

    /// <summary>A hero at the start of a run, holding one weapon and the starting coins.</summary>
    public static CharacterInstanceSave NewRun(string characterID, string? weaponID, int upgradeLevel = 1) => new()
    {
        characterID = characterID,
        levelCharacterUpgrade = upgradeLevel,
        inventory = StartingInventory(weaponID),
        statInstances = [],
        CurrentExp = 0,
    };

    public static Inventory StartingInventory(string? weaponID)
    {
        var inventory = new Inventory();
        if (weaponID is not null) inventory.slots.Add(SlotInventory.OfWeapon(weaponID));

        var coins = GameConfig.Instance.coinStartInGame;
        inventory.slots.Add(new SlotInventory { item = VyrUltis.Constant.COIN_ID, cateGory = CategoryItem.Currency, quantity = coins });
        return inventory;
    }

    /// <summary>A stat that the record does not know yet joins it at level 1.</summary>
    public StatInstance GetOrAddStat(string statID)
    {
        foreach (var known in statInstances ??= [])
        {
            if (known.StatID == statID) return known;
        }

        var stat = new StatInstance { StatID = statID };
        statInstances.Add(stat);
        return stat;
    }

    /// <summary>The pending offer, drawn now if there is none that fits the character.</summary>
    public int[] GetArrayIndexStatUpLevel(CharacterItem character)
    {
        var isPending = arrayIndexStatUpLevel is { Length: CardsInOffer } offer
            && offer.All(index => index >= 0 && index < character.stats.Length);
        return isPending ? arrayIndexStatUpLevel! : NewArrayIndexStatUpLevel(character);
    }

    /// <summary>Draws three different stats. Stats past their cap are dealt only to make up the number.</summary>
    public int[] NewArrayIndexStatUpLevel(CharacterItem character)
    {
        var deck = Enumerable.Range(0, character.stats.Length).ToArray();
        World.Current.Random.Shuffle(deck);
        var dealt = deck.OrderBy(index => IsPastCap(character, character.stats[index].StatID)).ToArray();
        return arrayIndexStatUpLevel = [.. Enumerable.Range(0, CardsInOffer).Select(card => dealt[card % dealt.Length])];
    }

    // A stat listed twice takes its cap from its first entry.
    private static bool IsPastCap(CharacterItem character, string statID)
    {
        var cap = Array.Find(character.stats, stat => stat.StatID == statID)!.maxUnit;
        return cap > 0 && VyrUltis.GetBaseStatValue(GameCoreManager.Instance?.MainPlayer, statID) > cap;
    }
}

public readonly record struct ChangeExpEvent(CharacterInstanceSave Data);
