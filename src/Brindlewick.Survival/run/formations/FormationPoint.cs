namespace Vyr.Scripts.Core;

/// <summary>Marks one place of a formation, or of a character's weapon layout.</summary>
public sealed class FormationPoint : Component;
