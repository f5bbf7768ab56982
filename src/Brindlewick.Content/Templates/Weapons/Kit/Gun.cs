namespace Brindlewick.Content.Templates;

/// <summary>Fires one shot straight ahead, as fast as its SpeedProjectile stat and a little past its range.</summary>
public sealed class Gun : Armament
{
    // Shots start near the grip, or they would be born behind an enemy that stands on the hero's toes.
    private static readonly Vector3 Breech = new(0.2f, 0, 0);

    private readonly ParticleSystem flash = new()
    {
        Bursts = [new(5)],
        Shape = EmitterShape.Cone(70),
        Speed = (2, 6),
        Drag = 9,
        Lifetime = (0.14f, 0.26f),
        Size = (0.16f, 0.34f),
        SizeOverLife = Curve.Through((0, 1), (1, 0)),
        Colors = [Theme.Cream],
    };

    /// <summary>How far shots fly, in ranges.</summary>
    private float carry = 1.3f;

    public Gun(string? picture, Template shot) : base(new ProjectileWeapon(), picture)
    {
        Emitter = new ShotEmitter(Root, shot);
        Emitter.Root.Transform.LocalPosition = Breech;
        Shooter.spawner = Emitter.Particles;
        Weapon.OnAttackEvent += LimitFlight;
        Bind(VyrUltis.Constant.STAT_RANGE_DAMAGE_ID, Shooter.SetRangeDamage);
        if (IsHostile) return;

        var muzzle = Grip.AddChild(new SceneObject("Muzzle", flash, new ParticleRenderer { SortingLayer = SortingLayer.Effects }));
        muzzle.Transform.LocalPosition = Muzzle;
        this.OnAttack(new ParticlesFeedback(flash), Recoil(0.26f, 14), new PunchScaleFeedback(Picture.Transform, new Vector2(-0.15f, 0.25f)));
    }

    public ProjectileWeapon Shooter => (ProjectileWeapon)Weapon;
    public ShotEmitter Emitter { get; }

    /// <summary>The colours of the puff at the muzzle.</summary>
    public Gun Flashing(params Color[] colors) => this.With(_ => flash.Colors = colors);

    /// <summary>Several shots spread evenly over an arc; 360 makes a ring.</summary>
    public Gun Fan(int count, float arc) => this.With(_ => Emitter.Spread(count, arc, ArcSpacing.Even));

    /// <summary>Shots that leave anywhere within an arc.</summary>
    public Gun Scatter(int count, float arc) => this.With(_ => Emitter.Spread(count, arc, ArcSpacing.Random));

    /// <summary>Fires several times in one attack, following the aim.</summary>
    public Gun Volley(int rounds, float interval) => Carried(SpaceMode.Spawner).With(_ => Emitter.Repeat(rounds, interval));

    /// <summary>Shots that leave one by one round a circle.</summary>
    public Gun Spiral(int count, float interval, int turns = 1) => Carried(SpaceMode.Owner).With(_ =>
    {
        Emitter.Spread(1, 360 * turns, ArcSpacing.Sweep);
        Emitter.Repeat(count, interval);
    });

    /// <summary>Shots turn toward the target once they have flown for <paramref name="after"/> seconds.</summary>
    public Gun Homing(float degreesPerSecond, float after = 0.15f, float forSeconds = 10) => Steered(after, new EH_HomingTarget
    {
        angleChangingSpeed = degreesPerSecond,
        minSpeed = 0.35f,
        limitAngle = degreesPerSecond * Maths.DegreesToRadians * forSeconds,
    });

    /// <summary>Shots turn toward where the target stood when they were fired.</summary>
    public Gun HomingOnSpot(float degreesPerSecond, float after = 0.2f)
    {
        var steering = new EH_HomingTargetPoint { angleChangingSpeed = degreesPerSecond, minSpeed = 0.35f };
        Weapon.OnAttackEvent += steering.LockPoint;
        return Steered(after, steering);
    }

    /// <summary>For a shot that is <see cref="Shot.Throwing"/> others: it lets them go once it has flown this far.</summary>
    public Gun Splitting(float distance)
    {
        List<SceneObject> shots = [];
        var travelled = Emitter.Root.Add(new CT_TravelDistance { distanceCheck = distance, singleTrigger = true, autoRegister = true });
        Emitter.When(travelled.EvaluateTrigger, particle =>
        {
            shots.Clear();
            foreach (var shot in particle.dispatcher.CollectAttachments(particle.particleID, shots)) shot.Require<ProjectileSpawner>().Spawn();
        });
        return this;
    }

    /// <summary>For a <see cref="Shot.Bomb"/>: it arcs onto a marked spot, and bursts there as wide as the RangeDamage stat.</summary>
    /// <param name="scatter">How far from the target each may land.</param>
    public Gun Lobbing(float seconds, float scatter = 0)
    {
        Emitter.Root.Add(new Lob(Shooter, Emitter, IsHostile) { Seconds = seconds, Scatter = scatter });
        return Lasting(seconds + 1);
    }

    /// <summary>For a <see cref="Shot.Lightning"/>: it stays on the muzzle, and each leap is as long as the weapon's range.</summary>
    public Gun Arcing()
    {
        (Emitter.Root.Transform.LocalPosition, Emitter.Particles.Space) = (Muzzle, SimulationSpace.Local);
        Weapon.OnAttackEvent += () => Shooter.RangeDamage = Weapon.rangeAttack;
        return Carried(SpaceMode.Spawner).Lasting(0.24f);
    }

    /// <summary>The emitter goes with the weapon or its owner, so its shots cannot outlive them.</summary>
    public Gun Carried(SpaceMode space) => this.With(_ => (Shooter.spaceParentMode, Shooter.cleanWithSpawner) = (space, true));

    private Gun Lasting(float seconds) => this.With(_ => (Shooter.setupStatProjectileSpeed, Emitter.Particles.Lifetime) = (false, seconds));

    private Gun Steered(float after, ParticleHoming steering)
    {
        carry = 2.2f;
        var age = Emitter.Root.Add(new CT_LivedTime { compareMethod = VyrUltis.CompareMethod.GreaterThan, valueCompare = after });
        Emitter.When(age.EvaluateTrigger, Emitter.Root.Add(steering).MoveToTarget);
        return this;
    }

    private void LimitFlight()
    {
        if (Emitter.Particles.Speed.Max is > 0 and var speed) Emitter.Particles.Lifetime = carry * Weapon.rangeAttack / speed;
    }
}
