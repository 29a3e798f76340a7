using Murkvale.Protocol;
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Tools;

/// <summary>What the clients of one match have seen and said, checked against each other as it comes in.</summary>
/// <param name="throwTravel">How long a throw can be on its way; null if the reports of a battle may differ anyway.</param>
sealed class MatchLedger(VirtualClock clock, double? throwTravel)
{
    static readonly Type[] ReportTypes = [typeof(int), typeof(int), typeof(int), typeof(int), typeof(double), typeof(bool)];

    /// <summary>By round and actor number, the health as the first client to finish that round saw it.</summary>
    readonly Dictionary<(int Round, int Actor), int> health = [];

    readonly Dictionary<(int Round, int Battle), (int DamageA, int DamageB, double Time)> reports = [];
    readonly Dictionary<(int Round, int Battle), double> lastThrows = [];
    readonly Dictionary<HeadlessGame, int> roundsNoted = [];

    /// <summary>By actor number, every rank that any client has given.</summary>
    public Dictionary<int, int> Ranks { get; } = [];

    public int Rounds { get; private set; }

    public int ComparedReports { get; private set; }

    /// <summary>
    /// Looks at a client after one of its frames, and notes its standings once for each round that it has finished.
    /// </summary>
    /// <param name="hasLeft">Whether the player with an actor number is out of the room.</param>
    public void Watch(HeadlessGame game, PUNManager match, Predicate<int> hasLeft)
    {
        var round = match.tournament.Rounds.Count;
        var isOver = game.Get<GameResultsScreen>().myPlayer is not null;
        var mark = isOver ? int.MaxValue : round;
        if (!isOver && match.currentGameStep is not (SYNC_AND_START_CLAW_MACHINE or CLAW_MACHINE_STAGE)
            || mark <= roundsNoted.GetValueOrDefault(game))
            return;

        roundsNoted[game] = mark;
        Rounds = Math.Max(Rounds, round);
        foreach (var seat in match.GetSortedPlayers())
        {
            var actor = seat.ActorNumber;
            if (seat.FinalRank != 0)
            {
                Ranks.TryAdd(actor, seat.FinalRank);
                SoakMatch.Expect(
                    Ranks[actor] == seat.FinalRank, $"actor {actor} has both rank {Ranks[actor]} and {seat.FinalRank}");
                SoakMatch.Expect(Ranks.Values.Distinct().Count() == Ranks.Count, $"two seats share rank {seat.FinalRank}");
            }

            // The news that someone has left reaches each client at its own time.
            if (hasLeft(actor))
                continue;
            health.TryAdd((round, actor), seat.Health);
            SoakMatch.Expect(
                health[(round, actor)] == seat.Health,
                $"after round {round} actor {actor} has both {health[(round, actor)]} and {seat.Health} health");
        }
    }

    public void Hear(PUNManager match, ClientMessage.Call call)
    {
        if (call.Name == "UpdateItemUse")
            lastThrows[(match.currentRoundIndex, match.currentBattleIndex)] = clock.Now;
        if (call.Name != "UpdateBattleRoundResults" || throwTravel is not { } travel
            || CallArguments.Unpack(call.Arguments, ReportTypes)
                is not [int round, int battle, int damageA, int damageB, _, false]
            || reports.TryAdd((round, battle), (damageA, damageB, clock.Now)))
            return;

        ComparedReports++;
        var first = reports[(round, battle)];
        var wasThrowOnItsWay = lastThrows.TryGetValue((round, battle), out var thrownAt) && thrownAt + travel >= first.Time;
        SoakMatch.Expect(
            wasThrowOnItsWay || (first.DamageA, first.DamageB) == (damageA, damageB),
            $"battle {battle} of round {round} was reported as {first.DamageA}:{first.DamageB} and as {damageA}:{damageB}");
    }
}
