namespace Brindlewick.Engine.UI;

/// <summary>Keeps the graphics at and below its object, and the pointer, inside its rectangle.</summary>
public sealed class Clip : UIComponent;
