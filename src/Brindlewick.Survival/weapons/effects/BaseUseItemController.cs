namespace Vyr.Scripts.Core;

/// <summary>What every item effect has: an owner, a level and perhaps a timer. <typeparamref name="T"/> is the concrete kind.</summary>
public abstract class BaseUseItemController<T> : IBaseUseItemController where T : BaseUseItemController<T>, new()
{
    public string id = "";

    /// <summary>Started and ended at once.</summary>
    public bool oneShotItem;
    public bool _isSingleton;
    public DurationType durationType;

    /// <summary>Seconds at level 1.</summary>
    public float duration = 1;
    public IMathUpLevel? levelMathDuration;

    public enum DurationType
    {
        /// <summary>Until the owner or the effect itself ends it.</summary>
        Custom,
        Time,
    }

    /// <summary>Seconds left.</summary>
    public float CurrentTime { get; set; }
    public bool IsActive { get; set; }
    public string ID => id;
    public SceneObject? InstanceObject { get; set; }
    public Character? Owner { get; set; }
    public BaseItem? MainItem { get; set; }
    public SlotInventory? SlotInventory { get; set; }
    public int Quantity { get; set; }

    /// <summary>The merge level of the item in its slot; 1 without one.</summary>
    public int Level => SlotInventory?.dataExtend?.Level ?? 1;
    public float Duration => SlotInventory?.dataExtend is null ? duration : (float)AtLevel(duration, levelMathDuration);

    /// <summary>The weapon that the effect is bound to.</summary>
    protected Weapon? BoundWeapon => InstanceObject.OrNull()?.Get<Weapon>();

    public virtual bool RemoveAfterUse() => true;
    public virtual void TriggerUseItemController(TriggerUseItemControllerEvent trigger) { }
    public virtual bool NeedUpdate() => !oneShotItem;

    /// <summary>An effect that was given no time at all never runs out.</summary>
    public virtual bool isComplete() => durationType == DurationType.Time && (CurrentTime < 0 || (CurrentTime == 0 && Duration > 0));

    public bool isSingleton() => _isSingleton;
    public virtual void OnStart() { }
    public virtual void OnDestroy() { }
    public virtual void RefreshData() { }

    public virtual void UpdateController()
    {
        if (durationType == DurationType.Time && CurrentTime > 0) CurrentTime -= Time.Delta;
    }

    public virtual T Clone()
    {
        var copy = new T
        {
            id = id,
            oneShotItem = oneShotItem,
            _isSingleton = _isSingleton,
            durationType = durationType,
            duration = Duration,
            levelMathDuration = levelMathDuration,
        };
        CopyTo(copy);
        return copy;
    }

    public virtual void Init(Character? owner, BaseItem? mainItem, SlotInventory? slot)
    {
        (SlotInventory, MainItem, Owner) = (slot, mainItem, owner);
        (CurrentTime, IsActive) = (Duration, true);
    }

    IBaseUseItemController IBaseUseItemController.Clone() => Clone();

    /// <summary>Gives a clone the kind's own authored fields.</summary>
    protected virtual void CopyTo(T copy) { }

    protected double AtLevel(double value, IMathUpLevel? growth) => growth.Grow(value, Level);

    /// <summary>A routine that waits, ticks and waits again for ever, each wait as long as the level then makes it.</summary>
    protected IEnumerable<Wait> Repeat(DoubleValueLevel seconds, Action tick)
    {
        while (true)
        {
            yield return Wait.Seconds((float)seconds.GetValueLevel(Level));
            tick();
        }
    }

    /// <summary>An effect with an id reacts only to the hits of a damage object that lists it.</summary>
    protected bool PassesHitFilter(SceneObject? damageObject) =>
        string.IsNullOrEmpty(id) || (damageObject.OrNull()?.Get<IUseItemFilter>()?.Lists(this) ?? false);
}
