using System.Runtime.InteropServices;
using Brindlewick.Engine.Animation;
using Brindlewick.Engine.Pooling;

namespace Brindlewick.Engine.Drawing;

/// <summary>The world's service that knows all there is to see. It does no drawing until <see cref="Draw"/> is called.</summary>
public sealed class Stage
{
    private const int MostAttempts = 16;

    /// <summary>How many renderers ahead of the one that draws the next is fetched, in the order of drawing.</summary>
    private const int EntriesAhead = 4;

    private readonly World world = World.Current;
    private readonly List<Renderer> renderers = [];
    private readonly List<IScreenLayer> layers = [];
    private readonly CallList<Renderer> watched = new();
    private readonly List<Renderer> seen = [];
    private readonly List<Entry> kept = [];
    private readonly List<Entry> newcomers = [];
    private int serials;
    private int passes;
    private readonly Queue<(LayerMask Mask, float HalfHeight)> rehearsals = [];
    private bool foreseesPools;
    private DrawList? rehearsal;

    public Stage() => world.Schedule(FramePhase.Draw, NoticeVisibility);

    internal List<Camera> Cameras { get; } = [];

    public void Add(IScreenLayer layer) => layers.Add(layer);

    public void Remove(IScreenLayer layer) => layers.Remove(layer);

    /// <summary>
    /// Has the next drawing paint the pictures of all that the pools hold, at the size that the cameras would show each at,
    /// so that none is painted at first sight in the middle of play. For a moment when nobody minds a slow frame.
    /// </summary>
    public void ForeseePools() => foreseesPools = true;

