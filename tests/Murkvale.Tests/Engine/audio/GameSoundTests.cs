/*
 * Measures the shipped sounds against fixed limits of level, balance and joins, so that a bad one
 * fails under its own path. One library over the real asset folder supplies both the paths and the
 * clips, so a new sound is tested without being named here. Only channel 0 is measured.
 */
namespace Murkvale.Tests;

/// <summary>Listens, by numbers, to every sound that ships.</summary>
public sealed class GameSoundTests
{
    static readonly SoundLibrary Library = new(GameServices.AssetFolder);

    public static TheoryData<string> Paths => [.. Library.Paths];

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_sound_is_clean_and_as_loud_as_the_others(string path)
    {
        var clip = Library.Load(path);
        var samples = clip.Channel(0);

        Assert.InRange(samples.Peak(), 0.1, 0.95);
        Assert.InRange(samples.Average(), -0.002, 0.002);
        // The loudest eighth of a second is judged, so a long quiet tail does not make a short hit
        // count as too soft.
        Assert.InRange(samples.Chunk(SoundClip.SampleRate / 8).Max(chunk => chunk.Decibels()), -25, -8);
        if (!clip.IsSeamless)
        {
            Assert.InRange(new[] { samples[0], samples[^1] }.Peak(), 0, 0.001);
            return;
        }

        // The turn of a loop is neither a jump nor a hole.
        const int Near = SoundClip.SampleRate / 500;
        // Going from the last sample back to the first may jump at most twice the steepest step of
        // the last two milliseconds.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 2 * samples[^Near..].Steepest());
        Assert.True(samples[^Near..].Peak() > 0.002);
    }

    [Theory]
    [InlineData("Music/claw", 50)]
    [InlineData("Music/battle", 30)]
    [InlineData("Music/overtime", 10)]
    public void Stage_music_plays_for_as_long_as_its_stage(string path, int seconds)
    {
        var clip = Library.Load(path);

        Assert.Equal(seconds, clip.Seconds);
        // The last second is left out, so a track may fade at its end.
        Assert.All(clip.Channel(0).Chunk(SoundClip.SampleRate).SkipLast(1), second => Assert.InRange(second.Decibels(), -26, -8));
    }

    [Theory]
    [InlineData("Music/menu")]
    [InlineData("Music/reward")]
    [InlineData("SFX/flames_loop")]
    public void What_the_game_loops_is_made_to_loop(string path) => Assert.True(Library.Load(path).IsSeamless);
}
