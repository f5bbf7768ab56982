/*
 * While enabled it listens for GlowFirstRender, and from the first such notice that names its own
 * object it lets the dirtyGlow count switch the camera's high dynamic range and its glow, on above
 * zero and off otherwise.
 */
namespace QuobEngine;

/// <summary>Keeps a camera's glow on exactly while something that glows is about.</summary>
public sealed class GlowController : Component
{
    /// <summary>Counts what glows.</summary>
    public IntVariable dirtyGlow = null!;

    private Camera Camera => field ??= Require<Camera>();
    private Glow Glow => field ??= Require<Glow>();

    public void UpdateGlow() => Camera.HighDynamicRange = Glow.IsRendering = dirtyGlow.Value > 0;

    protected override void OnEnable() => EventBus.AddListener<GlowFirstRender>(OnFirstRender);

    protected override void OnDisable()
    {
        EventBus.RemoveListener<GlowFirstRender>(OnFirstRender);
        dirtyGlow.RemoveListener(UpdateGlow);
    }

    private void OnFirstRender(GlowFirstRender notice)
    {
        if (notice.Owner != SceneObject) return;

        // The count may already be above zero by now, so the state is set at once.
        UpdateGlow();
        dirtyGlow.AddListener(UpdateGlow);
    }
}
