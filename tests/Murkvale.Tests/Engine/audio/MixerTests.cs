/*
 * Plays a synthesised hum through a mixer and compares what comes out with the clip's own samples.
 * Each test starts voices, then pulls frames with Listen, which moves the mixer on, so the order
 * and the lengths of the calls decide which part of the hum is heard. The folder, the mixer and
 * the hum are made anew for each test.
 */
namespace Murkvale.Tests;

public sealed class MixerTests : IDisposable
{
    // A low hum moves so little from one sample to the next that any click stands out.
    const string Hum = "loop length=0.1 reverb=0\nsine pitch=100 attack=0.02 hold=0.1 release=0.02";

    readonly SoundFolder folder = new(Hum);
    readonly Mixer mixer;
    readonly float[] hum;

    public MixerTests()
    {
        mixer = new Mixer(folder.Library);
        hum = folder.Library.Load(SoundFolder.Sound).Channel(0);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_one_shot_plays_once_at_its_volume()
    {
        mixer.Play(SoundFolder.Sound, 0.5f);

        Assert.Equal(hum.Peak() / 2, Listen(hum.Length).Peak(), 0.001);
        Assert.Equal(0, Listen(hum.Length).Peak());
    }

    [Fact]
    public void A_loop_comes_round_sample_for_sample_whatever_the_buffer_size()
    {
        mixer.Play(SoundFolder.Sound, 1, loop: true);
        // Takes exactly one round, so the next frame heard is hum[0] again.
        Listen(hum.Length);

        // A cut at frame 777 falls inside a round and must leave no trace in the joined samples.
        float[] heard = [.. Listen(777), .. Listen(2 * hum.Length - 777)];

        Assert.All(heard.Index(), sample => Assert.Equal(hum[sample.Index % hum.Length], sample.Item, 0.0001));
    }

    [Fact]
    public void Volume_changes_and_stops_do_not_click()
    {
        // Both the volume change and the stop come where hum[crest], the highest sample, is due
        // next; an abrupt change would jump the furthest there.
        var crest = Array.IndexOf(hum, hum.Max());
        var voice = mixer.Play(SoundFolder.Sound, 1, loop: true);
        var loud = Listen(hum.Length + crest);
        voice.Volume = 0.25f;
        var quiet = Listen(hum.Length);
        voice.Stop();
        float[] heard = [.. loud, .. quiet, .. Listen(hum.Length)];

        Assert.InRange(heard.Steepest(), 0, hum.Steepest() * 1.1);
        // The first half is skipped because the volume may still be gliding down to a quarter.
        Assert.Equal(hum.Peak() / 4, quiet[(hum.Length / 2)..].Peak(), 0.001);
        Assert.Equal(0, Listen(hum.Length).Peak());
    }

    [Fact]
    public void A_pile_of_sounds_stays_below_full_scale_and_the_next_sound_is_unharmed()
    {
        for (var i = 0; i < 30; i++)
            mixer.Play(SoundFolder.Sound, 1);
        // Thirty hums in step would add up to thirty times the peak. A whole second also lets them
        // end before the next sound is measured alone.
        Assert.InRange(Listen(Mixer.SampleRate).Peak(), 0.8, 0.99);

        mixer.Play(SoundFolder.Sound, 1);
        Assert.Equal(hum.Peak(), Listen(hum.Length).Peak(), 0.001);
    }

    [Fact]
    public void Missing_stopped_and_senseless_sounds_are_silent()
    {
        mixer.Play("SFX/nothing", 1);
        mixer.Play(SoundFolder.Sound, 1).Stop();
        mixer.Play(SoundFolder.Sound, float.NaN);

        Assert.All(Listen(hum.Length), sample => Assert.Equal(0, sample));
    }

    /// <summary>The left channel of the next frames, pulled through a buffer that still holds old sound.</summary>
    float[] Listen(int frames)
    {
        // Filled with ones, so a mixer that adds to the buffer or leaves a part unwritten is
        // caught even in silence.
        var buffer = Enumerable.Repeat(1f, frames * Mixer.Channels).ToArray();
        mixer.Fill(buffer);
        return [.. buffer.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
