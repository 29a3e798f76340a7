using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Murkvale.Tests;

/// <summary>A certificate as an authority would issue it, put into a data folder and named in its server.json.</summary>
static class IssuedCertificate
{
    public const string CertificateFile = "fullchain.pem", KeyFile = "key.pem";

    /// <param name="hosts">The names that it is for; without any, it names no host but has only a common name.</param>
    public static X509Certificate2 Write(string dataDir, string commonName, params string[] hosts)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={commonName}", key, HashAlgorithmName.SHA256);
        if (hosts.Length > 0)
        {
            var names = new SubjectAlternativeNameBuilder();
            Array.ForEach(hosts, names.AddDnsName);
            request.CertificateExtensions.Add(names.Build());
        }

        var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var settings = $$"""{ "Certificate": "{{CertificateFile}}", "Key": "{{KeyFile}}" }""";
        File.WriteAllText(Path.Combine(dataDir, "server.json"), settings);
        File.WriteAllText(Path.Combine(dataDir, CertificateFile), certificate.ExportCertificatePem());
        File.WriteAllText(Path.Combine(dataDir, KeyFile), key.ExportPkcs8PrivateKeyPem());
        return certificate;
    }
}
