/*
 * Records engine callbacks as "label.moment" lines in a list the test owns, so several probes
 * sharing one list show the order of calls across objects.
 */
namespace Brindlewick.Engine.Tests;

/// <summary>Writes each of its callbacks into a shared diary, and lets a test act inside them.</summary>
internal sealed class Probe(string label, List<string> diary) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnLoaded() => Note("loaded");
    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnFirstFrame() => Note("first");
    protected internal override void OnPhysicsStep() => Note("physics");
    protected internal override void OnFrame() => Note("frame");
    protected internal override void OnLateFrame() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");

    private void Note(string moment)
    {
        // The line is written before the test's action runs, so whatever that action sets off
        // appears after it.
        diary.Add($"{label}.{moment}");
        On.GetValueOrDefault(moment)?.Invoke();
    }
}
