/*
 * Shows small widget trees through the inherited Show, which also steps the world once, then
 * compares rectangles, text layout and vertices with numbers worked out by hand. The screen's
 * centre is the origin, so a row 400 wide runs from -200 to 200. Changes made after Show need
 * another step before they are checked.
 */
namespace Brindlewick.Survival.Tests;

public sealed class LayoutTests : ScreenTest
{
    [Fact]
    public void A_row_shares_its_spare_room_and_closes_the_gap_of_a_hidden_child()
    {
        Image first = Ui.Card(100, 40), wide = Ui.Card(1, 20).Flexible(), last = Ui.Card(50, 40);
        Show(Ui.Row(10, first, wide, last, Ui.Dot()).Padded(5).Sized(400, 100));
        // Inside the padding the row runs from -195 to 195. The left edge is -195 + 100 + 10 = -85
        // and the right one 195 - 50 - 10 = 135, so the dot takes neither room nor a gap.
        Assert.Equal(new Rect(new Vector2(-85, -10), new Vector2(135, 10)), wide.RectTransform.WorldRect);

        first.SceneObject.SetActive(false);
        test.Step();
        Assert.Equal((-195, 195), (wide.RectTransform.WorldRect.Min.X, last.RectTransform.WorldRect.Max.X));
    }

    [Fact]
    public void Nested_content_settles_in_one_frame()
    {
        var grid = Ui.Grid(2, new Vector2(50), 10, Ui.Card(1, 1), Ui.Card(1, 1), Ui.Card(1, 1).As(out var third));
        var text = Ui.Paragraph(null, 100).Saying("wooden wooden wooden");
        Show(Ui.Column(0, text, grid).As(out var column));

        Assert.Equal(3, text.Layout.LineCount);
        // Two cells of 50 and a gap of 10 make 110, wider than the text's 100; three cards need
        // two rows, so the grid is 110 high as well.
        Assert.Equal(new Vector2(110, 110 + text.Layout.Size.Y), column.RectTransform.Size);
        Assert.Equal(column.RectTransform.WorldRect.Min.Y, third.RectTransform.WorldRect.Min.Y, 0.01f);
    }

    [Fact]
    public void A_bounded_label_shrinks_and_then_reports_overflow()
    {
        Show(Ui.Text(size: 40).AtMost(200).Saying("Attack speed").As(out var label));
        Assert.InRange(label.Layout.FontSize, 22, 39);
        Assert.Empty(test.OverflowingLabels());

        // Shrinking stops at some size, so a text that is long enough still overflows.
        label.Text = "Attack speed of every weapon";
        test.Step();
        Assert.Single(test.OverflowingLabels());
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, -50, -50, -25, 50)]
    [InlineData(FillMethod.Vertical, -50, -50, 50, -25)]
    [InlineData(FillMethod.Radial, 0, 0, 50, 50)]
    public void A_quarter_filled_image_draws_that_quarter(FillMethod method, float left, float bottom, float right, float top)
    {
        Show(Ui.Node("Image", new Image { Sprite = Sprite.White, FillMethod = method, FillAmount = 0.25f }).Sized(100, 100));
        var list = new DrawList();

        test.World.Service<Stage>().Draw(list);

        // Back in canvas units the whole image spans -50 to 50, so a quarter of its width ends at
        // -50 + 25 = -25. Rounding absorbs float error before the corners are compared.
        var points = list.Vertices.ToArray().Select(vertex => Vector2.Round(Canvas.FromScreen(vertex.Position))).ToArray();
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void A_HUD_is_steered_laid_out_and_drawn_without_allocating()
    {
        var clock = Ui.RingClock();
        Show(Ui.Joystick(), Ui.Row(10, Ui.Bar(Theme.Red, 200), clock, Ui.Title().Saying("Day 3"), Button("Pause").Unfocusable()));
        var list = new DrawList();
        InputDevices.Current.Press(Control.W);
        Frames();

        // The round before this one lets buffers and caches fill; the measured round repeats the
        // same numbers, with W still held.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var i = 0; i < 20; i++)
            {
                clock.Label.SetNumber(i);
                clock.Fill.FillAmount = i / 20f;
                test.World.Step(0.016f);
                test.World.Service<Stage>().Draw(list);
            }
        }
    }
}
