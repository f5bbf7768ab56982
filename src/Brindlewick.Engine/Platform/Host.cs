using System.Runtime;

namespace Brindlewick.Engine;

/// <summary>What a world and the program that runs it tell each other about the window.</summary>
public sealed class Host
{
    /// <summary>Play that allocates more than this is collected as usual once it has.</summary>
    private const long PlayRoomBytes = 32 << 20;

    private static readonly Lock PlayRoomGate = new();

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
    /// finds nothing to collect, and sets room aside for what that play allocates, so that nothing is collected before the
    /// next such moment unless it allocates more. Where nobody watches, it would only slow the world down.
    /// </summary>
    public void CollectWhileNobodyNotices()
    {
        if (!IsWatched) return;

        // The room is the process's, and worlds in other threads may ask for it too.
        lock (PlayRoomGate)
        {
            EndPlayRoom();
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;

            // Aggressively, so that the room the garbage took is given back to the system rather than kept for later.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

            // What was young has only moved up one generation, where the next collection in play would have to move it again.
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            GC.TryStartNoGCRegion(PlayRoomBytes);
        }
    }

    /// <summary>A collection that play could not do without has ended it already.</summary>
    private static void EndPlayRoom()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // It ended between the look and the end.
        }
    }

    /// <summary>Asks the program to close the window after this frame.</summary>
    public void Quit() => QuitRequested = true;
}
