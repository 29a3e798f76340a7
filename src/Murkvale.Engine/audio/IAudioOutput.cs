namespace Murkvale.Engine;

/// <summary>Where a game's sounds go: a mixer behind a sound device, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the sound at an asset path and returns at once.</summary>
    IVoice Play(string path, float volume, bool loop = false);
}

/// <summary>One sound that has been started.</summary>
public interface IVoice
{
    float Volume { get; set; }

    void Stop();
}
