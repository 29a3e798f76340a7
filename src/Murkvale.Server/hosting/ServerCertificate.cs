using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;

namespace Murkvale.Server;

/// <summary>
/// The certificate that the server shows. It is the one named in the data folder's server.json, as in
/// <c>{ "Certificate": "fullchain.pem", "Key": "key.pem" }</c>, or else one that the server makes once and keeps.
/// </summary>
/// <param name="IsSelfMade">No authority vouches for it, so clients have to pin it.</param>
sealed record ServerCertificate(X509Certificate2 Own, X509Certificate2Collection Chain, bool IsSelfMade)
{
    const int LifetimeYears = 30;

    /// <summary>
    /// The host that an issued certificate is for: the first of its names that is not a wildcard, else the first of its IP
    /// addresses, which friends can use as it stands, else a wildcard, else its subject's name.
    /// </summary>
    public string? IssuedName
    {
        get
        {
            if (IsSelfMade)
                return null;

            var alternatives = Own.Extensions.OfType<X509SubjectAlternativeNameExtension>().ToList();
            var dnsNames = alternatives.SelectMany(names => names.EnumerateDnsNames()).ToList();
            return dnsNames.Where(name => !IsWildcard(name))
                .Concat(alternatives.SelectMany(names => names.EnumerateIPAddresses()).Select(address => $"{address}"))
                .Concat(dnsNames.Where(IsWildcard))
                .FirstOrDefault(Own.GetNameInfo(X509NameType.DnsName, forIssuer: false));

            static bool IsWildcard(string name) => name.StartsWith("*.", StringComparison.Ordinal);
        }
    }

    /// <param name="orKept">Whether a server.json that cannot be used gives way to the kept certificate.</param>
    /// <returns>The certificate, and why server.json was passed over if it was.</returns>
    /// <exception cref="StorageException"/>
    public static (ServerCertificate Certificate, string? PassedOver) Load(string dataDir, bool orKept)
    {
        var keptPath = Path.Combine(dataDir, "certificate.pfx");
        string? passedOver = null;
        try
        {
            if (Named(dataDir) is { } named)
                return (named, null);
        }
        catch (StorageException unusable) when (orKept)
        {
            passedOver = unusable.Message;
        }

        return (Reading(keptPath, () => SelfMade(keptPath)), passedOver);
    }

    /// <summary>The certificate that server.json names, if there is one.</summary>
    static ServerCertificate? Named(string dataDir)
    {
        var settingsPath = Path.Combine(dataDir, "server.json");
        var settings = Reading(settingsPath, () =>
            File.Exists(settingsPath) ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(settingsPath)) : null);
        if (settings?.Certificate is not { } named)
            return null;

        var (namedPath, keyPath) = (Path.Combine(dataDir, named), Path.Combine(dataDir, settings.Key ?? named));
        return Reading(keyPath == namedPath ? namedPath : $"{namedPath} with {keyPath}", () => Issued(namedPath, keyPath));
    }

    static ServerCertificate Issued(string certificatePath, string keyPath)
    {
        var chain = new X509Certificate2Collection();
        chain.ImportFromPemFile(certificatePath);
        using var pem = X509Certificate2.CreateFromPemFile(certificatePath, keyPath);

        // Windows serves TLS only with a key that has been through PKCS#12.
        return new(X509CertificateLoader.LoadPkcs12(pem.Export(X509ContentType.Pkcs12), null), chain, IsSelfMade: false);
    }

    /// <summary>A damaged file is never replaced: a new certificate would void the address that friends were given.</summary>
    static ServerCertificate SelfMade(string path)
    {
        if (!File.Exists(path))
        {
            using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            var now = DateTimeOffset.UtcNow;
            using var made = new CertificateRequest("CN=Murkvale", key, HashAlgorithmName.SHA256)
                .CreateSelfSigned(now.AddDays(-1), now.AddYears(LifetimeYears));
            AtomicFile.Write(path, made.Export(X509ContentType.Pkcs12), overwrite: false);
        }

        return new(X509CertificateLoader.LoadPkcs12FromFile(path, null), [], IsSelfMade: true);
    }

    static T Reading<T>(string what, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure
            is CryptographicException or JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StorageException($"Cannot use {what}: {failure.Message}", failure);
        }
    }

    sealed record Settings(string? Certificate, string? Key);
}
