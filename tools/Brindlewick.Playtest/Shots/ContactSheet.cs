/*
 * Lays everything that Cast lists out in one grid and has the album save it as a single picture.
 * Take opens its own window and a playthrough that it never launches, then spawns only a camera
 * and the grid's screen, with Cell building each entry.
 */
namespace Brindlewick.Playtest;

/// <summary>Every hero, enemy, weapon and item side by side, to see whether they can be told apart.</summary>
internal static class ContactSheet
{
    private const float Gap = 3;

    public static void Take(Album album)
    {
        using var window = new GameWindow(Game.Title, 2560, 1440);
        using var playthrough = album.NewPlaythrough(window);
        List<(BaseAbstractItem Thing, Color Ground)> all =
        [
            .. Cast.Heroes.Select(hero => (hero, Theme.Cream)),
            .. Cast.Enemies.Select(enemy => (enemy, Theme.Sand)),
            .. Cast.Weapons.Concat(Cast.Items).Select(item => (item, Theme.Ranks[item.rank])),
        ];

        // About twice as many columns as rows: 50 things give 10 columns and 5 rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(all.Count * 2));
        // Each cell gives up 3.6 units for a gap of 3, so ten columns with nine gaps still leave 9
        // units spare.
        var cell = (Canvas.ReferenceSize / new Vector2(columns, MathF.Ceiling((float)all.Count / columns))) - new Vector2(Gap * 1.2f);
        var grid = Ui.Grid(columns, cell, Gap).Holding(all.Select(entry => Cell(entry.Thing, entry.Ground, cell)));
        new SceneObject("Camera", new Camera { Background = Theme.Ink }).Spawn();
        Ui.Screen("Contact sheet", CanvasOrder.Screen, grid).SceneObject.Spawn();
        playthrough.Step(2);
        album.Take("contact-sheet", window);
    }

    private static Image Cell(BaseAbstractItem thing, Color ground, Vector2 size)
    {
        const float CaptionHeight = 20;
        var picture = Ui.Icon(thing.Icon?.Address, Math.Min(size.X, size.Y - CaptionHeight) - 8).At(Anchor.Top, 0, -4);
        var caption = Ui.Paragraph(null, 0, size: 8).Saying(thing.Name).Across(Anchor.Bottom, CaptionHeight, 0, 2);
        return Ui.Patch(ground, radius: 6).Sized(size.X, size.Y).Holding(picture, caption);
    }
}
