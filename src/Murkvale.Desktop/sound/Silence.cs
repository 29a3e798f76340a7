namespace Murkvale.Desktop;

/// <summary>Where sounds go on a computer without a sound device.</summary>
sealed class Silence : IAudioOutput
{
    public IVoice Play(string path, float volume, bool loop = false) => new Voice { Volume = volume };

    sealed class Voice : IVoice
    {
        public float Volume { get; set; }

        public void Stop() { }
    }
}
