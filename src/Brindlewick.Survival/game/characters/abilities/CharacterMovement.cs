/*
 * Moves a body on physics steps from a direction set by input or AI, adds a knockback that wears
 * off, and mirrors both in two animator parameters. SetDirection, AddForce and the speed setters
 * only store values and call UpdateAnimator. The body moves later, in FixedEveryFrame, or in
 * OnPhysicsStep when a knockback is left and the ability is not authorised. Both paths go through
 * WearOffKnockback and Move, which share forceManual. OnCreate finds the body and the owner that
 * these steps work on, and OnSpawn clears what an earlier use left behind.
 */
namespace Vyr.Scripts.Core;

/// <summary>Walks a character's body in a direction, carries its knockback, and keeps its model in step.</summary>
public class CharacterMovement : CharacterAbility, IPoolListener, IAnimatorController
{
    /// <summary>
    /// Compared with squared lengths, so a vector shorter than 0.00001 counts as zero.
    /// </summary>
    private const float NegligibleSquared = 1e-10f;

    /// <summary>Units a second.</summary>
    public float SpeedMove = 5;

    /// <summary>The speed at which the walk clip plays at its own pace.</summary>
    public float NormalizeSpeed = 5;

    public float factorSpeedOnRun = 2;
    public bool rotateModelFollowDirection = true;

    /// <summary>Follow the direction by flipping left and right rather than by turning.</summary>
    public bool twoSideMode;

    /// <summary>Of length 1, or zero.</summary>
    public Vector3 direction;

    /// <summary>How quickly a knockback wears off.</summary>
    public float MutipleBackOnForce = 1;

    public Vector2GameEvent? inputMove;
    public bool mobileOnly;
    public FeedbackPlayer? onRunFeedbacks;
    public bool AbleKnockBack = true;
    public string ANIM_WALKING = "Walking";
    public string SPEED = "Speed";

    /// <summary>The knockback that is left, in multiples of <see cref="CurrentSpeed"/>.</summary>
    public Vector2 forceManual;

    private readonly Collection<float> multipleSpeeds = new();
    private Body? _rigidbody2D;
    private bool runBooster;
    /// <summary>
    /// AbleKnockBack as it stood at creation, which OnSpawn puts back.
    /// </summary>
    private bool authoredKnockBack;
    private bool walkingAnimation;
    private bool speedParameter;
    private int walkingHash;
    private int speedHash;
    private bool cacheAnimatorWalking;
    private float cahcesSeedAnimator;

    /// <summary>Walk away from where <see cref="direction"/> points.</summary>
    public bool InvertMove { get; set; }

    public Collection<float> MultipleSpeeds => multipleSpeeds;

    /// <summary>The product of <see cref="MultipleSpeeds"/>.</summary>
    public float CacheMultipleSpeed { get; private set; } = 1;

    /// <summary>
    /// With the default fields, one factor of 0.5 and the booster on, this is 5 * 0.5 * 2 = 5. It
    /// scales the knockback as well as the walk, so clearing EnableMove stops both.
    /// </summary>
    public float CurrentSpeed => EnableMove ? SpeedMove * CacheMultipleSpeed * (runBooster ? factorSpeedOnRun : 1) : 0;

    public float SpeedMoveProp { get => SpeedMove; set { SpeedMove = value; UpdateAnimator(false); } }
    public bool RunBooster { get => runBooster; set { runBooster = value; UpdateAnimator(false); } }
    public bool EnableMove { get; set { field = value; UpdateAnimator(false); } }

    private IAnimator? Adapter => CharacterOnwer?._animatorModel;

    private bool IsKnockedBack => forceManual.LengthSquared() > NegligibleSquared;

    public void SetDirection(float x, float y) => SetDirection(new Vector2(x, y));

    public void SetDirection(Vector2 toward)
    {
        direction = toward.Normalized.XYZ;
        UpdateAnimator(false);
    }

    public void SetDirectionInput(Vector2 vector)
    {
        if (vector.LengthSquared() >= NegligibleSquared || CharacterOnwer.Exists()) SetDirection(vector);
    }

    public void OnMove(InputAction context) => SetDirection(context.Value);

    public void OnStopMove(InputAction context) => SetDirection(Vector2.Zero);

    /// <summary>Replaces the knockback that is left.</summary>
    public void AddForce(Vector2 force)
    {
        // While knockback is off a new force is dropped, but one already under way runs on.
        if (AbleKnockBack) forceManual = force;
        UpdateAnimator(false);
    }

    public void Run(bool value)
    {
        RunBooster = value;
        if (value) onRunFeedbacks?.Play();
        else onRunFeedbacks?.Stop();
    }

    /// <summary>Equal factors stand side by side, which the collection's own <c>Add</c> would not allow.</summary>
    public void AddMultipleSpeed(float factor)
    {
        multipleSpeeds.Insert(multipleSpeeds.Count, factor);
        multipleSpeeds.Raise();
    }

    /// <summary>
    /// Matches by value, so pass exactly the factor that was added.
    /// </summary>
    public void RemoveMultipleSpeed(float factor) => multipleSpeeds.Remove(factor);

    public override void FixedEveryFrame()
    {
        WearOffKnockback();
        Move();
        if (rotateModelFollowDirection) TurnModel();
    }

    public override void EnableAbility()
    {
        base.EnableAbility();
        ReadAnimator();
        // Read after the base call has renewed the authorisation. OnChangeState leaves it alone,
        // so a character stunned later keeps its CurrentSpeed and a knockback can still move it.
        EnableMove = AbilityAuthorized;
    }

    public override void OnChangeState()
    {
        base.OnChangeState();
        // A body that dies in mid-knockback stops where it is.
        if (CharacterOnwer.IsDead) forceManual = Vector2.Zero;
    }

