namespace Brindlewick.Content.Templates;

/// <summary>Darts out to its range and back at its SpeedProjectile stat, hurting whatever its picture touches on the way out.</summary>
public sealed class Thrust : Armament
{
    private readonly TrailRenderer trail = new() { Width = 0.3f, Color = Color.White.WithAlpha(0.6f), Lifetime = 0, SortingOrder = 1 };

    public Thrust(string picture) : base(new BoomerangWeapon(), picture)
    {
        Thrower.movement = Grip;
        Thrower.hitBox = PolygonCollider.Box(Outline.Size, Outline.Center);
        Thrower.OnComeBackFeedBack = Root.Add(new FeedbackPlayer());

        // Under the hit box, so that a special which scales the one scales the other.
        Blade = Grip.AddChild(new SceneObject("Blade"));
        Blade.AddChild(Picture);
        Damage = Hurting(Blade, Thrower.hitBox, ShotPuffs.Hit);
        Grip.Add(trail);
        Grip.Add(new EachFrame(() => trail.Lifetime = IsStriking ? 0.16f : 0));
    }

    public BoomerangWeapon Thrower => (BoomerangWeapon)Weapon;
    /// <summary>The hit box with the picture.</summary>
    public SceneObject Blade { get; }

    public DamageOnTouch Damage { get; }

    private bool IsStriking => Damage.Enabled && Thrower.IsInFlight;

    /// <summary>Goes only as far as the target is.</summary>
    public Thrust Stabbing() => this.With(_ => Thrower.moveToTarget = true);

    public Thrust Trailing(Color color) => this.With(_ => trail.Color = color.WithAlpha(0.7f));

    /// <summary>What its special attack plays besides: a sound, and glitter from the blade for as long as the attack lasts.</summary>
    public Thrust Special(string sound, params Color[] glitter) => this.With(_ =>
    {
        var sparks = Blade.AddChild(ShotPuffs.Glitter(glitter));
        sparks.Transform.LocalPosition = 0.7f * Muzzle;
        var steps = new[] { Sounds.Step(sound), new ParticlesFeedback(sparks.Require<ParticleSystem>()) };
        Weapon.attackFeedBackManual = Root.AddChild(new SceneObject("Skill")).Add(new FeedbackPlayer(steps));
    });

    /// <summary>Leaves the hand spinning, and hits everything once more on the way back.</summary>
    public Thrust Boomerang()
    {
        Thrower.freeSpace = Thrower.twoSideMode = true;
        Thrower.OnComeBackFeedBack!.Steps.Add(new CallFeedback(() => Damage.ForgetHits(Weapon.Owner)));
        Picture.Add(new EachFrame(() => Picture.Transform.LocalAngle = Thrower.IsInFlight ? Picture.Transform.LocalAngle - (1300 * Time.Delta) : 0));
        return this;
    }
}
