namespace Brindlewick.Engine.Drawing;

/// <summary>Makes the renderers on and under its object sort as one thing, and among themselves by layer and order.</summary>
public sealed class SortingGroup : Sorted
{
    protected override void OnEnable() => (SceneObject.SortingGroup, Serial) = (this, World.Service<Stage>().NextSerial());

    protected override void OnDisable() => SceneObject.SortingGroup = null;
}
