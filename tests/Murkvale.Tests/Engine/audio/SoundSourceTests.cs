/*
 * Feeds small sound sources to the library and checks the errors, the pitches and the timing that
 * result. Sources go through SoundFolder, so they are read from a file as a shipped sound is.
 * Pitch is judged from the samples by counting waves, not by looking at parsed notes.
 */
namespace Murkvale.Tests;

public sealed class SoundSourceTests
{
    [Theory]
    [InlineData("sine pitch=440", "test.sound: a source starts with \"once\" or \"loop\"")]
    [InlineData("loop\nsine", "test.sound:1: a loop needs")]
    [InlineData("once\n# a comment\n\nwarble", "test.sound:4: \"warble\" is not a wave")]
    [InlineData("once\nsine decy=1", "test.sound:2: \"decy\" is not a setting here")]
    [InlineData("once\nsine pitch=440>high", "test.sound:2: \"high\" is not a number")]
    [InlineData("once\nsine decay=-1", "test.sound:2: -1 is not between")]
    [InlineData("once\nmodes pitch=440", "test.sound:2: modes and partials go together")]
    [InlineData("once\ntrack kazoo\n  C4", "test.sound:2: there is no instrument \"kazoo\"")]
    [InlineData("once\ntrack beep\n  C4 H4", "test.sound:3: \"H4\" is not a note")]
    [InlineData("once\ntrack beep\n  C4 . . |", "test.sound:3: a bar has 8 steps")]
    [InlineData("once\nphrase a\n  @a", "test.sound:3: there is no phrase \"a\" above")]
    [InlineData("once bars=1 steps=2\ntrack beep\n  C4 D4 E4", "test.sound:3: \"E4\" starts after the end")]
    public void A_mistake_is_named_with_its_line(string source, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => SoundFolder.Render(source)).Message);

    [Fact]
    public void Notes_sound_in_tune_and_in_time()
    {
        // At 60 beats a minute these two bars of four steps last eight seconds, one second a step.
        // A dash holds the note, a dot rests, a comma splits a step into two halves, and *2
        // stretches the phrase over two steps.
        var samples = SoundFolder.Render("""
            once tempo=60 steps=4 bars=2 reverb=0
            phrase root
              C4
            track beep
              A4 - . A3,A5 | @root:G @root:E*2 F#4 |
            """).Channel(0);

        int[] hertzEachHalfSecond = [440, 440, 440, 440, 0, 0, 220, 880, 196, 196, 330, 330, 330, 330, 370, 370];
        Assert.Equal(8 * SoundClip.SampleRate, samples.Length);
        foreach (var (half, hertz) in samples.Chunk(SoundClip.SampleRate / 2).Zip(hertzEachHalfSecond))
        {
            // Skipping the first quarter second keeps the tail of the previous note out of the
            // count.
            var lastQuarterSecond = half[(half.Length / 2)..];
            // A rise through zero marks one wave. The count over a quarter second times four gives
            // hertz, so 440 Hz is about 110 rises and one rise more or less is tolerated.
            var cycles = lastQuarterSecond.Zip(lastQuarterSecond.Skip(1)).Count(pair => pair is ( < 0, >= 0));
            Assert.InRange(cycles * 4, hertz - 4, hertz + 4);
        }
    }

    [Fact]
    public async Task A_broken_source_fails_only_whoever_asks_for_it()
    {
        using var folder = new SoundFolder("nonsense");

        // Warming up must finish without throwing although the only sound is broken; the error
        // waits for the load below.
        await folder.Library.WarmUp();

        await Assert.ThrowsAsync<FormatException>(() => folder.Library.LoadAsync(SoundFolder.Sound));
    }
}
