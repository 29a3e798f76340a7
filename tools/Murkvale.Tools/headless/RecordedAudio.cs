namespace Murkvale.Tools;

/// <summary>Notes what a game plays instead of sounding it, and refuses a sound that does not exist.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    static readonly SoundLibrary Library = new(GameServices.AssetFolder);

    public List<Voice> Played { get; } = [];

    public IVoice Play(string path, float volume, bool loop = false)
    {
        if (!Library.Exists(path))
            throw new FileNotFoundException($"There is no sound \"{path}\".");
        Played.Add(new Voice(path, loop) { Volume = volume });
        return Played[^1];
    }

    public sealed record Voice(string Path, bool Loops) : IVoice
    {
        public float Volume { get; set; }

        public bool IsStopped { get; private set; }

        public void Stop() => IsStopped = true;
    }
}
