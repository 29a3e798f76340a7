namespace Murkvale.Game;

// What the rest of the game scene asks about the match. The tutorial has no room, and is answered from local state.
public sealed partial class PUNManager
{
    /// <summary>Each seat's tokens at the round's battle synchronisation; empty before it.</summary>
    Dictionary<OnlinePlayer, int> tokensAtBattleSync = [];

    public GAME_STEPS currentGameStep { get; private set; } = GAME_STEPS.GAME_OVER;

    public int currentRoundIndex { get; private set; }

    /// <summary>The local player's battle in the current round.</summary>
    public int currentBattleIndex { get; private set; }

    /// <summary>When the round's battles reach their normal end, on the shared clock.</summary>
    public double battleEndTime { get; private set; }

    /// <summary>Whether the current round has been paired, so that there is a current battle and an opponent.</summary>
    public bool HasBattle => tournament.Rounds.Count > 0 && currentBattleIndex < GetCurrentRound().Battles.Count;

    public double GetServerTime() => IsTutorial ? Game.Time : Rooms.Time;

    /// <summary>
    /// When a battle of this round reaches a tick on the shared clock, however late a client gets there: the one time on
    /// which every client that fought the battle, and the master that simulates it, can agree.
    /// </summary>
    public double GetBattleTimeAt(int tick) => BattleStartTime + (double)tick / BattleSimulation.TicksPerSecond;

    public int GetActorNumber() => myActorNumber;

    public int GetMyTokens() => IsTutorial ? TGameManager.instance.GetMyTokens() : GetMyPlayer().Tokens;

    public OnlinePlayer GetMyPlayer() =>
        GetPlayer(myActorNumber) ?? throw new InvalidOperationException("There are no seats yet.");

    public OnlinePlayer? GetPlayer(int actorNumber) => players.Find(seat => seat.ActorNumber == actorNumber);

    public OnlinePlayer GetCurrentOpponent()
    {
        var sides = GetCurrentBattle().BattleInfo;
        return sides.PlayerA.ActorNumber == myActorNumber ? sides.PlayerB : sides.PlayerA;
    }

    public Battle GetBattle(int roundId, int battleId) => tournament.Rounds[roundId].Battles[battleId];

    public Round GetCurrentRound() => tournament.Rounds[currentRoundIndex];

    public Battle GetCurrentBattle() => GetBattle(currentRoundIndex, currentBattleIndex);

    public GAME_STEPS GetCurrentGameStep() => currentGameStep;

    public int GetCurrentRoundIndex() => currentRoundIndex;

    public int GetCurrentBattleIndex() => currentBattleIndex;

    /// <summary>The standings: those still in by health, then the others by rank.</summary>
    public List<OnlinePlayer> GetSortedPlayers() =>
        [.. players.OrderBy(seat => seat.FinalRank).ThenByDescending(seat => seat.Health)];

    /// <summary>The input of one of this round's battles, with the seed and the tokens on which all clients agree.</summary>
    public BattleSimulationInput CreateBattleInput(BattleInfo sides, bool playerAIsBot, bool playerBIsBot) =>
        new(GetCurrentRound().BattleSeed, playerAIsBot, playerBIsBot, sides.PlayerA, sides.PlayerB)
        {
            playerATokens = tokensAtBattleSync.GetValueOrDefault(sides.PlayerA, sides.PlayerA.Tokens),
            playerBTokens = tokensAtBattleSync.GetValueOrDefault(sides.PlayerB, sides.PlayerB.Tokens),
        };
}
