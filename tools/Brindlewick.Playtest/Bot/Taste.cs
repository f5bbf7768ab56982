namespace Brindlewick.Playtest;

/// <summary>How much the bot wants what a card shows. It goes by the kind and the rank, as someone does who has not done the sums.</summary>
internal static class Taste
{
    /// <summary>What one star adds to a weapon.</summary>
    private const double LevelGain = 1.45;

    public static double Of(CardLevelUp card) => OfStat(card.Data.stat.StatID) * (1 + (0.6 * card.rankStat));

    /// <summary>On the scale of prices.</summary>
    public static double Of(EquipmentItem item, int level = 1)
    {
        if (item is WeaponItem) return 1.6 * item.price * Math.Pow(LevelGain, level - 1);

        var gains = item.characterStatsBooster.Where(booster => booster.CurrentStatValue > 0);
        return item.price * gains.Select(booster => OfStat(booster.StatID)).DefaultIfEmpty(0.8).Max();
    }

    public static double Of(SlotInventory held) => Of(VyrUltis.GetEquipmentItem(held)!, held.dataExtend?.Level ?? 1);

    private static double OfStat(string id) => id switch
    {
        "Damage" or "SpeedAttack" => 1,
        "Health" or "Armor" => 0.9,
        "HealHealth" => 0.8,
        "Dodge" or "Critical" => 0.65,
        "SpeedMove" or "RangeAttack" => 0.55,
        _ => 0.4,
    };
}
