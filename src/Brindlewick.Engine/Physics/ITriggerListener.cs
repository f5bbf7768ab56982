namespace Brindlewick.Engine.Physics;

/// <summary>
/// A component that hears from the triggers on its object, and from those under its <see cref="Body"/> that have no
/// listener of their own. It hears only while it runs, and may disable, move or despawn anything in answer.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step after the first for as long as the contact lasts.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when <paramref name="other"/> was disabled or destroyed. A trigger that is switched off just forgets.</summary>
    void OnTriggerExit(Collider other) { }
}
