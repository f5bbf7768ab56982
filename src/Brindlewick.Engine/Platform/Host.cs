using System.Runtime;

namespace Brindlewick.Engine;

/// <summary>What a world and the program that runs it tell each other about the window.</summary>
public sealed class Host
{
    /// <summary>The size of the picture, in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>An upper bound on frames a second; 0 for none. Vertical sync may hold the rate lower.</summary>
    public int TargetFrameRate { get; set; }

    public bool KeepScreenAwake { get; set; }

    /// <summary>Whether a player sees the frames as they are made, and so would see the whole program stop.</summary>
    public bool IsWatched { get; set; }

    /// <summary>To the platform's game services. A desktop has none.</summary>
    public bool IsPlayerSignedIn { get; set; }

    /// <summary>From 0 to 1. A desktop reads as full.</summary>
    public float BatteryLevel { get; set; } = 1;

    public bool HasFocus
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            FocusChanged.Invoke(value);
        }
    } = true;

    public Signal<bool> FocusChanged { get; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Collects all the garbage and compacts the heap, at a moment when a pause goes unnoticed, so that the play that follows
    /// finds nothing to collect. Where nobody watches, it would only slow the world down.
    /// </summary>
    public void CollectWhileNobodyNotices()
    {
        if (!IsWatched) return;

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        // Aggressively, so that the room the garbage took is given back to the system rather than kept for later.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // What was young has only moved up one generation, where the next collection in play would have to move it again.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>Asks the program to close the window after this frame.</summary>
    public void Quit() => QuitRequested = true;
}
