/*
 * Plays a fixed battle between two scripted seats, without the room's clock or its result report.
 * TBeginBattle seats the players, starts the simulation and runs PlayOpening, which ticks it up to
 * 80 times and then leaves it standing still. TContinueBattle adds up to 20 ticks more. When the
 * battle ends, EndRound hands over to TEndRound, which informs the tutorial and drops the
 * simulation.
 */
using static Murkvale.Game.TGameManager;

namespace Murkvale.Game;

// The tutorial's scripted battle. It runs on the game's own clock, and waits for the player to throw the bomb.
public sealed partial class BattleManager
{
    const int TutorialSeed = 1337;
    const int TicksBeforeThrow = 80;
    const int TicksAfterThrow = 20;

    public void TBeginBattle()
    {
        if (!IsInTutorial())
            return;
        battleTimerText.Text = "";
        timerWell.Visible = false;
        StickerManager.instance.emoteButton.Visible = false;
        var me = ScriptedSeat(-1, "NEWPLAYER", RUNE_TYPE.HEALTH_REGEN, new(MONSTER_TYPE.SLIME, 2), new(MONSTER_TYPE.OWLBEAR, 1));
        me.SelectedItems.Add(new CollectedItem(ITEM_TYPE.BOMB, 2));
        var enemy = ScriptedSeat(-2, "OPPONENT", RUNE_TYPE.DAMAGE, new CollectedMonster(MONSTER_TYPE.FLAME, 2));
        TakeSide(PLAYER_SIDE.PLAYER_A, me, enemy);
        // Has to follow TakeSide, which writes the name that PlayerInfo gives for actor -2 into
        // the same label.
        UpdateEnemyNameText("OPPONENT");
        UpdateMyNameText("NEWPLAYER");
        UpdateMyHPText(StartingHealth);
        // isSimRunning is not set here, so the ticking is left to PlayTicks instead of OnFrame.
        Watch(new BattleSimulationInput(TutorialSeed, playerAIsBot: false, playerBIsBot: false, me, enemy));
        Run(PlayOpening());
    }

    public void TContinueBattle()
    {
        if (IsInTutorial())
            Run(PlayTicks(TicksAfterThrow));
    }

    static OnlinePlayer ScriptedSeat(int actorNumber, string safeId, RUNE_TYPE rune, params CollectedMonster[] monsters) =>
        new(new ShareablePlayer
        {
            ActorNumber = actorNumber,
            SafeId = safeId,
            SelectedBattleCardId = CardProcessor.ConvertCardTypeToCardId(CARD_TYPE.HONEST_BOOST),
            SelectedUtilityCardId = CardProcessor.ConvertCardTypeToCardId(CARD_TYPE.HONEST_START),
        })
        {
            SelectedMonsters = [.. monsters],
            SelectedRunes = [new CollectedRune(rune)],
        };

    void TEndRound()
    {
        TGameManager.instance.EndBattleSuccess();
        DropSimulation();
    }

    IEnumerable<Wait> PlayOpening()
    {
        var tutorial = TGameManager.instance;
        if (tutorial.currentStep == STEPS.STARTBATTLE)
            tutorial.GetAndPerformNextStep();
        foreach (var wait in PlayTicks(TicksBeforeThrow))
            yield return wait;
        if (tutorial.currentStep == STEPS.INTROTUTORIAL5)
            tutorial.GetAndPerformNextStep();
    }

    IEnumerable<Wait> PlayTicks(int count)
    {
        // The simulation is checked before each tick because a tick may end the battle, and
        // TEndRound then sets it to null. The wait follows the tick, so the first tick comes at
        // once.
        for (var tick = 0; tick < count && battleSimulation is not null; tick++)
        {
            battleSimulation.TickRealTime();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    bool IsInTutorial()
    {
        if (!TGameManager.instance.isTutorial)
            Log.LogError("Tutorial function called outside of tutorial");
        return TGameManager.instance.isTutorial;
    }
}
