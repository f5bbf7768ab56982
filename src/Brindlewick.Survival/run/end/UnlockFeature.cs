namespace Brindlewick.Scripts.UI.BoxWinLose;

/// <summary>The notices that a run leaves for the home screen.</summary>
public sealed class UnlockFeature
{
    public List<UnlockFeatureData> listUnlockFeature = [];
}

/// <param name="ZoneIndex">For a zone its index; for a feature 0 is the achievements, 1 the wheel and 2 the leaderboard.</param>
public readonly record struct UnlockFeatureData(UnlockFeatureMode CurrentMode, int ZoneIndex, string NameOfFeature);

public enum UnlockFeatureMode
{
    Normal,
    Zone,
    Endless,
}
