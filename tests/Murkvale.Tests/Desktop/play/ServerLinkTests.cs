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
        using var world = new World();
        using var log = new LogFile(folder);
        using var server = new ServerLink(remote: null, folder, log);
        var game = world.Launch(rewire: services => services with { Backend = server });

        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        for (; game.Game.SceneId != SceneId.Game && !game.Shows("Failed To Connect"); world.Step())
            await Task.Delay(5, patience.Token);

        Assert.True(game.Game.SceneId == SceneId.Game, game.Describe());
        Assert.True((await server.Address).IsOnThisComputer);
    }
}
