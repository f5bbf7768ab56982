/*
 * Checks that the stat granted is the one on the landed card, whether the early press counts at
 * once or not at all. Press makes the early input, the run then goes on past the landing, and
 * Granted rebuilds the cards' wording from the save for comparison. Where the early press granted
 * nothing, the test presses again after the landing, so both outcomes meet in the same assertion.
 */
namespace Brindlewick.Survival.Tests;

/// <summary>A level-up card pressed while the cards still roll.</summary>
public sealed class RollingCardTests
{
    private const int TakeAllDay = 4, DoubleDay = 5;
    private const float LandedBy = 4; // the cards roll for 2 to 3 s

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static CharacterInstanceSave Save => Register.userDataVariable.Value;

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.7f, false)]
    [InlineData(1.4f, false)]
    [InlineData(2.1f, false)]
    [InlineData(0.7f, true)]
    [InlineData(1.8f, true)]
    public void A_card_pressed_during_the_roll_gives_the_stat_that_it_shows_once_it_lands(float pressedAfter, bool byKeys)
    {
        using var run = new RunScene();
        var box = OpenCards(run);

        run.Test.Run(pressedAfter);
        // When the keys reach no card yet there is nothing to compare, so the middle card is taken
        // as the one to press later.
        var pressed = Press(run, box, byKeys, card: 1) ?? box.cards[1];
        run.Test.Run(LandedBy);
        // Read only after the landing; during the roll the text may be a face that is just
        // passing.
        var landed = pressed.extraText.Text;
        if (Granted().Count == 0)
        {
            // Card names count from 1, array indexes from 0.
            var card = $"Card {Array.IndexOf(box.cards, pressed) + 1}";
            if (byKeys) run.Test.PressByKeys(card);
            else run.Test.Click(card);
        }

        // Comparing whole lists also catches a press that was granted twice.
        Assert.Equal([landed], Granted());
    }

    [Theory]
    [InlineData(TakeAllDay, "Take all/Watch", 3)]
    [InlineData(DoubleDay, "Double/Watch", 2)]
    public void An_offer_taken_after_a_press_during_the_roll_gives_what_the_cards_show(int day, string offer, int grants)
    {
        using var run = new RunScene(day: day);
        var box = OpenCards(run);

        run.Test.Run(0.8f);
        var pressed = Press(run, box, byKeys: false, card: 1)!;
        run.Test.Run(LandedBy);
        // The faces are noted before the offer is taken, so that they are what the player saw when
        // answering.
        var faces = box.cards.ToDictionary(card => card, card => card.extraText.Text);
        if (Granted().Count == 0) run.Test.Click("Card 2");
        run.Test.Click(offer);
        run.RunUntil(GameState.Upgrade);

        // Doubling gives the pressed card's stat twice, taking all gives each card's once. Both
        // sides are sorted below because Granted follows the order of stats in the save, not that
        // of the cards.
        var expected = offer.StartsWith("Double", StringComparison.Ordinal) ? [faces[pressed], faces[pressed]] : faces.Values.ToList();
        Assert.Equal(grants, expected.Count);
        Assert.Equal(expected.Order(), Granted().Order());
    }

    /// <summary>
    /// Clicks the card where it stands, or presses Enter on the card that the arrows reach; hands back the card pressed, none when the
    /// keys reach no card yet.
    /// </summary>
    private static CardLevelUp? Press(RunScene run, BoxLevelUp box, bool byKeys, int card)
    {
        if (!byKeys)
        {
            // Sends the click to the screen point at the card's centre without first asking
            // whether its button is usable, which during the roll it may not be.
            InputDevices.Current.Click(Canvas.ToScreen(box.cards[card].button.RectTransform.WorldRect.Center));
            run.Test.Step();
            return box.cards[card];
        }

        // With nothing focused, the first arrow is spent on gaining a focus; the right arrow then
        // moves it.
        if (EventSystem.Focused is null) run.Test.Tap(Control.UpArrow);
        run.Test.Tap(Control.RightArrow);
        // The focus may sit on an object inside the card, so containment is tested. With no focus
        // the comparison is false for each card and the result is null.
        var focused = Array.Find(box.cards, candidate => EventSystem.Focused?.SceneObject.IsWithin(candidate.SceneObject) == true);
        // Enter is sent even when no card has the focus, so that an early key press is tried in
        // that case too.
        InputDevices.Current.Tap(Control.Enter);
        run.Test.Step();
        return focused;
    }

    /// <summary>What each level-up granted, as the cards word it.</summary>
    private static List<string> Granted() => [.. Save.statInstances.SelectMany(raised =>
    {
        var stat = Save.CharacterItem!.stats.Single(candidate => candidate.StatID == raised.StatID).statItem;
        return raised.historyUpLevel.Select(level => AttributeInfo.BonusText(stat, stat.listLevelUpRank[level.Y].levelUpRank, stat.percent));
    })];

    private static BoxLevelUp OpenCards(RunScene run)
    {
        // Entry 1 is the experience for level 2, so there is one level gained and one deal.
        Save.CurrentExp = (float)GameConfig.Instance.levelConfig[1].exp;
        run.WinDay();
        run.RunUntil(GameState.LevelUp);
        return run.Test.Find<BoxLevelUp>();
    }
}
