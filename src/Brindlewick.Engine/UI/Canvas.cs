namespace Brindlewick.Engine.UI;

/// <summary>
/// The root of a tree of graphics, drawn over the scene in tree order. Every canvas has the same space: at least
/// <see cref="ReferenceSize"/> units, origin at the centre of the window, y up. That is the world space of its objects.
/// </summary>
public sealed class Canvas : UIComponent, IScreenLayer
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher is drawn later. A canvas inside another lifts its part of the tree to its own order.</summary>
    public int SortingOrder { get; init; }

    public static float PixelsPerUnit => Math.Max(0.01f, Math.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y));

    /// <summary>The window, in canvas units.</summary>
    public static Rect Bounds => Rect.Around(Vector2.Zero, ScreenSize / PixelsPerUnit);

    private static Vector2 ScreenSize => World.Current.Host.ScreenSize;

    public static Vector2 FromScreen(Vector2 pixel) => (pixel - (ScreenSize / 2)) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => (point * PixelsPerUnit) + (ScreenSize / 2);

    void IScreenLayer.Draw(DrawList list)
    {
        list.View = Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenSize / 2);
        Draw(SceneObject, list, alpha: 1, World.Service<FocusRingPlace>());
    }

    /// <summary>Whether a child is shown as part of its parent's canvas.</summary>
    internal static bool Includes(SceneObject child)
    {
        if (!child.IsActive) return false;

        foreach (var component in child.Components)
        {
            if (component is Canvas) return false;
        }

        return true;
    }

    internal void FitWindow()
    {
        if (SceneObject.Parent?.Transform is not Engine.RectTransform && RectTransform.SizeDelta != Bounds.Size) RectTransform.SizeDelta = Bounds.Size;
    }

    protected override void OnCreate() => FitWindow();

    protected override void OnEnable()
    {
        World.Service<CanvasStack>().Add(this);
        World.Service<Stage>().Add(this);
    }

    protected override void OnDisable()
    {
        World.Service<CanvasStack>().Remove(this);
        World.Service<Stage>().Remove(this);
    }

    internal static void Draw(SceneObject node, DrawList list, float alpha, FocusRingPlace? ring = null)
    {
        Clip? clip = null;
        foreach (var component in node.Components)
        {
            if (component is CanvasGroup { IsRunning: true } group) alpha *= Maths.Clamp01(group.Alpha);
            else if (component is Clip { IsRunning: true } found) clip = found;
        }

        if (alpha <= 0) return;

        if (ring?.Under == node && ring.Ring is { IsActive: true } face) DrawGraphics(face, list, alpha);
        if (clip is not null) list.PushClip(clip.RectTransform.Rect, node.Transform.LocalToWorld2D);
        DrawGraphics(node, list, alpha);
        foreach (var child in node.Children)
        {
            if (Includes(child)) Draw(child, list, alpha, ring);
        }

        if (clip is not null) list.PopClip();
    }

    private static void DrawGraphics(SceneObject node, DrawList list, float alpha)
    {
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic) continue;

            Paint paint = graphic.Color.WithAlpha(graphic.Alpha * alpha);
            graphic.Draw(list, node.Transform.LocalToWorld2D, graphic.Material?.Apply(paint) ?? paint);
        }
    }
}
