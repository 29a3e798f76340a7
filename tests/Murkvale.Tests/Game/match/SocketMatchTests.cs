/*
 * Runs two games against a real server over HTTPS and sockets, from the private lobby to the claw
 * stage and then through both departures. The world's clock moves only inside StepUntil, which
 * alternates a frame with a short real delay so that network replies can arrive.
 */
using Murkvale.Protocol;
using Murkvale.Server;
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Tests;

public sealed class SocketMatchTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("murkvale-");
    readonly World world = new();

    public void Dispose()
    {
        world.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The server keeps the world's time, so a busy machine makes this slower but times nobody out.</summary>
    [Fact]
    public async Task Two_games_meet_in_a_private_lobby_and_start_a_match_over_real_sockets()
    {
        await using var server =
            await MurkvaleServer.StartAsync(ServerOptions.Local(folder.FullName) with { Time = world.Clock });
        using var backend = new HttpsBackendWire(server.Address);
        var (host, friend) = (Launch("host"), Launch("friend"));
        await StepUntil(() => world.Games.All(game => game.Game.SceneId == SceneId.Menu));

        host.TapWhenReady("Create Lobby");
        await StepUntil(() => host.Game.Rooms.Room is not null);
        // The code is entered in lower case, so the lobby must be found whatever the case.
        friend.EnterInviteCode(host.Game.Rooms.Room!.Name.ToLowerInvariant());
        await StepUntil(() => host.Game.Rooms.Room!.Players.Count == 2 && friend.Game.Rooms.Room is not null);
        host.TapWhenReady("Play");
        // The longer way to the claw stage is covered in frames 25 times the usual length.
        await StepUntil(() => world.Games.All(game => game.Match?.currentGameStep == CLAW_MACHINE_STAGE), frame: 0.05);
        Assert.Equal(host.Profile.BattleId, friend.Profile.BattleId);

        host.Leave();
        await StepUntil(() => friend.Game.Rooms.IsMaster);
        // The first to leave takes the lowest rank, eight, and the friend can see it once it has
        // become master.
        Assert.Equal(8, friend.Match!.GetPlayer(1)!.FinalRank);
        friend.Leave();

        HeadlessGame Launch(string name)
        {
            var device = world.NewDevice();
            // The profile is created and named on the server before the launch, so the game finds
            // it there.
            var safeId = server.Backend.CreatePlayer(device.UniqueId).Player!.SafeId;
            server.Backend.Database.ChangeProfile(safeId, player => player.Username = name);
            var rooms = new SocketRoomWire(Task.FromResult(server.Address));
            return world.Launch(device, rewire: services => services with { Backend = backend, Rooms = rooms });
        }
    }

    /// <summary>While a ping is overdue, the games get frames but no time passes.</summary>
    async Task StepUntil(Func<bool> condition, double frame = 0.002)
    {
        // This limit is real time, unlike the world's. When it runs out, the delay below throws
        // and the test fails instead of hanging.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (!condition())
        {
            world.Step(world.Games.Any(game => game.Game.Rooms.Ping > 2000) ? 0 : frame);
            await Task.Delay(2, patience.Token);
        }
    }
}
