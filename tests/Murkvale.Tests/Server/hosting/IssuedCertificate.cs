using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Murkvale.Tests;

/// <summary>A certificate as an authority would issue it, put into a data folder and named in its server.json.</summary>
static class IssuedCertificate
{
    public const string CertificateFile = "fullchain.pem", KeyFile = "key.pem";

    /// <param name="hosts">The names that it is for; without any, it names no host but has only a common name.</param>
    public static X509Certificate2 Write(string dataDir, string commonName, params string[] hosts) =>
        Write(dataDir, commonName, hosts, authority: null);

    /// <param name="commonName">Null leaves the subject empty, as authorities do when the alternative names say it all.</param>
    /// <param name="hosts">The names and IP addresses that it is for.</param>
    /// <param name="authority">The one that signs it, with its key; null signs it with its own.</param>
    public static X509Certificate2 Write(string dataDir, string? commonName, string[] hosts, X509Certificate2? authority)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var subject = new X500DistinguishedName(commonName is null ? "" : $"CN={commonName}");
        var request = new CertificateRequest(subject, key, HashAlgorithmName.SHA256);
        if (hosts.Length > 0)
        {
            var names = new SubjectAlternativeNameBuilder();
            foreach (var host in hosts)
            {
                if (IPAddress.TryParse(host, out var address))
                    names.AddIpAddress(address);
                else
                    names.AddDnsName(host);
            }

            // Without a subject, the names are all there is, and a client that cannot read them must not go on.
            request.CertificateExtensions.Add(names.Build(critical: commonName is null));
        }

        var (notBefore, notAfter) = (DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var certificate = authority is null
            ? request.CreateSelfSigned(notBefore, notAfter)
            : request.Create(authority, notBefore, notAfter, RandomNumberGenerator.GetBytes(16));
        var settings = $$"""{ "Certificate": "{{CertificateFile}}", "Key": "{{KeyFile}}" }""";
        File.WriteAllText(Path.Combine(dataDir, "server.json"), settings);
        File.WriteAllText(Path.Combine(dataDir, CertificateFile), certificate.ExportCertificatePem());
        File.WriteAllText(Path.Combine(dataDir, KeyFile), key.ExportPkcs8PrivateKeyPem());
        return certificate;
    }

    /// <summary>An authority of the tests' own, for a client that is told to trust it and no other.</summary>
    public static X509Certificate2 Authority()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Murkvale test authority", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, critical: true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign, critical: true));
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-2), DateTimeOffset.UtcNow.AddDays(2));
    }
}
