namespace Brindlewick.Content.Templates;

/// <summary>Shines a ray for a moment, which hurts the nearest LivesProjectile things on it ten times a second.</summary>
public sealed class Beam : Armament
{
    /// <param name="ray">One made by <see cref="Ray"/>. Item effects may put more of them under "Lasers".</param>
    public Beam(string? picture, Template ray, float seconds = 0.4f) : base(new LaserWeapon(), picture)
    {
        Lasers = Root.AddChild(new SceneObject("Lasers"));
        var first = Lasers.AddChild(ray.Build());
        Weapon.usingTime = seconds;
        ((LaserWeapon)Weapon).OnHitTarget = Root.Add(new FeedbackPlayer(Puffs.Spawning(ShotPuffs.Hit)));
        this.OnAttack(new PlayersFeedback(first.Require<FeedbackPlayer>()), Recoil(0.12f, 0));
    }

    public SceneObject Lasers { get; }

    /// <summary>The puff where a ray meets a target.</summary>
    public Beam Sparking(Template puff) => this.With(_ => ((LaserWeapon)Weapon).OnHitTarget!.Steps = [Puffs.Spawning(puff)]);

    /// <summary>For an effect that gives it several rays: they shine side by side.</summary>
    public Beam Abreast(float spacing) => this.With(_ => Lasers.Add(new UIGrid { cellSize = new Vector2(0, spacing), hideInactive = true }));

    /// <summary>For an effect that aims each ray by itself: the weapon stands upright and they start from its head.</summary>
    public Beam Upright(float height) => this.With(_ =>
    {
        Aim.flipToRotate = false;
        (Picture.Transform.LocalAngle, Picture.Transform.LocalPosition) = (90, new Vector3(0, -height / 2, 0));
        Lasers.Transform.LocalPosition = new Vector3(0, height / 2, 0);
    });

    /// <param name="start">How far out the ray shows: the length of its weapon.</param>
    public static Template Ray(string name, Color color, float width = 0.42f, float start = 0.75f) => new(name, () =>
    {
        var damage = new DamageOnRaycast { Enabled = false, singleDamage = false, DamageCausedKnockbackForce = 0 };
        var root = new SceneObject(name, damage);
        var light = root.AddChild(RayLight.Build(damage, color, width, start));
        root.Add(new FeedbackPlayer(CallFeedback.Showing(light)));
        return root;
    });
}
