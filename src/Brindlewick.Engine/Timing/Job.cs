using System.Runtime.CompilerServices;

namespace Brindlewick.Engine;

/// <summary>
/// The return type of the game's <c>async</c> methods. Unlike a task it never leaves the main thread, needs nobody
/// to await it (start one with <c>_ = ShowLater();</c>), and logs its exception like any other callback.
/// </summary>
[AsyncMethodBuilder(typeof(Builder))]
public sealed class Job : INotifyCompletion
{
    private Action? continuations;

    public bool IsCompleted { get; private set; }

    public Job GetAwaiter() => this;

    public void OnCompleted(Action continuation) => continuations += continuation;

    public void GetResult()
    {
    }

    /// <summary>Called by the compiler.</summary>
    public sealed class Builder
    {
        private IAsyncStateMachine? machine;

        public Job Task { get; } = new();

        public static Builder Create() => new();

        public void Start<TMachine>(ref TMachine stateMachine) where TMachine : IAsyncStateMachine
        {
            // Boxed before its first step, so that there is only ever one copy of its state.
            machine = stateMachine;
            machine.MoveNext();
        }

        public void SetStateMachine(IAsyncStateMachine stateMachine) => machine = stateMachine;

        public void SetResult()
        {
            Task.IsCompleted = true;
            Task.continuations?.Invoke();
        }

        public void SetException(Exception exception) => Log.Exception(exception);

        public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
            where TAwaiter : INotifyCompletion => awaiter.OnCompleted(machine!.MoveNext);

        /// <summary>Only tasks come this way. They finish on any thread, so the job goes on in the next frame.</summary>
        public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
            where TAwaiter : ICriticalNotifyCompletion
        {
            var world = World.Current;
            awaiter.UnsafeOnCompleted(() => world.Post(machine!.MoveNext));
        }
    }
}
