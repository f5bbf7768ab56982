namespace QuobEngine;

/// <summary>Turns its children so that the active ones point all round a circle.</summary>
public sealed class CircleAngleSort : Component, ILayoutGroup
{
    public void Reposition()
    {
        var children = SceneObject.Children;
        var active = 0;
        foreach (var child in children) active += child.ActiveSelf ? 1 : 0;
        if (active == 0) return;

        for (var i = 0; i < children.Length; i++) children[i].Transform.LocalAngle = 360f / active * i;
    }
}
