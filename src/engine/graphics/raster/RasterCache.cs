namespace Ranvesh.Engine;

/// <summary>
/// Keeps artworks' pixels at the sizes they are shown in. A size that is missing is rendered on a worker thread, while
/// a near one stands in; with nothing to stand in, the frame waits, so that nothing is ever seen to arrive late.
/// </summary>
internal sealed class RasterCache(bool allowStandIns)
{
    /// <summary>A stand-in may be enlarged this much.</summary>
    private const float MostEnlargement = 2;

    /// <summary>What a raster is taken to cost beyond its pixels, which bounds the number of tiny ones.</summary>
    private const long OverheadBytes = 32 * 1024;

    private const int FramesBetweenTrims = 30;

    private readonly Dictionary<Artwork, List<Entry>> entries = [];
    private long frame;

    /// <summary>Starts a frame. Rasters of earlier frames may be released.</summary>
    public void NextFrame(long budgetBytes)
    {
        if (!allowStandIns || frame % FramesBetweenTrims == 0)
            Trim(budgetBytes);
        frame++;
    }

    /// <summary>Ask for all of a frame's rasters before waiting for any, so that they are rendered side by side.</summary>
    public Lazy<Raster> Request(Artwork art, Vector2 scale)
    {
        if (!entries.TryGetValue(art, out var sizes))
            entries[art] = sizes = [];

        var density = art.DensityFor(scale);
        Entry? exact = null;
        Entry? standIn = null;
        var isBusy = false;
        foreach (var entry in sizes)
        {
            if (entry.Density == density)
                exact = entry;
            if (!entry.Job.IsValueCreated)
                isBusy = true;
            else if (allowStandIns && Mismatch(entry, density) < Mismatch(standIn, density))
                standIn = entry;
        }

        if (exact is null && (standIn is null || !isBusy))
            sizes.Add(exact = new Entry(art, density));
        exact?.LastUsed = frame;
        standIn?.LastUsed = frame;
        return (standIn ?? exact!).Job;
    }

    public void Clear()
    {
        foreach (var entry in Finished().ToList())
            Remove(entry);
    }

    private static float Mismatch(Entry? entry, Vector2 wanted)
    {
        if (entry is null)
            return float.PositiveInfinity;
        var enlargement = wanted / entry.Density;
        return Math.Max(enlargement.X, enlargement.Y) > MostEnlargement
            ? float.PositiveInfinity
            : Vector2.Log2(enlargement).LengthSquared();
    }

    private IEnumerable<Entry> Finished() =>
        entries.Values.SelectMany(sizes => sizes).Where(entry => entry.Job.IsValueCreated);

    private void Trim(long budgetBytes)
    {
        var excess = Finished().Sum(entry => entry.Cost) - budgetBytes;
        if (excess <= 0)
            return;
        foreach (var entry in Finished().Where(entry => entry.LastUsed < frame).OrderBy(entry => entry.LastUsed))
        {
            Remove(entry);
            excess -= entry.Cost;
            if (excess <= 0)
                break;
        }
    }

    private void Remove(Entry entry)
    {
        entry.Job.Value.ReleaseTextures();
        var sizes = entries[entry.Art];
        sizes.Remove(entry);
        if (sizes.Count == 0)
            entries.Remove(entry.Art);
    }

    private sealed class Entry(Artwork art, Vector2 density)
    {
        public Artwork Art { get; } = art;
        public Vector2 Density { get; } = density;
        public Lazy<Raster> Job { get; } = Start(new(() => Raster.Of(art, density)));
        public long LastUsed { get; set; }
        public long Cost => Job.Value.Bytes + OverheadBytes;

        /// <summary>A frame that needs the raster before any worker is free renders it itself.</summary>
        private static Lazy<Raster> Start(Lazy<Raster> job)
        {
            _ = Task.Run(() => job.Value);
            return job;
        }
    }
}
