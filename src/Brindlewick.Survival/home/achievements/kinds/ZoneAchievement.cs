namespace Vyr.Scripts.Core;

/// <summary>A condition that is tested at the moment one zone is won. A description names the zone with <c>[chapter]</c>.</summary>
public abstract class ZoneAchievement<T> : BaseAchievementController<T> where T : ZoneAchievement<T>
{
    /// <summary>From 0.</summary>
    protected abstract int Zone { get; }

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public override string? GetParameter(string fieldName) => fieldName == "chapter" ? AsText(Zone + 1) : base.GetParameter(fieldName);

    // The win is judged as it is stored too, since a game closed during the closing dialogue never reaches YouWon.
    public override void OnStart()
    {
        Register.gameState.AddListener(OnGameState);
        EventBus.AddListener<ZoneWonEvent>(OnZoneWon);
    }

    public override void OnDestroy()
    {
        Register.gameState.RemoveListener(OnGameState);
        EventBus.RemoveListener<ZoneWonEvent>(OnZoneWon);
    }

    protected abstract bool IsMet(GameCoreManager run);

    private void OnGameState(GameState state)
    {
        if (state == GameState.YouWon) Judge(Register.currentZoneLevel.Value);
    }

    private void OnZoneWon(ZoneWonEvent won) => Judge(won.zone);

    private void Judge(int zone)
    {
        if (zone == Zone && GameCoreManager.Instance is { } run && IsMet(run)) Current = 1;
    }
}
