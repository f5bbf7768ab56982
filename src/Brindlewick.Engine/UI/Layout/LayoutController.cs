namespace Brindlewick.Engine.UI;

/// <summary>Something that sizes or places rectangles at the end of each frame: all widths first, since text wraps, then all heights.</summary>
public abstract class LayoutController : UIComponent
{
    /// <summary>Lays out a tree now, for code that needs the result within the frame.</summary>
    public static void Rebuild(SceneObject root)
    {
        var controllers = root.GetAllInChildren<LayoutController>().Where(controller => controller.Enabled).OrderBy(controller => controller.Turn).ToList();
        foreach (var controller in controllers) controller.MarkForRebuild();
        ApplyAll(controllers);
    }

    /// <summary>Parents go before their children, and an object is sized before it arranges them.</summary>
    internal int Turn
    {
        get
        {
            var turn = this is ContentFitter ? 0 : 1;
            for (var above = SceneObject.Parent; above is not null; above = above.Parent) turn += 2;
            return turn;
        }
    }

    /// <summary>Has the next layout put back whatever other code has moved.</summary>
    public virtual void MarkForRebuild() { }

    internal static void ApplyAll(List<LayoutController> controllers)
    {
        foreach (var controller in controllers) controller.Apply(Axis.Horizontal);
        foreach (var controller in controllers) controller.Apply(Axis.Vertical);
    }

    private protected abstract void Apply(Axis axis);

    protected override void OnEnable() => World.Service<CanvasStack>().Add(this);

    protected override void OnDisable() => World.Service<CanvasStack>().Remove(this);
}
