namespace Murkvale.Engine;

/// <summary>Keeps a picture's pixels at the few details at which it has lately been drawn.</summary>
sealed class RasterCache<T>(RasterQueue queue, Func<float, bool, T> rasterise) where T : class, IDisposable
{
    /// <summary>Resizing the window makes ever new details, which must not pile up.</summary>
    const int MostDetails = 8;

    readonly Lock gate = new();
    readonly List<Entry> entries = [];
    bool isRasterising;

    /// <summary>The pixels at a detail. While those are being made, the nearest that there are, or none.</summary>
    public T? At(float detail, bool withRims)
    {
        lock (gate)
        {
            foreach (var entry in entries)
            {
                if (entry.Detail != detail || (withRims && !entry.HasRims))
                    continue;
                entry.IdleSweeps = 0;
                return entry.Pixels;
            }
            return Request(detail, withRims);
        }
    }

    /// <summary>Frees the pixels that have not been drawn for a number of sweeps. No frame may be holding them.</summary>
    public void Sweep(int mostIdleSweeps)
    {
        lock (gate)
        {
            foreach (var stale in entries.Where(entry => ++entry.IdleSweeps > mostIdleSweeps).ToList())
            {
                entries.Remove(stale);
                stale.Pixels.Dispose();
            }
        }
    }

    T? Request(float detail, bool withRims)
    {
        if (!isRasterising)
        {
            isRasterising = true;
            queue.Run(() => Store(new Entry(detail, withRims, rasterise(detail, withRims))));
        }
        return entries.MinBy(entry => MathF.Max(entry.Detail / detail, detail / entry.Detail))?.Pixels;
    }

    /// <summary>What is dropped here may be in the frame that is being drawn, so it is left to the garbage collector.</summary>
    void Store(Entry made)
    {
        lock (gate)
        {
            entries.RemoveAll(entry => entry.Detail == made.Detail);
            if (entries.Count == MostDetails)
                entries.Remove(entries.MaxBy(entry => entry.IdleSweeps)!);
            entries.Add(made);
            isRasterising = false;
        }
    }

    sealed record Entry(float Detail, bool HasRims, T Pixels)
    {
        public int IdleSweeps { get; set; }
    }
}
