using System.Runtime.CompilerServices;
using Murkvale.Server;
using static Murkvale.Game.PUNManager;

namespace Murkvale.Tools;

// The world's room service, and short cuts into a running match.
public sealed partial class World
{
    /// <summary>The frame of a wait in which nothing is touched.</summary>
    const double IdleFrame = 0.1;

    static readonly string[] PlayerNames = ["mossback", "fenwick", "thistle", "grimble", "nettle", "bogwart", "sedge", "willow"];

    readonly List<MemoryRoomWire> roomWires = [];

    public RoomService RoomService => field ??= new RoomService(token => Backend.SafeIdOf(token), Clock);

    /// <summary>Signs players in and returns as their first claw-machine stage begins. The first of them is the master.</summary>
    public HeadlessGame[] StartMatch(int players = 1) => StartMatch([.. PlayerNames.Take(players).Select(name => SignIn(name))]);

    /// <summary>Takes games that stand in the menu through a rated search into one match.</summary>
    public HeadlessGame[] StartMatch(params HeadlessGame[] players)
    {
        foreach (var player in players)
            Search(player);
        foreach (var player in players)
            RunToStep(player, GAME_STEPS.CLAW_MACHINE_STAGE);
        return players;
    }

    /// <summary>Starts a rated search, and returns when the game is in a room.</summary>
    public void Search(HeadlessGame game)
    {
        game.Do(() => MatchmakingManager.instance.JoinSoloQueueRoom());
        RunUntil(() => game.Game.Rooms.Room is not null);
    }

    /// <summary>
    /// Skips ahead, in long frames, until a game is in a step that takes time: either stage, the fade between them, the
    /// intro (<c>HIDE_DISPLAY_OPPONENT</c>), the intermission, the scoreboard (<c>SYNC_AND_START_CLAW_MACHINE</c>) or the end.
    /// </summary>
    public void RunToStep(HeadlessGame game, GAME_STEPS step, double within = 150) =>
        SkipUntil(() => game.Match?.currentGameStep == step, within, $"{step} is reached");

    /// <summary>Skips ahead to the first frame of a game's battle, 3 s into the battle stage.</summary>
    public void RunToBattle(HeadlessGame game) =>
        SkipUntil(() => game.Get<BattleManager>().battleSimulation is not null, 150, "the battle begins");

    /// <summary>Like <see cref="RunUntil"/>, in frames so long that minutes pass quickly.</summary>
    public void SkipUntil(
        Func<bool> condition, double within = 150, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(condition, within, what, IdleFrame);

    /// <summary>A copy of what the backend holds of a match.</summary>
    public Match StoredMatch(string battleId) => Backend.Database.InTransaction(() => Backend.Database.Matches.Find(battleId))!;

    MemoryRoomWire NewRoomWire()
    {
        roomWires.Add(new MemoryRoomWire(RoomService));
        return roomWires[^1];
    }

    void StepRooms()
    {
        foreach (var wire in roomWires)
            wire.Pump();
        RoomService.DropSilent();
    }
}
