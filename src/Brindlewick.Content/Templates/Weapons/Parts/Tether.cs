namespace Brindlewick.Content.Templates;

/// <summary>The string of a weapon that pulls: it shows from the muzzle to whoever is hit, and wriggles until it is taut.</summary>
internal static class Tether
{
    private const float Seconds = 0.45f;
    private const float Slack = 0.4f;

    private static readonly Curve Belly = Curve.Through((0, 0.4f), (0.5f, 1), (1, 0));

    public static void AddTo(Armament weapon)
    {
        var line = new LineRenderer { Enabled = false, Width = 0.07f, Color = Theme.Cream, SortingLayer = SortingLayer.Effects };
        var rope = new RopePullTarget { spline = new Spline(), curveAmplitude = Belly };
        var tug = new FeedbackPlayer(new CurveFeedback(Seconds, Curve.Through((0, 1), (1, 0)), slack =>
        {
            (line.Enabled, rope.amplitude) = (slack > 0, Slack * slack * slack);
            rope.GenerateSplineToTarget();
        }));
        weapon.Grip.AddChild(new SceneObject("Tether", line, rope.spline, rope, tug)).Transform.LocalPosition = weapon.Muzzle;
        weapon.Weapon.OnImpactTargetCallback += (victim, _) =>
        {
            rope.target = victim.SceneObject;
            tug.Play();
        };
    }
}
