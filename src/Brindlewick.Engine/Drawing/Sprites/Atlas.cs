namespace Brindlewick.Engine.Drawing;

/// <summary>
/// The plan of the one texture that everything is drawn from. A sprite gets a place for each size at which it is seen,
/// in steps of half an octave. The pixels themselves wait in <see cref="Uploads"/> for whoever keeps the texture.
/// </summary>
public sealed class Atlas(int size = 4096)
{
    // Beyond these a frame's small pictures are painted side by side, and the frame is composed again with them: a screen
    // that appears with a hundred of them would otherwise wait for each in turn.
    private const int SmallPaintsInTurn = 8;

    private readonly Dictionary<long, Place> places = [];
    private readonly Dictionary<Sprite, Place> newestPlaces = [];
    private readonly Dictionary<Sprite, Task<Painting>> orders = [];
    private readonly Dictionary<long, SpriteSize> smallOrders = [];
    private readonly Shelves shelves = new(size);

    private static int generations;

    /// <summary>What was on show when the room ran short, being painted again. It replaces everything once it is ready.</summary>
    private Task<Painting[]>? renewal;

    private int largestLevel = LargestLevelIn(size);

    /// <summary>Changes whenever places may have gone, so that a <see cref="Memo"/> of this atlas before then is not trusted.</summary>
    private int generation = NewGeneration();
    private int texelsUsed;
    private long frame;
    private bool isRefilling;
    private int smallPaintsLeft = int.MaxValue;

    public int Size => size;

    /// <summary>Whether other threads paint the larger pictures, while another size of each stands in for a frame or two.</summary>
    public bool PaintsInBackground { get; set; }

    /// <summary>Pixels that the texture does not have yet. Its keeper clears the list, best with <see cref="Uploaded"/>.</summary>
    public List<AtlasUpload> Uploads { get; } = [];

    /// <summary>Whether larger pictures are being painted in the background.</summary>
    internal bool IsPainting => orders.Count > 0 || renewal is not null;

    /// <summary>Whether a sprite has been turned away since the last <see cref="Clear"/>.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>Whether there is so little room left that it would soon be full.</summary>
    internal bool IsCrowded => IsFull || texelsUsed > size * size * 0.6f;

    /// <summary>The rows beyond it are kept for small pictures, which cannot wait for a renewal.</summary>
    private int ComfortableHeight => size - (size / 16);

    /// <summary>For the keeper of the texture, once it has copied the <see cref="Uploads"/>: their room serves the next paintings.</summary>
    public void Uploaded()
    {
        foreach (var upload in Uploads) upload.Raster.Release();
        Uploads.Clear();
    }

    /// <summary>Their failures are the next frame's to report.</summary>
    public void WaitForPainters() => Task.WaitAny(Task.WhenAll([.. orders.Values, renewal ?? Task.CompletedTask]));

    internal void BeginFrame()
    {
        if (renewal is { IsCompleted: true }) Renew(HasSucceeded(renewal) ? renewal.Result : []);
        if (renewal is null && !PlaceFinishedOrders()) MakeRoom();
        if (renewal is null && shelves.Height > ComfortableHeight && PaintsInBackground) TryStartRenewal();
        (frame, isRefilling, smallPaintsLeft) = (frame + 1, false, PaintsInBackground ? SmallPaintsInTurn : int.MaxValue);
    }

    /// <summary>Places the small pictures that the frame ordered side by side. False when there were none.</summary>
    internal bool PlaceSmallOrders()
    {
        smallPaintsLeft = int.MaxValue;
        if (smallOrders.Count == 0) return false;

        foreach (var painting in PaintAlongside([.. smallOrders.Values]))
        {
            if (!IsFull && painting is not null && !places.ContainsKey(painting.Size.Key)) IsFull = Add(painting, mostHeight: size) is null;
        }

        smallOrders.Clear();
        return true;
    }

    /// <summary>For the rest of the frame nothing stands in, so that <see cref="IsCrowded"/> tells what the frame really needs.</summary>
    /// <param name="levelsCoarser">By how many half octaves to lower the largest size: large pictures blur first, text last.</param>
    internal void Clear(int levelsCoarser)
    {
        places.Clear();
        newestPlaces.Clear();
        shelves.Clear();
        Uploaded();
        (texelsUsed, IsFull, isRefilling, renewal, generation) = (0, false, true, null, NewGeneration());
        largestLevel = Math.Max(LargestLevelIn(size) - levelsCoarser, SpriteSize.SmallestLevel);
    }

    /// <param name="pixelsSquared">The squares of the sprite's width and height on screen.</param>
    internal AtlasRegion Find(Sprite sprite, Vector2 pixelsSquared)
    {
        if (PlaceFor(SpriteSize.For(sprite, pixelsSquared, largestLevel)) is not { } place) return default;

        place.LastSeen = frame;
        return place.Region;
    }

    // Unique across atlases, so that a memo made with one is not trusted by another.
    private static int NewGeneration() => Interlocked.Increment(ref generations);

    private static int LargestLevelIn(int size) => (2 * int.Log2(size)) - 1;

    private static Task<Painting> Order(SpriteSize wanted) => Task.Run(() => Painting.Of(wanted));

