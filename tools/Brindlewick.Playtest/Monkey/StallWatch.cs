namespace Brindlewick.Playtest;

/// <summary>Notices a game that neither moves on nor asks for anything, and a stage that no input leaves.</summary>
internal sealed class StallWatch(Session session)
{
    /// <summary>Far longer than any banner, spin or change of scene.</summary>
    private const float LongestWait = 20;

    private const float LongestStage = 900;

    private (Scene Scene, int Day, GameState State)? stage;
    private float stageSince, waitingSince;

    /// <summary>While this holds, a restart or a way out through the pause menu would hide the stall.</summary>
    public bool IsWaitingLong => session.Seconds - waitingSince > LongestWait / 4;

    public bool IsStayingLong => session.Seconds - stageSince > LongestStage / 6;

    public void Check(string? screen)
    {
        var state = Session.Register.gameState.Value;
        var now = (session.World.Scenes.Active, Session.Register.currentLevel.Value, state == GameState.Pause ? GameState.Playing : state);
        var isFighting = screen == Screens.Battle && state == GameState.Playing && Time.Scale > 0;
        if (stage != now) (stage, stageSince, waitingSince) = (now, session.Seconds, session.Seconds);
        if (isFighting || screen is not (null or Screens.Battle)) waitingSince = session.Seconds;

        if (session.Seconds - waitingSince > LongestWait) throw session.Stall("with nothing to do");
        if (session.Seconds - stageSince > LongestStage) throw session.Stall($"without a way on from \"{screen}\"");
    }
}
