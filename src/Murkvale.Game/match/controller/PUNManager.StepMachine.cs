using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Game;

// How the match moves from step to step: in order, on the clock, or forced on by the master's call.
public sealed partial class PUNManager
{
    const double ClockCheckInterval = 0.1;

    /// <summary>The one pending timed step, if any.</summary>
    Action? stepAction;
    double stepExecuteTime;

    public enum GAME_STEPS
    {
        /// <summary>Before the start, and once the local player's game is over.</summary>
        GAME_OVER,
        CLAW_MACHINE_STAGE,
        CLAW_MACHINE_FADE_OUT,
        SWITCH_TO_BATTLE,
        UPDATE_OFFLINE_PLAYERS,
        CREATE_BATTLE_ORDER,
        ASSIGN_OPPONENTS,
        SIMULATE_OFFLINE,
        SYNC_FOR_BATTLE,
        DISPLAY_OPPONENT,
        HIDE_DISPLAY_OPPONENT,
        BATTLE_STAGE,
        BATTLE_INTERMISSION,
        APPLY_END_ROUND_CHANGES,
        DISPLAY_SCOREBOARD,
        SYNC_AND_START_CLAW_MACHINE,
    }

    bool isPerformingTimedStep => stepAction is not null;

    bool IsTimedStepDue => isPerformingTimedStep && Rooms.Time >= stepExecuteTime;

    GAME_STEPS GetNextStep() => currentGameStep switch
    {
        GAME_OVER => GAME_OVER,
        SYNC_AND_START_CLAW_MACHINE => CLAW_MACHINE_STAGE,
        _ => currentGameStep + 1,
    };

    void GoToStep(GAME_STEPS toStep)
    {
        if (currentGameStep == GAME_OVER)
            return;
        if (toStep != GetNextStep())
            Log.LogWarning("GoToStep not in sync, expected: {Expected} vs requested: {Requested}", GetNextStep(), toStep);
        currentGameStep = toStep;
    }

    void MoveOnTo(GAME_STEPS step)
    {
        GoToStep(step);
        DoStepAction(isForce: false);
    }

    /// <param name="isForce">The client is only passing through, on its way to the step that the master has called for.</param>
    void DoStepAction(bool isForce)
    {
        var step = currentGameStep;
        Action<bool>? perform = step switch
        {
            CLAW_MACHINE_STAGE => STEP_CLAW_MACHINE_STAGE,
            CLAW_MACHINE_FADE_OUT => STEP_CLAW_MACHINE_FADE_OUT,
            SWITCH_TO_BATTLE => STEP_SWITCH_TO_BATTLE,
            UPDATE_OFFLINE_PLAYERS => _ => AsMaster(STEP_UPDATE_OFFLINE_PLAYERS),
            CREATE_BATTLE_ORDER => _ => AsMaster(STEP_CREATE_BATTLE_ORDER),
            ASSIGN_OPPONENTS => STEP_ASSIGN_OPPONENTS,
            SIMULATE_OFFLINE => _ => AsMaster(STEP_SIMULATE_OFFLINE_BATTLES),
            SYNC_FOR_BATTLE => _ => AsMaster(STEP_SYNC_FOR_BATTLE),
            DISPLAY_OPPONENT => STEP_DISPLAY_OPPONENT,
            HIDE_DISPLAY_OPPONENT => STEP_HIDE_DISPLAY_OPPONENT,
            BATTLE_STAGE => STEP_BATTLE_STAGE,
            BATTLE_INTERMISSION => STEP_BATTLE_INTERMISSION,
            APPLY_END_ROUND_CHANGES => STEP_APPLY_END_ROUND_CHANGES,
            DISPLAY_SCOREBOARD => STEP_DISPLAY_SCORE_BOARD,
            SYNC_AND_START_CLAW_MACHINE => STEP_SYNC_AND_START_CLAW_MACHINE,
            _ => null,
        };
        if (perform is null)
            return;

        perform(isForce);
        Log.LogInformation("STEP {Step}", step);
    }

    /// <summary>Everyone else stays in a master's step until its call forces them on.</summary>
    void AsMaster(Action step)
    {
        if (Rooms.IsMaster)
            step();
    }

    void MasterForceStep(GAME_STEPS fGameStep)
    {
        Log.LogInformation("MasterForceStep: current step - {Step}", currentGameStep);
        Log.LogInformation("MasterForceStep: Target step - {Step}", fGameStep);
        if (currentGameStep == GAME_OVER)
        {
            Log.LogInformation("MasterForceStep: current step is game over, return");
            return;
        }
        if (currentGameStep == fGameStep)
        {
            Log.LogInformation("MasterForceStep: already on this step");
            return;
        }

        if (isPerformingTimedStep)
        {
            Log.LogInformation("MasterForceStep: cancelling timed step");
            stepAction = null;
            DoStepAction(isForce: true);
        }
        while (currentGameStep != GAME_OVER && currentGameStep < fGameStep - 1)
        {
            Log.LogInformation("MasterForceStep: (loop) performing step {Step}", currentGameStep);
            GoToStep(GetNextStep());
            DoStepAction(isForce: true);
        }
        MoveOnTo(fGameStep);
    }

    void SetTimedStep(double executeTime, Action action) => (stepExecuteTime, stepAction) = (executeTime, action);

    void PerformStepAtNetworkTime()
    {
        if (!IsTimedStepDue)
            return;

        var action = stepAction!;
        stepAction = null;
        action();
    }

    /// <summary>
    /// News is handled before the frame's own check of the clock. After a stall it could otherwise overtake the start of
    /// the battle that a throw is meant for, or the end of the round before the one that a master's call belongs to.
    /// </summary>
    void CatchUp()
    {
        while (currentGameStep >= BATTLE_STAGE && IsTimedStepDue)
            PerformStepAtNetworkTime();
    }

    Routine ExecuteFunctionAtNetworkTime(Action fAction, double fExecuteTime)
    {
        return Run(WatchClock());

        IEnumerable<Wait> WatchClock()
        {
            while (Rooms.Time < fExecuteTime)
                yield return Wait.Seconds(ClockCheckInterval);
            fAction();
        }
    }
}
