/*
 * Plays the mixer's sound through SDL. TryOpen pins down a Mixer with a GCHandle and gives SDL
 * that handle with Feed as the callback; SDL then calls Feed on its own thread whenever the stream
 * wants data. The handle must therefore outlive the stream, which sets the order in Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>The computer's default sound device, which pulls from a mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counted in floats over all channels, so a full chunk holds 512 samples for each channel.
    /// </summary>
    const int ChunkSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    readonly CancellationTokenSource closing = new();
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise act on a copy.
    /// </summary>
    GCHandle handle;

    SoundDevice(SDL_AudioStream* stream, GCHandle handle)
    {
        this.stream = stream;
        this.handle = handle;
    }

    public IAudioOutput Output => (Mixer)handle.Target!;

    /// <summary>Null when there is no sound device.</summary>
    public static SoundDevice? TryOpen(SoundLibrary sounds, TimeSpan warmUpDelay, ILogger log)
    {
        // SDL keeps only a number, which the garbage collector does not see; the handle is what
        // keeps the mixer alive for it.
        var handle = GCHandle.Alloc(new Mixer(sounds, log));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            log.LogWarning("Playing without sound: {Reason}", SDL_GetError());
            handle.Free();
            return null;
        }

        // SDL opens such a stream paused, so without this Feed would not be called for playback.
        SDL_ResumeAudioStreamDevice(stream);
        log.LogInformation("Playing sound through {Driver}", SDL_GetCurrentAudioDriver());
        var device = new SoundDevice(stream, handle);
        // The continuation runs however the warm-up ends, cancellation by Dispose included.
        _ = sounds.WarmUp(warmUpDelay, device.closing.Token).ContinueWith(ShrinkHeap, TaskScheduler.Default);
        return device;
    }

    /// <summary>Making the music leaves large holes in the heap, which nothing later would fill or give back.</summary>
    static void ShrinkHeap(Task warmUp) =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public void Dispose()
    {
        closing.Cancel();
        // Destroying the stream also closes its device and ends the callbacks; only then may the
        // handle that Feed reads be freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // A request for two and a half chunks takes three passes, the last with half a chunk, and
        // a request for 0 bytes takes none. The buffer can be reused because SDL copies the data.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            mixer.Fill(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
