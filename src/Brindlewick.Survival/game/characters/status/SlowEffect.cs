/*
 * Slows its target by adding a speed multiplier to its movement, together with the Slow condition,
 * and takes both away when it ends. Unlike the disabling effects it makes no boss check.
 */
namespace Vyr.Scripts.Core;

public sealed class SlowEffect : BaseEffectController<SlowEffect>
{
    private const float SlowestFactor = 0.1f;

    /// <summary>The share of speed taken away, 0 to 1.</summary>
    public float downSpeedPercent = 0.5f;

    public IMathUpLevel? mathLevelSlow;

    /// <summary>
    /// Kept so that OnDisable removes the same factor that OnEnable added, even if the level has
    /// changed since.
    /// </summary>
    private float multipleSpeed;

    public float DownSpeedPercent => AtLevel(downSpeedPercent, mathLevelSlow);

    public override void OnEnable()
    {
        base.OnEnable();
        AffectedCharacter.AddConditionState(CharacterConditionStates.Slow);
        // Taking away 0.5 leaves a factor of 0.5. Taking away 0.95 would leave 0.05, which is
        // raised to 0.1, so the target is not brought to a halt; a negative share gives 1, not a
        // speed-up.
        multipleSpeed = Math.Clamp(1 - DownSpeedPercent, SlowestFactor, 1);
        AffectedCharacter.Movement?.AddMultipleSpeed(multipleSpeed);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        AffectedCharacter.RemoveConditionState(CharacterConditionStates.Slow);
        AffectedCharacter.Movement?.RemoveMultipleSpeed(multipleSpeed);
    }

    public override SlowEffect Clone()
    {
        var copy = base.Clone();
        (copy.downSpeedPercent, copy.mathLevelSlow) = (DownSpeedPercent, mathLevelSlow);
        return copy;
    }
}
