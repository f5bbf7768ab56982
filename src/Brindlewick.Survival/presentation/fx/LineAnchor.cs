namespace Vyr.Scripts.Core;

/// <summary>Keeps the two ends of a line on two objects, each for as long as it exists.</summary>
public sealed class LineAnchor : Component
{
    public SceneObject? anchorStart;
    public SceneObject? anchorEnd;

    private LineRenderer Line => field ??= Require<LineRenderer>();

    /// <summary>Moves the line at once, so that a pooled one is never drawn where it last was.</summary>
    public void Join(SceneObject start, SceneObject end)
    {
        (anchorStart, anchorEnd) = (start, end);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (anchorStart.Exists()) Line.Points[0] = anchorStart.Transform.Position2D;
        if (anchorEnd.Exists()) Line.Points[1] = anchorEnd.Transform.Position2D;
    }
}
