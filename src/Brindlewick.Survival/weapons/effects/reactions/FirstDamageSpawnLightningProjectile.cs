/*
 * Counts the hits that the base class lets through and spawns lightning for the first one. Each
 * attack of the weapon resets the count.
 */
namespace Vyr.Scripts.Core;

/// <summary>The first hit of each attack starts a chain of lightning.</summary>
public sealed class FirstDamageSpawnLightningProjectile : FollowUpShot<FirstDamageSpawnLightningProjectile>
{
    public int countLightning = 3;
    public IMathUpLevel? mathLevelCountLightning;
    public double rangeLightning = 3;

    private int indexDamage;

    public override void OnStart()
    {
        base.OnStart();
        // Must follow the base call, which sets cacheWeapon.
        cacheWeapon?.OnAttackEvent += Rearm;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        cacheWeapon?.OnAttackEvent -= Rearm;
    }

    protected override void FollowUp(VyrUltis.DamageEvent hit, Character victim)
    {
        // Three hits in one attack find 0, 1 and 2 here, so only the first goes on.
        if (indexDamage++ > 0) return;

        var lightning = Spawn<LightningProjectile>(victim, rangeLightning);
        // The cast drops the fraction: a grown count of 4.8 gives 4.
        lightning.countLightning = (int)AtLevel(countLightning, mathLevelCountLightning);
        // Spawn leaves this call to its caller, so the count is set first.
        lightning.Init(Owner!, cacheWeapon, this);
    }

    protected override void CopyTo(FirstDamageSpawnLightningProjectile copy)
    {
        base.CopyTo(copy);
        (copy.countLightning, copy.mathLevelCountLightning, copy.rangeLightning) = (countLightning, mathLevelCountLightning, rangeLightning);
    }

    private void Rearm() => indexDamage = 0;
}
