using System.Collections.Concurrent;

namespace Murkvale.Engine;

/// <summary>Adds up the playing sounds. The game's thread starts them and the sound device's thread pulls the mix.</summary>
public sealed class Mixer(SoundLibrary library, ILogger? log = null) : IAudioOutput
{
    public const int SampleRate = SoundClip.SampleRate;
    public const int Channels = SoundClip.Channels;

    readonly ConcurrentQueue<MixerVoice> started = new();
    readonly List<MixerVoice> playing = [];
    readonly Limiter limiter = new();

    public IVoice Play(string path, float volume, bool loop = false)
    {
        var clip = library.LoadAsync(path);
        clip.ContinueWith(
            failed => log?.LogWarning("Cannot play {Path}: {Reason}", path, failed.Exception?.GetBaseException().Message),
            TaskContinuationOptions.OnlyOnFaulted);
        var voice = new MixerVoice(clip, loop) { Volume = volume };
        started.Enqueue(voice);
        return voice;
    }

    /// <summary>Overwrites the buffer with the next frames, left then right. It never waits; only one thread calls it.</summary>
    public void Fill(Span<float> buffer)
    {
        while (started.TryDequeue(out var voice))
            playing.Add(voice);

        buffer.Clear();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].AddTo(buffer))
                playing.RemoveAt(i);
        }

        limiter.Apply(buffer);
    }
}
