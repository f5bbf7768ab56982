/*
 * Turns Play and Stop calls into signals; what is then seen or heard is up to the listeners.
 */
namespace QuobEngine.Core;

public sealed class FeedBackAction : TimeControlBehavior
{
    public readonly Signal onPlayEvent = new();
    public readonly Signal onStopEvent = new();

    public void Play() => onPlayEvent.Invoke();

    public void Stop() => onStopEvent.Invoke();
}
