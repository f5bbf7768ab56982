/*
 * Puts a condition on the target in OnEnable and lifts it in OnDisable, on top of the base tint,
 * model and timer. The boss keeps the visuals but not the condition. Subclasses choose the
 * condition through the constructor, and fear also inverts movement.
 */
namespace Vyr.Scripts.Core;

/// <summary>Holds its target in a condition, unless the target is the boss.</summary>
public abstract class DisablingEffect<T>(CharacterConditionStates condition) : BaseEffectController<T> where T : DisablingEffect<T>, new()
{
    protected bool TookHold { get; private set; }

    public override void OnEnable()
    {
        base.OnEnable();
        // Remembered from the start, so that OnDisable removes the condition only if this effect
        // added it.
        TookHold = !IsOnBoss;
        if (TookHold) AffectedCharacter.AddConditionState(condition);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        if (TookHold) AffectedCharacter.RemoveConditionState(condition);
    }
}

public sealed class StunEffect() : DisablingEffect<StunEffect>(CharacterConditionStates.Stun);

public sealed class FreezeEffect() : DisablingEffect<FreezeEffect>(CharacterConditionStates.Frozen);

/// <summary>Sends its target away from wherever it wants to go.</summary>
public sealed class FearEffect() : DisablingEffect<FearEffect>(CharacterConditionStates.Slow)
{
    public override void OnEnable()
    {
        // Comes first because it decides TookHold, which the next line reads.
        base.OnEnable();
        if (TookHold) AffectedCharacter.Movement?.InvertMove = true;
    }

    public override void OnDisable()
    {
        base.OnDisable();
        // The base OnDisable leaves TookHold as it was, so it can still be read here.
        if (TookHold) AffectedCharacter.Movement?.InvertMove = false;
    }
}
