namespace Brindlewick.Engine.UI;

/// <summary>Fades or switches off everything at and below its object.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
