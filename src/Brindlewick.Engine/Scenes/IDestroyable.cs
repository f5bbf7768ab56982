using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Engine;

/// <summary>Something that a reference can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>Whether the reference is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? reference) => reference is { IsDestroyed: false };

    /// <summary>Turns a reference to something destroyed into null, for <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? reference) where T : class, IDestroyable => reference.Exists() ? reference : null;
}
