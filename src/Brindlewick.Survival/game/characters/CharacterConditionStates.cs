namespace Vyr.Scripts.Core;

/// <summary>A character may hold a state more than once: two stuns are two entries, and each removes its own.</summary>
public enum CharacterConditionStates
{
    Normal,
    Frozen,
    Paused,
    Dead,
    Stun,
    Slow,
}
