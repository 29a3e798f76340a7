/*
 * Runs the master's part in bringing a round from its loadouts to the start of its battles.
 * DoStepAction performs the STEP methods on the master alone, and their calls move the receiving
 * clients on through MasterForceStep. What the master draws or simulates travels in those calls,
 * so clients share one result instead of making their own. When the role passes to this client, it
 * performs the step that the room is waiting in, or takes over the watch on the battles.
 */
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Game;

// The four steps that the master performs for the whole room, each with the handler of the call that ends it, and what
// happens when the role changes hands.
public sealed partial class PUNManager
{
    const double LongestLoadoutWait = 1;
    const int SeedLimit = 10000;

    /// <summary>
    /// Kept so that performing the step again replaces the running wait; two of them could send two
    /// orders for one round.
    /// </summary>
    Routine? loadoutWait;

    /// <summary>
    /// Evaluated afresh at each use, so a seat that loses its health during a wait drops out.
    /// </summary>
    IEnumerable<OnlinePlayer> LivingPlayers => players.Where(seat => seat.Health > 0);

    void STEP_UPDATE_OFFLINE_PLAYERS()
    {
        foreach (var seat in LivingPlayers.Where(seat => seat.IsOffline))
        {
            MVU.UpdateOfflinePlayerLoadout(seat, PlayerInfo.instance.GetBattleDataPlayers(), Game.Random, Game.RulesLog);
            Rooms.Call(
                nameof(UpdateOfflinePlayerLoadout), Delivery.All, seat.ActorNumber, (int)seat.AIGoal,
                CollectedMonster.MonstersToStringArray(seat.SelectedMonsters),
                CollectedItem.ItemsToStringArray(seat.SelectedItems),
                CollectedRune.RunesToStringArray(seat.SelectedRunes));
        }
        Rooms.Call(nameof(FinishedOfflinePlayerLoadout), Delivery.All);
    }

    void UpdateOfflinePlayerLoadout(int actorNumber, int aiGoal, string[] monsters, string[] items, string[] runes, CallInfo info)
    {
        // The cast would accept any number, hence IsDefined. One list that comes out null refuses
        // the whole call, so a seat never gets half a loadout.
        if (GetPlayer(actorNumber) is not { IsOffline: true } seat || !Enum.IsDefined((AI_LONG_GOAL)aiGoal)
            || (PeerLoadout.Monsters(monsters), PeerLoadout.Items(items), PeerLoadout.Runes(runes)) is not ({ } m, { } i, { } r))
        {
            roomView.Ignore(nameof(UpdateOfflinePlayerLoadout), info, "not a computer-played seat's loadout");
            return;
        }
        (seat.AIGoal, seat.SelectedMonsters, seat.SelectedItems, seat.SelectedRunes) = ((AI_LONG_GOAL)aiGoal, m, i, r);
    }

    void FinishedOfflinePlayerLoadout() => MasterForceStep(CREATE_BATTLE_ORDER);

    void STEP_CREATE_BATTLE_ORDER()
    {
        loadoutWait?.Stop();
        loadoutWait = Run(DrawBattleOrder());
    }

    /// <summary>Waits for the loadouts first: on a fast network the cut-off would overtake them.</summary>
    IEnumerable<Wait> DrawBattleOrder()
    {
        var deadline = Rooms.Time + LongestLoadoutWait;
        while (Rooms.Time < deadline && !LivingPlayers.All(HasLoadout))
            yield return Wait.Frame;
        // The role or the step may have changed during the wait, and an order sent then could add
        // a round too many.
        if (!Rooms.IsMaster || currentGameStep != CREATE_BATTLE_ORDER)
            yield break;

        int[] order = [.. LivingPlayers.Select(seat => seat.ActorNumber)];
        Game.Random.Shuffle(order);
        Rooms.Call(nameof(UpdateRandomBattleOrder), Delivery.AllViaServer, order, Game.Random.Range(1, SeedLimit));
    }

    bool HasLoadout(OnlinePlayer seat) => seat.IsOffline || AllLoadoutUpdates.All(updates => updates.HasArrivedFrom(seat));

