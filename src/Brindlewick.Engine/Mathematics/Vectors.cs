namespace Brindlewick.Engine;

/// <summary>What a 2D game misses in <see cref="System.Numerics"/>. Angles are in degrees, counter-clockwise from +x.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector2 vector)
    {
        public Vector3 XYZ => new(vector, 0);

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

        public float Heading => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

        /// <summary>A quarter turn to the left.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        public static Vector2 FromHeading(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new Vector2(cos, sin);
        }

        public Vector2 Rotated(float degrees)
        {
            var turn = Vector2.FromHeading(degrees);
            return (vector * turn.X) + (vector.Perpendicular * turn.Y);
        }

        public Vector2 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        public Vector2 MovedTowards(Vector2 target, float maxStep) => vector.XYZ.MovedTowards(target.XYZ, maxStep).XY;
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + ((target - vector).Normalized * maxStep);
    }

    extension(Quaternion rotation)
    {
        /// <summary>The turns about x, y and z, each 0 to 360, that <c>FromEuler</c> makes this rotation from.</summary>
        public Vector3 EulerDegrees
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

                // Looking straight up or down, yaw and roll are the same turn.
                var (yaw, roll) = Math.Abs(m.M32) < 0.999999f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        /// <summary>A turn in the plane.</summary>
        public static Quaternion FromAngle(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegreesToRadians);

        /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookingAlong(Vector3 forward, Vector3 up)
        {
            forward = forward.Normalized;
            if (forward == Vector3.Zero) return Quaternion.Identity;

            if (Vector3.Cross(forward, up).Normalized == Vector3.Zero) up = Math.Abs(forward.Z) < 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
        }

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromEuler(Vector3 degrees)
        {
            var radians = degrees * Maths.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }

    private static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360) % 360;
}
