namespace Brindlewick.Engine.UI;

/// <summary>
/// The focus ring is drawn just before the focused control, in that control's canvas, so that what the control holds and
/// lets stick out (a badge, a title tab) stays on top of the ring.
/// </summary>
internal sealed class FocusRingPlace
{
    public SceneObject? Under { get; set; }

    /// <summary>Lies outside every canvas, so that only the control it is under draws it.</summary>
    public SceneObject? Ring { get; set; }
}
