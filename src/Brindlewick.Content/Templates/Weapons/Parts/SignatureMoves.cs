namespace Brindlewick.Content.Templates;

/// <summary>The moves that only one weapon or shot has.</summary>
internal static class SignatureMoves
{
    private const float ThunderWidth = 5;

    private static readonly Curve Extension = Curve.Through((0, 0), (0.12f, 1), (0.88f, 1), (1, 0));
    private static readonly Curve Spin = Curve.Through((0, 0), (0.14f, 35), (0.88f, -345), (1, -360));
    private static readonly Curve Blow = Curve.Through((0, 0), (0.3f, 95), (0.42f, 110), (0.5f, -35), (0.72f, -35), (1, 0));
    private static readonly Curve Heft = Curve.Through((0, 1), (0.3f, 2.2f), (0.72f, 2.2f), (1, 1));

    /// <summary>The manual attack: the blade grows as long as the range and goes once round.</summary>
    public static void FullCircle(Thrust sword)
    {
        sword.Weapon.freezeRotateOnAttack = true;
        sword.Weapon.tweenAnimManual = sword.Root.Add(sword.Motion(0.5f, progress =>
        {
            var (full, share) = (new Vector3(sword.Weapon.rangeAttack / sword.Outline.Size.X, 2, 1), Extension.Evaluate(progress));
            sword.Blade.Transform.LocalScale = Vector3.Lerp(Vector3.One, full, share);
            sword.Blade.Transform.LocalPosition = new Vector3(-sword.Outline.Min.X * full.X * share, 0, 0);
            sword.Grip.Transform.LocalAngle = Spin.Evaluate(progress);
        }));
    }

    /// <summary>The special: the hammer swells, rears and comes down half-way through, and the bolt falls on its head.</summary>
    public static void ThunderBlow(Thrust hammer)
    {
        hammer.Weapon.attackFeedBackManual!.SceneObject.Add(hammer.Motion(1, progress =>
            (hammer.Blade.Transform.LocalAngle, hammer.Blade.Transform.LocalScale) = (Blow.Evaluate(progress), new Vector3(Heft.Evaluate(progress)))));
        var sky = new ShotEmitter(hammer.Grip, ShotTemplates.Thunderbolt);
        sky.Root.Transform.LocalPosition = hammer.Muzzle;
        hammer.Root.Add(new SubWeaponSpawner { spawner = sky.Particles });
    }

    public static void BoltFromAbove(Shot blast)
    {
        var look = new SpriteRenderer(Theme.Sprite("shots/thunderbolt")) { SortingLayer = SortingLayer.Effects };
        blast.Root.AddChild(new SceneObject("Bolt", look)).Transform.LocalScale = new Vector3(0.55f);
        blast.OnLaunch(
            new CallFeedback(() => blast.Root.Transform.LocalScale = new Vector3(ThunderWidth)),
            new CurveFeedback(blast.Projectile.lifeTime, Curve.Through((0.6f, 1), (1, 0)), alpha => look.Color = Color.White.WithAlpha(alpha)));
    }

    /// <summary>The ball throws pins to both sides as it spins, as often as the weapon's effect "Pins" says.</summary>
    public static void PinSpray(Shot ball, ShotEmitter pins)
    {
        pins.Spread(2, arc: 360, ArcSpacing.Even);
        pins.Root.Add(new TriggerUseItemController { useItemControllerID = "Pins", _projectTile = ball.Projectile });

        // The emitter is let go and only follows the ball, or its pins would end with it. The first pair waits for that.
        pins.Particles.Bursts[0].Time = 0.05f;
        ball.Projectile.OnReadyProjectileBoundEvent.AddListener(ball.Root.Require<ProjectileSpawner>().Spawn);
        ball.Projectile.OnDespawnProjectileBoundEvent.AddListener(() => pins.Particles.Stop());
        ball.Root.Add(new EachFrame(() => (pins.Root.Transform.Position, pins.Root.Transform.Angle) = (ball.Root.Transform.Position, ball.Picture.Transform.Angle)));
    }
}
