/*
 * Hands the weapon's lives stat to its rays as their RaycastCount, and on an impact searches the
 * ray's results for the struck target to place the feedback.
 */
namespace Vyr.Scripts.Core;

/// <summary>Hurts along the rays of its <see cref="DamageOnRaycast"/> components.</summary>
public class LaserWeapon : Weapon
{
    /// <summary>Played where a ray meets a target.</summary>
    public FeedbackPlayer? OnHitTarget;

    public override void SetLivesProjectile(int lives)
    {
        foreach (var part in CacheDamageAble) (part as DamageOnRaycast)?.RaycastCount = lives;
    }

    public override void RefreshData()
    {
        base.RefreshData();
        // The cast drops the fraction, so a stat of 2.9 gives 2.
        SetLivesProjectile((int)VyrUltis.GetStatValue(this, VyrUltis.Constant.STAT_LIVES_PROJECTILE_ID));
    }

    public override void OnImpactTarget(Character? targetHit, SceneObject damageObject)
    {
        base.OnImpactTarget(targetHit, damageObject);
        if (OnHitTarget is null || targetHit is null || damageObject.Get<DamageOnRaycast>() is not { } ray) return;

        // The results can hold other objects too; the first hit on this target sets the point, and
        // the feedback plays once.
        foreach (var hit in ray.RaycastTargetResult)
        {
            if (hit.Collider?.SceneObject != targetHit.SceneObject) continue;

            OnHitTarget.Play(hit.Point.XYZ);
            return;
        }
    }
}
