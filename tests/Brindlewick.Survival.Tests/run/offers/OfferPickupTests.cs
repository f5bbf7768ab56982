/*
 * Plays out what happens when the hero walks into a TryWeapon or LuckyTreasure pickup: play stops,
 * each offer is answered in turn and play comes back. Tests build a quiet field with FieldWith,
 * steer the hero with WalkUntil, see one offer through with AnswerOffer and mostly close with
 * AssertPlayGoesOn. Some tests hook the collect event or the clock, so that the pickup coincides
 * with the day's end or the hero's death. Results are read through RunScene.Shared,
 * RunInventory.Current and Battle, so a run has to exist before the helpers are used.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>The two pickups that stop the fight, dropped by a crate and walked into.</summary>
public sealed class OfferPickupTests
{
    private const string Trial = "TryWeapon", Treasure = "LuckyTreasure";

    public enum Answer
    {
        Video,
        Gems,
        Decline,
        LeaveVideo,
    }

    private static int Gems => (int)RunScene.Shared.currentGem.Value;
    /// <summary>
    /// A slot whose dataExtend is null does not match the pattern, so it counts as no loan.
    /// </summary>
    private static int Loans => RunInventory.Current.slots.Count(slot => slot.dataExtend is { TemporaryItem: true });
    private static int Prizes => RunInventory.Current.SlotsOf(CategoryItem.ItemEquip).Count;

    /// <summary>
    /// A paid trial lends one weapon. A treasure gives one prize for its spin and another once it
    /// is paid for. Video over one of each therefore makes 1 loan and 2 prizes, LeaveVideo keeps
    /// just the prize of the spin, and Decline does not even spin.
    /// </summary>
    [Theory]
    [InlineData(Answer.Video, 1, 2, Trial, Treasure)]
    [InlineData(Answer.Gems, 1, 2, Treasure, Trial)]
    [InlineData(Answer.Decline, 0, 0, Trial, Treasure)]
    [InlineData(Answer.LeaveVideo, 0, 1, Treasure, Trial)]
    [InlineData(Answer.Video, 2, 0, Trial, Trial)]
    [InlineData(Answer.LeaveVideo, 0, 2, Treasure, Treasure)]
    public void Two_collected_at_once_are_offered_in_turn_and_play_resumes(Answer answer, int loans, int prizes, string first, string second)
    {
        // Videos are taken away for the gem case alone, because the box is then answered by "Pay
        // gems" instead of "Watch".
        using var run = FieldWith(answer == Answer.Gems, first, second);
        var gems = Gems;

        WalkUntil(run, () => run.State == GameState.Pause);
        // The first offer already holds the pause here. An empty field after this second shows
        // that both pickups were taken before either was answered.
        run.Test.Run(1);
        Assert.Empty(Battle.Pickups);
        AnswerOffer(run, answer);
        AnswerOffer(run, answer);

        AssertPlayGoesOn(run);
        // FieldWith gives the price of exactly two offers, so paying twice leaves 0, and the other
        // answers must leave the sum untouched.
        Assert.Equal((loans, prizes, answer == Answer.Gems ? 0 : gems), (Loans, Prizes, Gems));
    }

    [Theory]
    [InlineData(Trial, Treasure)]
    [InlineData(Treasure, Trial)]
    public void One_that_lands_while_the_other_is_on_offer_waits_its_turn(string first, string second)
    {
        using var run = FieldWith(noAds: false, first, second);
        // Single needs the two ids to differ, or both pickups would match and it would throw.
        var late = Battle.Pickups.Select(lying => lying.Require<PickAbleItem>()).Single(pickup => pickup.item.ID == second);
        // Moved out of the way, so that the walk to the right meets the first pickup alone.
        late.Transform.Position = new Vector3(-12, 0, 0);

        WalkUntil(run, () => run.State == GameState.Pause);
        // Brings the second pickup in while the first offer is still open, without the hero having
        // to move.
        late.PullToCharacter(run.Hero);
        run.Test.RunUntil(() => Battle.Pickups.Count == 0, withinSeconds: 2);

        // The array is filled from left to right, so the ids come back in the order in which the
        // offers were shown.
        Assert.Equal([first, second], [AnswerOffer(run, Answer.Decline), AnswerOffer(run, Answer.Decline)]);
        AssertPlayGoesOn(run);
    }

    [Theory]
    [InlineData(Trial)]
    [InlineData(Treasure)]
    public void One_collected_in_the_days_last_frame_is_offered_on_the_next_day(string id)
    {
        using var run = FieldWith(noAds: false, id);
        // Ends the day from inside the collect event, so the pickup and the end of the day fall
        // together and the offer finds no play to interrupt.
        run.Hero.Require<CharacterCollectItem>().OnCollectItem += _ => RunScene.Shared.gameState.Value = GameState.EndGame;

        WalkUntil(run, () => run.State != GameState.Playing);
        run.RunUntil(GameState.Upgrade, withinSeconds: 4);
        run.Test.Click("Shop/Continue");
        // The pause on the new day is the postponed offer opening, as nothing here presses a pause
        // key.
        run.RunUntil(GameState.Pause, withinSeconds: 3);

        Assert.Equal(id, AnswerOffer(run, Answer.Video));
        AssertPlayGoesOn(run);
    }

    [Theory]
    [InlineData(Trial)]
    [InlineData(Treasure)]
    public void One_taken_with_a_moment_left_still_lets_the_day_end(string id)
    {
        using var run = FieldWith(noAds: true, id);
        WalkUntil(run, () => run.State == GameState.Pause);
        // The smallest positive float: time is not up while the offer is open, but the first tick
        // of the clock afterwards uses it up.
        run.Core.timeCountDown.Value = float.Epsilon;

        AnswerOffer(run, Answer.Gems);
        run.RunUntil(GameState.Upgrade, withinSeconds: 4);

        // The trial's loan has to be gone by the time the shop state is reached.
        Assert.Equal(0, Loans);
    }

    [Theory]
    [InlineData(Trial)]
    [InlineData(Treasure)]
    public void One_that_reaches_a_falling_hero_waits_for_the_revive(string id)
    {
        using var run = FieldWith(noAds: false, id);
        // Kills the hero from inside the collect event, so the revive box and the offer compete
        // for the same moment.
        run.Hero.Require<CharacterCollectItem>().OnCollectItem += _ => run.Hero.Health.Kill();

        WalkUntil(run, () => run.State != GameState.Playing);
        run.RunUntil(GameState.Revive, withinSeconds: 3);
        run.Test.Click("Revive/Watch");
        run.RunUntil(GameState.Pause, withinSeconds: 5);

        Assert.Equal(id, AnswerOffer(run, Answer.Decline));
        AssertPlayGoesOn(run);
    }

    [Theory]
    [InlineData(Trial)]
    [InlineData(Treasure)]
    public void A_golden_ticket_later_that_day_keeps_its_hero_through_a_kill_and_leaves_the_gems_to_the_day(string id)
    {
        using var run = FieldWith(noAds: true, id);
        // Taken from the stored profile before anything is paid, because the last assertion
        // compares one save with another and not with the live profile.
        var stored = StoredProfile().inventory.GetQuantity(GEM_ID, CategoryItem.Currency);
        WalkUntil(run, () => run.State == GameState.Pause);
        AnswerOffer(run, Answer.Gems);

        DropNearby(run, "GoldenTicket");
        // Owning the hero is what ends the walk; the live profile shows it before the process is
        // killed.
        WalkUntil(run, () => run.Test.Profile.Owns("Character12"));
        run.Test.RestartAfterKill();

        // The day is played again without what the gems paid for, so they are still there to pay with.
        var profile = StoredProfile();
        Assert.True(profile.Owns("Character12"));
        Assert.Equal(stored, profile.inventory.GetQuantity(GEM_ID, CategoryItem.Currency));
    }

    private static MainGameData StoredProfile() => SaveStore.Current.Load(SAVE_TAG_SAVE_MAIN_DATA, new MainGameData());

    /// <summary>The pickups lie in one spot to the hero's right. There are gems for two offers, and only stat items to win.</summary>
    private static RunScene FieldWith(bool noAds, params string[] ids)
    {
        // Adds the difference to what the profile already holds, so the total is exact: at a price
        // of 30 with 10 gems held, 50 are added to make 60.
        var run = new RunScene(weapon: "", noAds: noAds, profile: profile =>
            profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, (2 * GameConfig.Instance.reviveGemPrice) - profile.inventory.GetQuantity(GEM_ID, CategoryItem.Currency)));
        run.StopSpawning();
        // Prizes counts ItemEquip slots, so a weapon among the possible prizes would slip past the
        // count.
        GameConfig.Instance.listItemLuckyTreasure = [.. Enumerable.Range(1, 6).Select(n => new LuckyTreasureItem { item = ShopVisit.Item($"Item{n}") })];
        DropNearby(run, ids);
        return run;
    }

    private static void DropNearby(RunScene run, params string[] ids)
    {
        List<ItemWithQuantity> drops = [.. ids.Select(id => new ItemWithQuantity { item = VyrUltis.GetItem(id, CategoryItem.Common)!, quantity = 1 })];
        run.Spawn("Crate", run.Hero.Transform.Position.X + 10, drops: drops).Health.CauseDamage(1000, run.Hero);
        // The drops need this time to come out of the broken crate; before that there would be no
        // pickups to move.
        run.Test.Run(0.6f);
        foreach (var pickup in Battle.Pickups) pickup.Transform.Position = run.Hero.Transform.Position + new Vector3(6, 0, 0);
    }

    /// <summary>
    /// Holds the right arrow until the condition is met and then lets go, so that the key does not
    /// go on steering the hero in later steps.
    /// </summary>
    private static void WalkUntil(RunScene run, Func<bool> done)
    {
        InputDevices.Current.Press(Control.RightArrow);
        run.Test.RunUntil(done, withinSeconds: 4);
        InputDevices.Current.Release(Control.RightArrow);
    }

    /// <summary>Sees the one offer that is open through to "Play on", and gives the pickup that it came from.</summary>
    private static string AnswerOffer(RunScene run, Answer answer)
    {
        var game = run.Test;
        game.Run(0.5f);
        var isTreasure = game.World.Scenes.Find<PanelLuckyTreasure>() is not null;
        // Exactly one box may be open: the trial's container has to be active precisely when no
        // treasure panel is found.
        Assert.Equal((GameState.Pause, !isTreasure), (run.State, game.Find<PanelTryWeapon>().container.SceneObject.IsActive));

        var box = isTreasure ? "Lucky treasure" : "Weapon trial";
        // The spin and its first prize come before any payment, which is why LeaveVideo still ends
        // with a prize.
        if (isTreasure && answer != Answer.Decline)
        {
            game.Click("treasure/spin");
            ClickSoon("treasure/claim");
        }

        if (answer != Answer.Decline) game.Click(answer == Answer.Gems ? $"{box}/Pay gems" : $"{box}/Watch");
        if (answer == Answer.LeaveVideo) game.Click("Video/Close");
        // Both unpaid answers end at the box's own close button. A paid treasure has a second
        // prize to claim instead, and a paid trial needs no further click.
        if (answer is Answer.Decline or Answer.LeaveVideo) game.Click($"{box}/Close");
        else if (isTreasure) ClickSoon("treasure/claim");

        ClickSoon("Play on");
        return isTreasure ? Treasure : Trial;

        // Waits until the button can be pressed, as the spin or a video may still be running; nine
        // seconds is the limit.
        void ClickSoon(string name)
        {
            game.RunUntil(() => game.CanPress(name), withinSeconds: 9);
            game.Click(name);
        }
    }

    private static void AssertPlayGoesOn(RunScene run)
    {
        // Both values are taken before the walk, so the check needs the hero to move more than 2
        // units and the clock to fall in the meantime. A run that merely reports Playing would not
        // pass.
        var (clock, place) = (run.Core.timeCountDown.Value, run.Hero.Transform.Position.X);
        WalkUntil(run, () => run.Hero.Transform.Position.X > place + 2);

        Assert.True(run.State == GameState.Playing && run.Core.timeCountDown.Value < clock && run.Test.CanPress("Pause"));
    }
}
