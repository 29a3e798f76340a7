using NWaves.Audio;
using NWaves.Signals;

namespace Murkvale.Engine;

/// <summary>A finished sound: 16-bit frames, left then right.</summary>
public sealed class SoundClip(short[] samples, bool isSeamless)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;
    public const float FullScale = short.MaxValue;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Whether its end runs into its start, in place of fading out.</summary>
    public bool IsSeamless => isSeamless;

    public int Frames => samples.Length / Channels;

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>One channel, from -1 to 1.</summary>
    public float[] Channel(int channel)
    {
        var values = new float[Frames];
        for (var i = 0; i < values.Length; i++)
            values[i] = samples[i * Channels + channel] / FullScale;
        return values;
    }

    public void WriteWav(Stream stream) =>
        new WaveFile([new DiscreteSignal(SampleRate, Channel(0)), new DiscreteSignal(SampleRate, Channel(1))]).SaveTo(stream);
}
