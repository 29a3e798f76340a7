/*
 * Builds a world of scripted players from one seed, plays it until they are all done, and checks
 * the outcome. Gather launches the players and hooks their room wires, so that Overhear can feed
 * each message to the mishaps and to the ledger of the sender's match. After each frame of a game,
 * AfterFrame advances that player's script and lets the same ledger compare standings. Once
 * everyone is done, Play checks the menus and then what the backend stored and paid. Randomness
 * comes from the world's generator, so the order and number of draws are part of what a seed
 * means.
 */
using Murkvale.Protocol;
using Murkvale.Server;

namespace Murkvale.Tools;

/// <summary>
/// One match of the soak, from the menu and back. Its seed picks the players, their connections and frame rates, and
/// what goes wrong. Players who miss each other in the search play separate matches, and each is checked.
/// </summary>
public sealed class SoakMatch : IDisposable
{
    const double WorldStep = 0.02;
    const double LongestMatch = 3600;

    // Seconds. A calm match stays under the first of each pair, and nothing goes wrong in it.
    const double CalmDelay = 0.2, LongestDelay = 0.6;
    const double CalmFrame = 0.08, LongestFrame = 0.16;

    readonly World world;
    readonly bool isCalm;
    readonly List<SoakPlayer> players = [];
    readonly Dictionary<string, MatchLedger> ledgers = [];
    readonly Mishaps mishaps;

    public SoakMatch(int seed)
    {
        // Generators of neighbouring seeds begin too much alike.
        world = new World(GameRandom.FirstDraw(seed, 0, int.MaxValue));
        // One match in three is calm. This is drawn before the mishaps are planned, because a calm
        // match plans none.
        isCalm = world.Random.Next(3) == 0;
        mishaps = new Mishaps(world, players, isCalm);
    }

    /// <summary>Every game's log, in order of time.</summary>
    public string Logs => string.Join('\n', players
        .SelectMany(player => player.Game.Log.Entries.Select(entry => (entry.Time, player.Name, entry.Text)))
        .OrderBy(entry => entry.Time)
        .Select(entry => $"{entry.Time,8:0.00} {entry.Name}: {entry.Text}"));

    /// <summary>Plays the match, and throws if anything in it is wrong.</summary>
    public void Play()
    {
        Gather();
        world.GameStepped += AfterFrame;
        world.RunUntil(
            () => players.TrueForAll(player => player.IsDone), LongestMatch, "everyone is back in the menu", WorldStep);
        world.GameStepped -= AfterFrame;
        // A mishap can be scheduled up to 40 s after its cue, so some may still be waiting on the
        // clock when the match ends.
        mishaps.IsOver = true;
        Expect(
            !isCalm || players.TrueForAll(player => player.FinalRank is not null), "a player was lost though nothing went wrong");
        foreach (var player in players)
            player.CheckMenu();
        foreach (var player in players)
            CheckBackend(player);
    }

    /// <summary>How often things happened: a soak in which nothing does proves nothing.</summary>
    public IEnumerable<(string What, int Times)> Tally() =>
    [
        ("players", players.Count),
        ("players who stayed to their end", players.Count(player => player.FinalRank is not null)),
        ("players whose matchmaking failed", players.Count(player => player.WasTurnedAway)),
        ("players in private lobbies", players.Count(player => player.Lobby is not null)),
        ("rounds", ledgers.Values.Sum(ledger => ledger.Rounds)),
        ("reports compared in calm matches", ledgers.Values.Sum(ledger => ledger.ComparedReports)),
        ("throws", players.Sum(player => player.CallsSent.GetValueOrDefault("UpdateItemUse"))),
        ("stickers", players.Sum(player => player.CallsSent.GetValueOrDefault("UpdateShowSticker"))),
        ("rewinds", TimesLogged("Rewinding battle")),
        ($"overrides after a cross-check in {(isCalm ? "calm" : "rough")} matches", TimesLogged("INCONSISTENT MATCH RESULTS")),
        ("new masters", TimesLogged("I AM new master")),
        .. mishaps.Struck.Select(mishap => ($"mishaps: {mishap.Kind}", 1)),
    ];

