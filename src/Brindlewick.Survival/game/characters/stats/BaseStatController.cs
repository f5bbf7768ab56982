/*
 * Ties one stat of a character to its saved instance, its configuration and an optional cap.
 * InitData fills these in and then calls OnRefreshData, which a concrete kind overrides to push
 * the total into the character. Totals are summed afresh from the character's stat list on each
 * read, so only pushed values need another refresh after a change.
 */
namespace Vyr.Scripts.Core;

/// <summary>One of a character's stats. <typeparamref name="T"/> is the concrete kind.</summary>
public abstract class BaseStatController<T> : IStatController where T : BaseStatController<T>, new()
{
    public Character mainCharacter { get; set; } = null!;
    public StatInstance dataStatInstance { get; set; } = null!;
    public StatConfig statConfig { get; set; } = null!;
    public MaxStatConfig? MaxStatConfig { get; private set; }

    public string StatID => dataStatInstance.StatID;

    /// <summary>An enemy grows with its stat's level, a hero with its upgrades and level-up cards.</summary>
    public double CurrentStatValue => mainCharacter.Data.CharacterItem is EnemyCharacterItem
        ? statConfig.GetValueAtLevel(dataStatInstance.levelStat)
        : statConfig.GetValueAtLevel(dataStatInstance, mainCharacter.Data.levelCharacterUpgrade);

    /// <summary>
    /// The cap applies to the finished sum, not to each entry. With a base of 100, a flat booster
    /// of 20 and a 10 percent booster the sum is 130, and a cap of 120 makes it 120.
    /// </summary>
    public double GetAllValueSameStat =>
        Math.Min(mainCharacter.statsInstance.Total<IStatController>(this), MaxStatConfig?.maxStat ?? double.MaxValue);

    public virtual void InitData(Character controller, StatInstance dataInstance, StatConfig config)
    {
        // A cap of the character's own wins outright, even if it is the higher one; the game-wide
        // list is searched only when the character has none for this stat.
        MaxStatConfig = CapIn(controller.Data.CharacterItem?.maxStatConfig, config) ?? CapIn(GameConfig.Instance.maxStatConfig, config);
        (mainCharacter, dataStatInstance, statConfig) = (controller, dataInstance, config);
        // Has to come last, since an override may read the total, which needs the character, the
        // instance, the configuration and the cap.
        OnRefreshData();
    }

    /// <summary>
    /// Yields a blank controller of the same concrete kind; InitData must run on it before its
    /// values are read.
    /// </summary>
    public IStatController Clone() => new T();

    public virtual void OnRefreshData() { }

    private static MaxStatConfig? CapIn(MaxStatConfig[]? caps, StatConfig config)
    {
        foreach (var cap in caps ?? [])
        {
            if (cap.StatID == config.StatID) return cap;
        }

        return null;
    }
}
