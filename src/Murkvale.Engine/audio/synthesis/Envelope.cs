namespace Murkvale.Engine;

/// <summary>How a layer's loudness moves. It always starts and ends at nothing.</summary>
sealed record Envelope(
    double Attack, double? Decay, double Sustain, double? Hold, double Release, (double Hertz, double Depth) Tremolo)
{
    /// <summary>A layer that is struck rings out; any other is held for as long as its note.</summary>
    public double SecondsFor(double noteSeconds) => (Hold ?? (Sustain == 0 ? Attack + Decay : null) ?? noteSeconds) + Release;

    public void Shape(float[] samples)
    {
        var seconds = Signal.Seconds(samples.Length);
        var level = 0f;
        for (var start = 0; start < samples.Length; start += Signal.Block)
        {
            var end = Math.Min(start + Signal.Block, samples.Length);
            var slope = ((float)LevelAt(Signal.Seconds(end), seconds) - level) / (end - start);
            for (var i = start; i < end; i++)
                samples[i] *= level += slope;
        }
    }

    static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    double LevelAt(double time, double seconds)
    {
        var body = Decay is { } decay ? Sustain + (1 - Sustain) * Signal.Decayed(Math.Max(0, time - Attack) / decay) : 1;
        var flutter = 1 - Tremolo.Depth * (1 - Math.Cos(Math.Tau * Tremolo.Hertz * time)) / 2;
        return Ease(time / Attack) * body * flutter * Ease((seconds - time) / Release);
    }
}
