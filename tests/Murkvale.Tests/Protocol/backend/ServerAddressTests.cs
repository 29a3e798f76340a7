/*
 * Checks which texts ServerAddress.TryParse accepts, and that an accepted address is written back
 * with a slash at the end of its path.
 */
using Murkvale.Protocol;

namespace Murkvale.Tests;

public sealed class ServerAddressTests
{
    /// <summary>
    /// These 64 hex digits count as a whole fingerprint; a shorter or empty one after the # is
    /// refused.
    /// </summary>
    const string Pin = "00112233445566778899aabbccddeeff00112233445566778899aabbccddeeff";

    [Theory]
    [InlineData("https://example.org", "https://example.org/")]
    [InlineData("https://example.org/games/murkvale", "https://example.org/games/murkvale/")]
    [InlineData("https://[::1]:7413#" + Pin, "https://[::1]:7413/#" + Pin)]
    [InlineData("http://example.org/", null)]
    [InlineData("example.org:7413", null)]
    [InlineData("https://example.org/#", null)]
    [InlineData("https://example.org/#00112233", null)]
    [InlineData("", null)]
    public void Only_https_with_a_whole_fingerprint_or_none_is_an_address(string text, string? expected) =>
        Assert.Equal(expected, ServerAddress.TryParse(text, out var address) ? address.ToString() : null);
}
