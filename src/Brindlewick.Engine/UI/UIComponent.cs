namespace Brindlewick.Engine.UI;

/// <summary>A component of an object on a canvas.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