    void UpdateRandomBattleOrder(int[] battleOrder, int battleSeed, CallInfo info)
    {
        // Intersect drops duplicates as well as strangers: with seats 3, 5 and 7, the order 3, 5,
        // 3 leaves two numbers out of three and is refused.
        var isOfSeats = battleOrder.Intersect(players.Select(seat => seat.ActorNumber)).Count() == battleOrder.Length;
        if (!isOfSeats || battleOrder.Length < 2 || currentGameStep != GAME_OVER && !battleOrder.Contains(myActorNumber))
        {
            roomView.Ignore(nameof(UpdateRandomBattleOrder), info, "not an order of this match's players");
            return;
        }

        // The count before the Add is the new round's index: 2 after two rounds. The last round's
        // tokens, reporters and end flag are cleared before MasterForceStep, which performs the
        // next step at once.
        currentRoundIndex = tournament.Rounds.Count;
        tournament.Rounds.Add(new Round { BattleOrder = [.. battleOrder], BattleSeed = battleSeed });
        tokensAtBattleSync = [];
        reporters.Clear();
        hasCalledBattleEnd = false;
        MasterForceStep(ASSIGN_OPPONENTS);
    }

    void STEP_SIMULATE_OFFLINE_BATTLES()
    {
        foreach (var battle in GetCurrentRound().Battles)
        {
            var sides = battle.BattleInfo;
            // Picks the battles that no connected player fights: a ghost's owner fights elsewhere,
            // so an offline A against a ghost counts too.
            if (sides.PlayerA.IsOffline && (sides.PlayerB.IsOffline || sides.IsGhost))
                SimulateBattle(battle);
        }
        Rooms.Call(nameof(FinishedSimulateOfflineBattles), Delivery.All);
    }

    void FinishedSimulateOfflineBattles(CallInfo info)
    {
        if (RequireBattle(nameof(FinishedSimulateOfflineBattles), info))
            MasterForceStep(SYNC_FOR_BATTLE);
    }

    void STEP_SYNC_FOR_BATTLE() => Rooms.Call(nameof(UpdateSyncAndStartBattle), Delivery.All, Rooms.Time);

    void UpdateSyncAndStartBattle(double syncTime, CallInfo info)
    {
        if (!RequireBattle(nameof(UpdateSyncAndStartBattle), info))
            return;

        // TakeLoadout compares loadouts still to come with this time, and CutOff deals with those
        // already applied. Both use the time carried in the call, so clients draw the line alike
        // whenever it reaches them.
        playerUpdatesCutOffTime = syncTime;
        foreach (var updates in AllLoadoutUpdates)
            updates.CutOff(syncTime);
        // The seats' own counts can still change after this, so CreateBattleInput reads this copy.
        tokensAtBattleSync = players.ToDictionary(seat => seat, seat => seat.Tokens);
        battleEndTime = syncTime + displayOpponentDuration + battleDuration;
        MasterForceStep(DISPLAY_OPPONENT);
    }

    void OnApplicationPause(bool isPaused)
    {
        Log.LogInformation("pause: {IsPaused}", isPaused);
        if (!isPaused)
            return;

        Log.LogInformation("onAppPause");
        // A paused master could not perform its steps, and the room would be left waiting for
        // them.
        Rooms.PassMasterOn();
    }

    void IRoomListener.OnMasterChanged(RoomPlayer master)
    {
        Log.LogInformation("new master client: {UserId}", master.UserId);
        if (!Rooms.IsMaster)
        {
            Log.LogInformation("NOT new master client");
            return;
        }

        Log.LogInformation("I AM new master client");
        // Only the master sends ranks, so those given while the old one was silent may be missing;
        // they are sent again.
        foreach (var seat in players.Where(seat => seat.FinalRank != 0))
            UpdatePlayerRank(seat.ActorNumber, seat.FinalRank);
        if (canCallNotifyStartGame)
            NotifyStartGameTime();
        CheckNewMasterStep();
    }

    /// <summary>Every call of the old master's has arrived before the role, so what is still missing was never sent.</summary>
    void CheckNewMasterStep()
    {
        Log.LogInformation("new master checking steps");
        switch (currentGameStep)
        {
            case UPDATE_OFFLINE_PLAYERS or CREATE_BATTLE_ORDER or SIMULATE_OFFLINE or SYNC_FOR_BATTLE:
                Log.LogInformation("current step {Step}was waiting on master, doing action", currentGameStep);
                // This client did nothing on entering the step, because AsMaster lets only the
                // master act.
                DoStepAction(isForce: false);
                break;
            case BATTLE_STAGE:
                Log.LogInformation("new master, checking if battles are over");
                TakeOverBattleStage();
                break;
            default:
                Log.LogInformation("current step {Step} was not master step, took no action", currentGameStep);
                break;
        }
    }
}
