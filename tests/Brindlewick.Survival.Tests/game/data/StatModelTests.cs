/*
 * Checks the arithmetic that turns a level into a stat value, for growth by level, for a hero's
 * cards and for weapons. The growth rules are built directly, while cards and weapons need a
 * loaded game because their rows come from data.
 */
namespace Brindlewick.Survival.Tests;

public sealed class StatModelTests
{
    /// <summary>
    /// A row's amount applies to each level from its own up to the next row. Level 6 gets 10 for
    /// levels 2 to 4 and 20 for levels 5 and 6, so 100 + 30 + 40 = 170. The text gives the last
    /// level's gain alone.
    /// </summary>
    [Theory]
    [InlineData(1, 100, "+0")]
    [InlineData(4, 130, "+10")]
    [InlineData(6, 170, "+20")]
    public void Additive_growth_adds_each_levels_row(int level, double value, string gain)
    {
        var growth = new AddictiveLevel { extraEachLevel = [new(2, 10), new(5, 20)] };

        Assert.Equal((value, gain), (growth.GetValueAtLevel(100, level), growth.GetStringExtraAtLevel(100, level)));
    }

    /// <summary>
    /// The rate compounds from level 3: 100 * 1.5 = 150, then 150 * 1.5 = 225, a gain of 75.
    /// </summary>
    [Theory]
    [InlineData(2, 100, "+0")]
    [InlineData(3, 150, "+50")]
    [InlineData(4, 225, "+75")]
    public void Multiplying_growth_keeps_a_rate_until_the_next_row(int level, double value, string gain)
    {
        var growth = new MultipleLevel { extraEachLevel = [new(3, 0.5)] };

        Assert.Equal((value, gain), (growth.GetValueAtLevel(100, level), growth.GetStringExtraAtLevel(100, level)));
    }

    /// <summary>
    /// Ranks 0, 1 and 2 are worth 5, 10 and 20. A level without a recorded card counts as rank 0,
    /// so level 3 gives 100 + 5 + 5, and rank 9 counts as the last row. Percent cards multiply: 100
    /// * 1.05 * 1.2 = 126.
    /// </summary>
    [Theory]
    [InlineData(false, 3, new int[0], 110)]
    [InlineData(false, 3, new[] { 0, 2 }, 125)]
    [InlineData(true, 1, new int[0], 105)]  // a percent stat starts one card ahead
    [InlineData(true, 2, new[] { 2 }, 126)]
    [InlineData(false, 2, new[] { 9 }, 120)]  // a saved rank that the data lacks
    public void Cards_raise_a_heros_stat(bool percent, int level, int[] cardRanks, double value)
    {
        using var game = GameWorld.Create(
            $"Luck: !StatItem {{percent: {percent}, statController: DodgeStatController, listLevelUpRank: [[0, a, 5], [1, b, 10], [2, c, 20]]}}");
        // The history numbers its cards from 1, so ranks 0 and 2 become (1, 0) and (2, 2).
        var saved = new StatInstance { levelStat = level, historyUpLevel = [.. cardRanks.Select((rank, i) => new IntPair(i + 1, rank))] };

        Assert.Equal(value, new StatConfig { StatID = "Luck", baseUnit = 100 }.GetValueAtLevel(saved, 1), 6);
    }

    /// <summary>
    /// Level 1 uses stats, level 2 the first group row and level 3 the second, which also serves
    /// any level beyond it.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    [InlineData(4, 21)]
    public void A_weapon_has_the_stats_of_its_level_or_of_the_last_one_authored(int level, double damage)
    {
        using var game = GameWorld.Create("Weapon900: !WeaponItem {stats: {Damage: 10}, groupRankStats: [{Damage: 15}, {Damage: 21}]}");

        Assert.Equal(damage, game.World.Assets.Load<WeaponItem>("Weapon900").StatsAtLevel(level)[0].baseUnit);
    }
}
