namespace Murkvale.Engine;

/// <summary>Leaves quiet sound alone and turns loud sound down, so that it nears the ceiling and never passes it.</summary>
sealed class Limiter
{
    const float Knee = 0.6f;
    const float Ceiling = 0.94f;
    const float RecoverySeconds = 0.06f;
    const float Recovery = 1 - 1 / (RecoverySeconds * SoundClip.SampleRate);

    float level;

    public void Apply(Span<float> frames)
    {
        for (var i = 0; i + 1 < frames.Length; i += SoundClip.Channels)
        {
            var peak = Math.Max(Math.Abs(frames[i]), Math.Abs(frames[i + 1]));
            level = Math.Max(peak, Math.Max(level * Recovery, Knee));
            if (level <= Knee)
                continue;

            var gain = (Knee + (Ceiling - Knee) * MathF.Tanh((level - Knee) / (Ceiling - Knee))) / level;
            frames[i] *= gain;
            frames[i + 1] *= gain;
        }
    }
}
