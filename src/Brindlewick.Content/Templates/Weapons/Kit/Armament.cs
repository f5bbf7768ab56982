namespace Brindlewick.Content.Templates;

/// <summary>
/// A weapon being assembled: it finds a target, aims at it and shows its picture. One without a picture is an enemy's,
/// which attacks with its own body and always goes for the hero.
/// </summary>
public abstract class Armament
{
    internal const float RecoilSeconds = 0.22f;

    // Held weapons are drawn over the crowd, and over the hero's shots as they leave.
    private const int HeldOrder = 2;

    protected Armament(Weapon weapon, string? picture)
    {
        IsHostile = picture is null;

        // In this order, so that the aim has heard of a new target before the weapon fires at it.
        Root = new SceneObject("Weapon", Aim = new RotateToTarget { flipToRotate = !IsHostile }, Weapon = weapon, Finder(IsHostile));
        Grip = Root.AddChild(new SceneObject("Grip"));
        Picture = Grip.AddChild(new SceneObject("Picture"));
        weapon.AttackFeedbacks = Root.Add(new FeedbackPlayer());
        if (IsHostile) Root.Add(OwnerLunge());
        else Outline = Picture.Add(new SpriteRenderer(Theme.Sprite($"weapons/{picture}")) { SortingOrder = HeldOrder }).Sprite!.Bounds;
    }

    public SceneObject Root { get; }
    public Weapon Weapon { get; }
    public RotateToTarget Aim { get; }

    /// <summary>What an attack moves: it recoils, swings or flies.</summary>
    public SceneObject Grip { get; }

    /// <summary>Under the grip, for motion of the picture alone.</summary>
    public SceneObject Picture { get; }
    public bool IsHostile { get; }

    /// <summary>Of the picture; empty without one.</summary>
    public Rect Outline { get; }
    public Vector3 Muzzle => new(Outline.Max.X, 0, 0);

    public static Template Template(string name, Func<Armament> build) => new(name, () => build().Root);

    internal static AIFindTargetInRange Finder(bool isHostile) =>
        new() { enemyAI = isHostile, entities = VariablesAndEventsRegister.Instance.worldEntities };

    internal static WeaponOwnerAnimation OwnerLunge() =>
        new() { animationBehaviors = [new(WeaponEventMode.OnAttack, new AnimationTrigger { nameParameter = CharacterAnimator.Attack })] };

    /// <summary>Hurts each thing that touches the outline once. Its weapon or projectile switches it on.</summary>
    internal static DamageOnTouch Hurting(SceneObject part, Collider outline, Template? impact)
    {
        (outline.IsTrigger, outline.Senses) = (true, LayerMask.Of(GameLayers.Player, GameLayers.Enemies));
        part.Add(outline);
        return part.Add(new DamageOnTouch
        {
            Enabled = false,
            triggerOnStay = false,
            DamageCausedKnockbackForce = 0,
            hitFeedbackPositionOnTarget = true,
            HitDamageableFeedback = impact is null ? null : part.Add(new FeedbackPlayer(Puffs.Spawning(impact))),
        });
    }

    /// <summary>A player that hands <paramref name="pose"/> its progress, 0 to 1, on game time.</summary>
    internal TweenPlayer Motion(float seconds, Action<float> pose) =>
        new(seconds, Track.Member(Grip, 0f, 1f, static _ => 0, (_, progress) => pose(progress))) { timeMode = TimeMode.Normal, sampleOnAwake = false };

    /// <summary>Kicks the grip back and up at each attack.</summary>
    protected FeedbackStep Recoil(float distance, float degrees) =>
        new CurveFeedback(RecoilSeconds, Curve.Through((0, 0), (0.15f, 1), (0.55f, 0.25f), (1, 0)), kick =>
        {
            Grip.Transform.LocalPosition = new Vector3(-distance * kick, 0, 0);
            Grip.Transform.LocalAngle = degrees * kick;
        });

    /// <summary>Keeps a member up to date with one of the weapon's stats.</summary>
    protected void Bind(string statID, Action<double> write) => Root.Add(new BindingStatProperty
    {
        bindingElement =
        [
            new() { stat = WeaponStatCollection.Instance.GetStat(statID)!, owner = new(Root, () => Weapon), valueFloat = new(Root, write: write) },
        ],
    });
}
