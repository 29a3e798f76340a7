using static Murkvale.Game.TGameManager.STEPS;

namespace Murkvale.Game;

/// <summary>
/// Runs a new player's scripted first game in place of a match. The scene reports what the player does, and each report moves
/// the tutorial on only at the step that asked for it.
/// </summary>
public sealed partial class TGameManager : Manager<TGameManager>
{
    const int StartingTokens = 20;

    /// <summary>Time for the claw to rise before the first Slime appears beneath it.</summary>
    const float ClawClearsFloor = 1.25f;

    public enum STEPS
    {
        INTROTUTORIAL1, INTROTUTORIAL2, INTROTUTORIAL3, SHOWCLAWTUTORIAL, MOVECLAW, PICKUPMONSTER, KEEPORSELLMONSTER,
        COLLECT3MONSTER, PICKUP2MOREMONSTERS, KEEPSECONDMONSTER, PICKUP1MOREMONSTER, KEEPTHIRDMONSTER, INTROTUTORIAL4, REROLL1,
        PICKUPITEM, KEEPORSELLITEM, COLLECT3ITEM, REROLL2, PICKUPCHEST, KEEPCHEST1, KEEPCHEST2, KEEPCHEST3, KEEPCHEST4,
        SELLCHEST5, REMINDER, SHOWSELECTMONSTER, SELECTMONSTER, SHOWUNLOCKITEM, SHOWSELECTITEM, SELECTITEM, SHOWUNLOCKRUNE,
        SHOWSELECTRUNE, SELECTRUNE, SHOWUNLOCKSECONDMONSTER, SHOWSELECTSECONDMONSTER, SELECTSECONDMONSTER, STARTTIMER,
        STARTBATTLE, INTROTUTORIAL5, SHOWUSEBATTLEITEM, USEBATTLEITEM, ENDBATTLE,
    }

    public bool isTutorial { get; } = PlayerInfo.instance.isTutorial;

    public int myTokens { get; set; }

    public STEPS currentStep { get; private set; } = SHOWCLAWTUTORIAL;

    public bool AsksToKeep => currentStep
        is KEEPORSELLMONSTER or KEEPSECONDMONSTER or KEEPTHIRDMONSTER or KEEPORSELLITEM or (>= KEEPCHEST1 and <= KEEPCHEST4);

    public static List<CollectedObject> GetChestRewards() =>
    [
        new CollectedRune(RUNE_TYPE.HEALTH_REGEN),
        new CollectedItem(ITEM_TYPE.BOMB),
        new CollectedItem(ITEM_TYPE.BOMB),
        new CollectedMonster(MONSTER_TYPE.OWLBEAR),
        new CollectedMonster(MONSTER_TYPE.BAT),
    ];

    public int GetMyTokens() => myTokens;

    public void GetAndPerformNextStep()
    {
        HideDragTutorial();
        HideContinueButton();
        currentStep = GetNextStep();
        PerformNextStep();
    }

    public void StartMoveClaw() => AdvanceAt(SHOWCLAWTUTORIAL);

    /// <summary>Gives the token back at every step, so that no amount of practice leaves the player short.</summary>
    public void MovedClawSuccess()
    {
        GameManager.instance.UpdateTokens(1);
        if (currentStep != MOVECLAW)
            return;
        currentStep = PICKUPMONSTER;
        DelayNextStep(ClawClearsFloor);
    }

    public void PickedUpObjectSuccess() =>
        AdvanceAt(PICKUPMONSTER, PICKUP2MOREMONSTERS, PICKUP1MOREMONSTER, PICKUPITEM, PICKUPCHEST);

    /// <summary>Reported while the kept object is still first in the panel's queue.</summary>
    public void ClickedKeep()
    {
        if (!AsksToKeep)
            return;
        GetAndPerformNextStep();
        // The last Slime may have been caught already, and then there is nothing left in the machine to pick up.
        if (PostPickupOptions.instance.currentObjects.Count > 1)
            AdvanceAt(PICKUP1MOREMONSTER);
    }

    public void ClickedSell() => AdvanceAt(SELLCHEST5);

    public void RerollSuccess() => AdvanceAt(REROLL1, REROLL2);

    public void UnlockItemSuccess() => AdvanceAt(SHOWUNLOCKITEM);

    public void UnlockRuneSuccess() => AdvanceAt(SHOWUNLOCKRUNE);

    public void UnlockMonsterSuccess() => AdvanceAt(SHOWUNLOCKSECONDMONSTER);

    public void SelectMonsterSuccess() => AdvanceAt(SELECTMONSTER, SELECTSECONDMONSTER);

    public void SelectItemSuccess() => AdvanceAt(SELECTITEM);

    public void SelectRuneSuccess() => AdvanceAt(SELECTRUNE);

    /// <summary>The last step is not performed here: its text comes with the end of the battle.</summary>
    public void UseBattleItemSuccess()
    {
        if (currentStep != USEBATTLEITEM)
            return;
        HideDragTutorial();
        BattleManager.instance.TContinueBattle();
        currentStep = GetNextStep();
    }

    public void EndBattleSuccess()
    {
        if (currentStep == ENDBATTLE)
            PerformNextStep();
    }

    protected override void OnFirstFrame()
    {
        if (isTutorial)
            Initialize();
    }

    void Initialize()
    {
        BuildLayout();
        myTokens = StartingTokens;
        ScoreboardManager.instance.ToggleButton(false);
        GameManager.instance.TInitializeGame();
        currentStep = INTROTUTORIAL1;
        PerformNextStep();
    }

    void ClickedContinue()
    {
        Sounds.PlayClick();
        AdvanceAt(INTROTUTORIAL1, INTROTUTORIAL2, INTROTUTORIAL3, COLLECT3MONSTER, INTROTUTORIAL4, COLLECT3ITEM, REMINDER);
    }

    STEPS GetNextStep() => currentStep + 1;

    void DelayNextStep(float delayTime) => this.Invoke(PerformNextStep, delayTime);

    void AdvanceAt(params ReadOnlySpan<STEPS> steps)
    {
        if (steps.Contains(currentStep))
            GetAndPerformNextStep();
    }

    /// <summary>The menu needs a profile, so a failed creation is offered again rather than passed over.</summary>
    void EndTutorial() => PlayerInfo.instance.CreatePlayerAWS(isCreated =>
    {
        if (!isCreated)
        {
            var reason = Game.Device.IsNetworkReachable ? "Failed To Connect" : "No Internet Connection";
            LoadingScreen.instance.Show(reason, showAnimation: false, showRetry: true, RetryEndTutorial);
            return;
        }
        PlayerInfo.instance.isTutorial = false;
        LoadingScreen.instance.Show("Loading", showAnimation: true, showRetry: false);
        Game.LoadScene(SceneId.Menu);
    });

    void RetryEndTutorial()
    {
        LoadingScreen.instance.Show("Connecting", showAnimation: true, showRetry: false);
        EndTutorial();
    }
}
