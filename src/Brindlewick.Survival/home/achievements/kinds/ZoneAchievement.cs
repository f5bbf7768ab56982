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
