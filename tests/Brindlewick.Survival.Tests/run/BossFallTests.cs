/*
 * Kills a boss, breaks into the seconds that follow with a pause or an offer, and checks that the
 * hero cannot walk until the day is won but can on the next. OnAFieldWithABoss prepares the field,
 * Interrupt plays out one interruption and hands the game back in play, and WalkRightUntil holds
 * the right arrow down meanwhile. The offers have to be lying on the field before the boss falls,
 * because BringToTheHero moves a pickup that already exists.
 */
namespace Brindlewick.Survival.Tests;

/// <summary>The seconds between a boss's death and the won day, in which the field is cleared and the hero is held.</summary>
public sealed class BossFallTests
{
    private const string Trial = "TryWeapon", Treasure = "LuckyTreasure";

    public enum Interruption
    {
        None,
        PauseByKey,
        PauseByButton,
        PauseTwice,
        TrialClosed,
        TrialClosedByKeys,
        TrialTaken,
        TreasureClosed,
    }

    [Theory]
    [InlineData(Interruption.None, 0.5f)]
    [InlineData(Interruption.PauseByKey, 0)]
    [InlineData(Interruption.PauseByKey, 0.5f)]
    [InlineData(Interruption.PauseByKey, 2.2f)]
    [InlineData(Interruption.PauseByButton, 1)]
    [InlineData(Interruption.PauseTwice, 0.2f)]
    [InlineData(Interruption.TrialClosed, 0.5f)]
    [InlineData(Interruption.TrialClosedByKeys, 1)]
    [InlineData(Interruption.TrialTaken, 0.5f)]
    [InlineData(Interruption.TreasureClosed, 2.5f)]
    public void The_hero_stays_held_until_the_day_is_won_and_walks_on_the_next_day(Interruption interruption, float secondsIntoTheFall)
    {
        using var run = OnAFieldWithABoss(out var boss);

        boss.Health.CauseDamage(1_000_000, run.Hero);
        run.Test.Run(secondsIntoTheFall);
        Interrupt(run, interruption);
        // An interruption has to end with the game in play again; otherwise the wait for the win
        // below would test something else.
        Assert.Equal(GameState.Playing, run.State);

        // The place is taken after the interruption, and the comparison is exact: with the arrow
        // held down, even one frame of freedom would show.
        var held = run.Hero.Transform.Position2D;
        WalkRightUntil(run, () => run.State == GameState.Win, withinSeconds: 4);
        Assert.Equal(held, run.Hero.Transform.Position2D);

        run.OnToTheNextDay();
        // Walking more than one unit within two seconds shows that the hold is gone and did not
        // carry over into the new day.
        var start = run.Hero.Transform.Position2D.X;
        WalkRightUntil(run, () => run.Hero.Transform.Position2D.X > start + 1, withinSeconds: 2);
    }

    /// <summary>
    /// A day with nothing but a boss past its introduction, for a hero who cannot be hurt and holds no weapon, and with a weapon trial
    /// and a lucky treasure lying out of reach, to be brought to the hero during the fall.
    /// </summary>
    private static RunScene OnAFieldWithABoss(out Character boss)
    {
        var run = new RunScene(weapon: "", noAds: false);
        // Turns damage to the hero into zero without using the Immortal flag, which the game
        // itself sets and clears around a boss.
        run.Hero.Health.EarlyExecuteDamage = _ => 0;
        run.StopSpawning();
        List<ItemWithQuantity> offers = [.. new[] { Trial, Treasure }.Select(id => new ItemWithQuantity { item = VyrUltis.GetItem(id, CategoryItem.Common)!, quantity = 1 })];
        run.Spawn("Crate", 10, drops: offers).Health.CauseDamage(1000, run.Hero);
        run.Test.Run(0.6f);
        // The crate drops both offers, and the rest of the test depends on finding them here.
        Assert.Equal(2, Battle.Pickups.Count);
        foreach (var pickup in Battle.Pickups) pickup.Transform.Position = new Vector3(12, 6, 0);

        boss = run.Spawn("Boss1", -10, isBoss: true);
        // The introduction holds things up in its own way, so it has to be over before the boss is
        // killed.
        run.Test.RunUntil(() => !run.Core.isShowingBoss.Value);
        return run;
    }

    /// <summary>
    /// Carries the interruption through to its end, boards and all. The cases differ in how the
    /// game is paused and by what input it is resumed, since keys and buttons may take different
    /// paths back into play.
    /// </summary>
    private static void Interrupt(RunScene run, Interruption interruption)
    {
        var game = run.Test;
        switch (interruption)
        {
            case Interruption.None:
                break;
            case Interruption.PauseByKey:
                game.Tap(Control.Escape);
                game.Run(0.5f);
                Assert.Equal(GameState.Pause, run.State);
                game.Tap(Control.Escape);
                game.Run(0.5f);
                break;
            case Interruption.PauseByButton:
                game.Click("Pause");
                game.Click("pause/resume");
                break;
            case Interruption.PauseTwice:
                // Two whole pauses in one fall, the first by key and the second by button, so a
                // hold restored once has to survive being restored again.
                Interrupt(run, Interruption.PauseByKey);
                Interrupt(run, Interruption.PauseByButton);
                break;
            case Interruption.TrialClosedByKeys:
                BringToTheHero(run, Trial);
                game.Run(0.5f);
                game.Tap(Control.Escape);
                // Escape closes the offer, but Enter is of no use until "Play on" can be pressed,
                // hence the wait.
                game.RunUntil(() => game.CanPress("Play on"), withinSeconds: 3);
                game.Tap(Control.Enter);
                break;
            default:
                // TrialClosed, TrialTaken and TreasureClosed come here. They share the way in and
                // the last "Play on" and differ in the box and in the button pressed on it.
                var treasure = interruption == Interruption.TreasureClosed;
                BringToTheHero(run, treasure ? Treasure : Trial);
                var box = treasure ? "Lucky treasure" : "Weapon trial";
                if (interruption == Interruption.TrialTaken)
                {
                    game.Click($"{box}/Watch");
                    game.Run(4);
                }
                else
                {
                    game.Click($"{box}/Close");
                }

                game.RunUntil(() => game.CanPress("Play on"), withinSeconds: 3);
                game.Click("Play on");
                break;
        }
    }

    /// <summary>Puts the offer at the hero's feet, and waits for its board.</summary>
    private static void BringToTheHero(RunScene run, string offer)
    {
        // Single fails the test if the offer is missing or lies there twice.
        var pickup = Battle.Pickups.Single(lying => lying.Require<PickAbleItem>().item.ID == offer);
        pickup.Transform.Position = run.Hero.Transform.Position + new Vector3(0.5f, 0, 0);
        run.Test.RunUntil(() => run.State == GameState.Pause, withinSeconds: 1);
    }

    private static void WalkRightUntil(RunScene run, Func<bool> done, float withinSeconds)
    {
        InputDevices.Current.Press(Control.RightArrow);
        try
        {
            run.Test.RunUntil(done, withinSeconds);
        }
        finally
        {
            // Released even when RunUntil throws, so that a failed wait does not leave the arrow
            // pressed.
            InputDevices.Current.Release(Control.RightArrow);
        }
    }
}
