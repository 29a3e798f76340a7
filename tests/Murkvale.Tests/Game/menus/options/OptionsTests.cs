/*
 * Checks the volume and region settings and the fading of music by reading the recorded audio and
 * the device's stored values. Settings go through the options panel or straight into storage, and
 * a restart shows what the next run makes of them. Track is looked up anew at each use, so it
 * moves on when another piece starts.
 */
using static Murkvale.Game.BackgroundMusic;

namespace Murkvale.Tests;

public sealed class OptionsTests : IDisposable
{
    readonly World world = new();
    readonly HeadlessGame game;

    public OptionsTests() => game = world.SignIn("mossback");

    RecordedAudio.Voice Track => game.Audio.Played.Last(voice => voice.Path.StartsWith("Music/"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_music_follows_its_slider_and_closing_the_panel_keeps_the_settings_for_the_next_run()
    {
        Assert.Equal(("Music/menu", true, 0.4f * 0.8f), (Track.Path, Track.Loops, Track.Volume));
        game.Tap("Options");
        game.Tap("Music");
        game.Drag(game.Find("Sound").ScreenPosition, new Vector2(-900, 0));
        game.Tap("Previous region");
        Assert.Equal(0.2f, Track.Volume, 3);
        // The region is written when the panel closes, not when it is chosen.
        Assert.DoesNotContain("SELECTED_REGION", game.Device.Stored.Keys);
        game.Tap("Close");

        var options = world.Restart(game).Get<OptionsManager>();

        Assert.Equal((0, 0.5f, "eu"), (options.GetSFXVolume(), options.GetMusicVolume(), options.GetSelectedRegion()));
    }

    [Fact]
    public void Nonsense_in_the_stored_settings_gives_usable_ones()
    {
        var stored = game.Device.Stored;
        (stored["SELECTED_REGION"], stored["SFX_VOLUME"], stored["MUSIC_VOLUME"]) = ("moon", "NaN", "70");

        var options = world.Restart(game).Get<OptionsManager>();

        // An unknown region becomes "us", NaN becomes the default 0.8, and 70 is brought down to
        // the upper limit of 1.
        Assert.Equal((0.8f, 1, "us"), (options.GetSFXVolume(), options.GetMusicVolume(), options.GetSelectedRegion()));
    }

    [Fact]
    public void A_fade_takes_its_time_but_never_stops_a_track_that_began_after_it()
    {
        game.Do(() => BackgroundMusic.instance.FadeIntoNextMusic(0.75f, MUSIC.REWARD));
        world.Run(0.4);
        // At 0.4 of 0.75 seconds, a steady fade from 0.32 would be near 0.15.
        Assert.InRange(Track.Volume, 0.05f, 0.2f);
        world.Run(1.5);
        Assert.Equal(("Music/reward", 0.4f * 0.8f), (Track.Path, Track.Volume));

        game.Do(() => BackgroundMusic.instance.FadeAndStopMusic(2));
        world.Run(1);
        // The fade has one second left when the battle music starts, and the run that follows
        // lasts well past its end.
        game.Do(() => BackgroundMusic.instance.PlayMusic(MUSIC.BATTLE));
        world.Run(5);

        Assert.Same(Track, Assert.Single(game.Audio.Played, voice => voice.Path.StartsWith("Music/") && !voice.IsStopped));
        Assert.Equal(0.2f * 0.8f, Track.Volume);
    }
}
