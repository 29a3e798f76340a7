using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;
using Murkvale.Protocol;
using Murkvale.Server;
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

/// <summary>Runs the real program, so that it can really be killed.</summary>
public sealed class ServeCommandTests : IDisposable
{
    const int Gems = 1_000_000;
    const int Clients = 8;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("murkvale-");
    readonly List<ServerProcess> started = [];

    public void Dispose()
    {
        started.ForEach(server => server.Dispose());
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_killed_server_comes_back_with_every_acknowledged_change_and_no_half_of_one()
    {
        const string deviceId = "a-secret-device-id", socialId = "a-secret-social-id";
        using (var database = Database.Open(ServerOptions.Local(folder.FullName).DatabasePath))
        {
            var player = Profiles.Create("safe", 1, isSocial: false);
            (player.Gold, player.Gems) = (0, Gems);
            database.InTransaction(() => database.Players.Add(player, deviceId));
        }

        var (first, address) = await Serve();
        using var wire = new HttpsBackendWire(address);
        var token = (await wire.Ask<GetPlayerResult>(GETPLAYER, new SimpleIdRequest { Id = deviceId })).Token;
        await wire.Ask<GetPlayerResult>(
            TRANSFERSOCIALPLAYER, new TransferSocialPlayerRequest { Token = token, SocialId = socialId });
        var acknowledged = 0;
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => Assert.ThrowsAsync<IOException>(async () =>
        {
            while (true)
            {
                var exchange = new ExchangeGemsRequest { Token = token, Gems = 10 };
                Assert.Equal(0, (await wire.Ask<SimpleResult>(EXCHANGEGEMS, exchange)).Error);
                if (Interlocked.Increment(ref acknowledged) == 100)
                    first.Kill();
            }
        }))).WaitAsync(Patience);

        var written = await first.StandardOutput.ReadToEndAsync()
            + string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName, Encoding.Latin1)));
        Assert.All([deviceId, socialId, token], secret => Assert.DoesNotContain(secret, written));

        var (second, newAddress) = await Serve();
        Assert.Equal(address.Fingerprint, newAddress.Fingerprint);
        using var newWire = new HttpsBackendWire(newAddress);
        Assert.Equal(0, (await newWire.Ask<SimpleResult>(TOKENCHECK, new TokenCheckRequest { Token = token })).Error);
        var kept = (await newWire.Ask<GetPlayerResult>(GETPLAYER, new SimpleIdRequest { Id = socialId })).Player!;
        Assert.InRange((Gems - kept.Gems) / 10, acknowledged, acknowledged + Clients);
        Assert.Equal((Gems - kept.Gems) * 25, kept.Gold);

        if (OperatingSystem.IsWindows())
            return;
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {second.Id}"]);
        await second.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal(0, second.ExitCode);
    }

    /// <summary>A wildcard names no host, so friends are told which to put in; an address is a host of its own.</summary>
    [Theory]
    [InlineData(
        "*.example.com",
        """murkvale --server "https://HOST\.example\.com:(\d+)/"\n""" + """.*this computer's name under example\.com.*\n""")]
    [InlineData("127.0.0.1", """murkvale --server "https://127\.0\.0\.1:(\d+)/"\n""")]
    public async Task An_issued_certificate_is_served_and_friends_are_told_an_address_that_they_can_use(
        string name, string invitationPattern)
    {
        var certificate = IssuedCertificate.Write(folder.FullName, name, name.StartsWith('*') ? [name] : []);
        started.Add(new ServerProcess(folder.FullName));
        var serve = started[^1].Process;

        var printed = "";
        while (!Regex.IsMatch(printed, invitationPattern)
            && await serve.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
            printed += line + "\n";
        var invitation = Regex.Match(printed, invitationPattern);
        Assert.True(invitation.Success, printed);

        var port = int.Parse(invitation.Groups[1].Value);
        using var wire = new HttpsBackendWire(ServerAddress.Of("127.0.0.1", port, certificate));
        Assert.False((await wire.PostAsync(GETTOPTEN.Path(), """{"Empty":true}""")).IsNetworkError);

        if (OperatingSystem.IsWindows())
            return;
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {serve.Id}"]);
        await serve.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal((0, ""), (serve.ExitCode, await serve.StandardError.ReadToEndAsync()));
        Assert.EndsWith($"The server has stopped.{Environment.NewLine}", await serve.StandardOutput.ReadToEndAsync());
    }

    /// <summary>
    /// Friends' games trust the authority, as they would a real one, and check the address against the certificate's
    /// names: there is no pin to stand in for that check.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "127.0.0.1")]
    [InlineData("::1", "[::1]")]
    public async Task A_certificate_issued_for_an_address_invites_friends_to_that_address_checked_by_name(
        string issuedFor, string host)
    {
        using var authority = IssuedCertificate.Authority();
        IssuedCertificate.Write(folder.FullName, commonName: null, [issuedFor], authority);
        started.Add(new ServerProcess(folder.FullName, $"{new IPEndPoint(IPAddress.Parse(issuedFor), 0)}"));
        var address = await started[^1].ReadAddressAsync();
        Assert.Equal($"https://{host}:{address.BaseUrl.Port}/", $"{address}");

        using var handler = address.CreateHandler();
        handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { authority },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        using var client = new HttpClient(handler) { BaseAddress = address.BaseUrl };
        using var reply = await client.PostAsync(GETTOPTEN.Path(), new StringContent("""{"Empty":true}"""));
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
    }

    /// <summary>The port is held, so a server that reached for it before it looked at the certificate says so instead.</summary>
    [Theory]
    [InlineData("murkvale.invalid", IssuedCertificate.KeyFile)]
    [InlineData("murkvale.invalid", IssuedCertificate.CertificateFile)]
    [InlineData("murkvale.invalid", "server.json")]
    [InlineData("Murkvale server", null)]
    public async Task A_certificate_that_cannot_be_served_is_one_line_that_names_it_and_a_failed_exit(
        string name, string? damaged)
    {
        IssuedCertificate.Write(folder.FullName, name, damaged is null ? [] : [name]);
        if (damaged is not null)
            File.WriteAllText(
                Path.Combine(folder.FullName, damaged), "-----BEGIN PRIVATE KEY-----\nbroken\n-----END PRIVATE KEY-----\n");

        using var held = new TcpListener(IPAddress.Loopback, 0);
        held.Start();
        started.Add(new ServerProcess(folder.FullName, $"{held.LocalEndpoint}"));
        var serve = started[^1].Process;
        await serve.WaitForExitAsync().WaitAsync(Patience);

        var error = (await serve.StandardError.ReadToEndAsync()).ReplaceLineEndings("\n");
        Assert.Equal(1, serve.ExitCode);
        Assert.Matches($"^[^\n]*{Regex.Escape(damaged ?? name)}[^\n]*\n$", error);
        Assert.DoesNotContain("Friends join", await serve.StandardOutput.ReadToEndAsync());
        Assert.False(File.Exists(ServerOptions.Local(folder.FullName).DatabasePath), "The database was opened.");
    }

    async Task<(Process Process, ServerAddress Address)> Serve()
    {
        started.Add(new ServerProcess(folder.FullName));
        return (started[^1].Process, await started[^1].ReadAddressAsync());
    }
}
