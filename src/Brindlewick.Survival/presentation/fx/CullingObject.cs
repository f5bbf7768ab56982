namespace QuobEngine;

/// <summary>Runs an animation only while some camera sees the renderer beside it.</summary>
public sealed class CullingObject : Component
{
    public Component ske = null!;

    protected override void OnCreate() => Require<Renderer>().VisibilityChanged.AddListener(isVisible => ske.Enabled = isVisible);
}
