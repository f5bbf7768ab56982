namespace Vyr.Scripts.Core;

/// <summary>A condition that is tested at the moment one zone is won. A description names the zone with <c>[chapter]</c>.</summary>
public abstract class ZoneAchievement<T> : BaseAchievementController<T> where T : ZoneAchievement<T>
{
    /// <summary>From 0.</summary>
    protected abstract int Zone { get; }

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public override string? GetParameter(string fieldName) => fieldName == "chapter" ? AsText(Zone + 1) : base.GetParameter(fieldName);

    public override void OnStart() => Register.gameState.AddListener(OnGameState);

    public override void OnDestroy() => Register.gameState.RemoveListener(OnGameState);

    protected abstract bool IsMet(GameCoreManager run);

    private void OnGameState(GameState state)
    {
        if (state != GameState.YouWon || Register.currentZoneLevel.Value != Zone) return;

        if (GameCoreManager.Instance is { } run && IsMet(run)) Current = 1;
    }
}

public sealed class AchievementPassZoneFullHp : ZoneAchievement<AchievementPassZoneFullHp>
{
    public DoubleValueLevel zoneLevelPass = null!;

    protected override int Zone => (int)AtLevel(zoneLevelPass);

    protected override bool IsMet(GameCoreManager run) => run.MainPlayer?.Health is { } health && health.CurrentHealth >= health.MaxHealth;
}

/// <summary>The win that is being tested is not on record yet, so the ten are those of earlier runs.</summary>
public sealed class AchievementPassZoneWith10Character : ZoneAchievement<AchievementPassZoneWith10Character>
{
    private const int HeroesNeeded = 10;

    public DoubleValueLevel zoneLevelPass = null!;

    protected override int Zone => (int)AtLevel(zoneLevelPass);

    protected override bool IsMet(GameCoreManager run) =>
        Profile.GetListZoneSave(PlayMode.Story, Zone) is { listCharacterClearZone.Count: >= HeroesNeeded };
}
