using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Drawing;

/// <summary>
/// One frame's picture, back to front, as quads of four corners from one <see cref="Drawing.Atlas"/>; a triangle is a quad
/// that repeats its last corner. Only a change of clip rectangle starts a new batch.
/// </summary>
public sealed partial class DrawList(Atlas atlas)
{
    private readonly List<DrawBatch> batches = [];
    private readonly Stack<Rect> outerClips = [];
    // Room for the busiest frames from the start: a crowd dying at once sets off a burst of shapes, and growing then would be
    // a copy, and fresh memory to touch, in the frame that can least afford it.
    private Vertex[] vertices = new Vertex[1 << 16];
    private int count;
    private int batchStart;
    private Rect clip;

    public DrawList()
        : this(new Atlas())
    {
    }

    public Atlas Atlas => atlas;
    public Vector2 ScreenSize { get; private set; }
    public Color Background { get; internal set; }

    /// <summary>From the space that is being drawn in to pixels from the bottom left of the screen.</summary>
    public Matrix3x2 View { get; set; }

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, count);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>How many of the batches the cameras made. A full-screen pass over the scene alone goes after them.</summary>
    public int CameraBatches { get; internal set; }

    /// <summary>The vertices before this one lie under an opaque picture that fills the screen, and need not be drawn.</summary>
    public int HiddenBefore { get; private set; }

    /// <summary>What glows in this picture, drawn once more by itself.</summary>
    public DrawList Glow => field ??= new DrawList(atlas);

    /// <summary>Starts an empty picture, in pixels.</summary>
    public void Begin(Vector2 screenSize)
    {
        batches.Clear();
        outerClips.Clear();
        (count, batchStart, CameraBatches, HiddenBefore) = (0, 0, 0, 0);
        (ScreenSize, Background, View) = (screenSize, Color.Black, Matrix3x2.Identity);
        clip = new Rect(Vector2.Zero, screenSize);
    }

    /// <summary>Makes what was drawn so far show in <see cref="Batches"/>.</summary>
    public void EndBatch()
    {
        if (count > batchStart) batches.Add(new DrawBatch(batchStart, count - batchStart, clip));
        batchStart = count;
    }

    /// <summary>Until <see cref="PopClip"/>, draws only inside the upright box round <paramref name="area"/> and inside the clips before it.</summary>
    public void PushClip(Rect area, in Matrix3x2 matrix)
    {
        EndBatch();
        outerClips.Push(clip);
        clip = clip.Intersection(area.Transformed(matrix * View));
    }

    public void PopClip()
    {
        EndBatch();
        clip = outerClips.Pop();
    }

    /// <summary>Draws a sprite at its own size, its pivot on the matrix's origin.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 matrix, in Paint paint) => Draw(sprite, sprite.Bounds, matrix, paint);

    /// <summary>Stretches a sprite over <paramref name="target"/>.</summary>
    public void Draw(Sprite sprite, Rect target, in Matrix3x2 matrix, in Paint paint)
    {
        // A drawer that keeps nothing between frames finds the sprite afresh each time.
        var memo = default(Atlas.Memo);
        Draw(sprite, target, ToScreen(matrix), paint, ref memo);
    }

    /// <summary>
    /// Draws a sprite that <paramref name="pose"/> moves and squashes before <paramref name="matrix"/> places it. The
    /// pixels are those of the sprite at rest, so an animation does not fill the atlas with every size that it passes through.
    /// </summary>
    public void DrawPosed(Sprite sprite, in Matrix3x2 pose, in Matrix3x2 matrix, in Paint paint)
    {
        var toScreen = matrix * View;
        if (paint.Tint.A > 0) AddRegion(RegionFor(sprite, sprite.Size, toScreen), sprite.Bounds, pose * toScreen, paint);
    }

    /// <summary>From the space of <paramref name="matrix"/> to pixels.</summary>
    internal Matrix3x2 ToScreen(in Matrix3x2 matrix) => matrix * View;

    /// <summary>
    /// <see cref="Draw(Sprite, in Matrix3x2, in Paint)"/> for a drawer that keeps where its sprite was found last.
    /// </summary>
    internal void Draw(Sprite sprite, in Matrix3x2 matrix, in Paint paint, ref Atlas.Memo memo) =>
        Draw(sprite, sprite.Bounds, ToScreen(matrix), paint, ref memo);

    /// <summary>
    /// <see cref="Draw(Sprite, Rect, in Matrix3x2, in Paint)"/> for a drawer that keeps where its sprite was found last, with
    /// a matrix that <see cref="ToScreen"/> has given.
    /// </summary>
    internal void Draw(Sprite sprite, Rect target, in Matrix3x2 toScreen, in Paint paint, ref Atlas.Memo memo)
    {
        if (!Shows(target, toScreen, paint)) return;

        var (first, region) = (count, memo.Find(atlas, sprite, PixelsSquared(target.Size, toScreen)));
        AddRegion(region, target, toScreen, paint);
        NoticeCover(first, region, target, toScreen, paint);
    }

    /// <summary>
    /// <see cref="DrawPosed(Sprite, in Matrix3x2, in Matrix3x2, in Paint)"/> for the parts of one figure, which share the
    /// figure's <paramref name="toScreen"/> (from <see cref="ToScreen"/>) and its <paramref name="scaleSquared"/>.
    /// </summary>
    /// <param name="look">From the paint, whose tint the caller has found to show.</param>
    internal void DrawPosed(Sprite sprite, in Matrix3x2 pose, in Matrix3x2 toScreen, Vector2 scaleSquared, in Vertex look, ref Atlas.Memo memo)
    {
        var size = sprite.Size;
        AddRegion(memo.Find(atlas, sprite, size * size * scaleSquared), sprite.Bounds, pose * toScreen, look);
    }

    /// <summary>The squares of how far a unit of each axis of <paramref name="toScreen"/> goes on the screen.</summary>
    internal static Vector2 ScaleSquared(in Matrix3x2 toScreen) => new(toScreen.X.LengthSquared(), toScreen.Y.LengthSquared());

    private static Vector2 PixelsSquared(Vector2 size, in Matrix3x2 toScreen) => size * size * ScaleSquared(toScreen);

    private void AddRegion(in AtlasRegion region, Rect target, in Matrix3x2 toScreen, in Paint paint) =>
        AddRegion(region, target, toScreen, new Vertex(paint));

    private void AddRegion(in AtlasRegion region, Rect target, in Matrix3x2 toScreen, in Vertex look) =>
        AddQuad(new Rect(target.PointAt(region.Covers.Min), target.PointAt(region.Covers.Max)), region.Texture, toScreen, look);

    /// <summary>Whether what was drawn from <paramref name="first"/> on hides all that came before it.</summary>
    private void NoticeCover(int first, in AtlasRegion region, Rect target, in Matrix3x2 toScreen, in Paint paint)
    {
        if (!region.IsOpaque || paint.Tint.A < 1 || paint.Additive || toScreen.M12 != 0 || toScreen.M21 != 0) return;

        var screen = new Rect(Vector2.Zero, ScreenSize);
        if (Holds(clip, screen) && Holds(target.Transformed(toScreen), screen)) HiddenBefore = first;

        static bool Holds(Rect outer, Rect inner) => Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.GreaterThanOrEqualAll(outer.Max, inner.Max);
    }

    private bool Shows(Rect target, in Matrix3x2 toScreen, in Paint paint) => paint.Tint.A > 0 && target.Transformed(toScreen).Overlaps(clip);

    private AtlasRegion RegionFor(Sprite sprite, Vector2 size, in Matrix3x2 toScreen) =>
        atlas.Find(sprite, PixelsSquared(size, toScreen));

    private void AddQuad(Rect area, Rect texture, in Matrix3x2 toScreen, in Vertex look)
    {
        var quad = NextQuad();
        look.Put(ref quad[0], Vector2.Transform(area.Min, toScreen), texture.Min);
        look.Put(ref quad[1], Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), toScreen), new Vector2(texture.Max.X, texture.Min.Y));
        look.Put(ref quad[2], Vector2.Transform(area.Max, toScreen), texture.Max);
        look.Put(ref quad[3], Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toScreen), new Vector2(texture.Min.X, texture.Max.Y));
    }

    private Span<Vertex> NextQuad()
    {
        if (count == vertices.Length) Array.Resize(ref vertices, count * 2);
        count += 4;
        return vertices.AsSpan(count - 4, 4);
    }
}

/// <summary>A run of <see cref="DrawList.Vertices"/> and the pixels that it may touch.</summary>
public readonly record struct DrawBatch(int Start, int Count, Rect Clip)
{
    public int End => Start + Count;
}
