namespace Brindlewick.Engine.Behaviour;

/// <summary>Makes one call and succeeds.</summary>
public sealed class CallTask(Action call) : ActionTask
{
    protected override void OnStart()
    {
        call();
        End();
    }
}
