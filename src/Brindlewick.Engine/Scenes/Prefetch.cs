using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Brindlewick.Engine;

/// <summary>
/// Asks the processor to bring objects into its cache a little before they are used. A large crowd is far more than the cache
/// holds, and a walk over it that waits on memory for each member in turn spends most of its time waiting.
/// </summary>
internal static class Prefetch
{
    /// <summary>Harmless for an object that moves meanwhile: a fetch is only a hint, and never faults.</summary>
    public static unsafe void Object(object? item)
    {
        if (item is null || !Sse.IsSupported) return;

        Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref item));
    }

    /// <summary>For a walk over components that reach their objects and transforms: fetches each of the three in time.</summary>
    public static void Ahead<T>(ReadOnlySpan<T> walk, int at) where T : Component
    {
        if (at + 6 < walk.Length) Object(walk[at + 6]);
        if (at + 3 < walk.Length) Object(walk[at + 3].SceneObject);
        if (at + 1 < walk.Length) Object(walk[at + 1].SceneObject?.Transform);
    }
}
