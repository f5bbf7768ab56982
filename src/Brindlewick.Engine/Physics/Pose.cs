/*
 * Gives colliders and bodies their place in the world by folding local positions and scales up
 * through the parents, or from the transform's matrix once anything on the way is turned. The axes
 * carry turn and scale together, so Turn, ToWorld and ToLocal need nothing else.
 */
using System.Runtime.CompilerServices;

namespace Brindlewick.Engine.Physics;

/// <summary>An object's origin and axes in the world's plane.</summary>
internal readonly record struct Pose(Vector2 Position, Vector2 AxisX, Vector2 AxisY)
{
    /// <summary>Most objects are not turned, and for them this is several times cheaper than the transform's matrix.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Pose Of(SceneObject sceneObject)
    {
        var position = sceneObject.Transform.LocalPosition.XY;
        var scale = sceneObject.Transform.LocalScale.XY;
        if (!sceneObject.Transform.LocalRotation.IsIdentity) return Of(sceneObject.Transform);

        for (var above = sceneObject.Parent; above is not null; above = above.Parent)
        {
            var transform = above.Transform;
            if (!transform.LocalRotation.IsIdentity) return Of(sceneObject.Transform);

            // Scale comes before position: a child at 1 under a parent at 5 with scale 2 lands at
            // 7.
            position = (position * transform.LocalScale.XY) + transform.LocalPosition.XY;
            scale *= transform.LocalScale.XY;
        }

        return new Pose(position, scale * Vector2.UnitX, scale * Vector2.UnitY);
    }

    public float LargestScale => MathF.Sqrt(float.MaxNative(AxisX.LengthSquared(), AxisY.LengthSquared()));

    public Vector2 Turn(Vector2 direction) => (AxisX * direction.X) + (AxisY * direction.Y);

    public Vector2 ToWorld(Vector2 point) => Position + Turn(point);

    public Vector2 ToLocal(Vector2 point)
    {
        var area = Vector2.Cross(AxisX, AxisY);
        var offset = point - Position;
        // Solves offset = AxisX * x + AxisY * y by cross products. Axes (2, 0) and (0, 4) with
        // offset (6, 8) give (24, 16) / 8 = (3, 2). Flattened axes have no inverse, so the answer
        // is then zero.
        return area == 0 ? Vector2.Zero : new Vector2(Vector2.Cross(offset, AxisY), Vector2.Cross(AxisX, offset)) / area;
    }

    private static Pose Of(Transform transform)
    {
        var m = transform.LocalToWorld2D;
        return new Pose(m.Translation, new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
    }
}
