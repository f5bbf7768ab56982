/*
 * Pairs a melee hit box, which does the hurting, with a particle fire that is only for show; the
 * constructor gives both the same arc, and each attack sets the fire's speed from the current
 * range.
 */
namespace Brindlewick.Content.Templates;

/// <summary>Breathes a cone of fire as far as its range. A <see cref="FlamethrowerConfig"/> says for how long, and how often it hurts.</summary>
public sealed class Flame : Armament
{
    private const float TongueSeconds = 0.3f;

    public Flame(string picture, float arc) : base(new MeleeWeapon(), picture)
    {
        var torch = (MeleeWeapon)Weapon;
        Vector2[] cone = [Vector2.Zero, Vector2.FromHeading(-arc / 2), new(1.04f, 0), Vector2.FromHeading(arc / 2)];
        torch.rangeObject = Root.AddChild(new SceneObject("Reach"));
        torch.hitBox = new PolygonCollider { Points = cone, Enabled = false };
        // A target is hurt repeatedly while it stays in the cone, not just once on entry.
        var damage = Hurting(torch.rangeObject, torch.hitBox, impact: null);
        (damage.singleDamage, damage.triggerOnStay, damage.instantDamageOnTrigger) = (false, true, false);

        var tongues = new ParticleSystem
        {
            Loops = true,
            Rate = 60,
            Shape = EmitterShape.Cone(arc),
            Space = SimulationSpace.Local,
            Lifetime = TongueSeconds,
            Size = (1.1f, 1.7f),
            Angle = (-20, 20),
            SizeOverLife = Curve.Through((0, 0.3f), (0.7f, 1), (1, 0.6f)),
            ColorOverLife = Gradient.LateFadeOut,
        };
        var look = new ParticleRenderer(Theme.Sprite("shots/flame")) { SortingLayer = SortingLayer.Effects };
        Root.AddChild(new SceneObject("Fire", tongues, look)).Transform.LocalPosition = Muzzle;
        // Worked out at each attack, so a changed range counts from the next one: with range 3 and
        // the muzzle at 0.6, tongues fly at 2.4 / 0.3 = 8 and fade out at the range.
        Weapon.OnAttackEvent += () => tongues.Speed = (Weapon.rangeAttack - Muzzle.X) / TongueSeconds;
        this.OnAttack(new ParticlesFeedback(tongues), Recoil(0.15f, 0));
    }
}
