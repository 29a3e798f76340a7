using NWaves.Filters.BiQuad;

namespace Murkvale.Engine;

/// <summary>Colours a wave, in place, with filters whose frequencies may move.</summary>
static class Filters
{
    const double FlatQ = 0.707;

    public static void Apply(float[] samples, Layer layer)
    {
        var sweep = layer.Sweep ?? Signal.Seconds(samples.Length);
        if (layer.Bands.Length > 0)
            PassBands(samples, layer, sweep);
        if (layer.Low is { } low)
            LowPass(samples, low, layer.Bands.Length > 0 ? FlatQ : layer.Q, sweep);
        if (layer.High is { } high)
            HighPass(samples, high, sweep);
    }

    public static void LowPass(float[] samples, Curve hertz, double q = FlatQ, double sweep = 1)
    {
        var filter = new LowPassFilter(Signal.HighestFrequency, q);
        Run(samples, filter, frequency => filter.Change(frequency, q), hertz, sweep);
    }

    public static void HighPass(float[] samples, Curve hertz, double sweep = 1)
    {
        var filter = new HighPassFilter(Signal.HighestFrequency, FlatQ);
        Run(samples, filter, frequency => filter.Change(frequency, FlatQ), hertz, sweep);
    }

    /// <summary>Bands lie side by side, so that two or three of them make a vowel.</summary>
    static void PassBands(float[] samples, Layer layer, double sweep)
    {
        float[] input = [.. samples];
        Array.Clear(samples);
        foreach (var hertz in layer.Bands)
        {
            float[] band = [.. input];
            var filter = new BandPassFilter(Signal.HighestFrequency, layer.Q);
            Run(band, filter, frequency => filter.Change(frequency, layer.Q), hertz, sweep);
            Signal.Add(samples, band, 1);
        }
    }

    static void Run(float[] samples, BiQuadFilter filter, Action<double> tune, Curve hertz, double sweep)
    {
        // Left to ring out in silence, a filter reaches numbers so small that the processor crawls on them.
        const float Floor = 1e-12f;

        var block = hertz.IsFlat ? samples.Length : Signal.Block;
        for (var start = 0; start < samples.Length; start += block)
        {
            tune(Math.Min(hertz.At(Signal.Seconds(start) / sweep) / SoundClip.SampleRate, Signal.HighestFrequency));
            var end = Math.Min(start + block, samples.Length);
            for (var i = start; i < end; i++)
                samples[i] = filter.Process(samples[i] + ((i & 1) == 0 ? Floor : 0));
        }
    }
}
