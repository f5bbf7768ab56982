/*
 * Ties one stat of a weapon to the weapon, the character and the stat's configuration. InitData
 * stores these and then calls OnRefreshData, so that an override there can already read totals. A
 * total joins the weapon's own entries with the character's stat of the same id, unless the
 * configuration marks the stat as independent.
 */
namespace Vyr.Scripts.Core;

/// <summary>One of a weapon's stats. <typeparamref name="T"/> is the concrete kind.</summary>
public abstract class BaseWeaponStatController<T> : IWeaponStatController where T : BaseWeaponStatController<T>, new()
{
    public Character mainCharacter { get; set; } = null!;
    public Weapon MainWeapon { get; set; } = null!;
    public WeaponStatInstance dataStatInstance { get; set; } = null!;
    public WeaponStatConfig statConfig { get; set; } = null!;

    public string StatID => dataStatInstance.StatID;

    public double CurrentStatValue => statConfig.GetValueAtLevel(dataStatInstance.levelStat);

    public double GetAllValueMainCharacterStat => VyrUltis.GetStatValue(mainCharacter, StatID);

    /// <summary>
    /// Being independent also shuts out the weapon's boosters, not just the character's share.
    /// </summary>
    public double GetAllValueSelfStat => MainWeapon.statsInstance.Total<IWeaponStatController>(this, withBoosters: !statConfig.independent);

    /// <summary>
    /// With 10 from the weapon, boosters included, and 5 from the character the total is 15. An
    /// independent stat with a base of 10 and a booster of 3 stays at 10. No cap is applied here.
    /// </summary>
    public virtual double GetAllValueSameStat => GetAllValueSelfStat + (statConfig.independent ? 0 : GetAllValueMainCharacterStat);

    public virtual void InitData(Character controller, Weapon weapon, WeaponStatInstance dataInstance, WeaponStatConfig config)
    {
        (mainCharacter, MainWeapon, dataStatInstance, statConfig) = (controller, weapon, dataInstance, config);
        OnRefreshData();
    }

    public IWeaponStatController Clone() => new T();

    public virtual void OnRefreshData() { }
}
