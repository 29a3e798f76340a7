using System.Diagnostics.CodeAnalysis;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Murkvale.Protocol;

/// <summary>
/// Where a server is and how to know it: <c>https://host:port/#fingerprint</c>. With a fingerprint, only the
/// certificate that has it is trusted; without one, the certificate is checked in the ordinary way.
/// </summary>
public sealed record ServerAddress
{
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    ServerAddress(Uri baseUrl, string? fingerprint) => (BaseUrl, Fingerprint) = (baseUrl, fingerprint);

    /// <summary>Always HTTPS, and always ends with a slash.</summary>
    public Uri BaseUrl { get; }

    /// <summary>The SHA-256 hash of the server's certificate in lower-case hex, or null.</summary>
    public string? Fingerprint { get; }

    public bool IsOnThisComputer => BaseUrl.IsLoopback;

    public static ServerAddress Of(string host, int port, X509Certificate? pinned) =>
        new(new UriBuilder(Uri.UriSchemeHttps, host, port).Uri, pinned is null ? null : FingerprintOf(pinned));

    public static ServerAddress Parse(string text) => TryParse(text, out var address)
        ? address
        : throw new FormatException($"'{text}' is not a server address such as https://host:port/#fingerprint.");

    public static bool TryParse(string text, [NotNullWhen(true)] out ServerAddress? address)
    {
        address = null;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var url) || url.Scheme != Uri.UriSchemeHttps)
            return false;

        // A fingerprint that was cut short while copying must not quietly turn into no fingerprint.
        var fingerprint = url.Fragment == "" ? null : url.Fragment[1..].ToLowerInvariant();
        if (fingerprint is not null
            && (fingerprint.Length != SHA256.HashSizeInBytes * 2 || !fingerprint.All(char.IsAsciiHexDigit)))
            return false;

        address = new(new Uri(url.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/"), fingerprint);
        return true;
    }

    /// <summary>A handler that connects to this server only under a trusted certificate. It serves WebSockets too.</summary>
    public SocketsHttpHandler CreateHandler()
    {
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = ConnectTimeout,
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = !IsOnThisComputer,
            ActivityHeadersPropagator = null,
        };
        if (Fingerprint is null)
            return handler;

        handler.SslOptions = new SslClientAuthenticationOptions
        {
            RemoteCertificateValidationCallback = (_, shown, _, _) => shown is not null && FingerprintOf(shown) == Fingerprint,
            // The pin decides alone, so reading the system's roots would only slow the first request.
            CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
                DisableCertificateDownloads = true,
            },
        };
        return handler;
    }

    public override string ToString() => Fingerprint is null ? BaseUrl.AbsoluteUri : $"{BaseUrl.AbsoluteUri}#{Fingerprint}";

    static string FingerprintOf(X509Certificate certificate) =>
        Convert.ToHexStringLower(certificate.GetCertHash(HashAlgorithmName.SHA256));
}
