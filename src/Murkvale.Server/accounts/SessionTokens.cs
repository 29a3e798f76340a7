using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Murkvale.Server;

/// <summary>
/// Tokens of the form <c>safeId.expiry.signature</c>. None is stored, so each stays good until it expires, whatever
/// was issued since and however often the server has restarted.
/// </summary>
sealed class SessionTokens(byte[] secret, TimeProvider time)
{
    readonly byte[] key = HKDF.Expand(HashAlgorithmName.SHA256, secret, SHA256.HashSizeInBytes, "session tokens"u8.ToArray());

    public string Issue(string safeId) => Sign(safeId, (time.GetUtcNow() + BackendRules.TokenLifetime).ToUnixTimeMilliseconds());

    public string? SafeIdOf(string? token)
    {
        if (token?.Split('.', 3) is not [var safeId, var expiryText, _] || !long.TryParse(expiryText, out var expiry))
            return null;

        var isGenuine = CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(Sign(safeId, expiry)));
        return isGenuine && time.GetUtcNow().ToUnixTimeMilliseconds() < expiry ? safeId : null;
    }

    string Sign(string safeId, long expiry)
    {
        var claim = $"{safeId}.{expiry}";
        return $"{claim}.{Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(claim)))}";
    }
}
