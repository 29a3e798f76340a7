/*
 * Plans up to four mishaps for one soak match and sets them off by the messages its players send.
 * SoakMatch passes those messages to Hear, which uses up at most one planned mishap per message
 * and schedules Strike on the virtual clock. Strike picks a victim among the players then in
 * rooms, records the story, and lets Inflict disturb that player's game or wires. Effects that
 * wear off do so through a second callback on the same clock.
 */
using Murkvale.Protocol;

namespace Murkvale.Tools;

/// <summary>
/// What goes wrong in one match of the soak. Most of a match's steps last only as long as a message travels, so each
/// mishap is set off by a message, and strikes at once or a little later.
/// </summary>
sealed class Mishaps
{
    const int MostMishaps = 4;
    const int LatestRound = 6;

    static readonly string[] HandshakeCues =
    [
        nameof(ClientMessage.CreateRoom), "RequestSafeIds", "ShareSafeId", "ShareBattleId", "JoinBattleResult",
        nameof(ClientMessage.LoadScene), "InitializeGame",
    ];

    static readonly string[] RoundCues =
    [
        "UpdateTokensChange", "UpdateSelectedMonsters", "FinishedOfflinePlayerLoadout", "UpdateRandomBattleOrder",
        "UpdateSyncAndStartBattle", "UpdateBattleRoundResults", "UpdateBattleEnd", "UpdateBattleEnd",
    ];

    /// <summary>
    /// Two of the six entries are 0, so a third of the mishaps come with no delay; a drawn 12 means
    /// anywhere from 0 to 12 s.
    /// </summary>
    static readonly double[] LongestLateness = [0, 0, 0.5, 3, 12, 40];

    readonly World world;
    readonly IReadOnlyList<SoakPlayer> players;
    readonly List<(string Cue, int Round)> planned = [];

    /// <summary>
    /// The player list is still empty here and SoakMatch.Gather fills it later, so keep the list
    /// itself, not a copy. The world must be set before the loop, because Random reads it.
    /// </summary>
    public Mishaps(World world, IReadOnlyList<SoakPlayer> players, bool isCalm)
    {
        (this.world, this.players) = (world, players);
        for (var count = isCalm ? 0 : Random.Next(1, MostMishaps + 1); count > 0; count--)
            planned.Add(Random.Next(4) == 0 ? (Pick(HandshakeCues), 0) : (Pick(RoundCues), Random.Next(LatestRound)));
    }

    enum Kind { Pause, Stall, Freeze, Quit, CutOff, SlowBackend }

    /// <summary>What has struck so far.</summary>
    public List<(string Kind, string Story)> Struck { get; } = [];

    /// <summary>Set when the match is over, so that nothing strikes the last look at the menus.</summary>
    public bool IsOver { get; set; }

    Random Random => world.Random;

    public void Hear(SoakPlayer sender, ClientMessage message)
    {
        var cue = MemoryRoomWire.NameOf(message);
        var round = sender.Game.Match?.currentRoundIndex ?? 0;
        // A mishap planned for round 2 goes off at its first cue in round 2 or later. If no such
        // cue comes, it never strikes.
        var index = planned.FindIndex(mishap => mishap.Cue == cue && mishap.Round <= round);
        if (index < 0)
            return;

        planned.RemoveAt(index);
        world.Clock.After(Random.NextDouble() * Pick(LongestLateness), () => Strike(cue));
    }

    void Strike(string cue)
    {
        var inRooms = players.Where(player => !player.HasQuit && player.Game.Game.Rooms.Room is not null).ToArray();
        if (IsOver || inRooms.Length == 0)
            return;

        var master = inRooms.FirstOrDefault(player => player.Game.Game.Rooms.IsMaster);
        // With four players in rooms, the master is hit 5 times in 8: half the time outright, and
        // in a quarter of the other half.
        var victim = master is not null && Random.Next(2) == 0 ? master : Pick(inRooms);
        var kind = Pick(Enum.GetValues<Kind>());
        var who = victim == master ? $"{victim.Name}, the master," : victim.Name;
        Struck.Add(($"{kind}", $"{kind} of {who} at {world.Clock.Now:0.00} after {cue}"));
        Inflict(kind, victim);
    }

    void Inflict(Kind kind, SoakPlayer victim)
    {
        var game = victim.Game;
        switch (kind)
        {
            case Kind.Pause:
                game.Game.SetPaused(true);
                world.Clock.After(Between(0, 20), () => game.Game.SetPaused(false));
                break;
            case Kind.Stall:
                game.StalledUntil = world.Clock.Now + Between(0.3, 5);
                break;
            case Kind.Freeze:
                // The range runs from 2 s under the silence limit to 6 s over it, so about three
                // freezes in four outlast it.
                game.StalledUntil = world.Clock.Now + Between(RoomProtocol.SilenceLimit - 2, RoomProtocol.SilenceLimit + 6);
                break;
            case Kind.Quit:
                victim.Quit();
                break;
            case Kind.CutOff:
                // The flag stays set after the wires are restored, because SoakMatch.CheckBackend
                // reads it once the match is over.
                victim.WasCutOff = game.RoomWire.IsCut = game.BackendWire.IsCut = true;
                world.Clock.After(Between(10, 20), () => game.RoomWire.IsCut = game.BackendWire.IsCut = false);
                break;
            case Kind.SlowBackend:
                // SoakMatch gives both wires the same delay function, and only the backend's is
                // replaced here. The room wire's is therefore the usual one even while an earlier
                // slow spell still runs.
                var (usual, slow) = (game.RoomWire.Delay, Between(1, 6));
                game.BackendWire.Delay = () => slow;
                world.Clock.After(Between(2, 15), () => game.BackendWire.Delay = usual);
                break;
        }
    }

    double Between(double least, double most) => least + Random.NextDouble() * (most - least);

    T Pick<T>(T[] choices) => choices[Random.Next(choices.Length)];
}