    public override void OnEnableInput(bool value)
    {
        if (CharacterOnwer.Controller is null) return;

        if (value) inputMove?.AddListener(SetDirectionInput);
        else inputMove?.RemoveListener(SetDirectionInput);
    }

    /// <summary>
    /// Sets the runBooster field rather than the property, so the reset does not write to the
    /// animator halfway through.
    /// </summary>
    public virtual void OnSpawn(Pool pool)
    {
        (direction, forceManual, InvertMove, runBooster, AbleKnockBack) = (default, default, false, false, authoredKnockBack);
        if (multipleSpeeds.Count > 0) multipleSpeeds.Clear();
        (cacheAnimatorWalking, cahcesSeedAnimator) = (false, 0);
    }

    public virtual void OnDespawn() { }

    public virtual void UpdateAnimator(bool forceUpDate)
    {
        if (forceUpDate) ReadAnimator();
        if (Adapter is not { } animator) return;

        // A knockback holds the walk clip back even while a direction is set.
        var walking = direction.LengthSquared() > NegligibleSquared && !IsKnockedBack && CurrentSpeed != 0;
        if (walkingAnimation && (forceUpDate || walking != cacheAnimatorWalking))
        {
            cacheAnimatorWalking = walking;
            // The hash stays 0 until ReadAnimator meets an AnimatorMachine; other animators are
            // addressed by name.
            if (walkingHash != 0) animator.SetBool(walkingHash, walking);
            else animator.SetBool(ANIM_WALKING, walking);
        }

        // A speed of 10 against a NormalizeSpeed of 5 gives a pace of 2. A NormalizeSpeed of zero
        // gives 0 rather than a division by zero.
        var pace = NormalizeSpeed == 0 ? 0 : CurrentSpeed / NormalizeSpeed;
        if (speedParameter && (forceUpDate || pace != cahcesSeedAnimator))
        {
            cahcesSeedAnimator = pace;
            if (speedHash != 0) animator.SetFloat(speedHash, pace);
            else animator.SetFloat(SPEED, pace);
        }
    }

    protected override void OnCreate()
    {
        _rigidbody2D = Get<Body>();
        authoredKnockBack = AbleKnockBack;
        multipleSpeeds.onChangeCollection += MultiplySpeeds;
        CharacterOnwer = Require<Character>();
        ReadAnimator();
    }

    /// <summary>
    /// Otherwise the event would keep calling a destroyed movement that had been listening.
    /// </summary>
    protected override void OnDestroy() => inputMove?.RemoveListener(SetDirectionInput);

    // Runs beside FixedEveryFrame, so a knockback still pushes a stunned character, and wears off twice as fast on a free one.
    protected override void OnPhysicsStep()
    {
        if (forceManual == Vector2.Zero || CharacterOnwer.IsDead) return;

        WearOffKnockback();
        // FixedEveryFrame already moves an authorised character, so moving it here too would
        // double its step.
        if (forceManual != Vector2.Zero && !AbilityAuthorized) Move();
    }

    private void WearOffKnockback()
    {
        if (forceManual == Vector2.Zero) return;

        // With the default fields and a physics step of 0.02 s, each call takes 5 * 0.02 = 0.1 off
        // the length, so a force of length 1 lasts ten calls. The run booster has no part in this.
        forceManual = forceManual.MovedTowards(Vector2.Zero, SpeedMove * Clock.PhysicsStep * CacheMultipleSpeed * MutipleBackOnForce);

        // A held key sends no new direction, so nothing else would start the walk clip again.
        if (!IsKnockedBack) UpdateAnimator(false);
    }

    private void Move()
    {
        // InvertMove turns only the walk around, not the knockback. A force of (2, 0) against a
        // direction of (-1, 0) leaves (1, 0), a push at CurrentSpeed.
        var heading = forceManual + (InvertMove ? -direction.XY : direction.XY);
        _rigidbody2D?.MoveTo(_rigidbody2D.Position + (heading * CurrentSpeed * Clock.PhysicsStep));
    }

    /// <summary>
    /// Follows direction as it was set, so with InvertMove the model faces away from where it
    /// walks. In two-side mode a purely vertical direction, or none, keeps the last facing.
    /// </summary>
    private void TurnModel()
    {
        if (!twoSideMode) CharacterOnwer.modelCharacter?.Transform.Angle = -VectorExtension.Angle(direction.XY);
        else if (direction.X != 0) CharacterOnwer.Flip(direction.X > 0 ? FacingCharacter.RIGHT : FacingCharacter.LEFT);
    }

    /// <summary>
    /// Multiplies afresh from 1 instead of dividing a removed factor out, so even a factor of 0 can
    /// be taken away again. Factors 0.5 and 1.5 give 0.75, and no factors give 1.
    /// </summary>
    private void MultiplySpeeds()
    {
        CacheMultipleSpeed = 1;
        foreach (var factor in multipleSpeeds.Value) CacheMultipleSpeed *= factor;
        UpdateAnimator(false);
    }

    /// <summary>
    /// Notes which of the two parameters the animator has and takes their present values as the
    /// cached ones, so that later updates write only real changes. UpdateAnimator skips a parameter
    /// that was not found.
    /// </summary>
    private void ReadAnimator()
    {
        if (Adapter is not { } animator) return;

        walkingAnimation = animator.HasParameter(ANIM_WALKING);
        speedParameter = animator.HasParameter(SPEED);
        if (walkingAnimation) cacheAnimatorWalking = animator.GetBool(ANIM_WALKING);
        if (speedParameter) cahcesSeedAnimator = animator.GetFloat(SPEED);
        if (animator is AnimatorMachine) (walkingHash, speedHash) = (Animator.Hash(ANIM_WALKING), Animator.Hash(SPEED));
    }
}
