namespace Brindlewick.Content.Widgets;

/// <summary>Scales its object, with whatever stands on it, until it covers its parent.</summary>
public sealed class CoverFitter : UIComponent
{
    protected override void OnLateFrame()
    {
        var ratio = ((RectTransform)SceneObject.Parent!.Transform).Size / RectTransform.Size;
        var scale = new Vector3(Math.Max(ratio.X, ratio.Y));
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }
}
