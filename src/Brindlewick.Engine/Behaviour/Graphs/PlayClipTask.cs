namespace Brindlewick.Engine.Behaviour;

/// <summary>Plays a clip on the agent's model and succeeds at its end, which a loop never reaches.</summary>
public sealed class PlayClipTask(string clip, float fade = 0.1f) : ActionTask
{
    private IClipPlayer? player;

    protected override void OnStart()
    {
        player ??= Agent.GetInChildren<IAnimated>(includeInactive: true)?.Player;
        player?.Play(clip, fade);
    }

    protected override void OnUpdate()
    {
        if (player?.IsClipFinished ?? true) End();
    }
}
