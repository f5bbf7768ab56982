namespace Vyr.Scripts.Core;

/// <summary>A status effect that a hit casts by chance.</summary>
public sealed class ImpactCastEffect
{
    public EffectInstance effect = new();

    /// <summary>0 to 1.</summary>
    public float chance;

    public IMathUpLevel? mathLevelChance;
    public int Level = 1;

    public float Chance => (float)mathLevelChance.Grow(chance, Level);
}
