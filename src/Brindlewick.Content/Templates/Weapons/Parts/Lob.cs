namespace Brindlewick.Content.Templates;

/// <summary>Picks and marks the spot where each of a gun's bombs will land, and sets the bomb off there.</summary>
internal sealed class Lob : Component
{
    // The hero throws ahead of a walking target, by this share of the way that it would make.
    private const float Lead = 0.6f;

    private readonly EH_JumpTarget jump = new() { keepLanding = true };
    private readonly ParticleSystem marks = new() { SizeOverLife = Curve.Through((0, 0.2f), (0.25f, 0.9f), (1, 1)) };
    private readonly List<SceneObject> bombs = [];
    private readonly ProjectileWeapon weapon;
    private readonly bool isHostile;

    public Lob(ProjectileWeapon weapon, ShotEmitter emitter, bool isHostile)
    {
        (this.weapon, this.isHostile) = (weapon, isHostile);
        var look = isHostile
            ? DangerMarks.Circles()
            : new ParticleRenderer { Color = Theme.Ink.WithAlpha(0.14f), SortingLayer = SortingLayer.Ground };

        // An enemy's bombs end with its weapon, and so must their marks.
        (isHostile ? weapon.SceneObject : emitter.Root).AddChild(new SceneObject("Marks", marks, look));
        emitter.Root.Add(jump).OnReachTarget.AddListener(SetOff);
        emitter.Dispatcher.birthCallback.AddListener(Throw);
        emitter.EveryFrame(jump.MoveToTarget);
    }

    public float Seconds { init => marks.Lifetime = jump.timeJump = value; }
    public float Scatter { get; init; }

    private void Throw(ParticleBirthInfo birth)
    {
        jump.InitParticle(birth);
        var flight = jump.JumpOf(birth)!;
        if (weapon.Target is null && !isHostile) flight.landing = weapon.Transform.Position2D + (Rng.Direction * (weapon.rangeAttack / 2));
        if (Scatter > 0) flight.landing += Rng.InsideUnitCircle * Scatter;
        if (!isHostile && weapon.Target?.Get<CharacterMovement>() is { AbilityAuthorized: true } walk)
            flight.landing += walk.direction.XY * (walk.CurrentSpeed * jump.timeJump * Lead);

        marks.Size = (float)weapon.RangeDamage / (isHostile ? DangerMarks.CircleDiameter : Sprite.Disc.Size.X);
        marks.Emit(1);
        marks.Particles[^1].Position = flight.landing.XYZ;
    }

    private void SetOff(ParticleConditionalInfo arrival)
    {
        bombs.Clear();
        foreach (var bomb in arrival.dispatcher.CollectAttachments(arrival.particleID, bombs))
        {
            // A rider is a frame or two behind its particle, which at the foot of the arc is a long way.
            bomb.Transform.Position2D = jump.JumpOf(arrival)!.landing;
            bomb.Require<Health>().Kill();
        }
    }
}
