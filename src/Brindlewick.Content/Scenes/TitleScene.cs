/*
 * Builds a title screen with sample readouts, an about box and a panel of working widgets. The
 * item frame is shared: the star toggle and the button for the next item both change it, and
 * ShowNext keeps its count in a local variable that lives as long as the button's handler. The
 * scene brings its own event system.
 */
namespace Brindlewick.Content.Scenes;

/// <summary>The game's name beside a panel of the shared widgets.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    /// <summary>
    /// Each name is part of both a text key and a picture key, so a new entry needs a text under
    /// title/ and a picture under stats/.
    /// </summary>
    private static readonly string[] Stats = ["Damage", "SpeedAttack", "RangeAttack", "Health", "Armor", "SpeedMove"];

    public static IEnumerable<SceneObject> Build()
    {
        var item = Ui.ItemFrame(132, "weapons/cork-popper", rank: 2).WithStars(2);
        var shown = 0;
        var languages = Ui.Dropdown("Language", index => Translations.Language = Translations.Languages[index]);
        // Must keep the order of Translations.Languages, because the handler above turns the
        // chosen index straight into a language.
        languages.Options = [.. Translations.Languages.Select(LanguageOption)];
        var stars = Ui.Toggle("title/stars", on => item.WithStars(on ? 2 : 0));
        // Matches the two stars the item was built with.
        stars.IsOn = true;

        var panel = Ui.Panel("title/toy_box", Theme.Blue, 400, 660, Ui.Column(16,
            item,
            Ui.Scroll(Ui.Column(0, Stats.Select(StatRow)).Stretching()).Wide(352).Flexible(),
            languages,
            stars,
            Ui.Button("title/next", Tone.Green, ShowNext, icon: "ui/icons/reroll").AsDefault()).Filling());
        var about = Ui.Dialog("About", Ui.Panel("title/about", Theme.Purple, 520, 280, Ui.Paragraph("title/story", 460, size: 24).Filling()));

        yield return Ui.Events().SceneObject;
        yield return Ui.Screen(Name, CanvasOrder.Screen,
            Ui.Backdrop(),
            Ui.Column(10, Ui.Title("title/name", 96).Colored(Theme.Gold).AtMost(720), Ui.Title("title/subtitle", 56)).At(Anchor.Center, -215, 70),
            Ui.Button("title/about", Tone.Purple, about.show).At(Anchor.Center, -215, -100),
            Readouts().At(Anchor.TopLeft, 24, -22),
            panel.At(Anchor.Right, -30),
            about).SceneObject;

        void ShowNext()
        {
            // The first press shows SpeedAttack, and the sixth wraps round to Damage (6 % 6 = 0).
            // The item starts at rank 2, so adding 2 makes the first press go on to rank 3,
            // wrapped by the number of ranks.
            shown++;
            item.Icon.Sprite = Theme.Sprite($"stats/{Stats[shown % Stats.Length]}");
            item.Frame.Sprite = Theme.RankFrame((shown + 2) % Theme.Ranks.Count);
        }
    }

    private static DropdownOption LanguageOption(string code) => new(Translations.Get($"title/{code}"), Theme.Sprite($"ui/flag-{code}"));

    private static LineWidget StatRow(string stat, int index)
    {
        var row = Ui.StatRow($"title/{stat}", $"stats/{stat}", striped: index % 2 == 0);
        // Sample values falling from 18 to 3 over the six rows.
        row.Value.SetNumber(18 - (index * 3));
        return row;
    }

    private static LinearLayout Readouts()
    {
        // Fill and text are set separately and have to be kept in step by hand, as with 0.74 and
        // 74/100.
        var (health, clock, coins) = (Ui.Bar(Theme.Red, 250), Ui.RingClock(), Ui.Counter("currency/coin"));
        (health.Fill.FillAmount, health.Label.Text) = (0.74f, "74/100");
        (clock.Fill.FillAmount, clock.Label.Text) = (0.75f, "27");
        coins.FirstLabel().Text = "1.250";
        return Ui.Row(40, health, clock, coins);
    }
}
