namespace Vyr.Scripts.Core;

/// <summary>
/// Makes every Nth attack of a <see cref="BoomerangWeapon"/> a special one. It hears of an attack before the
/// attack runs, so what it changes on the weapon counts for that very attack.
/// </summary>
public abstract class NthAttackSpecial<T> : BaseUseItemController<T> where T : NthAttackSpecial<T>, new()
{
    private int index;
    private IBaseUseItemController[]? controllerThisWeapon;

    protected BoomerangWeapon? weapon { get; private set; }

    /// <summary>With 1 or less every attack is special.</summary>
    protected abstract float AttacksPerSpecial { get; }

    public override void Init(Character? owner, BaseItem? mainItem, SlotInventory? slot)
    {
        base.Init(owner, mainItem, slot);
        weapon = BoundWeapon as BoomerangWeapon;
    }

    public override void OnStart() => weapon?.OnAttackEvent += Count;

    // The weapon goes back to its pool, and must not come out again in mid-special.
    public override void OnDestroy()
    {
        weapon?.OnAttackEvent -= Count;
        if (weapon.Exists()) Normal(weapon);
    }

    protected abstract void Special(BoomerangWeapon weapon);

    protected abstract void Normal(BoomerangWeapon weapon);

    /// <summary>Whether this other effect of the weapon acts only from a special to the next normal attack.</summary>
    protected virtual bool Switches(IBaseUseItemController effect) => true;

    protected FeedbackPlayer? FindSkillFeedback() =>
        weapon!.SceneObject.GetAllInChildren<FeedbackPlayer>().Find(static player => player.SceneObject.Name.Contains("Skill", StringComparison.Ordinal));

    protected void SetFactorDamage(float factor)
    {
        foreach (var part in weapon!.CacheDamageAble) part.factorDamage = factor;
    }

    private void Count()
    {
        var isSpecial = ++index >= AttacksPerSpecial;
        if (isSpecial) index = 0;
        foreach (var effect in controllerThisWeapon ??= SwitchedEffects()) effect.IsActive = isSpecial;
        if (isSpecial) Special(weapon!);
        else Normal(weapon!);
    }

    private IBaseUseItemController[] SwitchedEffects() =>
        Array.FindAll(Owner!.GetAllUseItemController(), effect => effect != this && effect.InstanceObject == InstanceObject && Switches(effect));
}
