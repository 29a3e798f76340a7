/*
 * Takes a client through one round: claw machine, curtain, pairing of opponents, battle,
 * scoreboard, and back to the claw machine. Each STEP_ method gives its isForce flag to Perform,
 * which chooses the normal or the forced body. A normal body works at once or hands its work to
 * SetTimedStep with a time on the shared clock, and in most steps then names the next step through
 * MoveOnTo. The times all derive from clawMachineEndTime, battleEndTime and
 * battleIntermissionEndTime, so each must be set before a step that reads it is entered.
 */
using static Murkvale.Game.BackgroundMusic;
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Game;

// The steps that every client performs by itself, in their order. DEFAULT_ is a step in the ordinary course. FORCE_ is what
// must still be done by a client that is rushed through it: a forced pass never waits.
public sealed partial class PUNManager
{
    /// <summary>How long the opponent's display takes to cover the claw machine, and to uncover the battle.</summary>
    const double CurtainTime = 3;

    /// <summary>
    /// Seconds after battleEndTime at which the overtime routine is due.
    /// </summary>
    const double LongestOvertime = 10;
    const float MusicFadeTime = 2;

    double battleIntermissionEndTime;
    /// <summary>
    /// Both stay null until a battle has begun on this client by its clock. A forced battle stage
    /// does not create them, so whoever stops them must allow for null.
    /// </summary>
    Routine? timeUpRoutine, overtimeRoutine;

    double BattleStartTime => battleEndTime - battleDuration;

    /// <summary>
    /// Counted back from the end, which is the value that is stored. With an end of 153 and a round
    /// of 50 seconds the start is 103, the very syncTime that the first round was given.
    /// </summary>
    double ClawMachineStartTime => clawMachineEndTime - roundDuration;

    /// <summary>
    /// A step without a forced body does nothing when it is forced, because the null action is
    /// skipped.
    /// </summary>
    static void Perform(bool isForce, Action normal, Action? forced = null) => (isForce ? forced : normal)?.Invoke();

    void STEP_CLAW_MACHINE_STAGE(bool isForce) => Perform(isForce, DEFAULT_CLAW_MACHINE_STAGE);

    void DEFAULT_CLAW_MACHINE_STAGE()
    {
        BackgroundMusic.instance.PlayMusic(MUSIC.CLAW);
        GameUI.instance.StartClawMachineTimer(clawMachineEndTime);
        // The curtain needs its three seconds before the round ends: with an end of 153 the fade
        // starts at 150, and the switch to the battle follows at 153.
        SetTimedStep(clawMachineEndTime - CurtainTime, () => MoveOnTo(CLAW_MACHINE_FADE_OUT));
    }

    void STEP_CLAW_MACHINE_FADE_OUT(bool isForce) => Perform(isForce, DEFAULT_CLAW_MACHINE_FADE_OUT, FORCE_CLAW_MACHINE_FADE_OUT);

    void DEFAULT_CLAW_MACHINE_FADE_OUT()
    {
        OpponentDisplay.PlayFadeIn();
        SetTimedStep(clawMachineEndTime, () => MoveOnTo(SWITCH_TO_BATTLE));
    }

    static void FORCE_CLAW_MACHINE_FADE_OUT() => OpponentDisplay.PlayFadeIn();

    void STEP_SWITCH_TO_BATTLE(bool isForce) => Perform(isForce, DEFAULT_SWITCH_TO_BATTLE, FORCE_SWITCH_TO_BATTLE);

    void DEFAULT_SWITCH_TO_BATTLE()
    {
        // The forced body holds the work that both ways share. The normal way only adds the move
        // to the next step.
        FORCE_SWITCH_TO_BATTLE();
        MoveOnTo(UPDATE_OFFLINE_PLAYERS);
    }

    static void FORCE_SWITCH_TO_BATTLE()
    {
        GameUI.instance.StopClawMachineTimer();
        GameManager.instance.TransitionToBattle();
    }

    void STEP_ASSIGN_OPPONENTS(bool isForce) => Perform(isForce, DEFAULT_ASSIGN_OPPONENTS, FORCE_ASSIGN_OPPONENTS);

