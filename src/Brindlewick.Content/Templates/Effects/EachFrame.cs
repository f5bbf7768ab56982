namespace Brindlewick.Content.Templates;

/// <summary>A bit of motion too small for a component of its own.</summary>
internal sealed class EachFrame(Action step) : Component
{
    protected override void OnFrame() => step();
}
