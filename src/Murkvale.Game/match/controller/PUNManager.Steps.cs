using static Murkvale.Game.BackgroundMusic;
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Game;

// The steps that every client performs by itself, in their order. A forced pass never waits and never goes on.
public sealed partial class PUNManager
{
    /// <summary>How long the opponent's display takes to cover the claw machine, and to uncover the battle.</summary>
    const double CurtainTime = 3;

    const double LongestOvertime = 10;
    const float MusicFadeTime = 2;

    double battleIntermissionEndTime;
    Routine? timeUpRoutine, overtimeRoutine;

    double BattleStartTime => battleEndTime - battleDuration;

    double ClawMachineStartTime => clawMachineEndTime - roundDuration;

    void STEP_CLAW_MACHINE_STAGE(bool isForce)
    {
        if (isForce)
            return;

        BackgroundMusic.instance.PlayMusic(MUSIC.CLAW);
        GameUI.instance.StartClawMachineTimer(clawMachineEndTime);
        SetTimedStep(clawMachineEndTime - CurtainTime, () => MoveOnTo(CLAW_MACHINE_FADE_OUT));
    }

    void STEP_CLAW_MACHINE_FADE_OUT(bool isForce)
    {
        OpponentDisplay.PlayFadeIn();
        if (!isForce)
            SetTimedStep(clawMachineEndTime, () => MoveOnTo(SWITCH_TO_BATTLE));
    }

    void STEP_SWITCH_TO_BATTLE(bool isForce)
    {
        GameUI.instance.StopClawMachineTimer();
        GameManager.instance.TransitionToBattle();
        if (!isForce)
            MoveOnTo(UPDATE_OFFLINE_PLAYERS);
    }

    void STEP_ASSIGN_OPPONENTS(bool isForce)
    {
        var round = GetCurrentRound();
        round.Battles = [.. round.BattleOrder.Chunk(2).Select(pair => new Battle
        {
            BattleInfo = new BattleInfo
            {
                IsGhost = pair.Length == 1,
                PlayerA = GetPlayer(pair[0])!,
                PlayerB = GetPlayer(pair.Length == 1 ? round.BattleOrder[0] : pair[1])!,
            },
        })];
        currentBattleIndex = round.BattleOrder.IndexOf(myActorNumber) / 2;
        StickerManager.instance.UpdateEnemyStickers();
        if (!isForce)
            MoveOnTo(SIMULATE_OFFLINE);
    }

    void STEP_DISPLAY_OPPONENT(bool isForce)
    {
        OpponentDisplay.PlayIntro(GetSortedPlayers());
        if (!isForce)
            MoveOnTo(HIDE_DISPLAY_OPPONENT);
    }

    void STEP_HIDE_DISPLAY_OPPONENT(bool isForce)
    {
        if (isForce)
        {
            OpponentDisplay.PlayOutro();
            OpponentDisplay.PlayOutroInstant();
            return;
        }
        SetTimedStep(BattleStartTime - CurtainTime, () =>
        {
            OpponentDisplay.PlayOutro();
            MoveOnTo(BATTLE_STAGE);
        });
    }

    void STEP_BATTLE_STAGE(bool isForce)
    {
        // A battle can be over before this client's clock has begun it, and the display must not stay in the way.
        if (isForce)
        {
            OpponentDisplay.PlayOutroInstant();
            return;
        }
        SetTimedStep(BattleStartTime, () =>
        {
            OpponentDisplay.PlayOutroInstant();
            GameUI.instance.StartBattleTimer(battleEndTime);
            BattleManager.instance.BeginBattle();
            BackgroundMusic.instance.PlayMusic(MUSIC.BATTLE);
            timeUpRoutine = BattleTimeUp(battleEndTime);
            overtimeRoutine = BattleOvertimeTimeUp(battleEndTime + LongestOvertime);
        });
    }

    void STEP_BATTLE_INTERMISSION(bool isForce)
    {
        if (isForce)
            EndIntermission();
        else
            SetTimedStep(battleIntermissionEndTime, EndIntermission);
    }

    void EndIntermission()
    {
        GameUI.instance.StopBattleTimer();
        timeUpRoutine?.Stop();
        overtimeRoutine?.Stop();
        MoveOnTo(APPLY_END_ROUND_CHANGES);
    }

    void STEP_APPLY_END_ROUND_CHANGES(bool isForce)
    {
        ApplyEndRoundChanges();
        if (!isForce)
            MoveOnTo(DISPLAY_SCOREBOARD);
    }

    void STEP_DISPLAY_SCORE_BOARD(bool isForce)
    {
        PlayerInfo.instance.RefreshToken();
        if (isForce)
            BackgroundMusic.instance.StopMusic();
        else
            BackgroundMusic.instance.FadeAndStopMusic(MusicFadeTime);

        var sorted = GetSortedPlayers();
        Log.LogInformation("---ranks start---");
        foreach (var seat in sorted)
            Log.LogInformation("{Username}HP: {Health}Rank: {Rank}", NameOf(seat), seat.Health, seat.FinalRank);
        Log.LogInformation("---ranks end---");
        Scoreboard.UpdateResults(sorted);
        Scoreboard.ForceShowScreen(ClawMachineStartTime);
        CheckLatePlayerUpdates();

        if (GetMyPlayer().Health <= 0)
            GameOver(shouldPassMaster: true);
        else if (sorted[1].Health <= 0)
            GameOver(shouldPassMaster: false);
        else if (!isForce)
            MoveOnTo(SYNC_AND_START_CLAW_MACHINE);
    }

    void STEP_SYNC_AND_START_CLAW_MACHINE(bool isForce)
    {
        if (isForce)
        {
            ReturnToClawMachine();
            return;
        }
        SetTimedStep(ClawMachineStartTime, () =>
        {
            ReturnToClawMachine();
            MoveOnTo(CLAW_MACHINE_STAGE);
        });
    }

    static void ReturnToClawMachine()
    {
        Scoreboard.ForceHideScreen();
        Scoreboard.ToggleButton(true);
        BattleManager.instance.TransitionToClawMachine();
    }
}
