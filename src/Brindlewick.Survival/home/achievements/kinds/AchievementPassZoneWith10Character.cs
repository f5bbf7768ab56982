namespace Vyr.Scripts.Core;

/// <summary>The win that is being tested is on record already, so its hero may be the tenth.</summary>
public sealed class AchievementPassZoneWith10Character : ZoneAchievement<AchievementPassZoneWith10Character>
{
    private const int HeroesNeeded = 10;

    public DoubleValueLevel zoneLevelPass = null!;

    protected override int Zone => (int)AtLevel(zoneLevelPass);

    protected override bool IsMet(GameCoreManager run) =>
        Profile.GetListZoneSave(PlayMode.Story, Zone) is { listCharacterClearZone.Count: >= HeroesNeeded };
}
