namespace Vyr.Scripts.Core;

public sealed class UnlockFeatureConfig
{
    public FeatureUnlock featureId;

    /// <summary>X is a zone index, Y the day that must be passed there.</summary>
    public IntPair ruleUnlock;
}

public enum FeatureUnlock
{
    Achievement,
    LuckySpin,
    ModeEndless,
    LeaderBoard,
}
