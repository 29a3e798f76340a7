using System.Security.Cryptography;
using Murkvale.Desktop;

namespace Murkvale.Tests;

public sealed class ServerLinkTests : IDisposable
{
    readonly DataFolder folder = DataFolder.Open(Directory.CreateTempSubdirectory("murkvale-").FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public async Task The_built_in_server_is_reached_on_this_computer_whatever_name_its_certificate_is_for()
    {
        IssuedCertificate.Write(folder.Root, "murkvale.invalid", "murkvale.invalid");
        using var log = new LogFile(folder);
        await PlaysOnTheBuiltInServer(log);
    }

    /// <summary>A typo made while trying to host must not keep anyone from playing: the game's own server is pinned.</summary>
    [Theory]
    [InlineData("names a file that is missing")]
    [InlineData("is not JSON")]
    [InlineData("names a key that does not fit")]
    public async Task A_server_json_that_cannot_be_used_is_one_line_in_the_log_and_the_game_plays_on(string fault)
    {
        IssuedCertificate.Write(folder.Root, "murkvale.invalid", "murkvale.invalid");
        using var otherKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var (file, content) = fault switch
        {
            "names a file that is missing" => (IssuedCertificate.CertificateFile, null),
            "is not JSON" => ("server.json", """{ "Certificate": """),
            _ => (IssuedCertificate.KeyFile, otherKey.ExportPkcs8PrivateKeyPem()),
        };
        File.Delete(folder.PathOf(file));
        if (content is not null)
            File.WriteAllText(folder.PathOf(file), content);

        using (var log = new LogFile(folder))
            await PlaysOnTheBuiltInServer(log);

        var lines = File.ReadAllLines(folder.PathOf(LogFile.Name));
        Assert.Contains(file, Assert.Single(lines, line => line.Contains("server.json")));
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \w+ ", line));
    }

    /// <summary>Steps the game as its window would, which closes when the built-in server has failed.</summary>
    async Task PlaysOnTheBuiltInServer(LogFile log)
    {
        using var world = new World();
        using var server = new ServerLink(remote: null, folder, log);
        var game = world.Launch(rewire: services => services with { Backend = server });

        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        for (; game.Game.SceneId != SceneId.Game && !game.Shows("Failed To Connect"); world.Step())
        {
            server.ThrowIfServerFailed();
            await Task.Delay(5, patience.Token);
        }

        Assert.True(game.Game.SceneId == SceneId.Game, game.Describe());
        Assert.True((await server.Address).IsOnThisComputer);
    }
}
