/*
 * Routes effects through the current stage's audio after OptionsManager has adjusted their volume;
 * the interface helpers discard the voice, so callers needing to control a sound use Play.
 */
namespace Murkvale.Game;

/// <summary>Plays effects at the player's effect volume.</summary>
public static class Sounds
{
    const float InterfaceVolume = 0.5f;

    public static IVoice Play(string path, float volume, bool loop = false) =>
        Stage.Current.Audio.Play(path, OptionsManager.instance.AdjustedSFXVolume(volume), loop);

    public static void PlayInterface(string path) => Play(path, InterfaceVolume);

    public static void PlayClick() => PlayInterface("SFX/click");
}
