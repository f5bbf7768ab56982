/*
 * Adds a flat damage stat to the weapon and raises it with each kill made by that very weapon, on
 * top of the growing special. Reap counts the kill and refreshes the weapon, RefreshData turns the
 * count into the bonus, and the EndGame state sets the count back to zero.
 */
namespace Vyr.Scripts.Core;

/// <summary>A blade that grows on its special, and whose damage rises with each of its kills until the day ends.</summary>
public sealed class ScytheOfDeath() : GrowingSpecial<ScytheOfDeath>(countActive: 5)
{
    /// <summary>Shown at each kill. Without it no kill counts.</summary>
    public Template? stealDamageTemplate;
    public float damageBoosterOnKill = 5;
    public IMathUpLevel? levelUpBoosterDamage;

    /// <summary>
    /// This one instance is added to the weapon's stats, changed in place and removed again.
    /// </summary>
    private readonly BoosterWeaponStat cacheBoosterOnKill = new() { stat = new WeaponStatConfig { StatID = VyrUltis.Constant.STAT_DAMAGE_ID } };
    /// <summary>
    /// Not copied by CopyTo, so a clone starts without kills.
    /// </summary>
    private int killCount;

    private static GameStateVariable RunState => VariablesAndEventsRegister.Instance.gameState;

    public override void OnStart()
    {
        base.OnStart();
        EventBus.AddListener<CharacterDeathEvent>(Reap);
        RunState.AddListener(OnStateChanged);
        weapon?.statsInstance.Add(cacheBoosterOnKill);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        EventBus.RemoveListener<CharacterDeathEvent>(Reap);
        RunState.RemoveListener(OnStateChanged);
        weapon?.statsInstance.Remove(cacheBoosterOnKill);
    }

    /// <summary>
    /// Recomputed from the whole count, so repeated refreshes do not add up: 3 kills at 5 each give
    /// 15.
    /// </summary>
    public override void RefreshData() => cacheBoosterOnKill.stat.baseUnit = AtLevel(damageBoosterOnKill, levelUpBoosterDamage) * killCount;

    protected override void CopyTo(ScytheOfDeath copy)
    {
        base.CopyTo(copy);
        (copy.stealDamageTemplate, copy.damageBoosterOnKill, copy.levelUpBoosterDamage) = (stealDamageTemplate, damageBoosterOnKill, levelUpBoosterDamage);
    }

    private void Reap(CharacterDeathEvent death)
    {
        if (weapon is null || stealDamageTemplate is null) return;
        // The owner's own death and kills by the owner's other weapons do not count.
        if (death.deathEntity == Owner || death.characterCause != Owner || death.weaponCause != weapon) return;
        stealDamageTemplate.SpawnFromPool(VyrUltis.Constant.POOL_VFX).Transform.Position = death.deathEntity.Transform.Position;
        killCount++;
        weapon.RefreshData();
    }

    private void OnStateChanged(GameState state)
    {
        if (state == GameState.EndGame) killCount = 0;
    }
}
