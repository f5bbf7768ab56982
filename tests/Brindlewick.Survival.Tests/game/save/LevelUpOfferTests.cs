/*
 * Checks which stats are offered as cards when a hero levels up. An offer is an array of three
 * indexes into the hero's stats: GetArrayIndexStatUpLevel returns the saved one if it still fits
 * and draws another otherwise, while NewArrayIndexStatUpLevel draws in any case. The tests of
 * capped stats replace the hero's list and call PlayAs before drawing.
 */
namespace Brindlewick.Survival.Tests;

public sealed class LevelUpOfferTests : IDisposable
{
    private readonly TestWorld game = GameWorld.Create();
    private readonly CharacterInstanceSave run = CharacterInstanceSave.NewRun("Character1", weaponID: null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pending_offer_stands_until_a_new_one_is_asked_for()
    {
        run.arrayIndexStatUpLevel = [4, 0, 7];

        Assert.Equal([4, 0, 7], run.GetArrayIndexStatUpLevel(run.CharacterItem!));
    }

    /// <summary>
    /// The first offer is one card short, and the second points past the end of the hero's stats.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 2, 99)]
    public void An_offer_that_does_not_fit_the_hero_is_drawn_again(params int[] saved)
    {
        run.arrayIndexStatUpLevel = saved;

        var offer = run.GetArrayIndexStatUpLevel(run.CharacterItem!);

        Assert.Equal(3, offer.Distinct().Count(index => index < run.CharacterItem!.stats.Length));
    }

    /// <summary>
    /// The cap is 10. In the second row only index 3 is below it, so it is dealt each time and two
    /// capped stats fill up the offer. With two stats in all, both are dealt and one of them
    /// repeats.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10, 10, 10.5, 10.5 }, new[] { 0, 1, 2 })]  // at the cap is not past it
    [InlineData(new[] { 11.0, 11, 11, 0, 11 }, new[] { 3 })]
    [InlineData(new[] { 11.0, 11, 11 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0.0, 0 }, new[] { 0, 1 })]
    public void Three_cards_are_dealt_and_capped_stats_only_make_up_the_number(double[] values, int[] alwaysDealt)
    {
        string[] ids = ["Damage", "Dodge", "Armor", "Critical", "RangeAttack"];
        var hero = run.CharacterItem!;
        hero.stats = [.. values.Zip(ids, (value, id) => new StatConfig { StatID = id, baseUnit = value, maxUnit = 10 })];
        PlayAs(hero);

        // The draw is random, so one good offer would prove little.
        for (var draw = 0; draw < 20; draw++)
        {
            var offer = run.NewArrayIndexStatUpLevel(hero);

            Assert.Equal(3, offer.Length);
            Assert.Equal(Math.Min(3, values.Length), offer.Distinct().Count());
            Assert.Superset(alwaysDealt.ToHashSet(), offer.ToHashSet());
        }
    }

    /// <summary>
    /// Index 4 is Damage again with a maxUnit of its own, but the first entry, 11 against 10,
    /// decides for both. That leaves exactly three stats, so neither Damage entry is needed to make
    /// up the number.
    /// </summary>
    [Fact]
    public void A_stat_listed_twice_is_capped_by_its_first_entry()
    {
        var hero = run.CharacterItem!;
        hero.stats =
        [
            new StatConfig { StatID = "Damage", baseUnit = 11, maxUnit = 10 },
            new StatConfig { StatID = "Dodge" },
            new StatConfig { StatID = "Armor" },
            new StatConfig { StatID = "Critical" },
            new StatConfig { StatID = "Damage", baseUnit = 11, maxUnit = 0 },
        ];
        PlayAs(hero);

        for (var draw = 0; draw < 20; draw++)
        {
            Assert.Equal([1, 2, 3], run.NewArrayIndexStatUpLevel(hero).Order());
        }
    }

    /// <summary>
    /// Call this once hero.stats is final, since InitData sets the player up from the hero and the
    /// run. The spawned manager makes that player the current one.
    /// </summary>
    private void PlayAs(CharacterItem hero)
    {
        var player = new Character { Data = run };
        hero.InitData(player, run);
        game.Spawn(new GameCoreManager { MainPlayer = player });
    }
}
