namespace Vyr.Scripts.Core;

/// <summary>Lets the owner's model act out what its weapon does.</summary>
public sealed class WeaponOwnerAnimation : Component
{
    public AnimationBehavior[] animationBehaviors = [];

    private WeaponState lastState;

    public Weapon Weapon => field ??= Require<Weapon>();

    // The weapon is on the same object, so these listeners live and die with it.
    protected override void OnCreate()
    {
        Weapon.OnAttackEvent += () => Play(WeaponEventMode.OnAttack);
        Weapon.OnImpactTargetCallback += (_, _) => Play(WeaponEventMode.OnImpact);
        (Weapon as ProjectileWeapon)?.OnDeSpawnProjectileEvent += _ => Play(WeaponEventMode.OnProjectileDeath);
        Weapon.weaponState.Changed.AddListener(OnStateChanged);
    }

    private void OnStateChanged()
    {
        // A start turns into a reload from inside its own notice, so the reload is heard twice.
        var state = Weapon.weaponState.Current;
        if (state == lastState) return;

        lastState = state;
        if (state == WeaponState.Reloading) Play(WeaponEventMode.OnStartReload);
        else if (state == WeaponState.None) Play(WeaponEventMode.OnStop);
    }

    private void Play(WeaponEventMode moment)
    {
        if (!IsRunning || Weapon.Owner.OrNull()?._animatorModel is not { } animator) return;

        foreach (var step in animationBehaviors)
        {
            if (step.weaponEvent == moment) step.animationBehavior.Execute(animator);
        }
    }
}

public readonly record struct AnimationBehavior(WeaponEventMode weaponEvent, IAnimationBehavior animationBehavior);

public enum WeaponEventMode
{
    OnImpact,
    OnAttack,
    OnStartReload,
    OnProjectileDeath,
    OnStop,
}
