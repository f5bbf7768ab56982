namespace QuobEngine;

/// <summary>Throws a wriggling rope from its object to a little beyond a target.</summary>
public sealed class RopePullTarget : Component
{
    private const float Overshoot = 1.1f;

    public Spline spline = null!;
    public SceneObject? target;

    /// <summary>From one bend to the next, as a share of the rope.</summary>
    public float distance = 0.2f;

    public float amplitude = 1;
    public Curve curveAmplitude = Curve.Constant(1);
    public float thickness = 1;

    public void GenerateSplineToTarget()
    {
        if (target.Exists()) Generate(target.Transform.Position2D);
    }

    public void Generate(Vector2 to)
    {
        var from = Transform.Position2D;
        spline.Points.Clear();
        spline.Points.Add(from);
        for (var along = 0f; distance > 0 && along < 1;)
        {
            along = Math.Min(along + distance, 1);
            spline.Points.Add(Vector2.Lerp(from, to, along) + (Rng.Direction * curveAmplitude.Evaluate(along) * amplitude));
        }

        spline.Points.Add(Vector2.Lerp(from, to, Overshoot));
        spline.Rebuild();
    }
}
