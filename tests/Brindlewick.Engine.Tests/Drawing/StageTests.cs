/*
 * Checks how the stage turns the renderers of a world into a draw list: their order, what each
 * camera sees, and how pictures reach the atlas. Order and visibility are tested with probes,
 * which log their name when drawn. The atlas tests draw real sprites into a list of their own and
 * read its uploads and vertices. With background painting a picture is ready only for a later
 * draw, so those tests draw, wait for the painters and draw again.
 */
namespace Brindlewick.Engine.Tests;

public sealed class StageTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> drawn = [];
    private readonly Camera camera;

    public StageTests() => camera = test.Spawn(new Camera { HalfHeight = 5 });

    private Stage Stage => test.World.Service<Stage>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Things_are_drawn_by_layer_then_order_then_height()
    {
        Put("spark", y: 4).SortingLayer = SortingLayer.Effects;
        Put("raised", y: 4).SortingOrder = 1;
        Put("near", y: -1);
        Put("far", y: 1);
        Put("floor", y: -4).SortingLayer = SortingLayer.Ground;

        Stage.Draw(new DrawList());

        // The layer outranks the rest, so the floor comes first although it stands lowest. Raised
        // stands higher than near, yet its order puts it in front.
        Assert.Equal(["floor", "far", "near", "raised", "spark"], drawn);
    }

    [Fact]
    public void The_order_keeps_up_as_things_pass_each_other_leave_the_view_come_back_and_are_switched_on_again()
    {
        var (a, b, c, level) = (Put("a", y: 3), Put("b", y: 2), Put("c", y: 1), Put("level", y: 0));
        level.SortByY = false;
        // With sorting by height, level at 0 would come last. Without it, it goes behind the
        // others.
        Assert.Equal(["level", "a", "b", "c"], DrawOrder());

        (a.Transform.Position2D, b.Transform.Position2D, c.Transform.Position2D) = (new(0, 1), new(0, 20), new(0, 3));
        // At 20, b is far above the view, which ends at 5, so it is left out.
        Assert.Equal(["level", "c", "a"], DrawOrder());

        // Among equals, whatever was switched on last goes in front.
        b.Transform.Position2D = new Vector2(0, 2);
        Put("other", y: 0).SortByY = false;
        (level.Enabled, level.Enabled) = (false, true);
        Assert.Equal(["other", "level", "c", "b", "a"], DrawOrder());

        // A whole crowd turned round at once.
        var crowd = Enumerable.Range(0, 40).Select(i => Put($"p{i}", y: i / 10f)).ToList();
        // Sorts the crowd once, so that the turn below meets an order that is exactly the wrong
        // way round.
        DrawOrder();
        crowd.ForEach(probe => probe.Transform.Position2D *= -1);
        Assert.Equal(Enumerable.Range(0, 40).Select(i => $"p{i}"), DrawOrder().Where(name => name.StartsWith('p')));
    }

    [Fact]
    public void Each_camera_in_turn_draws_what_is_in_its_view_and_mask()
    {
        camera.CullingMask = LayerMask.Of(0);
        // The lower depth makes this camera draw first, and its mask lets only the backdrop
        // through. IsMain is off so that it does not replace the first camera as Camera.Main.
        test.Spawn(new Camera { Depth = -1, IsMain = false, CullingMask = LayerMask.Of(3) });
        var hidden = Put("hidden", y: 0);
        // A probe is one unit high, so at 5.4 it reaches down to 4.9 and into the view, while at
        // 5.6 it ends at 5.1, just above.
        Put("in view", y: 5.4f);
        Put("too high", y: 5.6f);
        Put("backdrop", y: 0).SceneObject.Layer = 3;
        hidden.Enabled = false;

        test.Step();
        // Stepping the world draws nothing by itself.
        Assert.Empty(drawn);
        Stage.Draw(new DrawList());

        Assert.Equal(["backdrop", "in view"], drawn);
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void Screen_points_count_from_the_bottom_left()
    {
        camera.Transform.Position2D = new Vector2(10, 20);

        // The 720 pixels show 10 units, 72 to a unit. Pixel 712 is 72 right of the middle, which
        // gives 11, and the top edge is 5 above the camera, at 25.
        Assert.True(Vector2.Distance(new Vector2(11, 25), camera.ScreenToWorld(new Vector2(712, 720))) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(10, 15), camera.ScreenToWorld(new Vector2(640, 0))) < 0.01f);
    }

    [Fact]
    public void Coming_into_view_and_leaving_it_are_noticed_though_nobody_draws()
    {
        var probe = Put("walker", y: 20);
        List<bool> notices = [];
        probe.VisibilityChanged.AddListener(notices.Add);

        foreach (var y in new[] { 20, 0, 1, -20 })
        {
            probe.Transform.Position2D = new Vector2(0, y);
            test.Step();
        }

        // Starting out of view and moving from 0 to 1 within it are no changes, so only the
        // arrival and the departure are told.
        Assert.Equal([true, false], notices);
    }

    [Fact]
    public void A_frame_too_large_for_the_atlas_is_still_drawn_whole_and_only_once()
    {
        // At 72 pixels to a unit each square wants 144 by 144, and twelve of them want nearly four
        // times the atlas. They fit side by side only if painted smaller.
        for (var i = 0; i < 12; i++)
        {
            var sprite = Sprite.FromSvg($"square {i}", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200"/>""");
            test.Spawn(new SpriteRenderer(sprite));
        }

        var list = new DrawList(new Atlas(256));
        Stage.Draw(list);

        var places = list.Atlas.Uploads.ConvertAll(put => new Rect(new(put.X, put.Y), new(put.X + put.Raster.Width - 1, put.Y + put.Raster.Height - 1)));
        Assert.Equal(12, places.Count);
        // A count of 1 means that each place overlaps only itself.
        Assert.All(places, place => Assert.True(place.Max is { X: < 256, Y: < 256 } && places.Count(place.Overlaps) == 1));

        list.Atlas.Uploads.Clear();
        Stage.Draw(list);
        Assert.Empty(list.Atlas.Uploads);
    }

    [Fact]
    public void A_large_picture_is_shown_at_once_and_turns_sharp_when_its_painter_is_done_however_many_went_before()
    {
        var list = new DrawList(new Atlas(1024) { PaintsInBackground = true });
        test.Spawn(new SpriteRenderer(Square()));
        var changing = test.Spawn(new SpriteRenderer(Square()));
        DrawWidths();
        var sharp = DrawWidths()[0];

        // Several times what the atlas holds.
        for (var i = 0; i < 60; i++)
        {
            changing.Sprite = Square();
            Assert.Equal([sharp, 64], DrawWidths());
            Assert.Equal(sharp, DrawWidths()[0]);
            // The new picture has until the third draw to turn sharp, so the second checks only
            // its neighbour.
            Assert.Equal([sharp, sharp], DrawWidths());
        }

        Assert.InRange(sharp, 144, 288);

        // Each call makes a new sprite, so that the atlas cannot answer with a picture it already
        // holds.
        static Sprite Square() => Sprite.FromSvg("square", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200"/>""");

        int[] DrawWidths()
        {
            Stage.Draw(list);
            list.Atlas.WaitForPainters();
            // The vertices were made before the wait, so what the painters finish shows only in
            // the next call. The distance between a quad's first two corners, times the atlas size
            // of 1024, is its width in texels.
            return [.. list.Vertices.ToArray().Chunk(4).Select(quad => (int)MathF.Round((quad[1].Texture.X - quad[0].Texture.X) * 1024))];
        }
    }

    [Fact]
    public void Many_small_pictures_that_appear_at_once_are_all_in_their_first_frame_where_one_painter_would_put_them()
    {
        for (var i = 0; i < 40; i++)
        {
            var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30"><circle r="{(i % 14) + 1}" cx="15" cy="15"/></svg>""";
            test.Spawn(new SpriteRenderer(Sprite.FromSvg($"dot {i}", svg))).Transform.Position2D = new Vector2((i % 8) - 4, (i / 8) - 2);
        }

        var (alone, helped) = (new DrawList(), new DrawList(new Atlas { PaintsInBackground = true }));
        Stage.Draw(alone);
        Stage.Draw(helped);

        // Nothing waits for the painters here, so the small pictures must be done when Draw
        // returns.
        Assert.Equal(40, helped.Atlas.Uploads.Count);
        // The places must not depend on which painter finishes first.
        Assert.Equal(alone.Atlas.Uploads.ConvertAll(put => (put.X, put.Y)), helped.Atlas.Uploads.ConvertAll(put => (put.X, put.Y)));
        Assert.Equal(alone.Vertices.ToArray(), helped.Vertices.ToArray());
    }

    [Fact]
    public void What_the_pools_hold_is_painted_ahead_at_the_size_that_the_camera_will_show_it()
    {
        var figure = Sprite.FromSvg("figure", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100"><g id="body"><circle r="40" cy="-50"/></g><g id="hat"><rect x="-20" y="-100" width="40" height="20"/></g></svg>
            """);
        var parts = new[] { "body", "hat" }.Select(name => new SkeletonPart(name, figure.Part(name)!, Vector2.Zero)).ToList();
        var rig = new Rig("plain", [new RigBone("body"), new RigBone("hat", "body")], []);
        var data = new SkeletonData("figure", rig, figure.Bounds, parts);
        var walker = new Template("Walker", () => new SceneObject("Walker", new SkeletonRenderer(data)) { Transform = { LocalScale = new Vector3(3) } });
        // Stocked walkers wait in the pool outside the scene, so drawing alone would not come
        // across their pictures.
        Pools.Get("Walkers").Stock(walker, 2);
        // No director uses this view, but its half height of 2 is one that the camera may come to
        // show.
        test.Spawn(new FollowCamera { HalfHeight = 2 });
        var list = new DrawList(new Atlas { PaintsInBackground = true });

        Stage.ForeseePools();
        for (var frame = 0; frame < 3; frame++)
        {
            Stage.Draw(list);
            list.Atlas.WaitForPainters();
        }

        Assert.Empty(list.Vertices.ToArray());

        // As the camera stands, and as the closer view would have it.
        list.Atlas.Uploaded();
        Pools.Get("Walkers").Spawn(walker);
        foreach (var halfHeight in new[] { 5f, 2f })
        {
            camera.HalfHeight = halfHeight;
            test.Step();
            Stage.Draw(list);
            // An empty list at both heights shows that each size was painted ahead and nothing had
            // to be painted on appearance.
            Assert.Empty(list.Atlas.Uploads);
            Assert.Equal(2 * 4, list.Vertices.Length);
        }
    }

    [Fact]
    public void A_picture_that_fails_in_the_background_is_logged_and_its_stand_in_stays()
    {
        var list = new DrawList(new Atlas { PaintsInBackground = true });
        test.Spawn(new SpriteRenderer(new Sprite("brittle", Rect.Around(Vector2.Zero, new Vector2(2)), new BreaksWhenLarge())));

        for (var frame = 0; frame < 2; frame++)
        {
            Stage.Draw(list);
            list.Atlas.WaitForPainters();
        }

        Assert.Contains("too large", Assert.Single(test.TakeErrors()));
        Assert.Equal(4, list.Vertices.Length);
    }

    [Fact]
    public void Drawing_a_crowd_with_changing_numbers_allocates_nothing()
    {
        for (var i = 0; i < 300; i++)
        {
            var character = new SceneObject("Character").Spawn();
            // The radius of 4 keeps every character inside the view, so that none is left out of
            // the count.
            character.Transform.Position2D = Rng.InsideUnitCircle * 4;
            for (var part = 0; part < 6; part++) test.Spawn(new SpriteRenderer(Sprite.Disc) { Material = new Material() }, character);
        }

        var label = test.Spawn(new TextRenderer { Style = new() { Size = 0.5f, Outline = 0.1f } });
        var list = new DrawList();
        // This number has all ten digits and is longer than the next, so glyphs are painted and
        // buffers grown before the measuring starts.
        DrawShowing(1234567890);

        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawShowing(9876);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // 300 characters of six discs make 1800 quads, and the four outlined digits add two each.
        // Separate materials must not split the batch.
        Assert.Equal((1800 + 8) * 4, Assert.Single(list.Batches.ToArray()).Count);

        void DrawShowing(int number)
        {
            label.SetNumber(number);
            Stage.Draw(list);
        }
    }

    private List<string> DrawOrder()
    {
        drawn.Clear();
        Stage.Draw(new DrawList());
        // A copy, because drawn is cleared and filled again by the next call.
        return [.. drawn];
    }

    private Probe Put(string name, float y)
    {
        var probe = test.Spawn(new Probe(() => drawn.Add(name)));
        probe.Transform.Position2D = new Vector2(0, y);
        return probe;
    }

    private sealed class Probe(Action onDraw) : Renderer
    {
        /// <summary>
        /// The stage culls by these bounds, a unit square round the position.
        /// </summary>
        public override Rect Bounds => Rect.Around(Transform.Position2D, Vector2.One);

        public override void Draw(DrawList list) => onDraw();
    }

    private sealed class BreaksWhenLarge : Picture
    {
        public override void Paint(SkiaSharp.SKCanvas canvas)
        {
            if (canvas.DeviceClipBounds.Width > 100) throw new InvalidOperationException("too large");
        }
    }
}
