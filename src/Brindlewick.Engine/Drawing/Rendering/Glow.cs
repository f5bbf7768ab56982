namespace Brindlewick.Engine.Drawing;

/// <summary>
/// Beside a camera: lays a blurred copy of the renderers that <see cref="Renderer.Glows"/> over its picture. It takes a
/// camera with <see cref="Camera.HighDynamicRange"/>, and costs nothing while no such renderer is in view.
/// </summary>
public sealed class Glow : Component
{
    public bool IsRendering { get; set; } = true;

    internal bool Shows => IsRunning && IsRendering;

    protected override void OnFirstFrame() => EventBus.Trigger(new GlowFirstRender(SceneObject));
}

/// <summary>The glow on <paramref name="Owner"/> is about to be drawn for the first time.</summary>
public readonly record struct GlowFirstRender(SceneObject Owner);
