namespace Murkvale.Engine;

/// <summary>Keeps a picture's pixels at the few details at which it was last drawn.</summary>
sealed class RasterCache<T>(RasterQueue queue, Func<float, bool, T> rasterise) where T : class
{
    const int MostDetails = 8;

    /// <summary>Resizing the window makes ever new details, and large pictures must not pile up.</summary>
    const float SupersedesWithin = 1.2f;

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
                if (entry.Detail == detail && (entry.HasRims || !withRims))
                    return entry.Pixels;
            }
            return Request(detail, withRims);
        }
    }

    static float Ratio(float one, float other) => MathF.Max(one / other, other / one);

    T? Request(float detail, bool withRims)
    {
        if (!isRasterising)
        {
            isRasterising = true;
            queue.Run(() => Store(new Entry(detail, withRims, rasterise(detail, withRims))));
        }
        return entries.MinBy(entry => Ratio(entry.Detail, detail))?.Pixels;
    }

    void Store(Entry made)
    {
        lock (gate)
        {
            entries.RemoveAll(entry => entry.Detail == made.Detail);
            if (entries.Count(entry => Ratio(entry.Detail, made.Detail) < SupersedesWithin) > 2 || entries.Count == MostDetails)
                entries.RemoveAt(0);
            entries.Add(made);
            isRasterising = false;
        }
    }

    sealed record Entry(float Detail, bool HasRims, T Pixels);
}
