using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Game;

// The results of a round's battles: reported by those who fought, checked by the master, and final for everyone from the
// master's call that ends the battle stage.
public sealed partial class PUNManager
{
    /// <summary>Two reports whose end times lie this far apart are of battles that went differently.</summary>
    const double EndTimeTolerance = 1;

    /// <summary>The actors who have reported in this round.</summary>
    readonly HashSet<int> reporters = [];

    int lastEndedRoundIndex = -1;
    bool hasCalledBattleEnd;

    List<Battle> UnfinishedBattles => GetCurrentRound().Battles.FindAll(battle => !battle.BattleResult.IsDone);

    public void NotifyBattleRoundResults(int roundIndex, int battleIndex, int damageA, int damageB, double endTime) =>
        Rooms.Call(
            nameof(UpdateBattleRoundResults), Delivery.AllViaServer, roundIndex, battleIndex, damageA, damageB, endTime, false);

    void UpdateBattleRoundResults(
        int roundIndex, int battleIndex, int damageA, int damageB, double endTime, bool MASTER_OVERRIDE, CallInfo info)
    {
        var isOverride = MASTER_OVERRIDE && info.IsFromMaster;
        if (tournament.Rounds.ElementAtOrDefault(roundIndex)?.Battles.ElementAtOrDefault(battleIndex) is not { } battle
            || !isOverride && !FightsIn(battle, info.Sender) || damageA < 0 || damageB < 0)
        {
            roomView.Ignore(nameof(UpdateBattleRoundResults), info, "not a result of a battle of the sender's");
            return;
        }
        if (roundIndex <= lastEndedRoundIndex)
            return;

        var report = new BattleResult
        {
            IsDone = true,
            DamageA = damageA,
            DamageB = damageB,
            EndTime = endTime,
            IsMasterOverride = isOverride,
        };
        if (!isOverride)
            reporters.Add(info.Sender);

        var stored = battle.BattleResult;
        if (!stored.IsDone || isOverride && !stored.IsMasterOverride)
            battle.BattleResult = report;
        else if (!stored.IsMasterOverride && Rooms.IsMaster && !hasCalledBattleEnd)
            CrossCheck(battle, report);
        CheckBattleEnd();
    }

    void CrossCheck(Battle battle, BattleResult second)
    {
        var first = battle.BattleResult;
        Log.LogInformation("Player{A}, Player{B}:", battle.BattleInfo.PlayerA.ActorNumber, battle.BattleInfo.PlayerB.ActorNumber);
        if ((first.DamageA, first.DamageB) == (second.DamageA, second.DamageB)
            && Math.Abs(first.EndTime - second.EndTime) < EndTimeTolerance)
        {
            Log.LogInformation("RESULTS MATCH UP");
            return;
        }
        Log.LogInformation("INCONSISTENT MATCH RESULTS, Simulating and updating with master override");
        Override(battle);
    }

    void SimulateBattle(Battle forBattle)
    {
        Override(forBattle);
        var result = forBattle.BattleResult;
        Log.LogInformation(
            "Simulate results: playerADMG: {DamageA}, playerBDMG: {DamageB}, endtime: {EndTime}",
            result.DamageA, result.DamageB, result.EndTime);
    }

    /// <summary>Fights a battle with the computer playing both sides, and makes that its result everywhere.</summary>
    void Override(Battle battle)
    {
        var simulation = new BattleSimulation(Game.RulesLog);
        simulation.InitializeSimulated(CreateBattleInput(battle.BattleInfo, playerAIsBot: true, playerBIsBot: true));
        simulation.Simulate();
        Rooms.Call(
            nameof(UpdateBattleRoundResults), Delivery.All, currentRoundIndex, GetCurrentRound().Battles.IndexOf(battle),
            MVU.CalculateTotalDamage(simulation.playerBMonsters, currentRoundIndex),
            MVU.CalculateTotalDamage(simulation.playerAMonsters, currentRoundIndex),
            GetBattleTimeAt(simulation.currentTick), true);
    }

    /// <summary>
    /// An override after the call would reach some clients before the round's damage and some after it. So the call waits
    /// for every second report that can still come, and nothing is overridden behind it. Were it to wait less, a player
    /// could win unchecked by reporting early. The end of overtime bounds the wait.
    /// </summary>
    void CheckBattleEnd()
    {
        if (!IsMasterAt(LogLevel.Warning, SIMULATE_OFFLINE, BATTLE_STAGE) || UnfinishedBattles.Count > 0)
            return;

        if (!GetCurrentRound().Battles.Exists(AwaitsSecondReport))
            CallBattleEnd();
    }

    bool AwaitsSecondReport(Battle battle) => !battle.BattleResult.IsMasterOverride && LivingPlayers.Any(
        seat => !seat.IsOffline && FightsIn(battle, seat.ActorNumber) && !reporters.Contains(seat.ActorNumber));

    void CallBattleEnd()
    {
        if (!Rooms.IsMaster || hasCalledBattleEnd || currentGameStep != BATTLE_STAGE)
            return;

        hasCalledBattleEnd = true;
        Rooms.Call(nameof(UpdateBattleEnd), Delivery.AllViaServer, Rooms.Time);
    }

    Routine BattleTimeUp(double fExecuteTime) => ExecuteFunctionAtNetworkTime(
        () =>
        {
            BackgroundMusic.instance.PlayMusic(BackgroundMusic.MUSIC.OVERTIME);
            CheckForDisconnectedBattles();
        },
        fExecuteTime);

    Routine BattleOvertimeTimeUp(double fExecuteTime) => ExecuteFunctionAtNetworkTime(FinalCallBattleEnd, fExecuteTime);

    /// <summary>The time-ups may have passed while the old master was already silent, and they do not come again.</summary>
    void TakeOverBattleStage()
    {
        if (Rooms.Time >= battleEndTime + LongestOvertime)
            FinalCallBattleEnd();
        else if (Rooms.Time >= battleEndTime)
            CheckForDisconnectedBattles();
        else
            CheckBattleEnd();
    }

    void CheckForDisconnectedBattles()
    {
        if (!IsMasterAt(LogLevel.Warning, BATTLE_STAGE))
            return;

        if (UnfinishedBattles is not [var battle, ..])
            CheckBattleEnd();
        else if (battle.BattleInfo.PlayerA.Health < 1 || battle.BattleInfo.PlayerB.Health < 1)
            SimulateBattle(battle);
    }

    void FinalCallBattleEnd()
    {
        if (!IsMasterAt(LogLevel.Error, BATTLE_STAGE))
            return;

        Log.LogWarning("FinalCallBattleEnd was called (rare case)");
        UnfinishedBattles.ForEach(SimulateBattle);
        CallBattleEnd();
    }

    bool IsMasterAt(LogLevel complaint, params GAME_STEPS[] steps)
    {
        if (!Rooms.IsMaster)
            return false;

        var isInStep = steps.Contains(currentGameStep);
        if (!isInStep)
            Log.Log(complaint, "invalid step");
        return isInStep;
    }

    /// <summary>A client that stalled in the opponent's intro follows too: no second call would come for it.</summary>
    void UpdateBattleEnd(double endTime)
    {
        if (currentGameStep is not (BATTLE_STAGE or HIDE_DISPLAY_OPPONENT))
            return;

        lastEndedRoundIndex = currentRoundIndex;
        BattleManager.instance.EndRound(endTime);
        battleIntermissionEndTime = endTime + endBattleDelay;
        clawMachineEndTime = battleIntermissionEndTime + scoreboardDuration + roundDuration;
        MasterForceStep(BATTLE_INTERMISSION);
    }
}
