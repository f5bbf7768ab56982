namespace Brindlewick.Engine;

/// <summary>The moments of a frame at which scheduled work runs, in order. See <see cref="World.Step"/>.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Once per physics step, before the components' own step.</summary>
    BeforePhysics,

    /// <summary>Once per physics step: motion and contacts.</summary>
    Physics,

    /// <summary>Once per physics step, after the contacts.</summary>
    AfterPhysics,

    /// <summary>Once per frame, after its physics steps, however many there were.</summary>
    Interpolation,

    Tweens,
    Animation,

    EndOfFrame,
    Layout,

    /// <summary>When the picture is final. The drawing itself comes after the frame, and only where there is a window.</summary>
    Draw,

    /// <summary>Last in a frame, and once more when the world closes.</summary>
    Save,
}
