namespace Brindlewick.Scripts.UI;

/// <summary>Holds the seasonal shop.</summary>
public sealed class PanelNoelEvent : Component
{
    public UIElement contentData = null!;
}
