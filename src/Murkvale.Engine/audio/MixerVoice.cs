namespace Murkvale.Engine;

/// <summary>One playing sound. Its gain glides to each new volume, and to nothing on a stop, as a jump would click.</summary>
sealed class MixerVoice(Task<SoundClip> clip, bool loop) : IVoice
{
    const float FullGlideSeconds = 0.04f;
    const float GlidePerFrame = 1 / (FullGlideSeconds * SoundClip.SampleRate);

    volatile float volume;
    volatile bool stopped;
    bool begun;
    float gain;
    int position;

    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    public void Stop() => stopped = true;

    /// <summary>Adds its next frames to the mix, and answers whether it has more to give.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!clip.IsCompletedSuccessfully)
            return !clip.IsCompleted && !stopped;

        var target = stopped ? 0 : volume;
        if (!begun)
        {
            // Other clips rise from silence by themselves, and a glide would blunt their attack.
            gain = clip.Result.IsSeamless ? 0 : target;
            begun = true;
        }

        var samples = clip.Result.Samples;
        for (var i = 0; i + 1 < mix.Length; i += SoundClip.Channels)
        {
            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            var scale = gain / SoundClip.FullScale;
            mix[i] += samples[position++] * scale;
            mix[i + 1] += samples[position++] * scale;
            if (position < samples.Length)
                continue;
            if (!loop)
                return false;
            position = 0;
        }

        return !stopped || gain > 0;
    }
}
