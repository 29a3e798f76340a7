namespace Murkvale.Game;

/// <summary>The local player's half of a game: what lies in the machine, what was won, and what is taken into battle.</summary>
public sealed partial class GameManager : Manager<GameManager>, IClawMachineRound
{
    readonly ClawMachine machine = new();
    bool canInitialize = true;

    public GameManager()
    {
        Add(machine);
        Add(new Claw(machine));
    }

    static bool IsTutorial => TGameManager.instance.isTutorial;

    public void InitializeGame()
    {
        if (!canInitialize)
        {
            Log.LogWarning("shouldnt be here - InitializeGame()");
            return;
        }

        canInitialize = false;
        BackgroundMusic.instance.PlayMusic(BackgroundMusic.MUSIC.CLAW);
        ReadPools(PlayerInfo.Profile);
        PrepareScreen();
        ApplyPlayerCards();
        Spawn();
        LoadingScreen.instanceOrNull?.Hide();
    }

    /// <summary>Starts with an empty machine, which the tutorial fills itself.</summary>
    public void TInitializeGame()
    {
        if (IsTutorial)
            PrepareScreen();
        else
            Log.LogError("Tutorial function called outside of tutorial");
        LoadingScreen.instanceOrNull?.Hide();
    }

    /// <summary>Every change of the local player's tokens goes through here, so that the other players hear of it.</summary>
    public void UpdateTokens(int amount) => PUNManager.instance.NotifyTokensChange(amount);

    public void TransitionToBattle()
    {
        TTransitionToBattle();
        AddAnyMonsterToSelectedMonsterSlot();
        var match = PUNManager.instance;
        match.NotifySelectedMonstersChange(CollectedMonster.ObjectsToStringArray(Filled(selectedMonsters)));
        match.NotifySelectedItemsChange(CollectedItem.ObjectsToStringArray(Filled(selectedItems)));
        match.NotifySelectedRunesChange(CollectedRune.ObjectsToStringArray(Filled(selectedRunes)));
        ScoreboardManager.instance.ToggleButton(false);
        ScoreboardManager.instance.ForceHideScreen();
    }

    /// <summary>Turns to the battle without sending a loadout.</summary>
    public void TTransitionToBattle()
    {
        Stage.Get<Camera>().Centre = Scenes.BattleCentre;
        GameUI.instance.CancelDrag();
        BattleManager.instance.ResetUI();
        GameUI.instance.ResetBattleTimer();
    }

    protected override void OnFirstFrame()
    {
        Stage.Get<Camera>().Centre = Scenes.ClawMachineCentre;
        LoadingScreen.instance.Show("Loading", showAnimation: true, showRetry: false);
    }

    static IEnumerable<CollectedObject> Filled(CollectedObject[] slots) => slots.Where(slot => !slot.isEmptySlot());

    static void PrepareScreen()
    {
        var screen = GameUI.instance;
        screen.Initialize();
        screen.TriggerCandleAndWallAnimations(GameUI.ANIM_CANDLE_STEP.ALL_OFF);
        screen.TriggerCandleAndWallAnimations(GameUI.ANIM_CANDLE_STEP.ALL_ON);
    }

    void ApplyPlayerCards()
    {
        var card = CardUtil.CreateCard(PUNManager.instance.GetMyPlayer().SelectedUtilityCardId);
        card.ClawMachineCardInterface?.InitializeForGameStart(this);
    }
}
