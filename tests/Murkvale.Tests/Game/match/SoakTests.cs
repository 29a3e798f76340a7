namespace Murkvale.Tests;

public sealed class SoakTests
{
    /// <summary>A calm match, a broken handshake, and masters who stall, quit and are cut off.</summary>
    [Theory]
    [InlineData(22)]
    [InlineData(33)]
    [InlineData(47)]
    [InlineData(57)]
    public void A_whole_match_ends_well(int seed)
    {
        using var match = new SoakMatch(seed);
        match.Play();
    }
}
