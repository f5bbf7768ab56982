namespace Brindlewick.Content;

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
