/*
 * Builds the leaderboard dialog: arrows to change chapter, column headings, a scrolling list, and
 * a row for the player's own place pinned below it. The logic objects are made first, because the
 * widgets take their handlers, and the widgets are then written back into their fields as the
 * panel is put together. List rows and the pinned row both get their contents from Cells, and the
 * headings use the same column helpers, so everything lines up.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The box with each chapter's best players, or an empty podium.</summary>
public static class LeaderboardScreen
{
    private const float RowWidth = 716;
    private const float RowHeight = 60;

    /// <summary>
    /// Built anew at each read, so the list and the player's own row hold separate lists.
    /// </summary>
    private static List<Sprite> Grounds => [.. new[] { Tone.Yellow, Tone.Cream, Tone.Orange, Tone.Grey, Tone.Blue }.Select(Theme.DiscFace)];
    /// <summary>
    /// Place 1 is at index 0. EmptyPodium asks for places 1 to 3 by number, so those pictures are
    /// needed whatever the count is.
    /// </summary>
    private static List<Sprite> Medals => [.. Enumerable.Range(1, LeaderBoardItemData.Medals).Select(place => Theme.Sprite(Medal(place)))];

    public static UIElement Build()
    {
        var list = new LeaderBoardScroll { spriteTop = Grounds, spriteIconTop = Medals, errorData = EmptyPodium().As(out var empty).SceneObject };
        var own = new ItemCurrentPositionLeaderBoard { spriteTop = Grounds, spriteIconTop = Medals };
        var board = new PanelLeaderBoard { leaderBoardScroll = list, myPosition = own };
        // The list starts 102 down, 4 below the headings (62 + 36 = 98), and stops 68 from the
        // bottom, which leaves the pinned row of 60 a gap of 8. That row starts hidden.
        var panel = Panel("name/txt_leaderboard_title", Theme.Orange, 780, 650,
            Row(16,
                IconButton("ui/icons/left", Tone.Blue, board.OnPreviousChapter, size: 56).Named("Previous").As(out board.btnPrevious),
                Text(size: 30).Sized(240, 48).As(out board.txtChapter),
                IconButton("ui/icons/right", Tone.Blue, board.OnNextChapter, size: 56).Named("Next").AsDefault().As(out board.btnNext))
                .At(Anchor.Top, 0, 6),
            Headings().At(Anchor.TopLeft, 0, -62),
            Scroll(Column(2).ListOf(list, BuildRow)).Filling(0, 102, 0, RowHeight + 8),
            empty,
            Cells(Card(RowWidth, RowHeight).Colored(Theme.Gold), own).At(Anchor.BottomLeft).Hidden());
        return Dialog("Leaderboard", panel.With(board));
    }

    private static string Medal(int place) => $"leaderboard/medal-{place}";

    private static Image Headings() => Patch(Theme.Dark).Sized(RowWidth + 16, 36).Holding(
        NameColumn(Title("leaderboard/player", 19)), ScoreColumn(Title("leaderboard/score", 19)), TimeColumn(Title("leaderboard/time", 19)));

    /// <summary>
    /// Starts at the same height as the list but runs down to the panel's bottom, over the strip of
    /// the pinned row.
    /// </summary>
    private static Widget EmptyPodium() => Group("No scores",
        Rays(280, Theme.Gold.WithAlpha(0.7f)).On(Anchor.Top, 0, -146),
        Picture("leaderboard/podium").On(Anchor.Top, 0, -256).Holding(
            Icon(Medal(1), 84).On(Anchor.Center, 0, 10), Icon(Medal(2), 66).On(Anchor.Center, -110, -12), Icon(Medal(3), 54).On(Anchor.Center, 110, -22)),
        Icon("home/achievements", 130).On(Anchor.Top, 0, -130).Pulsing(1.05f, 1.2f),
        Text("leaderboard/empty", 30).Across(Anchor.Bottom, 42, 40),
        Text("leaderboard/no-scores", 21).Colored(Theme.Muted).Across(Anchor.Bottom, 32, 8)).Filling(0, 102, 0, 0);

    /// <summary>
    /// The list gets the row component, not its widget; Cells has attached the one to the other by
    /// then.
    /// </summary>
    private static ItemLeaderBoard BuildRow()
    {
        var row = new ItemLeaderBoard { bgBackground = Patch(Theme.Sand).As(out var stripe).SceneObject };
        Cells(Group("Player", stripe).Sized(RowWidth, RowHeight), row);
        return row;
    }

    /// <summary>
    /// Pictures and texts are left empty here and only stored in the row's fields. Being generic,
    /// it returns the line as its own type, so that the caller can go on placing it.
    /// </summary>
    private static T Cells<T>(T line, LeaderBoardRow row) where T : Component => line.With(row).Holding(
        Icon(null, 48).On(Anchor.Left, 38).As(out row.bgStt).Holding(
            Title(size: 22).Filling(4, 0, 4, 4).As(out row.txtPosition),
            Icon(null, 52).On(Anchor.Center, 0, 5).As(out row.iconTop)),
        Toy(null, 52).On(Anchor.Left, 102).As(out row.iconCharacter),
        NameColumn(row.txtName = Text()), ScoreColumn(row.txtScore = Text()), TimeColumn(row.txtTime = Text()));

    /// <summary>
    /// Measured from the row's left edge, names take 140 to 430, scores 440 to 590 and times 614 to
    /// 704, all within the row width of 716.
    /// </summary>
    private static Label NameColumn(Label label) => label.Sized(290, 34).Aligned(Anchor.Left).At(Anchor.Left, 140);

    private static Label ScoreColumn(Label label) => label.Sized(150, 34).Aligned(Anchor.Right).At(Anchor.Left, 440);

    private static Label TimeColumn(Label label) => label.Sized(90, 34).At(Anchor.Left, 614);
}
