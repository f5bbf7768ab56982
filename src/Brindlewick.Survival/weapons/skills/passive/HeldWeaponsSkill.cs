namespace Vyr.Scripts.Core;

/// <summary>A skill that works on some of the weapons that its owner holds, and catches up whenever another is equipped.</summary>
public abstract class HeldWeaponsSkill<T> : BaseSkillController<T> where T : HeldWeaponsSkill<T>, new()
{
    /// <summary>Every weapon counts.</summary>
    public bool forAll;

    protected CharacterHandleWeapon Holder { get; private set; } = null!;

    public override void OnStart()
    {
        Holder = Owner.Hands;
        Holder.OnEquipWeaponEvent += OnEquip;
        UpdateBooster();
    }

    public override void OnDestroy() => Holder.OnEquipWeaponEvent -= OnEquip;

    public override T Clone()
    {
        var copy = base.Clone();
        copy.forAll = forAll;
        return copy;
    }

    protected bool Suits(WeaponItem definition) => forAll || Matches(definition);

    protected abstract bool Matches(WeaponItem definition);

    protected abstract void UpdateBooster();

    private void OnEquip(Weapon weapon) => UpdateBooster();
}
