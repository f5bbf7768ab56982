namespace Vyr.Scripts.Core;

/// <summary>The win that is being tested is not on record yet, so the ten are those of earlier runs.</summary>
public sealed class AchievementPassZoneWith10Character : ZoneAchievement<AchievementPassZoneWith10Character>
{
    private const int HeroesNeeded = 10;

    public DoubleValueLevel zoneLevelPass = null!;

    protected override int Zone => (int)AtLevel(zoneLevelPass);

    protected override bool IsMet(GameCoreManager run) =>
        Profile.GetListZoneSave(PlayMode.Story, Zone) is { listCharacterClearZone.Count: >= HeroesNeeded };
}
