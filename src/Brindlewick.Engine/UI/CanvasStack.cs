namespace Brindlewick.Engine.UI;

/// <summary>A world's canvases, from the bottom one up: lays them out and knows what lies under a point.</summary>
internal sealed class CanvasStack
{
    /// <summary>A control in a group that is fainter than this does not count as visible.</summary>
    private const float FaintAlpha = 0.05f;

    private readonly List<Canvas> canvases = [];
    private readonly List<LayoutController> layouts = [];
    private readonly List<Surface> surfaces = [];
    private bool layoutsSorted;

    public CanvasStack() => World.Current.Schedule(FramePhase.Layout, LayOut);

    public void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Add(LayoutController layout)
    {
        layouts.Add(layout);
        layoutsSorted = false;
    }

    public void Remove(LayoutController layout) => layouts.Remove(layout);

    /// <summary>The topmost graphic that receives the pointer there.</summary>
    public Graphic? GraphicAt(Vector2 point)
    {
        GatherSurfaces();
        return TopmostAt(point);
    }

    /// <summary>
    /// Lists, bottom first, the controls that nothing covers and that can hold the focus, with those that only wait to be
    /// scrolled into view.
    /// </summary>
    public void FindControls(List<ControlInReach> controls)
    {
        controls.Clear();
        GatherSurfaces();
        foreach (var (graphic, inherited) in surfaces)
        {
            if (inherited is not { Control: { CanHoldFocus: true } control, Alpha: > FaintAlpha }) continue;
            if (controls.Count > 0 && controls[^1].Control == control) continue;
            if (Reach(control, graphic, inherited.Clip) is { } reach) controls.Add(reach);
        }
    }

    private ControlInReach? Reach(Selectable control, Graphic graphic, Rect clip)
    {
        var box = graphic.RectTransform.WorldRect;
        if (box.Width < 1 || box.Height < 1) return null;

        if (!clip.Contains(box.Center) && control.GetInParents<ScrollView>() is { } view)
        {
            var window = view.RectTransform.WorldRect.Center;
            var covered = TopmostAt(window)?.SceneObject.IsWithin(view.SceneObject) != true;
            return covered ? null : new ControlInReach(control, box.Center, InView: false);
        }

        // Its middle may lie under something else, as a card's does under its button and a backdrop's under its panel.
        var visible = box.Intersection(clip);
        ReadOnlySpan<Vector2> probes = [new(0.5f), new(0.1f, 0.9f), new(0.9f, 0.1f)];
        foreach (var probe in probes)
        {
            var point = visible.PointAt(probe);
            if (TopmostAt(point)?.GetInParents<Selectable>() == control) return new ControlInReach(control, point, InView: true);
        }

        return null;
    }

    private Graphic? TopmostAt(Vector2 point)
    {
        for (var i = surfaces.Count - 1; i >= 0; i--)
        {
            if (surfaces[i].Inherited.Clip.Contains(point) && surfaces[i].Graphic.Contains(point)) return surfaces[i].Graphic;
        }

        return null;
    }

    private void LayOut()
    {
        foreach (var canvas in canvases) canvas.FitWindow();
        if (!layoutsSorted) layouts.Sort(static (a, b) => a.Turn - b.Turn);
        layoutsSorted = true;
        LayoutController.ApplyAll(layouts);
    }

    private void GatherSurfaces()
    {
        surfaces.Clear();
        foreach (var canvas in canvases) GatherSurfaces(canvas.SceneObject, new Inherited(1, Canvas.Bounds, BlocksPointer: true, Control: null));
    }

    private void GatherSurfaces(SceneObject node, Inherited inherited)
    {
        inherited = inherited.At(node);
        if (!inherited.BlocksPointer) return;

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true, ReceivesPointer: true } graphic) surfaces.Add(new Surface(graphic, inherited));
        }

        foreach (var child in node.Children)
        {
            if (Canvas.Includes(child)) GatherSurfaces(child, inherited);
        }
    }

    private readonly record struct Surface(Graphic Graphic, Inherited Inherited);

    private readonly record struct Inherited(float Alpha, Rect Clip, bool BlocksPointer, Selectable? Control)
    {
        public Inherited At(SceneObject node)
        {
            var result = this;
            foreach (var component in node.Components)
            {
                if (!component.IsRunning) continue;

                if (component is CanvasGroup group) result = result with { Alpha = Alpha * group.Alpha, BlocksPointer = group.BlocksPointer };
                else if (component is Clip clip) result = result with { Clip = Clip.Intersection(clip.RectTransform.WorldRect) };
                else if (component is Selectable control) result = result with { Control = control };
            }

            return result;
        }
    }
}

/// <param name="Point">Where a click lands on it, in canvas units.</param>
/// <param name="InView">False while it is scrolled out of sight.</param>
public readonly record struct ControlInReach(Selectable Control, Vector2 Point, bool InView)
{
    public Vector2 ScreenPoint => Canvas.ToScreen(Point);
}
