namespace Brindlewick.Scripts.UI;

/// <summary>One line about an item: a stat of a weapon, or a bonus to a stat of its holder.</summary>
public sealed class AttributeInfo
{
    public WeaponStatItem? weaponStat;
    public StatItem? stat;
    public WeaponItem? WeaponItem;
    public double value;
    public bool percent;

    /// <summary>"+5 Health", "+3% Move Speed", and "+5% Dodge" for a stat whose name brings its own sign.</summary>
    public static string BonusText(StatItem stat, double amount, bool percent) =>
        FormattableString.Invariant($"{(amount < 0 ? "" : "+")}{amount:G15}{(percent && !stat.Name.StartsWith('%') ? "%" : "")}")
        + (stat.Name.StartsWith('%') ? stat.Name : $" {stat.Name}");
}