    public override string ToString() =>
        $"{players.Count} players, {(isCalm ? "calm" : string.Join("; ", mishaps.Struck.Select(mishap => mishap.Story)))}";

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Ledgers call this from within a frame, so a failure there passes up through World.Step and
    /// Play, and ends this match at once.
    /// </summary>
    internal static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    void Gather()
    {
        var random = world.Random;
        var count = random.Next(1, BackendRules.Seats + 1);
        // One match in four has a lobby of two to four friends, or fewer if there are not that
        // many players. The first players created become its members.
        var lobby = random.Next(4) == 0 ? new SoakLobby(Math.Min(count, random.Next(2, 5))) : null;
        for (var i = 0; i < count; i++)
        {
            var player = new SoakPlayer(world, $"player{i + 1}", isFirstGame: count == 1 && random.Next(2) == 0)
            {
                Lobby = i < lobby?.Size ? lobby : null,
                LongestFrame = Math.Max(WorldStep, Math.Sqrt(random.NextDouble()) * (isCalm ? CalmFrame : LongestFrame)),
            };
            // A quarter of the players have no delay. For the others each message takes 50 to 100
            // % of their longest: 0.4 gives 0.2 to 0.4 s. The calm limit leaves out one WorldStep,
            // because room wires are pumped once per step and a message can wait that much longer.
            var longestDelay = random.Next(4) == 0 ? 0 : random.NextDouble() * (isCalm ? CalmDelay - WorldStep : LongestDelay);
            player.Game.RoomWire.Delay = player.Game.BackendWire.Delay = () => longestDelay * (0.5 + random.NextDouble() / 2);
            player.Game.RoomWire.Rewrite = message => Overhear(player, message);
            players.Add(player);
        }
    }

    /// <summary>
    /// This sits in the wire's rewrite hook merely to listen, so it must return the message
    /// unchanged.
    /// </summary>
    ClientMessage Overhear(SoakPlayer sender, ClientMessage message)
    {
        mishaps.Hear(sender, message);
        if (message is not ClientMessage.Call call)
            return message;

        sender.CallsSent[call.Name] = sender.CallsSent.GetValueOrDefault(call.Name) + 1;
        if (sender.Game.Match is { } match)
            LedgerOf(sender)?.Hear(match, call);
        return message;
    }

    void AfterFrame(HeadlessGame game)
    {
        var player = players.Find(player => player.Game == game)!;
        player.AfterFrame();
        if (game.Match is { } match)
            LedgerOf(player)?.Watch(game, match, actor => HasLeft(player.BattleId!, actor));
    }

    MatchLedger? LedgerOf(SoakPlayer player)
    {
        if (player.BattleId is not { } id)
            return null;
        // Clients with the same battle id share a ledger, which is what lets their reports be
        // compared. A calm match allows a throw 2 * (0.2 + 0.08) = 0.56 s of travel; null in a
        // rough one turns the comparison of battle reports off.
        if (!ledgers.TryGetValue(id, out var ledger))
            ledgers[id] = ledger = new MatchLedger(world.Clock, isCalm ? 2 * (CalmDelay + CalmFrame) : null);
        return ledger;
    }

    /// <summary>
    /// Computer players never count as gone. A human seat does unless some reachable player of the
    /// same battle holds that actor number in a room now.
    /// </summary>
    bool HasLeft(string battleId, int actor) => actor < BackendRules.FirstComputerActorNumber && !players.Exists(player =>
        player.BattleId == battleId && player.Game.Game.Rooms.Room?.LocalActor == actor && player.IsReachable);

    void CheckBackend(SoakPlayer player)
    {
        var (before, after) = (player.ProfileAtStart, world.StoredProfile(player.Game.Device));
        Expect(after.GameCount <= before.GameCount + 1, $"{player.Name} was paid more than once");
        if (player.BattleId is not { } id)
            return;

        var stored = world.StoredMatch(id);
        foreach (var seat in stored.Seats.Where(seat => seat.FinalRank != 0))
        {
            // A rank that no client reported falls back to the stored one and so passes; only a
            // contradiction fails.
            var seen = LedgerOf(player)!.Ranks.GetValueOrDefault(seat.ActorNumber, seat.FinalRank);
            Expect(seat.FinalRank == seen, $"actor {seat.ActorNumber} has rank {seen}, but {seat.FinalRank} on the backend");
        }

        // Whoever was cut off from the backend as the match ended may have had nobody left to speak for them.
        var rank = stored.SeatOf(after.SafeId)!.FinalRank;
        // Rank 0 means that the backend has none. That is excused for a player who was cut off or
        // quit, but a stored rank is checked even for them.
        if (player.FinalRank is not { } earned || rank == 0 && (player.WasCutOff || player.HasQuit))
            return;

        // Ranks count from 1, so rank 3 reads index 2.
        var prize = BackendRules.Prizes[earned - 1];
        Expect(rank == earned, $"{player.Name} finished with rank {earned}, and the backend has {rank}");
        Expect(
            (after.GameCount, after.Gold, after.Rating)
                == (before.GameCount + 1, before.Gold + prize.Gold, before.Rating + prize.Rating),
            $"{player.Name} was not paid for rank {rank}");
    }

    /// <summary>
    /// Matches the start of the games' own log lines, so rewording one of those messages makes its
    /// count drop to 0 without an error.
    /// </summary>
    int TimesLogged(string start) =>
        players.Sum(player => player.Game.Log.Lines.Count(line => line.StartsWith(start, StringComparison.Ordinal)));
}