    void DEFAULT_ASSIGN_OPPONENTS()
    {
        FORCE_ASSIGN_OPPONENTS();
        MoveOnTo(SIMULATE_OFFLINE);
    }

    /// <summary>
    /// Needs the round's BattleOrder to be filled, with an actor number of a seated player in each
    /// place.
    /// </summary>
    void FORCE_ASSIGN_OPPONENTS()
    {
        var round = GetCurrentRound();
        // Neighbours in the order fight each other. With an odd count the last chunk has one
        // entry, and that player meets a ghost of the first: the order 4, 2, 7 gives 4 against 2,
        // and 7 against the ghost of 4.
        round.Battles = [.. round.BattleOrder.Chunk(2).Select(pair => new Battle
        {
            BattleInfo = new BattleInfo
            {
                IsGhost = pair.Length == 1,
                PlayerA = GetPlayer(pair[0])!,
                PlayerB = GetPlayer(pair.Length == 1 ? round.BattleOrder[0] : pair[1])!,
            },
        })];
        // Two places make one battle, so index 2 belongs to battle 1. A client that is not in the
        // order has index -1, which integer division turns into 0, the first battle.
        currentBattleIndex = round.BattleOrder.IndexOf(myActorNumber) / 2;
        StickerManager.instance.UpdateEnemyStickers();
    }

    void STEP_DISPLAY_OPPONENT(bool isForce) => Perform(isForce, DEFAULT_DISPLAY_OPPONENT, FORCE_DISPLAY_OPPONENT);

    void DEFAULT_DISPLAY_OPPONENT()
    {
        FORCE_DISPLAY_OPPONENT();
        MoveOnTo(HIDE_DISPLAY_OPPONENT);
    }

    void FORCE_DISPLAY_OPPONENT() => OpponentDisplay.PlayIntro(GetSortedPlayers());

    void STEP_HIDE_DISPLAY_OPPONENT(bool isForce) => Perform(isForce, DEFAULT_HIDE_DISPLAY_OPPONENT, FORCE_HIDE_DISPLAY_OPPONENT);

    /// <summary>
    /// Waits until the curtain time before the battle, so that the outro is over when the fight
    /// starts. The battle stage is entered early and does its own waiting for the start.
    /// </summary>
    void DEFAULT_HIDE_DISPLAY_OPPONENT() => SetTimedStep(BattleStartTime - CurtainTime, () =>
    {
        OpponentDisplay.PlayOutro();
        MoveOnTo(BATTLE_STAGE);
    });

    /// <summary>
    /// A rushed client has no three seconds to spare, so the instant outro follows the ordinary one
    /// directly.
    /// </summary>
    static void FORCE_HIDE_DISPLAY_OPPONENT()
    {
        OpponentDisplay.PlayOutro();
        OpponentDisplay.PlayOutroInstant();
    }

    void STEP_BATTLE_STAGE(bool isForce) => Perform(isForce, DEFAULT_BATTLE_STAGE, FORCE_BATTLE_STAGE);

    /// <summary>
    /// Names no next step: the client stays in this stage until something else moves it on.
    /// </summary>
    void DEFAULT_BATTLE_STAGE() => SetTimedStep(BattleStartTime, () =>
    {
        OpponentDisplay.PlayOutroInstant();
        GameUI.instance.StartBattleTimer(battleEndTime);
        BattleManager.instance.BeginBattle();
        BackgroundMusic.instance.PlayMusic(MUSIC.BATTLE);
        // Two limits run side by side, one at the regular end and one ten seconds later. The
        // intermission stops both.
        timeUpRoutine = BattleTimeUp(battleEndTime);
        overtimeRoutine = BattleOvertimeTimeUp(battleEndTime + LongestOvertime);
    });

    /// <summary>A battle can be over before this client's clock has begun it, and the display must not stay in the way.</summary>
    static void FORCE_BATTLE_STAGE() => OpponentDisplay.PlayOutroInstant();

    void STEP_BATTLE_INTERMISSION(bool isForce) => Perform(isForce, DEFAULT_BATTLE_INTERMISSION, FORCE_BATTLE_INTERMISSION);

