namespace Brindlewick.Content.Templates;

/// <summary>Sweeps an arc as far out as its range, hurting everything in it once.</summary>
public sealed class Swing : Armament
{
    /// <summary>The degrees that the blade itself covers, on top of the arc that it sweeps.</summary>
    public const float BladeArc = 44;

    // The blade starts raised, cuts through, hangs for a moment and comes back.
    private static readonly Curve Sweep = new(new(0, 0.5f), new(0.62f, -0.5f), new(0.72f, -0.5f), new(1, 0));
    private static readonly Curve Lunge = Curve.Through((0, 0.3f), (0.15f, 1), (0.7f, 1), (1, 0));
    private static readonly Curve Streak = Curve.Through((0.08f, 0), (0.28f, 1), (0.55f, 0.9f), (0.75f, 0));

    // Wide enough to leave no gap between two frames of a fast swing.
    private static readonly Vector2[] Wedge = [Vector2.Zero, Vector2.FromHeading(-BladeArc / 2), new(1.04f, 0), Vector2.FromHeading(BladeArc / 2)];

    private readonly SpriteRenderer slash = new(Theme.Sprite("shots/slash")) { SortingLayer = SortingLayer.Effects };
    private readonly float arc;

    public Swing(string? picture, float arc, float seconds = 0.32f) : base(new MeleeWeapon(), picture)
    {
        this.arc = arc;
        slash.Color = (IsHostile ? Theme.Red : Color.White).WithAlpha(0);
        Blade.rangeObject = Grip.AddChild(new SceneObject("Reach", slash));
        Blade.hitBox = new PolygonCollider { Points = Wedge, Enabled = false };
        Damage = Hurting(Blade.rangeObject, Blade.hitBox, ShotPuffs.Hit);

        Blade.tweenAnim = Root.Add(Motion(seconds, Pose));
        (Blade.usingTime, Blade.freezeRotateOnAttack) = (seconds, true);
    }

    public MeleeWeapon Blade => (MeleeWeapon)Weapon;
    public DamageOnTouch Damage { get; }

    /// <summary>The colour of the streak behind the blade.</summary>
    public Swing Streaking(Color color) => this.With(_ => slash.Color = color.WithAlpha(0));

    private void Pose(float progress)
    {
        var lunge = Lunge.Evaluate(progress);
        var size = 1 + (0.5f * lunge);
        Grip.Transform.LocalAngle = arc * Sweep.Evaluate(progress);
        Picture.Transform.LocalScale = new Vector3(size);
        Picture.Transform.LocalPosition = new Vector3(lunge * Math.Max(0, (0.92f * Weapon.rangeAttack) - (Muzzle.X * size)), 0, 0);
        slash.Color = slash.Color.WithAlpha(Streak.Evaluate(progress));
    }
}
