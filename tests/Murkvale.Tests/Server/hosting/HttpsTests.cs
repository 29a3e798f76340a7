/*
 * Starts real servers on this computer and talks to them over HTTPS, to test what the in-process
 * backend tests cannot: certificates, simultaneous requests, HTTP status codes, a busy port and a
 * restart. Options points at one temporary folder per test, so a second start finds what the first
 * one kept there. Each server is disposed at the end of its scope, before Dispose deletes the
 * folder.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Murkvale.Protocol;
using Murkvale.Server;
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Protocol.BackendError;
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class HttpsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("murkvale-");

    ServerOptions Options => ServerOptions.Local(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task Only_the_pinned_certificate_is_accepted()
    {
        await using var server = await MurkvaleServer.StartAsync(Options);
        Assert.True(await Reaches($"{server.Address}"));
        // The text after "#" is the pin. Sixty-four zeros have the length of a SHA-256 hash in hex
        // but match no real certificate, and with no pin at all the certificate is not accepted
        // either.
        Assert.False(await Reaches($"{server.Address.BaseUrl}#{new string('0', 64)}"));
        Assert.False(await Reaches($"{server.Address.BaseUrl}"));
    }

    /// <summary>
    /// The rows show how the issued name is picked: the first host that is not a wildcard, be it a
    /// name or an IP address, then the wildcard, and the common name only when no hosts are given.
    /// </summary>
    [Theory]
    [InlineData("localhost", "", "localhost")]
    [InlineData("*.example.com", "*.example.com example.com", "example.com")]
    [InlineData("*.example.com", "*.example.com", "*.example.com")]
    [InlineData("*.example.com", "*.example.com 192.0.2.7", "192.0.2.7")]
    [InlineData("", "example.com 192.0.2.7", "example.com")]
    public async Task A_certificate_in_the_settings_is_served_under_its_own_name_and_pinned_for_this_computer(
        string commonName, string hosts, string issuedName)
    {
        // The settings name files that do not exist yet. With the fallback turned off, the start
        // must fail and say which file is missing.
        File.WriteAllText(
            Path.Combine(folder.FullName, "server.json"), """{ "Certificate": "fullchain.pem", "Key": "key.pem" }""");
        var missing = await Assert.ThrowsAsync<ServerStartException>(
            () => MurkvaleServer.StartAsync(Options with { FallsBackOnKeptCertificate = false }));
        Assert.Contains("fullchain.pem", missing.Message);

        // Removing empty entries turns "" into no hosts at all instead of one host with an empty
        // name.
        var certificate =
            IssuedCertificate.Write(folder.FullName, commonName, hosts.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        await using var server = await MurkvaleServer.StartAsync(Options);

        // GetCertHashString gives upper-case hex, while the address carries its fingerprint in
        // lower case.
        var pin = certificate.GetCertHashString(HashAlgorithmName.SHA256).ToLowerInvariant();
        Assert.Equal(
            (issuedName, "127.0.0.1", pin), (server.IssuedName, server.Address.BaseUrl.Host, server.Address.Fingerprint));
        Assert.True(await Reaches($"{server.Address}"));
    }

    [Fact]
    public async Task Fifty_at_once_pay_and_charge_once()
    {
        await using var server = await MurkvaleServer.StartAsync(Options);
        using var wire = new HttpsBackendWire(server.Address);
        var created = await Fifty<GetPlayerResult>(CREATEPLAYER, new CreatePlayerRequest { Id = "device" });
        // Fifty simultaneous creations for one device must agree on a single profile; Single fails
        // if a second SafeId appears.
        var (safeId, token) = (Assert.Single(created.Select(result => result.Player!.SafeId).Distinct()), created[0].Token);
        server.Backend.Database.ChangeProfile(safeId, player => player.Gold = 100_000);

        // Both batches are started before either is awaited, so claims and purchases compete for
        // the same profile's gold.
        var claims = Fifty<SimpleResult>(CLAIMDAILYREWARD, new SimpleTokenRequest { Token = token });
        var purchases = Fifty<SimpleResult>(UNLOCKMONSTER, new UnlockMonsterRequest { Token = token, MonsterId = "M_GOLEM" });

        // Which request wins is left to chance, so the errors are sorted, which puts the one
        // success first.
        Assert.Equal([None, .. Enumerable.Repeat(NotReady, 49)], (await claims).Select(result => result.Error).Order());
        Assert.Equal([None, .. Enumerable.Repeat(AlreadyOwned, 49)], (await purchases).Select(result => result.Error).Order());
        // From 100,000, one reward and one purchase together take 4,500. A lost or repeated change
        // of either kind would give another sum.
        Assert.Equal(95_500, (await wire.Ask<GetPlayerResult>(GETPLAYER, new SimpleIdRequest { Id = "device" })).Player!.Gold);

        Task<T[]> Fifty<T>(REQUEST_TYPE type, object request) where T : Result =>
            Task.WhenAll(Enumerable.Range(0, 50).Select(_ => wire.Ask<T>(type, request)));
    }

    [Fact]
    public async Task Stray_requests_get_a_clean_refusal()
    {
        await using var server = await MurkvaleServer.StartAsync(Options);
        using var client = new HttpClient(server.Address.CreateHandler()) { BaseAddress = server.Address.BaseUrl };
        await Expect(client.GetAsync("prod6/gettopten"), HttpStatusCode.NotFound, UnknownOperation);
        await Expect(client.PostAsync("", null), HttpStatusCode.NotFound, UnknownOperation);
        // The byte 0xff never occurs in valid UTF-8, so this body cannot even be read as text.
        await Expect(Post([0xff, 0xfe, 0]), HttpStatusCode.BadRequest, MalformedRequest);
        await Expect(Post(new byte[100_000]), HttpStatusCode.RequestEntityTooLarge, RequestTooLarge);

        Task<HttpResponseMessage> Post(byte[] body) => client.PostAsync("prod6/getplayer", new ByteArrayContent(body));

        static async Task Expect(Task<HttpResponseMessage> sent, HttpStatusCode status, int error)
        {
            using var reply = await sent;
            Assert.Equal((status, $$"""{"Error":{{error}}}"""), (reply.StatusCode, await reply.Content.ReadAsStringAsync()));
        }
    }

    [Fact]
    public async Task A_port_in_use_is_one_clear_line()
    {
        await using var server = await MurkvaleServer.StartAsync(Options);
        var taken = new IPEndPoint(IPAddress.Loopback, server.Address.BaseUrl.Port);
        // The second server has its own folder, so the port is the only thing the two compete for.
        var second = new ServerOptions(folder.CreateSubdirectory("second").FullName, taken);
        var failure = await Assert.ThrowsAsync<ServerStartException>(() => MurkvaleServer.StartAsync(second));
        // The dot does not match a line feed, so a message that runs over several lines fails.
        Assert.Matches($"^Cannot listen on {taken}: .+$", failure.Message);
    }

    [Fact]
    public async Task A_game_retries_until_its_server_is_back()
    {
        ServerAddress address;
        using var world = new World();
        var device = world.NewDevice();
        // This server lives only long enough to settle an address and store the device's profile.
        // It is gone when the game starts.
        await using (var first = await MurkvaleServer.StartAsync(Options))
        {
            address = first.Address;
            first.Backend.Handle(CREATEPLAYER.Path(), BackendJson.Write(new CreatePlayerRequest { Id = device.UniqueId }));
        }

        using var wire = new HttpsBackendWire(address);
        var game = world.Launch(device, rewire: services => services with { Backend = wire });
        await StepUntil("Failed To Connect");

        // The wire keeps the first address, so the new server must take the same port, and the
        // same folder lets it present the certificate that the address pins.
        await using var back =
            await MurkvaleServer.StartAsync(Options with { Listen = new(IPAddress.Loopback, address.BaseUrl.Port) });
        game.Tap("Retry");
        await StepUntil("Submit");

        async Task StepUntil(string text)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            // Replies arrive in real time while the game moves only by Step, hence the short wait
            // before each step. After a minute the delay throws, so a text that never appears
            // cannot hang the test.
            for (; !game.Shows(text); world.Step())
                await Task.Delay(5, patience.Token);
        }
    }

    static async Task<bool> Reaches(string address)
    {
        using var wire = new HttpsBackendWire(ServerAddress.Parse(address));
        // Any answer counts as reached, even an error from the backend; only a failed connection
        // or handshake does not.
        return !(await wire.PostAsync(GETTOPTEN.Path(), """{"Empty":true}""")).IsNetworkError;
    }
}