    /// <summary>
    /// The forced body is itself the timed action, so the two ways differ only in the wait.
    /// </summary>
    void DEFAULT_BATTLE_INTERMISSION() => SetTimedStep(battleIntermissionEndTime, FORCE_BATTLE_INTERMISSION);

    /// <summary>
    /// Moves on by itself even when forced, since the same body also serves the normal way.
    /// </summary>
    void FORCE_BATTLE_INTERMISSION()
    {
        GameUI.instance.StopBattleTimer();
        // A battle may end before its limits are reached, and a routine left running could then
        // fire in a later step.
        timeUpRoutine?.Stop();
        overtimeRoutine?.Stop();
        MoveOnTo(APPLY_END_ROUND_CHANGES);
    }

    void STEP_APPLY_END_ROUND_CHANGES(bool isForce) =>
        Perform(isForce, DEFAULT_APPLY_END_ROUND_CHANGES, FORCE_APPLY_END_ROUND_CHANGES);

    void DEFAULT_APPLY_END_ROUND_CHANGES()
    {
        FORCE_APPLY_END_ROUND_CHANGES();
        MoveOnTo(DISPLAY_SCOREBOARD);
    }

    void STEP_DISPLAY_SCORE_BOARD(bool isForce)
    {
        PlayerInfo.instance.RefreshToken();
        Perform(isForce, DEFAULT_DISPLAY_SCORE_BOARD, FORCE_DISPLAY_SCORE_BOARD);
    }

    void DEFAULT_DISPLAY_SCORE_BOARD()
    {
        BackgroundMusic.instance.FadeAndStopMusic(MusicFadeTime);
        ShowStandings();
        // ShowStandings may have ended the game for this client. Moving on regardless would start
        // another round over the game over step.
        if (currentGameStep != GAME_OVER)
            MoveOnTo(SYNC_AND_START_CLAW_MACHINE);
    }

    void FORCE_DISPLAY_SCORE_BOARD()
    {
        BackgroundMusic.instance.StopMusic();
        ShowStandings();
    }

    /// <summary>They end the game for a player who is out, or who stands alone.</summary>
    void ShowStandings()
    {
        var sorted = GetSortedPlayers();
        Log.LogInformation("---ranks start---");
        foreach (var seat in sorted)
            Log.LogInformation("{Username}HP: {Health}Rank: {Rank}", NameOf(seat), seat.Health, seat.FinalRank);
        Log.LogInformation("---ranks end---");
        Scoreboard.UpdateResults(sorted);
        // The same time that the next step waits for, so clawMachineEndTime must already be that
        // of the coming round.
        Scoreboard.ForceShowScreen(ClawMachineStartTime);
        CheckLatePlayerUpdates();

        // This client's own defeat is tested first, and the master role is then to be passed on
        // because others may still play. The second test relies on at least two seats and on
        // living ones being sorted first: if the second has no health left, this client is the
        // only survivor.
        if (GetMyPlayer().Health <= 0)
            GameOver(shouldPassMaster: true);
        else if (sorted[1].Health <= 0)
            GameOver(shouldPassMaster: false);
    }

    void STEP_SYNC_AND_START_CLAW_MACHINE(bool isForce) =>
        Perform(isForce, DEFAULT_SYNC_AND_START_CLAW_MACHINE, FORCE_SYNC_AND_START_CLAW_MACHINE);

    /// <summary>
    /// Closes the circle: once the start time comes, the scoreboard goes, the claw machine returns
    /// and the round begins anew.
    /// </summary>
    void DEFAULT_SYNC_AND_START_CLAW_MACHINE() => SetTimedStep(ClawMachineStartTime, () =>
    {
        FORCE_SYNC_AND_START_CLAW_MACHINE();
        MoveOnTo(CLAW_MACHINE_STAGE);
    });

    static void FORCE_SYNC_AND_START_CLAW_MACHINE()
    {
        Scoreboard.ForceHideScreen();
        Scoreboard.ToggleButton(true);
        BattleManager.instance.TransitionToClawMachine();
    }
}
