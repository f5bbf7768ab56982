/*
 * Checks sprites from their SVG source to the vertices that a draw list makes of them: bounds and
 * parts, rasters and their reuse, sliced drawing, and batches under clips. Most tests share
 * Figure, whose three groups differ in place and in where their shape or fill comes from. Expected
 * numbers follow from its view box, 100 units wide and 200 high.
 */
namespace Brindlewick.Engine.Tests;

public class SpriteTests
{
    /// <summary>
    /// Alpha is in the top byte and red in the lowest, so #f00 becomes 0xff0000ff.
    /// </summary>
    private const uint Red = 0xff0000ff;
    private const uint Blue = 0xffff0000;

    private static readonly Sprite Figure = Sprite.FromSvg("figure", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -150 100 200" data-slice="10 20 30 40" fill="#00f">
          <g id="head"><rect id="block" x="-50" y="-150" width="50" height="50" fill="#f00"/></g>
          <g id="feet"><rect x="0" y="0" width="50" height="50"/></g>
          <g id="hat"><use href="#block" x="50"/></g>
        </svg>
        """);

    [Fact]
    public void The_view_box_gives_bounds_pivot_and_border()
    {
        // A hundred view box units make one world unit and y turns upward, so -150 to 50 becomes
        // -0.5 to 1.5.
        Assert.Equal(new Rect(new(-0.5f, -0.5f), new(0.5f, 1.5f)), Figure.Bounds);
        // The pivot is the origin as a share of the bounds, counted from the bottom left: 0.5 of 2
        // in height is 0.25.
        Assert.Equal(new Vector2(0.5f, 0.25f), Figure.Pivot);
        Assert.Equal(new SliceBorder(0.1f, 0.2f, 0.3f, 0.4f), Figure.Border);
        Assert.Throws<FormatException>(() => Sprite.FromSvg("bare", "<svg/>"));
    }

    [Theory]
    [InlineData("head", Red, 0.25f, 0.875f)]
    [InlineData("feet", Blue, 0.75f, 0.125f)]  // its fill comes from the root
    [InlineData("hat", Red, 0.75f, 0.875f)]  // refers to a shape in another group
    public void A_part_is_its_group_alone_trimmed_where_it_stands(string name, uint color, float x, float y)
    {
        var raster = Raster.Of(Figure.Part(name)!, 100, 200);

        Assert.Equal([color], raster.Pixels.ToArray().Where(pixel => pixel != 0).Distinct());
        // Covers is a share of the whole figure counted from below. The head fills the top 50 of
        // 200 rows, so its centre is at 1 - 25/200 = 0.875.
        Assert.True(Vector2.Distance(new Vector2(x, y), raster.Covers.Center) < 0.02f);
        // The shape is 50 rows high, so this allows a thin rim but not the figure's full 200 rows.
        Assert.InRange(raster.Height, 50, 56);

        // A part is painted on a canvas of its own size, with all of its shape, where the whole figure has it.
        var whole = Raster.Of(Figure, 100, 200);
        // Pixel rows count from the top, hence the 1 - Max.Y. For the feet that gives left 50 and
        // top 150.
        var (left, top, inked) = ((int)MathF.Round(raster.Covers.Min.X * 100), (int)MathF.Round((1 - raster.Covers.Max.Y) * 200), 0);
        for (var row = 0; row < raster.Height - (2 * Raster.Rim); row++)
        {
            for (var column = 0; column < raster.Width - (2 * Raster.Rim); column++)
            {
                // Each raster has a rim round its picture, which both indices have to step over.
                var pixel = raster.Pixels[((row + Raster.Rim) * raster.Width) + column + Raster.Rim];
                if (pixel == 0) continue;

                inked++;
                Assert.Equal(whole.Pixels[((top + row + Raster.Rim) * whole.Width) + left + column + Raster.Rim], pixel);
            }
        }

        // Matching pixels alone would not notice a shape cut off at its edge, so the full 50 by 50
        // is counted.
        Assert.Equal(50 * 50, inked);
    }

    [Fact]
    public void A_released_raster_lends_its_room_to_the_next_painting()
    {
        // Another thread may take the room meanwhile, so the test paints until it gets it back.
        var first = Raster.Of(Figure, 600, 1200);
        // A copy is needed because the raster gives up its pixels when released.
        var pixels = first.Pixels.ToArray();
        first.Release();
        Assert.True(first.Pixels.IsEmpty);

        var least = Enumerable.Range(0, 5).Min(_ => BytesOfPainting());
        // A new buffer alone would take the full size of the pixels, so less than a tenth means
        // that the old one was used again.
        Assert.InRange(least, 0, pixels.Length * sizeof(uint) / 10);

        long BytesOfPainting()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var again = Raster.Of(Figure, 600, 1200);
            // Measured before the comparison below, whose ToArray allocates too.
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(pixels, again.Pixels.ToArray());
            again.Release();
            return bytes;
        }
    }

    [Theory]
    [InlineData(12)]
    [InlineData(100)]
    [InlineData(900)]
    public void A_sprite_is_rasterised_once_for_its_size_on_screen(int pixels)
    {
        var list = new DrawList();
        list.Begin(new Vector2(1000));

        list.Draw(Sprite.Disc, Matrix3x2.CreateScale(pixels), Color.White);
        list.Draw(Sprite.Disc, Matrix3x2.CreateScale(-pixels, pixels) * Matrix3x2.CreateRotation(1), Color.Black);

        // The second disc is mirrored, turned and tinted but just as large, so both share one
        // upload. It may be up to twice as wide as needed, never narrower.
        Assert.InRange(Assert.Single(list.Atlas.Uploads).Raster.Width - (2 * Raster.Rim), pixels, 2 * pixels);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_until_they_no_longer_fit()
    {
        Assert.Equal(new Vector2(10, 40), BottomLeftCorner(new Vector2(500, 300)));
        // The bottom and top borders need 40 + 20 = 60 but have 30, so the corner shrinks by half
        // in both directions, from 10 by 40 to 5 by 20.
        Assert.Equal(new Vector2(5, 20), BottomLeftCorner(new Vector2(500, 30)));

        static Vector2 BottomLeftCorner(Vector2 size)
        {
            var list = new DrawList();
            list.Begin(new Vector2(1000));
            list.DrawSliced(Figure, new Rect(Vector2.Zero, size), 100, Matrix3x2.Identity, Color.White);
            return Vector2.Round(list.Vertices[2].Position);
        }
    }

    [Fact]
    public void Only_clipping_splits_a_batch_and_clips_nest()
    {
        var list = new DrawList();
        var (everything, same) = (new Rect(Vector2.Zero, new(100)), Matrix3x2.Identity);
        list.Begin(everything.Size);

        list.Draw(Sprite.Disc, everything, same, Color.White);
        list.Draw(Figure, everything, same, new Paint(Color.White.WithAlpha(0.5f), Additive: true));
        list.PushClip(new Rect(new(10), new(50)), same);
        list.PushClip(new Rect(new(30), new(90)), same);
        list.Draw(Sprite.White, everything, same, Color.White);
        list.Draw(Sprite.White, new Rect(new(60), new(70)), same, Color.White);
        list.PopClip();
        list.PopClip();

        // The nested clips leave 30 to 50, where they overlap. The square at 60 to 70 is inside
        // the inner clip only, so it adds no vertices. The additive figure shares the first batch
        // with the disc.
        Assert.Equal([new DrawBatch(0, 8, everything), new DrawBatch(8, 4, new Rect(new(30), new(50)))], list.Batches.ToArray());
        // Additive paint has zero alpha and colour already multiplied by its opacity, so half of
        // white is 0x80 in each channel.
        Assert.Equal(0x00808080u, list.Vertices[4].Tint);
    }
}
