namespace Brindlewick.Content.Widgets;

public static partial class Ui
{
    private const int MostStars = 3;

    public static BarWidget Bar(Color color, float width, float height = 34)
    {
        var bar = Node("Bar", new BarWidget()).Sized(width, height);
        bar.Fill = Picture("ui/bar").Colored(color).Filling(Theme.Outline + 1);
        bar.Label = Title(size: height * 0.58f).Filling(new Padding(8, 0));
        return bar.Holding(Picture("ui/trough").Filling(), bar.Fill, bar.Label);
    }

    /// <summary>A dial with a ring that fills clockwise, and a number in the middle.</summary>
    public static BarWidget RingClock(float size = 84)
    {
        var clock = Node("Clock", new BarWidget()).Sized(size, size);
        clock.Fill = Picture("ui/ring").Colored(Theme.Teal).Filling();
        clock.Fill.FillMethod = FillMethod.Radial;
        clock.Label = Title(size: size * 0.36f).Filling(size * 0.18f);
        return clock.Holding(Picture("ui/dial").Filling(), clock.Fill, clock.Label);
    }

    /// <summary>A picture on its rank's colour, with stars along the foot.</summary>
    public static ItemFrameWidget ItemFrame(float size, string? icon = null, int rank = 0)
    {
        var item = Node("Item", new ItemFrameWidget()).Sized(size, size);
        var stars = Enumerable.Range(0, MostStars).Select(_ => Icon("ui/star", Math.Max(20, size * 0.24f)).Hidden()).ToArray();
        item.Frame = item.SceneObject.Add(new Image { Sprite = Theme.RankFrame(rank) });
        item.Icon = Icon(icon, size * ItemFrameWidget.IconShare);
        item.Stars = [.. stars.Select(star => star.SceneObject)];
        return item.Holding(item.Icon, Row(0, stars).Named("Stars").On(Anchor.Bottom, 0, 3));
    }

    /// <summary>A dark pill with a currency on its left end. <see cref="Styling.FirstLabel"/> gives the amount.</summary>
    public static Image Counter(string currency, float width = 160)
    {
        var pill = Picture("ui/trough").Named("Counter").Sized(width, 42);
        pill.DetailScale = 1.2f;
        return pill.Holding(Title(size: 24).Filling(44, 0, 14, 0), Icon(currency, 50).On(Anchor.Left, 16));
    }

    /// <summary>A figure that plays a clip on real time, standing on the bottom of a square.</summary>
    /// <param name="address">Null when code sets its data: one that is given is loaded as the figure first shows, over whatever it has.</param>
    public static SkeletonGraphic Toy(string? address, float size, string clip = Clips.Idle) =>
        Node("Toy", new SkeletonGraphic(clip: clip)).With(new SkeletonAddressable { dataSkeleton = new(address) }).Sized(size, size);

    /// <summary>Shows the particles on real time, and fades each away. A unit of theirs is 100 of the canvas's.</summary>
    public static ParticleGraphic Particles(string picture, ParticleSystem particles)
    {
        (particles.UsesRealTime, particles.ColorOverLife, particles.Angle) = (true, Gradient.FadeOut, (0, 360));
        return Node("Particles", new ParticleGraphic(Theme.Sprite(picture))).With(particles).Sized(0, 0);
    }

    /// <summary>A heading on a ribbon.</summary>
    public static Image Ribbon(string key, float textSize, string picture = "ui/ribbon") =>
        Picture(picture).Holding(Title(key, textSize).Filling(90, 10, 90, 30));

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Image Rays(float size, Color color)
    {
        var rays = Icon("ui/rays", size).Named("Rays").Colored(color);
        return rays.With(TweenPlayer.Endless(WrapMode.Loop, 24, Track.Rotation(rays.Transform, 0, -360)));
    }

    /// <summary>A word on a red label that is stuck on askew.</summary>
    public static Image Sticker(string key, float width, float height = 40)
    {
        var sticker = Picture("ui/sticker").Sized(width, height).Holding(Title(key, height * 0.52f).Filling(new Padding(height * 0.3f, 2)));
        (sticker.DetailScale, sticker.Transform.LocalAngle) = (height / 40, 8);
        return sticker;
    }

    /// <summary>The red mark on the top right corner of its parent.</summary>
    public static Image Dot() => Picture("ui/dot").Named("Dot").On(Anchor.TopRight, -6, -6).Floating();
}
