namespace Vyr.Scripts.Core;

/// <summary>A hand-made formation: the local positions of its points are the members' offsets.</summary>
public sealed class FormationTemplate : Component
{
    public FormationPoint[] points = [];
}
