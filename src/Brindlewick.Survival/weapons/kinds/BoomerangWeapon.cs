namespace Vyr.Scripts.Core;

/// <summary>Throws a part of itself out along its aim and brings it back: a boomerang, but also a stab or a punch.</summary>
public class BoomerangWeapon : Weapon
{
    private const float WindUpSpeed = 4;
    private const float WindUpDistance = 1;
    private const float WindUpMargin = 1;
    private const float SpareReloadSeconds = 0.1f;

    /// <summary>Keeps hurting on the way back.</summary>
    public bool twoSideMode;

    /// <summary>The part leaves the weapon on the way out, and flies on real time.</summary>
    public bool freeSpace;

    /// <summary>Throws as far as the target is, not to the full range.</summary>
    public bool moveToTarget;

    /// <summary>The part that flies; the hit box's object when there is none.</summary>
    public SceneObject? movement;
    public Collider hitBox = null!;

    /// <summary>The share of the flight spent at the far point.</summary>
    public float holdingTime;
    public float speedMove;
    public FeedbackPlayer? OnComeBackFeedBack;

    private SceneObject parrentMovement = null!;
    private Vector3 cacheScaleMovement;
    private Leg leg;
    private Vector3 legStart;
    private Vector3 farPoint;
    private float legSeconds;
    private float holdSeconds;
    private float elapsed;

    private enum Leg { None, Out, Hold, Back, Home }

    /// <summary>True from the first throw on.</summary>
    public bool isAttacking { get; private set; }

    public bool IsInFlight => leg is not (Leg.None or Leg.Home);

    private Transform Part => movement!.Transform;

    public override void SpeedProjectile(float speedMove) => this.speedMove = speedMove;

    public override void StopWeaponRequest()
    {
        base.StopWeaponRequest();
        PutAway();
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        PutAway();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        movement ??= hitBox.SceneObject;
        (parrentMovement, cacheScaleMovement) = (movement.Parent!, Part.LocalScale);
    }

    protected override void OnDestroy() => movement?.Destroy();

    protected override void Attack()
    {
        isAttacking = true;
        var reach = Reach();
        var flight = usingTime > 0 ? usingTime : RoundTrip(reach);
        if (mode == WeaponMode.Semi) usingTime = flight;

        RotateToTarget?.Enabled = false;
        if (movement!.Parent is null) Reattach();
        farPoint = Vector3.UnitX * reach;
        if (freeSpace)
        {
            // The range counts from the weapon: a part that has wound up must not fall short by that much.
            farPoint = parrentMovement.Transform.ToWorld(moveToTarget ? Part.LocalPosition + farPoint : farPoint);
            movement.SetParent(null, keepWorldPose: true);
        }

        (legSeconds, holdSeconds, elapsed) = (flight * (1 - holdingTime) / 2, flight * holdingTime, 0);
        Begin(Leg.Out, after: 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (customFlowWeapon || leg != Leg.None) return;

        var (at, step) = (Part.LocalPosition, WindUpSpeed * Time.Delta);
        if (Target is { } target && !ValidToAttack && DistanceTo(target) < rangeAttack + WindUpMargin)
            Part.LocalPosition = at with { X = Math.Max(at.X - step, -WindUpDistance) };
        else if (!isAttacking) Part.LocalPosition = at.MovedTowards(Vector3.Zero, step);
    }

    protected override void OnLateFrame()
    {
        if (!IsInFlight) return;

        elapsed += freeSpace ? Time.RealDelta : Time.Delta;
        if (leg == Leg.Out) FlyOut();
        if (leg == Leg.Hold && elapsed >= holdSeconds) Begin(Leg.Back, after: holdSeconds);
        if (leg == Leg.Back) FlyBack();
    }

    private float Reach()
    {
        var goal = lockTarget ? lockPosition : Target?.Transform.Position;
        return moveToTarget && goal is { } point ? Vector2.Distance(Part.Position2D, point.XY) : rangeAttack;
    }

    /// <summary>Hurried when the part would not be home before the next throw.</summary>
    private float RoundTrip(float reach) =>
        speedMove > 0 && 2 * reach / speedMove <= reloadTime ? 2 * reach / speedMove : reloadTime - SpareReloadSeconds;

    private void Begin(Leg next, float after) => (leg, legStart, elapsed) = (next, Part.LocalPosition, elapsed - after);

    private float Progress() => legSeconds > 0 ? Maths.Clamp01(elapsed / legSeconds) : 1;

    private void FlyOut()
    {
        Part.LocalPosition = Vector3.Lerp(legStart, farPoint, Progress());
        if (Progress() < 1) return;

        Reattach();
        Begin(Leg.Hold, after: legSeconds);
        OnComeBackFeedBack?.Play();
        if (!twoSideMode) DisableDamage();
    }

    private void FlyBack()
    {
        Part.LocalPosition = Vector3.Lerp(legStart, Vector3.Zero, Progress());
        if (freeSpace) Part.LocalRotation = Quaternion.Slerp(Part.LocalRotation, Quaternion.Identity, Progress());
        if (Progress() < 1) return;

        // A part that never left the weapon stays home until the next throw, without winding up.
        leg = freeSpace ? Leg.None : Leg.Home;
        if (freeSpace && usingTime <= 0) DisableDamage();
        ResumeAiming();
    }

    private void Reattach()
    {
        if (movement!.Parent == parrentMovement) return;

        movement.SetParent(parrentMovement, keepWorldPose: true);
        Part.LocalScale = cacheScaleMovement;
    }

    private void PutAway()
    {
        if (IsInFlight) ResumeAiming();
        leg = Leg.None;
        Reattach();
        (Part.LocalPosition, Part.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private void ResumeAiming()
    {
        if (!lockTarget) RotateToTarget?.Enabled = true;
    }
}
