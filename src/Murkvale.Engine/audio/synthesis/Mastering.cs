namespace Murkvale.Engine;

/// <summary>Gives every sound the same loudness and clean ends, so that a source need only say how it sounds.</summary>
static class Mastering
{
    const double CommonLoudness = 0.18;
    const double RumbleHertz = 30;
    const double FaintBassHertz = 120;
    const double ShortestImpression = 0.12;
    const double FadeInSeconds = 0.001;
    const double LongestFadeOut = 0.25;
    const float Inaudible = 0.001f;

    public static SoundClip Finish(float[] left, float[] right, Score score)
    {
        (left, right) = (Fit(left, score), Fit(right, score));
        var gain = (float)(CommonLoudness * Math.Pow(10, score.Level / 20) / Loudness(left, right));
        var frames = new float[left.Length * SoundClip.Channels];
        for (var i = 0; i < left.Length; i++)
            (frames[2 * i], frames[2 * i + 1]) = (left[i] * gain, right[i] * gain);

        var limiter = new Limiter();
        if (score.IsLoop)
        {
            // The limiter has to enter the start as it leaves the end.
            limiter.Apply(frames[^Math.Min(frames.Length, SoundClip.SampleRate * SoundClip.Channels)..]);
        }
        else
        {
            if (score.Length is null)
                frames = frames[..((Array.FindLastIndex(frames, s => Math.Abs(s) > Inaudible) / 2 + 1) * 2)];
            FadeEnds(frames);
        }

        limiter.Apply(frames);
        return new SoundClip(Array.ConvertAll(frames, sample => (short)(sample * SoundClip.FullScale)), score.IsLoop);
    }

    /// <summary>Cuts a channel to its length. What rings on past a loop's end is heard over its start, hiding the seam.</summary>
    static float[] Fit(float[] channel, Score score)
    {
        Filters.HighPass(channel, new Curve([RumbleHertz]));
        if (score.Length is not { } seconds)
            return channel;

        var fitted = channel[..Signal.Frames(seconds)];
        for (var start = fitted.Length; score.IsLoop && start < channel.Length; start += fitted.Length)
            Signal.Add(fitted, channel.AsSpan(start), 1);
        return fitted;
    }

    /// <summary>The strength of the loudest stretch, leaving out the deep bass, of which the ear makes little.</summary>
    static double Loudness(float[] left, float[] right)
    {
        float[] middle = [.. left];
        Signal.Add(middle, right, 1);
        Filters.HighPass(middle, new Curve([FaintBassHertz]));

        var window = Math.Max(Signal.Frames(ShortestImpression), middle.Length / 12);
        double energy = 0, most = 1e-9;
        for (var i = 0; i < middle.Length; i++)
        {
            energy += middle[i] * middle[i] - (i < window ? 0 : middle[i - window] * middle[i - window]);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window) / SoundClip.Channels;
    }

    static void FadeEnds(float[] frames)
    {
        var rise = Math.Min(Signal.Frames(FadeInSeconds) * SoundClip.Channels, frames.Length);
        for (var i = 0; i < rise; i++)
            frames[i] *= (float)i / rise;

        var fall = Math.Min(Signal.Frames(LongestFadeOut) * SoundClip.Channels, frames.Length / 8);
        for (var i = 0; i < fall; i++)
            frames[^(i + 1)] *= (float)i / fall;
    }
}
