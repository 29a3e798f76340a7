/*
 * Checks how MVU turns seconds into clock texts and a text into a rune.
 */
namespace Murkvale.Tests;

public sealed class MVUTests
{
    /// <summary>
    /// Negative time reads as zero. 88,200 seconds are 24.5 hours: the countdown runs on to 1470
    /// minutes, while the time left stops at 23:59:59.
    /// </summary>
    [Theory]
    [InlineData(-1, "0:00", "00:00:00")]
    [InlineData(9, "0:09", "00:00:09")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(88_200, "1470:00", "23:59:59")]
    public void Timers_read_as_clocks(int seconds, string countdown, string timeLeft)
    {
        Assert.Equal(countdown, MVU.ConvertSecondsToString(seconds));
        Assert.Equal(timeLeft, MVU.ConvertTimeSpanToString(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>
    /// Case does not matter, but a number is not taken for a name.
    /// </summary>
    [Theory]
    [InlineData("gold", RUNE_TYPE.GOLD)]
    [InlineData("2", RUNE_TYPE.NONE)]
    [InlineData(null, RUNE_TYPE.NONE)]
    public void A_rune_is_found_only_by_its_name(string? text, RUNE_TYPE rune) => Assert.Equal(rune, MVU.GetRuneFromString(text));
}
