namespace Vyr.Scripts.Core;

/// <summary>Holds a character's weapons: lays them out round it, and runs them while the ability is authorised.</summary>
public class CharacterHandleWeapon : CharacterAbility, IPoolListener
{
    /// <summary>Entry n - 1 is the layout for n weapons, with a <see cref="FormationPoint"/> for each.</summary>
    public List<SceneObject> slotWeapon = [];

    /// <summary>Mirrors the weapons' places when the character turns.</summary>
    public bool flipPositionWeapon;

    /// <summary>In the order in which they were taken.</summary>
    public readonly List<Weapon> currentHandleWeapons = [];

    // The weapons' animation triggers that the model passes on, each with the model's listener that took it.
    private readonly Dictionary<Weapon, (AnimatorTriggerListener Model, AnimatorTriggerListener Weapon)> relayedTriggers = [];

    public Action<Weapon>? OnEquipWeaponEvent { get; set; }

    /// <summary>Raised while the weapon is still in <see cref="currentHandleWeapons"/>.</summary>
    public Action<Weapon>? OnUnEquipWeaponEvent { get; set; }

    private AnimatorTriggerListener? ModelTriggers => CharacterOnwer.modelCharacter?.GetInChildren<AnimatorTriggerListener>(includeInactive: true);

    public void AddWeapon(Weapon weapon)
    {
        if (currentHandleWeapons.Contains(weapon)) return;

        weapon.SceneObject.SetParent(SceneObject);
        weapon.Transform.LocalPosition = Vector3.Zero;
        currentHandleWeapons.Add(weapon);
        if (IsPositioned(weapon)) LayOut();

        if (TriggersOf(weapon) is { } triggers && ModelTriggers is { } model)
        {
            model.listeners.Add(triggers);
            relayedTriggers[weapon] = (model, triggers);
        }

        OnEquipWeaponEvent?.Invoke(weapon);
        if (AbilityAuthorized && weapon.autoActive) weapon.StartWeaponRequest();
    }

    public void RemoveWeapon(Weapon weapon)
    {
        if (currentHandleWeapons.Contains(weapon))
        {
            Release(weapon);
            OnUnEquipWeaponEvent?.Invoke(weapon);
            currentHandleWeapons.Remove(weapon);
        }

        LayOut();
    }

    public void AttackStart()
    {
        foreach (var weapon in currentHandleWeapons)
        {
            if (weapon.autoActive) weapon.StartWeaponRequest();
        }
    }

    public void AttackStop()
    {
        foreach (var weapon in currentHandleWeapons) weapon.StopWeaponRequest();
    }

    public virtual void RefreshData()
    {
        for (var i = 0; i < currentHandleWeapons.Count; i++)
        {
            if (currentHandleWeapons[i].Data is not null) currentHandleWeapons[i].RefreshData();
        }
    }

    /// <summary>Takes the layout for all held weapons, positioned or not.</summary>
    public override void Flip(FacingCharacter side)
    {
        if (!flipPositionWeapon) return;

        foreach (var (weapon, point) in Places(currentHandleWeapons.Count, includeInactive: false))
        {
            TurnOutward(weapon, point);
            weapon.Transform.LocalPosition = point.LocalPosition with { X = point.LocalPosition.X * (int)side };
        }
    }

    public override void EnableAbility()
    {
        base.EnableAbility();
        if (AbilityAuthorized) AttackStart();
    }

    public override void DisableAbility()
    {
        base.DisableAbility();
        AttackStop();
    }

    public override void OnChangeState()
    {
        base.OnChangeState();
        if (AbilityAuthorized) AttackStart();
        else AttackStop();
    }

    public virtual void OnSpawn(Pool pool) { }

    public virtual void OnDespawn()
    {
        foreach (var weapon in currentHandleWeapons.LastToFirst())
        {
            Release(weapon);
            weapon.DespawnWeapon();
            currentHandleWeapons.Remove(weapon);
        }
    }

    private static bool IsPositioned(Weapon weapon) => weapon.Data?.WeaponItem is not { ignorePosition: true };

    private static AnimatorTriggerListener? TriggersOf(Weapon weapon) => weapon.GetInChildren<AnimatorTriggerListener>(includeInactive: true);

    private static void TurnOutward(Weapon weapon, Transform point)
    {
        foreach (var aim in weapon.RotateToTargets) aim.defaultSide = point.LocalScale.X >= 0 ? 1 : -1;
    }

    private void Release(Weapon weapon)
    {
        weapon.StopWeaponRequest();
        if (relayedTriggers.Remove(weapon, out var relayed)) relayed.Model.listeners.Remove(relayed.Weapon);
    }

    private void LayOut()
    {
        if (slotWeapon.Count == 0) return;

        foreach (var (weapon, point) in Places(currentHandleWeapons.Count(IsPositioned), includeInactive: true))
        {
            TurnOutward(weapon, point);
            weapon.Transform.Position = point.Position;
        }
    }

    /// <summary>Pairs the positioned weapons with the points of the layout for <paramref name="count"/>, as far as both go.</summary>
    private IEnumerable<(Weapon Weapon, Transform Point)> Places(int count, bool includeInactive)
    {
        var points = slotWeapon.ElementAtOrDefault(count - 1)?.GetAllInChildren<FormationPoint>(includeInactive) ?? [];
        return currentHandleWeapons.Where(IsPositioned).Zip(points.Select(point => point.Transform));
    }
}