    /// <summary>
    /// The frame's own thread paints too: were it only to wait, the small pictures would queue behind the large ones that
    /// other threads are painting, and the frame would wait for those as well.
    /// </summary>
    private static Painting?[] PaintAlongside(SpriteSize[] wanted)
    {
        var (paintings, failures) = (new Painting?[wanted.Length], new Exception?[wanted.Length]);
        Parallel.For(0, wanted.Length, i =>
        {
            try
            {
                paintings[i] = Painting.Of(wanted[i]);
            }
            catch (Exception exception)
            {
                failures[i] = exception;
            }
        });

        // The log is the world's, which only the frame's own thread may reach.
        foreach (var failure in failures)
        {
            if (failure is not null) Log.Exception(failure);
        }

        return paintings;
    }

    private static bool HasSucceeded(Task finished)
    {
        if (finished.Exception is { } failure) Log.Exception(failure);
        return finished.IsCompletedSuccessfully;
    }

    private Place? PlaceFor(SpriteSize wanted)
    {
        if (places.TryGetValue(wanted.Key, out var place) || IsFull) return place;

        if (PaintsInBackground && !wanted.IsQuick && !isRefilling)
        {
            var standIn = newestPlaces.GetValueOrDefault(wanted.Sprite) ?? PlaceFor(wanted.Quick);
            if (!orders.ContainsKey(wanted.Sprite)) orders[wanted.Sprite] = Order(wanted);
            return standIn;
        }

        if (--smallPaintsLeft < 0)
        {
            smallOrders.TryAdd(wanted.Key, wanted);
            return null;
        }

        place = Add(Painting.Of(wanted), mostHeight: size);
        IsFull = place is null;
        return place;
    }

    /// <summary>False when there is no room for one.</summary>
    private bool PlaceFinishedOrders()
    {
        foreach (var (sprite, order) in orders)
        {
            if (!order.IsCompleted) continue;
            if (HasSucceeded(order) && !places.ContainsKey(order.Result.Size.Key) && Add(order.Result, ComfortableHeight) is null) return false;

            orders.Remove(sprite);
        }

        return true;
    }

    private void MakeRoom()
    {
        if (TryStartRenewal()) return;

        orders.Clear();
        IsFull = true;
    }

    /// <summary>False when too little has gone out of sight for it to help.</summary>
    private bool TryStartRenewal()
    {
        var shown = places.Values.Where(place => place.LastSeen == frame).ToArray();
        if (texelsUsed - shown.Sum(place => place.Texels) < size * size / 16) return false;

        renewal = Task.Run(() => Array.ConvertAll(shown, place => Painting.Of(place.Size)));
        return true;
    }

    private void Renew(Painting[] shown)
    {
        Clear(levelsCoarser: 0);
        foreach (var painting in shown.OrderByDescending(painting => painting.Raster.Height)) Add(painting, mostHeight: size);
    }

    private Place? Add(Painting painting, int mostHeight)
    {
        var (painted, raster) = painting;
        if (shelves.Take(raster.Width, raster.Height, mostHeight) is not var (x, y)) return null;

        texelsUsed += raster.Width * raster.Height;
        Uploads.Add(new AtlasUpload(x, y, raster));
        var bottomLeft = new Vector2(x + Raster.Rim, y + raster.Height - Raster.Rim);
        var topRight = new Vector2(x + raster.Width - Raster.Rim, y + Raster.Rim);
        var region = new AtlasRegion(new Rect(bottomLeft / size, topRight / size), raster.Covers, raster.IsOpaque);
        return places[painted.Key] = newestPlaces[painted.Sprite] = new Place(painted, region, raster.Width * raster.Height) { LastSeen = frame };
    }

    /// <summary>
    /// Where one drawer found a sprite last. A place stays until the atlas is cleared, so a sprite seen at exactly the size it
    /// was seen at before is found without working out its size again or searching: a crowd's figures are a few thousand
    /// sprites a frame, and most are seen at the size of the frame before.
    /// </summary>
    internal struct Memo
    {
        private Place? place;
        private Vector2 pixelsSquared;
        private int generation;

        /// <inheritdoc cref="Atlas.Find"/>
        public AtlasRegion Find(Atlas atlas, Sprite sprite, Vector2 pixelsSquared)
        {
            if (place is { } known && generation == atlas.generation && this.pixelsSquared == pixelsSquared && known.Size.Sprite == sprite)
            {
                known.LastSeen = atlas.frame;
                return known.Region;
            }

            var wanted = SpriteSize.For(sprite, pixelsSquared, atlas.largestLevel);
            var found = atlas.PlaceFor(wanted);

            // A stand-in, or nothing, is only for now.
            (place, this.pixelsSquared, generation) = found?.Size.Key == wanted.Key ? (found, pixelsSquared, atlas.generation) : (null, default, 0);
            if (found is null) return default;

            found.LastSeen = atlas.frame;
            return found.Region;
        }
    }

    private sealed record Painting(SpriteSize Size, Raster Raster)
    {
        public static Painting Of(SpriteSize size) => new(size, size.Paint());
    }

    private sealed record Place(SpriteSize Size, AtlasRegion Region, int Texels)
    {
        public long LastSeen { get; set; }
    }
}

/// <summary>Pixels to copy into the texture, with their top left corner.</summary>
public readonly record struct AtlasUpload(int X, int Y, Raster Raster);

/// <param name="Texture">The texture coordinates of the bottom left and the top right of what is covered.</param>
/// <param name="Covers">See <see cref="Raster.Covers"/>.</param>
/// <param name="IsOpaque">See <see cref="Raster.IsOpaque"/>.</param>
internal readonly record struct AtlasRegion(Rect Texture, Rect Covers, bool IsOpaque = false)
{
    public Vector2 TextureAt(Vector2 fraction) => Texture.PointAt((Covers.Clamp(fraction) - Covers.Min) / Covers.Size);
}
