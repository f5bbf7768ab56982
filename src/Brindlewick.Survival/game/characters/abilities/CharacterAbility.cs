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

    public virtual void FixedEveryFrame() { }

    public virtual void EnableAbility() => enableAbility = true;

    public virtual void DisableAbility() => enableAbility = false;

    public virtual void OnEnableInput(bool value) { }

    public virtual void OnChangeState() => Reauthorize();

    /// <summary>Those of <paramref name="abilities"/> whose kind overrides the step <paramref name="hook"/>, in the same order.</summary>
    internal static CharacterAbility[] ThatOverride(CharacterAbility[] abilities, string hook) =>
        [.. abilities.Where(ability => ability.GetType().GetMethod(hook, Type.EmptyTypes)!.DeclaringType != typeof(CharacterAbility))];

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