    /// <summary>Fills <paramref name="list"/> with the picture of the world as it stands.</summary>
    public void Draw(DrawList list)
    {
        world.MakeCurrent();
        list.Atlas.BeginFrame();
        Compose(list);
        if (list.Atlas.PlaceSmallOrders()) Compose(list);
        if (foreseesPools) PlanRehearsals();
        if (rehearsals.Count > 0 && !list.Atlas.IsPainting) Rehearse(list.Atlas, rehearsals.Dequeue());
        if (!list.Atlas.IsFull) return;

        // A full atlas starts afresh with what this frame needs; if even that is too much, at less and less detail.
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            list.Atlas.Clear(levelsCoarser: attempt);
            Compose(list);
            if (!list.Atlas.IsCrowded) return;
        }
    }

    internal int NextSerial() => serials++;

    internal void Add(Renderer renderer)
    {
        renderer.Place = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        (renderers[renderer.Place], last.Place) = (last, renderer.Place);
        renderers.RemoveAt(renderers.Count - 1);
    }

    internal void Watch(Renderer renderer) => watched.Add(renderer);

    internal void Unwatch(Renderer renderer) => watched.Remove(renderer);

    internal bool AnyCameraSees(Renderer renderer)
    {
        foreach (var camera in Cameras)
        {
            if (Sees(camera.CullingMask, camera.View, renderer)) return true;
        }

        return false;
    }

    /// <summary>
    /// The pools' copies are drawn through each camera as it stands, and through the main one as each of the views that a
    /// director may give it would have it: one view in a frame, once the pictures of the view before have been painted, since
    /// the atlas paints one size of a picture at a time.
    /// </summary>
    private void PlanRehearsals()
    {
        foreseesPools = false;
        var views = world.Scenes.FindAll<FollowCamera>();
        foreach (var camera in Cameras)
        {
            rehearsals.Enqueue((camera.CullingMask, camera.HalfHeight));
            foreach (var view in camera.IsMain ? views : []) rehearsals.Enqueue((camera.CullingMask, view.HalfHeight));
        }
    }

    /// <summary>Draws every picture of the pools' copies, each in the middle of the screen, into a list that nobody shows.</summary>
    private void Rehearse(Atlas atlas, (LayerMask Mask, float HalfHeight) view)
    {
        if (rehearsal?.Atlas != atlas) rehearsal = new DrawList(atlas);

        var shelved = new List<Renderer>();
        foreach (var pool in world.Service<Dictionary<string, Pool>>().Values)
        {
            if (!pool.IsDestroyed) pool.Shelf.GetAllInChildren(includeInactive: true, shelved);
        }

        var screen = world.Host.ScreenSize;
        var toScreen = Matrix3x2.CreateScale(screen.Y / (2 * view.HalfHeight)) * Matrix3x2.CreateTranslation(screen / 2);
        rehearsal.Begin(screen);
        foreach (var renderer in shelved)
        {
            // Only pictures: other renderers may need the first frame of their copy before they can draw.
            if (renderer is not (SkeletonRenderer or SpriteRenderer) || !view.Mask.Contains(renderer.SceneObject.Layer)) continue;

            rehearsal.View = Matrix3x2.CreateTranslation(-renderer.Transform.Position2D) * toScreen;
            try
            {
                renderer.Draw(rehearsal);
            }
            catch (Exception exception)
            {
                world.Log.Write(exception);
            }
        }

        atlas.PlaceSmallOrders();
    }

    private static bool Sees(LayerMask mask, Rect view, Renderer renderer) =>
        mask.Contains(renderer.SceneObject.Layer) && renderer.Bounds.Overlaps(view);

    private void NoticeVisibility()
    {
        foreach (var renderer in watched) renderer.NoticeVisibility();
    }

    private void Compose(DrawList list)
    {
        list.Begin(world.Host.ScreenSize);
        list.Glow.Begin(world.Host.ScreenSize);
        if (Cameras.Count > 0) list.Background = Cameras[0].Background;
        foreach (var camera in Cameras) DrawThrough(camera, list);
        list.EndBatch();
        list.Glow.EndBatch();
        list.CameraBatches = list.Batches.Length;
        DrawLayers(list);
        list.EndBatch();
    }

    private void DrawThrough(Camera camera, DrawList list)
    {
        var (mask, view, pass) = (camera.CullingMask, camera.View, ++passes);
        seen.Clear();
        var all = CollectionsMarshal.AsSpan(renderers);
        for (var i = 0; i < all.Length; i++)
        {
            Prefetch.Ahead(all, i);
            if (!Sees(mask, view, all[i])) continue;

            all[i].Seen = (pass, all[i].Rank);
            seen.Add(all[i]);
        }

        Order(camera.Drawn, pass);
        list.View = list.Glow.View = camera.WorldToScreenMatrix;
        var hasGlow = camera.HighDynamicRange && camera.Get<Glow>() is { Shows: true };
        var sorted = CollectionsMarshal.AsSpan(camera.Drawn);
        for (var i = 0; i < sorted.Length; i++)
        {
            if (i + EntriesAhead < sorted.Length) Prefetch.Object(sorted[i + EntriesAhead].Renderer);
            try
            {
                var renderer = sorted[i].Renderer;
                renderer.Draw(list);
                if (hasGlow && renderer.Glows) renderer.Draw(list.Glow);
            }
            catch (Exception exception)
            {
                world.Log.Write(exception);
            }
        }
    }

    /// <summary>
    /// Puts what this pass has seen in the order of drawing, starting from the order of the pass before: from one frame to
    /// the next a crowd moves a little, and a few come into view, so that order is all but right already. Whatever sorts
    /// it, the order is the same, since no two renderers have the same rank and serial.
    /// </summary>
    private void Order(List<Entry> drawn, int pass)
    {
        // Any of the three may come to hold all that is seen, so they grow together, in the first frame that needs it.
        foreach (var entries in (ReadOnlySpan<List<Entry>>)[kept, newcomers, drawn]) entries.EnsureCapacity(seen.Count);

        kept.Clear();
        foreach (var entry in drawn)
        {
            // Gone, out of sight, or enabled again since.
            var renderer = entry.Renderer;
            if (renderer.Seen.Pass != pass || renderer.Serial != entry.Serial) continue;

            renderer.KeptInPass = pass;
            kept.Add(entry with { Rank = renderer.Seen.Rank });
        }

        SortAlmostSorted(CollectionsMarshal.AsSpan(kept));
        newcomers.Clear();
        foreach (var renderer in seen)
        {
            if (renderer.KeptInPass != pass) newcomers.Add(new Entry(renderer.Seen.Rank, renderer.Serial, renderer));
        }

        newcomers.Sort();
        drawn.Clear();
        Merge(CollectionsMarshal.AsSpan(kept), CollectionsMarshal.AsSpan(newcomers), drawn);
    }

    /// <summary>An insertion sort, which gives way to a full sort when the order turns out to be far from right.</summary>
    private static void SortAlmostSorted(Span<Entry> entries)
    {
        var movesLeft = 8 * entries.Length;
        for (var i = 1; i < entries.Length; i++)
        {
            var (entry, j) = (entries[i], i);
            for (; j > 0 && entries[j - 1].CompareTo(entry) > 0; j--) entries[j] = entries[j - 1];
            entries[j] = entry;
            movesLeft -= i - j;
            if (movesLeft >= 0) continue;

            entries.Sort();
            return;
        }
    }

    private static void Merge(ReadOnlySpan<Entry> first, ReadOnlySpan<Entry> second, List<Entry> merged)
    {
        var (i, j) = (0, 0);
        while (i < first.Length && j < second.Length) merged.Add(first[i].CompareTo(second[j]) <= 0 ? first[i++] : second[j++]);
        while (i < first.Length) merged.Add(first[i++]);
        while (j < second.Length) merged.Add(second[j++]);
    }

    private void DrawLayers(DrawList list)
    {
        // An insertion sort: stable, and free when nothing has changed.
        for (var i = 1; i < layers.Count; i++)
        {
            for (var j = i; j > 0 && layers[j - 1].SortingOrder > layers[j].SortingOrder; j--) (layers[j - 1], layers[j]) = (layers[j], layers[j - 1]);
        }

        for (var i = 0; i < layers.Count; i++)
        {
            list.View = Matrix3x2.Identity;
            try
            {
                layers[i].Draw(list);
            }
            catch (Exception exception)
            {
                world.Log.Write(exception);
            }
        }
    }

    internal readonly record struct Entry(long Rank, int Serial, Renderer Renderer) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Rank != other.Rank ? Rank.CompareTo(other.Rank) : Serial.CompareTo(other.Serial);
    }
}
