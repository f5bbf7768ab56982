/*
 * Keeps the character's condition states and runs the status effects cast on it. CastEffect
 * prepares a controller and hands it to the target's ApplyEffect, which ends a rival, lists the
 * newcomer and starts it. OnFrame then steps the list until EndEffect is true, and death or
 * despawn ends what is left. States are plain list entries, so one that was added twice outlasts a
 * single removal.
 */
namespace Vyr.Scripts.Core;

// Condition states, and the status effects that bring most of them.
public partial class Character
{
    public readonly List<IBaseEffectController> effectControllers = [];

    /// <summary>Told of each status effect that this character casts, before the target gets it.</summary>
    public Action<CastEffectInfo>? CastEffectEvent { get; set; }

    public bool Has(CharacterConditionStates state) => conditionStates.Contains(state);

    public void AddConditionState(CharacterConditionStates state)
    {
        conditionStates.Add(state);
        // Only the first entry for this state plays, even if the state was already held; removal
        // stops each matching entry.
        foreach (var animation in animationBehaviorOnChangeCondition)
        {
            if (animation.conditionState != state) continue;

            animation.feedbackAction?.Play();
            break;
        }

        TellAbilitiesOfConditions();
    }

    public void RemoveConditionState(CharacterConditionStates state)
    {
        conditionStates.Remove(state);
        foreach (var animation in animationBehaviorOnChangeCondition)
        {
            if (animation.conditionState == state && !Has(state)) animation.feedbackAction?.Stop();
        }

        TellAbilitiesOfConditions();
    }

    public void RemoveAllConditionState(CharacterConditionStates state)
    {
        // The body runs once even when the state is not held, so the feedback is stopped and the
        // abilities are told in any case.
        do RemoveConditionState(state);
        while (Has(state));
    }

    public void CastEffect(Character? affected, EffectInstance? effectInstance, Weapon? weaponCause, int level)
    {
        if (!affected.Exists() || effectInstance?.effectController is not { } template) return;

        // Without a clone, the level and target below are written into the template itself.
        var controller = template.HaveToClone() ? template.Clone() : template;
        controller.Level = level;
        controller.InitData(affected, weaponCause, effectInstance.effect);
        CastEffectEvent?.Invoke(new CastEffectInfo(controller, weaponCause, this));
        affected.ApplyEffect(controller, weaponCause);
    }

    /// <summary>Starts a status effect, in place of a running one of the same definition and channel.</summary>
    public void ApplyEffect(IBaseEffectController controller, Weapon? weaponCause = null)
    {
        var replaced = FindRival(controller);
        // The old effect is disabled before the new one starts, so that its clean-up cannot undo
        // what the newcomer sets up.
        if (replaced is not null) End(replaced);

        effectControllers.Add(controller);
        if (replaced is not null) controller.MergeOldEffect(replaced);
        controller.OnEnable();

        // The dead take no steps, so an effect left on one would follow it into its next life.
        if (controller.EndEffect() || IsDead) End(controller);
    }

    private IBaseEffectController? FindRival(IBaseEffectController controller)
    {
        foreach (var running in effectControllers)
        {
            if (running.DataEffect == controller.DataEffect && running.Chanel == controller.Chanel) return running;
        }

        return null;
    }

    private void StepStatusEffects()
    {
        // Going from the last, End can remove the effect in hand without shifting those still to
        // come.
        foreach (var effect in effectControllers.LastToFirst())
        {
            effect.Update();
            if (effect.EndEffect()) End(effect);
        }
    }

    private void EndStatusEffects()
    {
        foreach (var effect in effectControllers.LastToFirst()) End(effect);
    }

    private void End(IBaseEffectController effect)
    {
        // Remove is false for an effect that has already ended, which keeps OnDisable to one call.
        // An Update that kills its character needs this: OnDeath ends the effect first, and
        // StepStatusEffects may then ask again.
        if (effectControllers.Remove(effect)) effect.OnDisable();
    }

    private void TellAbilitiesOfConditions()
    {
        foreach (var ability in abilities) ability.OnChangeState();
    }
}

public readonly record struct CastEffectInfo(IBaseEffectController controllerEffect, Weapon? weaponCause, Character owner);
