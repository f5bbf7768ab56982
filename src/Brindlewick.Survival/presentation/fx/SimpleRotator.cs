namespace QuobEngine;

public sealed class SimpleRotator : Component
{
    /// <summary>Degrees a second about the world's axes.</summary>
    public Vector3 rotationPerAxis;

    protected override void OnFrame() => Transform.Rotation = Quaternion.Normalize(Quaternion.FromEuler(rotationPerAxis * Time.Delta) * Transform.Rotation);
}
