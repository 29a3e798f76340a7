/*
 * Plays the game's music through a single voice, with the volume made of the track's own level
 * times the player's music setting. Starting a track silences the one before it, and fades are
 * routines that change Volume in steps of a tenth of a second. A change of the setting reaches the
 * playing track through musicVolumeChanged.
 */
namespace Murkvale.Game;

/// <summary>Plays one track at a time. Each call ends whatever fade an earlier one began.</summary>
public sealed class BackgroundMusic : Manager<BackgroundMusic>
{
    const float FadeStep = 0.1f;

    IVoice? voice;
    Routine? fade;
    bool loops;
    float originalAudioSourceVolume;

    public enum MUSIC { VICTORY, MENU, CLAW, BATTLE, OVERTIME, REWARD }

    float FullVolume => originalAudioSourceVolume * OptionsManager.instance.GetMusicVolume();

    float Volume
    {
        // Without a voice this reads 0 and ignores writes, so FadeOut ends at once when nothing
        // plays.
        get => voice?.Volume ?? 0;
        set => voice?.Volume = Math.Clamp(value, 0, 1);
    }

    public void PlayMusic(MUSIC music)
    {
        fade?.Stop();
        loops = music is MUSIC.MENU or MUSIC.REWARD;
        Start(music, share: 1);
    }

    public void StopMusic()
    {
        fade?.Stop();
        Silence();
    }

    public void FadeAndStopMusic(float time) => Fade(FadeOut(time));

    /// <summary>
    /// FadeIn is lazy: its first line, which starts the new track, runs only once FadeOut has
    /// finished.
    /// </summary>
    public void FadeIntoNextMusic(float time, MUSIC music) => Fade(FadeOut(time).Concat(FadeIn(time, music)));

    protected override void OnAdded() => OptionsManager.instance.musicVolumeChanged += UpdateMusicVolume;

    void UpdateMusicVolume() => Volume = FullVolume;

    void Fade(IEnumerable<Wait> steps)
    {
        fade?.Stop();
        fade = Run(steps);
    }

    IEnumerable<Wait> FadeOut(float time)
    {
        // Fixed at the start for an even fade: from 0.32 over 2 seconds it is 0.016, about 20
        // steps.
        var step = Volume / time * FadeStep;
        while (Volume > 0)
        {
            Volume -= step;
            yield return Wait.Seconds(FadeStep);
        }
        Silence();
    }

    IEnumerable<Wait> FadeIn(float time, MUSIC music)
    {
        Start(music, share: 0);
        while (Volume < FullVolume)
        {
            Volume = MathF.Min(FullVolume, Volume + FullVolume / time * FadeStep);
            yield return Wait.Seconds(FadeStep);
        }
    }

    void Start(MUSIC music, float share)
    {
        Silence();
        originalAudioSourceVolume = music is MUSIC.BATTLE or MUSIC.OVERTIME ? 0.2f : 0.4f;
        voice = Stage.Audio.Play($"Music/{music.ToString().ToLowerInvariant()}", FullVolume * share, loops);
    }

    void Silence()
    {
        voice?.Stop();
        voice = null;
    }
}
