namespace Murkvale.Engine;

enum Wave { Sine, Triangle, Saw, Square, Noise, Crackle, Modes }

/// <summary>One strand of a sound: a wave, through filters, under an envelope.</summary>
sealed record Layer
{
    public required Wave Wave { get; init; }
    public required Curve Pitch { get; init; }
    public required double? Glide { get; init; }
    public required (double Hertz, double Semitones) Vibrato { get; init; }
    public required (double Ratio, double Gain)[] Partials { get; init; }
    public required double Damping { get; init; }
    public required Curve? Low { get; init; }
    public required Curve? High { get; init; }
    public required Curve[] Bands { get; init; }
    public required double Q { get; init; }
    public required double? Sweep { get; init; }
    public required double Drive { get; init; }
    public required Envelope Envelope { get; init; }
    public required double Gain { get; init; }
    public required double Start { get; init; }
    public required Repeat Repeat { get; init; }

    /// <summary>One strike, which peaks at 1 whatever the filters took, so that gains in a source compare directly.</summary>
    public float[] Strike(double hertz, double noteSeconds, Random random)
    {
        var samples = new float[Signal.Frames(Envelope.SecondsFor(noteSeconds))];
        Oscillator.Fill(samples, this, hertz, random);
        Filters.Apply(samples, this);
        Envelope.Shape(samples);
        Signal.Normalise(samples);
        if (Drive > 0)
            Signal.Saturate(samples, (float)Drive);
        return samples;
    }
}

/// <summary>Strikes a layer several times: a rattle, a bounce, a run of bubbles.</summary>
sealed record Repeat(int Count, double Gap)
{
    const double ScatterSemitones = 6;

    public double Rise { get; init; }
    public double Fade { get; init; }
    public double Scatter { get; init; }

    public (double Delay, double Ratio, double Gain) Nth(int index, Random random)
    {
        var scatter = index == 0 ? 0 : Scatter;
        return (
            Gap * (index + scatter * (random.NextDouble() - 0.5)),
            Pitch.Ratio(Rise * index + scatter * ScatterSemitones * (2 * random.NextDouble() - 1)),
            Math.Pow(Fade, index) * (1 - scatter * random.NextDouble() / 2));
    }
}
