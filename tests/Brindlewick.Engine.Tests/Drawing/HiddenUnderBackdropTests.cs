/*
 * Checks when a draw list may treat everything drawn so far as hidden by a later picture. Each
 * case draws a small tile, then one cover over it, and reads HiddenBefore, the number of leading
 * vertices that need not be drawn. Only the first two covers hide the tile, and the others each
 * break one condition.
 */
namespace Brindlewick.Engine.Tests;

public class HiddenUnderBackdropTests
{
    private static readonly Vector2 Screen = new(320, 180);

    private static readonly Sprite Tile = Sprite.FromSvg("tile", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#369"/></svg>
        """);

    /// <summary>
    /// The circle leaves the corners of its box empty, so tiles of it have gaps between them.
    /// </summary>
    private static readonly Sprite Ring = Sprite.FromSvg("ring", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40" fill="#369"/></svg>
        """);

    /// <summary>
    /// The names select the cases of the switch below. A name without a case draws nothing and
    /// fails the vertex count check.
    /// </summary>
    public static TheoryData<string, bool> Covers => new()
    {
        { "opaque, tiled over the screen", true },
        { "opaque, stretched over the screen", true },
        { "opaque, short of one edge", false },
        { "see-through tint", false },
        { "added light", false },
        { "pixels with holes", false },
        { "inside a clip", false },
        { "turned", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_an_opaque_picture_over_the_whole_screen_hides_what_came_before(string cover, bool hides)
    {
        var list = new DrawList();
        list.Begin(Screen);
        list.Draw(Tile, new Rect(new(10, 10), new(50, 50)), Matrix3x2.Identity, Paint.Plain);
        // Where the cover hides the tile, this count is exactly what HiddenBefore should report.
        var before = list.Vertices.Length;

        var everything = new Rect(Vector2.Zero, Screen);
        switch (cover)
        {
            case "opaque, tiled over the screen": list.DrawTiled(Tile, everything.Expanded(5), new Vector2(64), Matrix3x2.Identity, Paint.Plain); break;
            case "opaque, stretched over the screen": list.Draw(Tile, everything, Matrix3x2.Identity, Paint.Plain); break;
            // The cover ends at 178 of 180, which leaves a strip two units high where the tile's
            // surroundings still show.
            case "opaque, short of one edge": list.DrawTiled(Tile, everything with { Max = Screen - new Vector2(0, 2) }, new Vector2(64), Matrix3x2.Identity, Paint.Plain); break;
            case "see-through tint": list.DrawTiled(Tile, everything, new Vector2(64), Matrix3x2.Identity, Color.White.WithAlpha(0.9f)); break;
            case "added light": list.DrawTiled(Tile, everything, new Vector2(64), Matrix3x2.Identity, Paint.Plain with { Additive = true }); break;
            case "pixels with holes": list.DrawTiled(Ring, everything, new Vector2(64), Matrix3x2.Identity, Paint.Plain); break;
            case "inside a clip":
                list.PushClip(new Rect(Vector2.Zero, new(100, 100)), Matrix3x2.Identity);
                list.DrawTiled(Tile, everything, new Vector2(64), Matrix3x2.Identity, Paint.Plain);
                list.PopClip();
                break;
            // Expanded by 400 it still covers the whole screen after turning, yet a turned picture
            // is not counted as a cover.
            case "turned": list.Draw(Tile, everything.Expanded(400), Matrix3x2.CreateRotation(0.1f, Screen / 2), Paint.Plain); break;
        }

        list.EndBatch();
        // Makes sure that the cover was drawn, since a HiddenBefore of 0 would otherwise also pass
        // for a picture that never arrived.
        Assert.True(list.Vertices.Length > before);
        Assert.Equal(hides ? before : 0, list.HiddenBefore);

        // A new picture starts with nothing hidden.
        list.Begin(Screen);
        Assert.Equal(0, list.HiddenBefore);
    }
}
