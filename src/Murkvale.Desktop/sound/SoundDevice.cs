using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Murkvale.Engine;
using SDL;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>The computer's default sound device, which pulls from a mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* _stream;
    GCHandle _mixer;

    SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Null when there is no sound device.</summary>
    public static SoundDevice? TryOpen(Mixer mixer, ILogger log)
    {
        var handle = GCHandle.Alloc(mixer);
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

        SDL_ResumeAudioStreamDevice(stream);
        log.LogInformation("Playing sound through {Driver}", SDL_GetCurrentAudioDriver());
        return new SoundDevice(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            mixer.Fill(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
