namespace Vyr.Scripts.Core;

/// <summary>What every skill has: an owner and a level. <typeparamref name="T"/> is the concrete kind.</summary>
public abstract class BaseSkillController<T> : ISkillController where T : BaseSkillController<T>, new()
{
    public Character Owner { get; set; } = null!;

    /// <summary>The owner's upgrade level; for a class's skill, the number of its heroes that are owned.</summary>
    public int Level { get; set; } = 1;

    public virtual void OnStart() { }
    public virtual void OnDestroy() { }
    public virtual void Update() { }
    public virtual bool IsActive() => true;

    public virtual T Clone()
    {
        var copy = new T();
        CopyTo(copy);
        return copy;
    }

    public virtual void Init(Character owner) => Owner = owner;

    ISkillController ISkillController.Clone() => Clone();

    /// <summary>Gives a clone the kind's own authored fields.</summary>
    protected virtual void CopyTo(T copy) { }

    protected double AtLevel(double value, IMathUpLevel? growth) => growth.Grow(value, Level);
}
