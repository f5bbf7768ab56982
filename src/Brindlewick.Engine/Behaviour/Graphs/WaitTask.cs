namespace Brindlewick.Engine.Behaviour;

/// <summary>Succeeds after some seconds of game time.</summary>
public sealed class WaitTask(GraphValue<float> seconds) : ActionTask
{
    private double due;

    protected override void OnStart() => due = Time.Elapsed + Read(seconds);

    protected override void OnUpdate()
    {
        if (Time.Elapsed >= due) End();
    }
}
