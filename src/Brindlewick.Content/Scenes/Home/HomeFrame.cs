/*
 * Builds the two bars that frame the home pages: a header with counters and a settings button, and
 * a row of tabs at the bottom. Header buttons either raise an event from HomeEvents or call
 * HomeManager directly. Tabs are matched to their pages, icons and indices by position alone, so
 * TabLooks, the arguments of TabBar and the tab constants of PanelHomeBottom must keep one order.
 * NewLabel works only on a bar that came from TabBar, since it looks up the PanelHomeBottom put
 * there.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>What stays round every page of the home scene.</summary>
public static class HomeFrame
{
    /// <summary>
    /// HomeScene insets its pages by these two heights, so a change here moves the pages along with
    /// the bars.
    /// </summary>
    public const float HeaderBand = 68;
    public const float TabBand = 88;

    /// <summary>
    /// Zipped with the pages by position. Zip stops at the shorter side, so a fifth page without an
    /// entry here would get no tab.
    /// </summary>
    private static readonly (string Key, string Icon)[] TabLooks =
        [("home/shop", "home/shop"), ("home/heroes", "home/heroes"), ("home/battle", "home/battle"), ("home/chapters", "home/chapters")];

    public static Component Header(HomeManager home, HomeEvents events)
    {
        var name = Row(10, Title("shell/name", 32).Colored(Theme.Gold), Title("shell/subtitle", 24)).At(Anchor.Left, 22, 2);
        var (cards, gems) = (Counter("currency/upgrade-card"), Counter("currency/gem"));
        var tools = Row(22,
            cards.With(new BoxExpCards { txtExpValue = cards.FirstLabel() }),
            gems.With(new BoxGem { txtGemValue = gems.FirstLabel() }),
            IconButton("ui/icons/settings", Tone.Blue, events.Settings.Raise, size: 54).Named("Open settings"));

        var header = Band("Header", Anchor.Top, HeaderBand).Holding(name, tools.At(Anchor.Right, -16, 2));
        // The setting is read once, while the header is built; switching it later leaves this
        // header as it is.
        return World.Current.Settings.Debug ? header.Holding(DebugButtons(home).On(Anchor.Center, -40, 2)) : header;
    }

    /// <param name="pages">In the order of <see cref="PanelHomeBottom"/>'s tabs.</param>
    public static Component TabBar(params Component[] pages)
    {
        var tabs = Tabs(250, [.. TabLooks.Zip(pages, (look, page) => (look.Key, page))]);
        tabs.defaultTab = PanelHomeBottom.BattleTab;
        foreach (var (tab, look) in tabs.groupTab.Zip(TabLooks))
        {
            // The caption begins 64 from the left to leave room for the icon that the next line
            // puts there.
            tab.FirstLabel().AtMost(140).CaptionRow().Filling(64, 0, 0, 8);
            tab.Sized(250, 68).Holding(Icon(look.Icon, 72).On(Anchor.Left, 52, 10));
        }

        var banner = Patch(Theme.Ink, radius: 0).Named("Banner backdrop").Hidden();
        return Band("Tab bar", Anchor.Bottom, TabBand)
            .Holding(banner, tabs.On(Anchor.Center, 0, -3))
            .With(new PanelHomeBottom { toggleBottom = tabs })
            .With(new BoxShowBackGroundBanner { objShowBackgroundBanner = banner.SceneObject });
    }

    /// <summary>Puts a label on the corner of one of the bar's tabs.</summary>
    public static SceneObject NewLabel(Component bar, int tab)
    {
        var label = Sticker("home/new", 68, 32).Named("New").Rocking(-12, -4, 0.7f);
        bar.Require<PanelHomeBottom>().toggleBottom.groupTab[tab].Holding(label.On(Anchor.TopRight, -20, -4));
        return label.SceneObject;
    }

    /// <summary>
    /// The outline goes on the edge that faces the pages: flipping Y turns top (1) into bottom (0)
    /// and the reverse, so one method serves both bars.
    /// </summary>
    private static Image Band(string name, Vector2 edge, float height) =>
        Patch(Theme.Dark, radius: 0).Named(name).Across(edge, height).Blocking()
            .Holding(Patch(Theme.Ink, radius: 0).Across(edge with { Y = 1 - edge.Y }, Theme.Outline));

    private static LinearLayout DebugButtons(HomeManager home) => Row(8,
        IconButton("currency/gem", Tone.Grey, home.HackGem, size: 44).Named("Debug gems"),
        IconButton("currency/noel-hat", Tone.Grey, home.HackNoelHat, size: 44).Named("Debug hats"),
        IconButton("home/heroes", Tone.Grey, home.HackUnlockAllCharacter, size: 44).Named("Debug heroes"),
        IconButton("home/chapters", Tone.Grey, home.HackUnlockAllZone, size: 44).Named("Debug chapters"));
}
