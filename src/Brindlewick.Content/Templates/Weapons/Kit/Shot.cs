namespace Brindlewick.Content.Templates;

/// <summary>A projectile being assembled. Its picture is named as under <c>art/shots</c>.</summary>
public sealed class Shot
{
    // The hero's shots pass just over the crowd; an enemy's must never be hidden by anything.
    private const int FriendlyOrder = 1;
    private const int HostileOrder = 10;

    private readonly SpriteRenderer look;

    private Shot(Projectile projectile, string picture)
    {
        Root = new SceneObject("Shot", Projectile = projectile);
        look = new SpriteRenderer(Theme.Sprite($"shots/{picture}")) { SortingOrder = FriendlyOrder };
        Picture = Root.AddChild(new SceneObject("Picture", look));
        projectile.OnReadyProjectileBoundEvent.AddListener(TakeKnockback);
    }

    public SceneObject Root { get; }
    public SceneObject Picture { get; }
    public Projectile Projectile { get; }
    public DamageOnTouch? Damage { get; private set; }

    public static Template Template(string name, Func<Shot> build) => new(name, () => build().Root);

    /// <summary>Pays one of its lives for each target that it goes through.</summary>
    public static Shot Bullet(string picture, float radius = 0.2f)
    {
        var shot = new Shot(new Projectile(), picture).WithLives();
        shot.Damage = Armament.Hurting(shot.Root, new CircleCollider { Radius = radius }, ShotPuffs.Hit);
        shot.Damage.DamageTakenDamageable = 1;
        return shot;
    }

    /// <summary>Touches nothing on its way, and leaves a <see cref="Blast"/> where its gun lobs it.</summary>
    public static Shot Bomb(string picture, Template blast) => new Shot(new BombProjectile { mainDamageExplosion = blast }, picture).WithLives();

    /// <summary>Hurts all that it covers once. It is one unit across until whoever spawns it scales it.</summary>
    public static Shot Blast(string picture, Template? debris = null)
    {
        const float Seconds = 0.35f;
        var shot = new Shot(new Projectile { lifeTime = Seconds }, picture);
        shot.Damage = Armament.Hurting(shot.Root, new CircleCollider(), impact: null);

        // Under the crowd, which it would otherwise hide.
        shot.look.SortingOrder = -1;
        var burst = shot.Root.Add(new FeedbackPlayer(
            new CurveFeedback(Seconds, Curve.Through((0, 0.35f), (0.25f, 0.95f), (1, 1.05f)), size => shot.Sized(size)),
            new CurveFeedback(Seconds, Curve.Through((0.35f, 0.9f), (1, 0)), alpha => shot.look.Color = Color.White.WithAlpha(alpha))));
        burst.Steps.Add(BattleEffects.Burst(shot.Root, BurstType.Ripple, scale: 0.6f));
        if (debris is not null) burst.Steps.Add(Puffs.Spawning(debris));

        shot.Projectile.OnReadyProjectileBoundEvent.AddListener(() =>
        {
            if (shot.Projectile.Spawner is BombProjectile bomb) shot.Projectile.SetDamage(bomb.CacheDamageValue);
            burst.Play();
        });
        return shot;
    }

    /// <summary>Leaps through up to <paramref name="targets"/> opponents.</summary>
    public static Shot Lightning(int targets)
    {
        var bolt = new ChainBolt
        {
            countLightning = targets,
            worldEntity = VariablesAndEventsRegister.Instance.worldEntities,
            lineLightning = ChainBolt.Arc,
            delayDamage = 0.05f,
            lifeTime = 0.24f,
        };
        var shot = new Shot(bolt, "spark").Spinning(900);
        bolt.hitFeedBack = shot.Root.Add(new FeedbackPlayer(Puffs.Spawning(ShotPuffs.Sparks)));
        return shot;
    }

    /// <summary>An enemy's: drawn above the crowd and its effects, and stopped by walls.</summary>
    public Shot Hostile() => With(_ =>
    {
        (look.SortingLayer, look.SortingOrder) = (SortingLayer.Effects, HostileOrder);
        Root.Get<Collider>()?.Senses = LayerMask.Of(GameLayers.Player, GameLayers.Ground);
        Damage?.DamageTakenNonDamageable = int.MaxValue;
    });

    public Shot Sized(float scale)
    {
        Picture.Transform.LocalScale = new Vector3(scale);
        return this;
    }

    public Shot Spinning(float degreesPerSecond) =>
        With(_ => Picture.Add(new SimpleRotator { rotationPerAxis = new Vector3(0, 0, -degreesPerSecond) }));

    /// <summary>Sways about the upright, whichever way it flies.</summary>
    public Shot Swaying() => With(_ => Picture.Add(new EachFrame(() =>
    {
        // A shot of a weapon that faces left is mirrored, and what is under it turns the other way.
        var turn = (18 * MathF.Sin((float)Time.Elapsed * 14)) - Root.Transform.LocalAngle;
        Picture.Transform.LocalAngle = turn * Math.Sign(Root.Transform.LocalScale.X);
    })));

    /// <summary>It goes through everything, and has an emitter for shots of its own that hit as hard and fly on when it has gone.</summary>
    public Shot Throwing(Template shot, float speed, float reach, Action<Shot, ShotEmitter> aim) => With(_ =>
    {
        Damage!.DamageTakenDamageable = 0;
        var emitter = new ShotEmitter(Root, shot);
        (emitter.Particles.Speed, emitter.Particles.Lifetime) = (speed, reach / speed);
        Root.Add(new ProjectileSpawner { spawner = emitter.Particles });
        aim(this, emitter);
    });

    /// <summary>Plays as it is shot.</summary>
    public Shot OnLaunch(params IEnumerable<FeedbackStep> steps) =>
        With(_ => Projectile.OnReadyProjectileBoundEvent.AddListener(Picture.Add(new FeedbackPlayer(steps)).Play));

    public Shot Trailing(Color color, float width = 0.2f, float seconds = 0.12f) => With(_ => Root.Add(new TrailRenderer
    {
        Color = color.WithAlpha(0.7f),
        Width = width,
        Lifetime = seconds,
        SortingLayer = look.SortingLayer,
        SortingOrder = look.SortingOrder - 1,
    }));

    /// <summary>Leaves a line of puffs from its tail.</summary>
    public Shot Smoking(params Color[] colors) =>
        With(_ => Root.AddChild(ShotPuffs.Exhaust(colors)).Transform.LocalPosition = new(look.Sprite!.Bounds.Min.X, 0, 0));

    /// <summary>The puff on each target that it hits.</summary>
    public Shot Bursting(Template puff) => With(_ => Damage!.HitDamageableFeedback!.Steps[0] = Puffs.Spawning(puff));

    /// <summary>The sound group of each hit, or of a blast going off.</summary>
    public Shot Sounding(string group) => With(_ => Root.Require<FeedbackPlayer>().Steps.Add(Sounds.Step(group)));

    /// <summary>For whatever only this shot has.</summary>
    public Shot With(Action<Shot> change)
    {
        change(this);
        return this;
    }

    private Shot WithLives() => With(_ => Root.Add(new Health { DestroyOnDeath = false, MaxHealth = 1, InitialHealth = 1, currentHealth = 1 }));

    private void TakeKnockback()
    {
        if (Projectile.weaponOwner is { } weapon) Projectile.SetKnockBackPower(VyrUltis.GetStatValue(weapon, VyrUltis.Constant.STAT_KNOCK_BACK_ID));
    }
}
