namespace Brindlewick.Engine.Physics;

/// <summary>Stays round: under an uneven scale it takes the larger.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Locate()
    {
        var pose = Pose.Of(SceneObject);
        return new Shape(pose.ToWorld(Offset), Radius * pose.LargestScale);
    }
}
