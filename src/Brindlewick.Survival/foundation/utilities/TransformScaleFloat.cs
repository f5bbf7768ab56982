namespace Vyr.Scripts.Core;

/// <summary>The object's scale as one number, for a binding to drive.</summary>
public sealed class TransformScaleFloat : Component
{
    public float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector3(value);
    }
}
