using SkiaSharp;

namespace LadleLane.Platform;

/// <summary>Makes rasters, at once or in the background, and lets the longest unused go when they take too much memory.</summary>
sealed class RasterCache : IDisposable
{
    const int ScreensKept = 12;
    const int LongestSide = 8192;

    readonly Dictionary<RasterKey, List<Entry>> sizesOf = [];

    /// <summary>In lockstep, the rasters ordered in this frame, which are made as it ends.</summary>
    readonly List<Entry> held = [];

    long bytes, frame;

    /// <summary>How many rasters are being made in the background, by every cache.</summary>
    static int making;

    internal static int Making => Volatile.Read(ref making);

    /// <summary>
    /// Whether the rasters ordered in a frame are made together as that frame ends, so that which frame first shows them cannot depend
    /// on how fast the machine is. Else each is made in the background whenever a worker gets to it.
    /// </summary>
    internal static bool Lockstep { get; set; }

    static long Budget => ScreensKept * 4L * (long)MathF.Max(Screen.Pixels.X * Screen.Pixels.Y, 1280 * 720);

    /// <summary>The raster at that size, however long it takes to make.</summary>
    public Raster Get(in RasterKey key, Vector2 pixels) => Find(key, pixels).Raster.Value;

    /// <summary>
    /// The raster at that size if it is ready. Else it is made in the background, and the answer is any other size, or null.
    /// </summary>
    public Raster? Ask(in RasterKey key, Vector2 pixels)
    {
        var entry = Find(key, pixels);
        if (entry.Raster.IsValueCreated) return entry.Raster.Value;
        if (!entry.Ordered)
        {
            Interlocked.Increment(ref making);
            if (Lockstep) held.Add(entry);
            else ThreadPool.QueueUserWorkItem(static entry => entry.MakeQuietly(), entry, preferLocal: false);
        }
        entry.Ordered = true;

        Entry? largest = null;
        foreach (var other in sizesOf[key])
        {
            if (other.Raster.IsValueCreated && other.Bytes > (largest?.Bytes ?? 0)) largest = other;
        }
        largest?.LastUsed = frame;
        return largest?.Raster.Value;
    }

    public void EndFrame()
    {
        if (held.Count > 0) MakeHeld();
        if (bytes > Budget) Trim(Budget * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        foreach (var _ in held) Interlocked.Decrement(ref making);
        held.Clear();
        frame++;
        Trim(0);
    }

    void MakeHeld()
    {
        Parallel.ForEach(held, static entry => entry.MakeQuietly());
        held.Clear();
    }

    Entry Find(in RasterKey key, Vector2 pixels)
    {
        // Rounding up keeps neighbouring tiles from parting.
        var whole = Vector2.Clamp(Vector2.Round(pixels + new Vector2(0.49f)), Vector2.One, new(LongestSide));
        var size = new SKSizeI((int)whole.X, (int)whole.Y);
        if (!sizesOf.TryGetValue(key, out var sizes)) sizesOf[key] = sizes = [];
        Entry? found = null;
        foreach (var entry in sizes)
        {
            if (entry.Size == size) found = entry;
        }
        if (found is null)
        {
            sizes.Add(found = new(key, size));
            bytes += found.Bytes;
        }
        found.LastUsed = frame;
        return found;
    }

    void Trim(long goal)
    {
        foreach (var entry in sizesOf.Values.SelectMany(sizes => sizes).OrderBy(entry => entry.LastUsed).ToList())
        {
            if (bytes <= goal || entry.LastUsed == frame) return;
            bytes -= entry.Bytes;
            if (sizesOf[entry.Key].Remove(entry) && sizesOf[entry.Key].Count == 0) sizesOf.Remove(entry.Key);
            if (entry.Raster.IsValueCreated) entry.Raster.Value.Dispose();
        }
    }

    /// <summary>One picture at one size, made once in the background after it is first asked for, and when it was last used.</summary>
    sealed class Entry(RasterKey key, SKSizeI size)
    {
        public RasterKey Key => key;

        public SKSizeI Size => size;

        public long Bytes => 4L * size.Width * size.Height;

        public Lazy<Raster> Raster { get; } = new(() => new(key, size));

        public bool Ordered { get; set; }

        public long LastUsed { get; set; }

        /// <summary>A picture that cannot be drawn throws again, on the game's thread, when it is needed.</summary>
        public void MakeQuietly()
        {
            try { _ = Raster.Value; }
            catch (Exception) { }
            finally { Interlocked.Decrement(ref making); }
        }
    }
}
