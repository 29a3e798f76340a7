/*
 * Runs the countdowns of the claw machine and of the battle as routines, and lights or snuffs the
 * rows of candles. Both work out the remaining seconds afresh from the end time at each tick, so
 * late ticks add up to no error. The claw machine's countdown drives the candles and ends by
 * itself; the battle's goes on into overtime until StopBattleTimer is called.
 */
namespace Murkvale.Game;

// The two countdowns, and the candles that go out as the stage nears its end. End times are on the room's shared clock.
public sealed partial class GameUI
{
    /// <summary>
    /// Short enough to meet each whole second several times, as the candles wait for exact values.
    /// </summary>
    const float TimerInterval = 0.1f;

    Routine? clawMachineTimer;
    Routine? battleTimer;
    Routine? lighting;
    /// <summary>
    /// Keeps a row from being snuffed again on the further ticks within the same second.
    /// </summary>
    ANIM_CANDLE_STEP lastUsedAnimCandleStep;

    public enum ANIM_CANDLE_STEP { ALL_OFF, ALL_ON, ROW1_OFF, ROW2_OFF, ROW3_OFF }

    public Label battleTimerText => BattleManager.instance.battleTimerText;

    static IReadOnlyList<CandleRow> CandleRows => ClawMachine.instance.CandleRows;

    public void StartClawMachineTimer(double fEndTime)
    {
        clawMachineTimer?.Stop();
        clawMachineTimer = Run(CountDownClawMachine(fEndTime));
    }

    public void StopClawMachineTimer()
    {
        clawMachineTimer?.Stop();
        ResetClawMachineTimer();
    }

    public void ResetClawMachineTimer() => ShowRoundTime(0);

    public void StartBattleTimer(double fEndTime)
    {
        StopBattleTimer();
        battleTimer = Run(CountDownBattle(fEndTime));
    }

    /// <summary>
    /// Leaves the last text standing; ResetBattleTimer is what sets it to zero.
    /// </summary>
    public void StopBattleTimer() => battleTimer?.Stop();

    public void ResetBattleTimer() => battleTimerText.Text = MVU.ConvertSecondsToString(0);

    public void UpdateCandleAnimationsForTime(int remainingTime)
    {
        // The first tick at 15 gives ROW1_OFF and snuffs a row. Later ticks at 15, and those at
        // 14, give the step already used, so nothing happens. A countdown that starts below 15
        // leaves the first row alone.
        var due = remainingTime switch
        {
            15 => ANIM_CANDLE_STEP.ROW1_OFF,
            10 => ANIM_CANDLE_STEP.ROW2_OFF,
            5 => ANIM_CANDLE_STEP.ROW3_OFF,
            _ => lastUsedAnimCandleStep,
        };
        if (due != lastUsedAnimCandleStep)
            TriggerCandleAndWallAnimations(due);
    }

    public void TriggerCandleAndWallAnimations(ANIM_CANDLE_STEP step)
    {
        lastUsedAnimCandleStep = step;
        switch (step)
        {
            case ANIM_CANDLE_STEP.ALL_OFF:
                // A routine still lighting the rows would ignite some of them again after the
                // reset.
                lighting?.Stop();
                foreach (var row in CandleRows)
                    row.Reset();
                break;
            case ANIM_CANDLE_STEP.ALL_ON:
                lighting = Run(LightCandles());
                break;
            default:
                // ROW1_OFF gives index 0 and ROW3_OFF index 2, so these steps must stay last and
                // in the order of the rows.
                CandleRows[step - ANIM_CANDLE_STEP.ROW1_OFF].Snuff();
                PlayCandleSound(isLit: false);
                break;
        }
    }

    /// <summary>
    /// The cast drops the fraction: 15.9 seconds count as 15, and anything under one second as 0.
    /// </summary>
    static int SecondsUntil(double endTime) => (int)(endTime - PUNManager.instance.GetServerTime());

    static IEnumerable<Wait> LightCandles()
    {
        yield return Wait.Seconds(0.25);
        // Lights the last row first, the reverse of the order in which the countdown snuffs them.
        foreach (var row in CandleRows.Reverse())
        {
            row.Ignite();
            PlayCandleSound(isLit: true);
            yield return Wait.Seconds(0.6);
        }
    }

    IEnumerable<Wait> CountDownClawMachine(double endTime)
    {
        while (SecondsUntil(endTime) is > 0 and var remaining)
        {
            UpdateCandleAnimationsForTime(remaining);
            ShowRoundTime(remaining);
            yield return Wait.Seconds(TimerInterval);
        }

        ResetClawMachineTimer();
    }

    IEnumerable<Wait> CountDownBattle(double endTime)
    {
        while (true)
        {
            var remaining = SecondsUntil(endTime);
            battleTimerText.Text = remaining <= 0 ? "OVERTIME" : MVU.ConvertSecondsToString(remaining);
            yield return Wait.Seconds(TimerInterval);
        }
    }
}
