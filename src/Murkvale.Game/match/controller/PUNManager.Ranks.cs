using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Game;

// How seats go out of the match, by losing or by leaving, and how the match ends for this client.
public sealed partial class PUNManager
{
    const double GameOverDelay = 8;

    /// <summary>
    /// Those who left after the battles ended and before the round's damage. Each client applies that at its own moment,
    /// so they are ranked just after it, or the clients would number the round's losers differently.
    /// </summary>
    readonly List<OnlinePlayer> intermissionLeavers = [];

    List<int> Remaining => tournament.remainingActorNumbers;

    static string BattleId => PlayerInfo.Profile.BattleId ?? PlayerInfo.NoId;

    static string NameOf(OnlinePlayer seat) => PlayerInfo.instance.GetUsernameForActor(seat.ActorNumber);

    /// <summary>The round's damage, income and ranks.</summary>
    void FORCE_APPLY_END_ROUND_CHANGES()
    {
        List<(OnlinePlayer Seat, double EndTime)> losers = [];
        foreach (var battle in GetCurrentRound().Battles)
        {
            var (sides, result) = (battle.BattleInfo, battle.BattleResult);
            if (!result.IsDone)
            {
                Log.LogError("Error: A battle wasn't finished. At ApplyEndRoundChanges()");
                continue;
            }
            EndRoundFor(sides.PlayerA, result.DamageA, result.EndTime);
            if (!sides.IsGhost)
                EndRoundFor(sides.PlayerB, result.DamageB, result.EndTime);
        }

        foreach (var (seat, endTime) in losers.OrderBy(loser => loser.EndTime))
        {
            Log.LogInformation("Losing battle end time: {EndTime}", endTime);
            Log.LogInformation("Placing {Username}at rank {Rank}", NameOf(seat), Remaining.Count);
            RankOut(seat);
        }
        intermissionLeavers.ForEach(RankLeaver);
        intermissionLeavers.Clear();
        RankLastSeat();

        void EndRoundFor(OnlinePlayer seat, int damage, double endTime)
        {
            seat.UpdateEndRound(damage);
            if (seat.Health < 1 && Remaining.Contains(seat.ActorNumber))
                losers.Add((seat, endTime));
        }
    }

    void RankOut(OnlinePlayer seat)
    {
        seat.FinalRank = Remaining.Count;
        Remaining.Remove(seat.ActorNumber);
        UpdatePlayerRank(seat.ActorNumber, seat.FinalRank);
    }

    void RankLastSeat()
    {
        if (Remaining is not [var winner])
            return;

        GetPlayer(winner)!.FinalRank = 1;
        UpdatePlayerRank(winner, 1);
    }

    void UpdatePlayerRank(int forActorNumber, int forFinalRank)
    {
        if (Rooms.IsMaster)
            SendRank(forActorNumber, forFinalRank);
    }

    void SendRank(int actorNumber, int rank) =>
        AWSManager.instance.BattleRankPlayer(PlayerInfo.instance.Token, BattleId, actorNumber, rank, (success, result) =>
        {
            if (success)
                PlayerInfo.instance.Token = result!.Token;
            Log.LogInformation(success ? "ranked player success" : "ranked player failure");
        });

    void IRoomListener.OnPlayerLeft(RoomPlayer player)
    {
        if (GetPlayer(player.ActorNumber) is not { } seat)
            return;

        Log.LogInformation("{ActorNumber}", seat.ActorNumber);
        if (currentGameStep == BATTLE_INTERMISSION)
        {
            intermissionLeavers.Add(seat);
            return;
        }
        RankLeaver(seat);
        WinIfAlone();

        // The leaver's report may be all that the stage was waiting for.
        if (currentGameStep == BATTLE_STAGE)
            CheckBattleEnd();
    }

    void RankLeaver(OnlinePlayer seat)
    {
        seat.Health = 0;
        if (!Remaining.Contains(seat.ActorNumber))
        {
            Log.LogInformation("{Username} left game after being ranked", NameOf(seat));
            return;
        }
        Log.LogInformation("Leaving player: {Username} gets rank: {Rank}", NameOf(seat), Remaining.Count);
        RankOut(seat);
    }

    /// <summary>With the last opponent gone the match is won at once, unless a battle is on, whose end does the same.</summary>
    void WinIfAlone()
    {
        if (Remaining.Count > 1 || currentGameStep is GAME_OVER or >= DISPLAY_OPPONENT and <= DISPLAY_SCOREBOARD)
            return;

        GameUI.instance.StopClawMachineTimer();
        OpponentDisplay.PlayOutroInstant();
        RankLastSeat();
        clawMachineEndTime = Rooms.Time + scoreboardDuration + roundDuration;
        currentGameStep = DISPLAY_SCOREBOARD;
        DoStepAction(isForce: false);
    }

    void GameOver(bool shouldPassMaster)
    {
        GameResultsScreen.instance.myPlayer = GetMyPlayer();
        if (shouldPassMaster)
            Rooms.PassMasterOn();
        StopSteps();
        ExecuteFunctionAtNetworkTime(LeaveGame, Rooms.Time + GameOverDelay);
    }

    void StopSteps() => (currentGameStep, stepAction) = (GAME_OVER, null);

    void LeaveGame() => Rooms.Disconnect();

    /// <summary>Every way out of the room ends here, and leads to the menu.</summary>
    void IRoomListener.OnDisconnected(DisconnectCause cause)
    {
        if (cause is not (DisconnectCause.ByClient or DisconnectCause.ByServerLogic))
            ConfirmationManager.instance.ShowMessagePopUp("Lost connection");
        Log.LogInformation("Disconnected: {Cause}", cause);

        // A master that has fallen silent may not have been replaced yet, and an unranked player is paid nothing.
        // The backend keeps a seat's first rank, and this request is queued ahead of the one that ends the battle.
        if (GameResultsScreen.instance.myPlayer is { } me)
            SendRank(me.ActorNumber, me.FinalRank);

        StopSteps();
        PlayerInfo.instance.ActorNumber = PlayerInfo.NoActor;
        LoadingScreen.instance.Show("Loading", showAnimation: true, showRetry: false);
        Game.LoadScene(SceneId.Menu);
    }
}
