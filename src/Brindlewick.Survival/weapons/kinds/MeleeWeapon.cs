namespace Vyr.Scripts.Core;

/// <summary>Swings a hit box, which is live for as long as the weapon is in use.</summary>
public class MeleeWeapon : Weapon
{
    /// <summary>A swing never outlasts the reload; once cut, it stays so.</summary>
    public bool forceUsingTimeBaseOnReload = true;
    public Collider? hitBox;
    public TweenPlayer? tweenAnim;

    /// <summary>Scaled to the range.</summary>
    public SceneObject? rangeObject;

    public override void SetRange(float range)
    {
        base.SetRange(range);
        rangeObject?.Transform.LocalScale = new Vector3(range);
    }

    protected override void EarlyAttack()
    {
        base.EarlyAttack();
        hitBox?.IsTrigger = true;
        hitBox?.Enabled = true;
    }

    protected override void Attack()
    {
        SetKnockback(IDamageBehavior.KnockbackStyles.AddForce);
        if (tweenAnim is null) return;

        if (forceUsingTimeBaseOnReload) usingTime = Math.Min(usingTime, reloadTime);
        tweenAnim.duration = usingTime;
        tweenAnim.restartAndDisable();
        tweenAnim.Play();
    }

    protected override void StopAttack()
    {
        base.StopAttack();
        SetKnockback(IDamageBehavior.KnockbackStyles.NoKnockback);
        hitBox?.Enabled = false;
        hitBox?.IsTrigger = false;
    }

    private void SetKnockback(IDamageBehavior.KnockbackStyles style)
    {
        foreach (var part in CacheDamageAble) part.DamageCausedKnockbackType = style;
    }
}
