namespace Brindlewick.Engine.Tweening;

/// <summary>
/// A field or property of some object, for a component that should not know which. The default one, and one whose
/// target is destroyed, reads as zero and ignores writes.
/// </summary>
public readonly struct MemberBinding<T>(IDestroyable target, Func<T>? read = null, Action<T>? write = null)
{
    public bool HasTarget => target.Exists();

    public T? Read() => HasTarget && read is not null ? read() : default;

    public void Write(T value)
    {
        if (HasTarget) write?.Invoke(value);
    }
}
