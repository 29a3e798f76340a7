namespace Murkvale.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    public void AWholeMatchEndsWell(int seed)
    {
        using var match = new SoakMatch(seed);
        match.Play();
    }
}
