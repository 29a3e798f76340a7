using System.Runtime.InteropServices;

namespace Murkvale.Engine;

/// <summary>Arithmetic on one channel of samples.</summary>
static class Signal
{
    /// <summary>The samples for which a moving pitch or filter stands still: half a millisecond.</summary>
    public const int Block = 16;

    /// <summary>As a share of the sample rate.</summary>
    public const double HighestFrequency = 0.45;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);

    public static double Seconds(int frames) => (double)frames / SoundClip.SampleRate;

    /// <summary>What is left after so many decay times, each of which takes 60 dB.</summary>
    public static double Decayed(double decays) => Math.Pow(0.001, decays);

    /// <summary>Adds as much of the source as the target has room for.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, double gain)
    {
        var count = Math.Min(target.Length, source.Length);
        var scale = (float)gain;
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
        for (var i = 0; i < targets.Length; i++)
            targets[i] += sources[i] * scale;
        for (var i = targets.Length * Vector<float>.Count; i < count; i++)
            target[i] += source[i] * scale;
    }

    public static void Scale(Span<float> samples, double gain) => Add(samples, samples, gain - 1);

    public static void Normalise(float[] samples)
    {
        var peak = 1e-6f;
        foreach (var sample in samples)
        {
            if (sample > peak || -sample > peak)
                peak = Math.Abs(sample);
        }

        Scale(samples, 1 / peak);
    }

    public static void Saturate(float[] samples, float drive)
    {
        var peak = MathF.Tanh(drive);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * drive) / peak;
    }
}
