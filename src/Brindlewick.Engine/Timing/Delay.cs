using System.Runtime.CompilerServices;

namespace Brindlewick.Engine;

/// <summary>
/// A wait to <c>await</c> in a <see cref="Job"/>. It goes on while its component is inactive, resumes on the main
/// thread, and never resumes once the scene that began it is gone.
/// </summary>
public readonly struct Delay(Scene scene, Wait wait) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Delay GetAwaiter() => this;

    public void OnCompleted(Action continuation) => World.Current.Scheduler.Sleep(scene, wait, continuation);

    public void GetResult()
    {
    }
}
