namespace Brindlewick.Playtest;

/// <summary>Notices a game that neither moves on nor asks for anything, and a stage that no input leaves.</summary>
internal sealed class StallWatch(Playthrough playthrough)
{
    /// <summary>Far longer than any banner, spin or change of scene.</summary>
    private const float LongestWait = 20;

    private const float LongestStage = 900;

    private (Scene Scene, int Day, GameState State)? stage;
    private float stageSince, waitingSince;

    /// <summary>While this holds, a restart or a way out through the pause menu would hide the stall.</summary>
    public bool IsWaitingLong => playthrough.Seconds - waitingSince > LongestWait / 4;

    public bool IsStayingLong => playthrough.Seconds - stageSince > LongestStage / 6;

    public void Check(string? screen)
    {
        var state = Playthrough.Register.gameState.Value;
        var now = (playthrough.World.Scenes.Active, Playthrough.Register.currentLevel.Value, state == GameState.Pause ? GameState.Playing : state);
        var isFighting = screen == Screens.Battle && state == GameState.Playing && Time.Scale > 0;
        if (stage != now) (stage, stageSince, waitingSince) = (now, playthrough.Seconds, playthrough.Seconds);
        if (isFighting || screen is not (null or Screens.Battle)) waitingSince = playthrough.Seconds;

        if (playthrough.Seconds - waitingSince > LongestWait) throw playthrough.Stall("with nothing to do");
        if (playthrough.Seconds - stageSince > LongestStage) throw playthrough.Stall($"without a way on from \"{screen}\"");
    }
}
