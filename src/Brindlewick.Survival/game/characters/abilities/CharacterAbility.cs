using System.Collections.Concurrent;

namespace Vyr.Scripts.Core;

/// <summary>Something that a character can do. The character steps it while it is authorised.</summary>
public abstract class CharacterAbility : TimeControlBehavior
{
    /// <summary>Lower goes first.</summary>
    public int orderAbility;

    public bool AbilityPermitted = true;
    public List<CharacterConditionStates> BlockConditionStates = [];
    public FeedbackPlayer? onStartAbilityFeedBack;
    public FeedbackPlayer? onStopAbilityFeedBack;

    private static readonly ConcurrentDictionary<(Type Type, string Hook), bool> OverriddenHooks = new();

    private bool _cacheAbilityAuthorized;

    public Character CharacterOnwer { get; set; } = null!;

    public bool enableAbility
    {
        get;
        set
        {
            field = value;
            Reauthorize();
        }
    }

    /// <summary>What <see cref="CacheAbilityAuthorized"/> gave when something last changed.</summary>
    public virtual bool AbilityAuthorized => _cacheAbilityAuthorized;

    public bool CacheAbilityAuthorized => AbilityPermitted && enableAbility && !IsBlocked();

    public virtual void Flip(FacingCharacter side) { }

    public virtual void Initialization() => Reauthorize();

    public virtual void EveryFrame() { }

    public virtual void LateEveryFrame() { }

    public virtual void FixedEveryFrame() { }

    public virtual void EnableAbility() => enableAbility = true;

    public virtual void DisableAbility() => enableAbility = false;

    public virtual void OnEnableInput(bool value) { }

    public virtual void OnChangeState() => Reauthorize();

    /// <summary>
    /// Those of <paramref name="abilities"/> whose kind overrides the step <paramref name="hook"/>, in the same order. A pooled
    /// character may first come out in the middle of a day, so this keeps its garbage to the array that it gives.
    /// </summary>
    internal static CharacterAbility[] ThatOverride(CharacterAbility[] abilities, string hook)
    {
        var count = 0;
        foreach (var ability in abilities) count += Overrides(ability, hook) ? 1 : 0;
        if (count == abilities.Length) return abilities;
        if (count == 0) return [];

        var chosen = new CharacterAbility[count];
        count = 0;
        foreach (var ability in abilities)
        {
            if (Overrides(ability, hook)) chosen[count++] = ability;
        }

        return chosen;
    }

    private static bool Overrides(CharacterAbility ability, string hook) => OverriddenHooks.GetOrAdd(
        (ability.GetType(), hook),
        static key => key.Type.GetMethod(key.Hook, Type.EmptyTypes)!.DeclaringType != typeof(CharacterAbility));

    private void Reauthorize() => _cacheAbilityAuthorized = CacheAbilityAuthorized;

    private bool IsBlocked()
    {
        if (!CharacterOnwer.Exists()) return false;

        foreach (var state in BlockConditionStates)
        {
            if (CharacterOnwer.Has(state)) return true;
        }

        return false;
    }
}
