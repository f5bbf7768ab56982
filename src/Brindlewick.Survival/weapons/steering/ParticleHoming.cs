namespace Vyr.Scripts.Core;

/// <summary>Steering that turns a particle a little toward its goal in each frame.</summary>
public abstract class ParticleHoming : ParticleSteering
{
    public bool mode2D;

    /// <summary>Degrees a second.</summary>
    public float angleChangingSpeed;

    /// <summary>The share of its speed that a particle keeps while it flies straight away from the goal.</summary>
    public float minSpeed = 1;

    /// <summary>Tells whether the goal is now within one frame's flight.</summary>
    protected bool Steer(ref Particle particle, Vector3 goal, float speed)
    {
        var (toGoal, heading) = (goal + offsetTarget - particle.Position, particle.Velocity.XY.Normalized);
        var isAimless = heading == Vector2.Zero || toGoal.Normalized == Vector3.Zero;
        var offCourse = isAimless ? 0 : Maths.DeltaAngle(heading.Heading, toGoal.XY.Heading);
        maxSpeed = Math.Max(maxSpeed, speed);

        var magnitude = maxSpeed * (1 - ((1 - minSpeed) * Math.Abs(offCourse) / 180));
        var turn = Maths.MoveTowards(0, offCourse, angleChangingSpeed * Time.Delta);
        particle.Velocity = (heading == Vector2.Zero ? toGoal.XY.Normalized : heading.Rotated(turn)).XYZ * magnitude;
        particle.Rotation = Quaternion.LookingAlong(particle.Velocity, Vector3.UnitY).EulerDegrees;
        return toGoal.Length() <= magnitude * Time.Delta;
    }
}
