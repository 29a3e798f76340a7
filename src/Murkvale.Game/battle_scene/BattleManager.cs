namespace Murkvale.Game;

/// <summary>
/// Runs the local player's battle on the room's shared clock and shows it, with the local side always on the left.
/// </summary>
public sealed partial class BattleManager : Manager<BattleManager>, IBattleWatcher
{
    const double TickSeconds = 1.0 / BattleSimulation.TicksPerSecond;
    const float ClearUpDelay = 4;

    bool isSimRunning;
    double nextTickTime;
    Routine? clearUp;

    /// <summary>None before the first battle and from the end of each.</summary>
    public BattleSimulation? battleSimulation { get; private set; }

    public PLAYER_SIDE playerSide { get; private set; } = PLAYER_SIDE.PLAYER_A;

    public ScoreboardManager scoreboardManager => Stage.Get<ScoreboardManager>();

    public DisplayOpponentManager displayOpponentManager => Stage.Get<DisplayOpponentManager>();

    /// <summary>The monsters that have been spawned for this battle, the fallen too.</summary>
    public IEnumerable<SimVis> Views => SimContainer.Children.OfType<SimVis>();

    int IBattleWatcher.LocalActorNumber => Match.GetActorNumber();

    static PUNManager Match => PUNManager.instance;

    static double startSimTime => Match.battleEndTime - PUNManager.battleDuration;

    public void BeginBattle()
    {
        var sides = Match.GetCurrentBattle().BattleInfo;
        var (a, b) = (sides.PlayerA, sides.PlayerB);
        UpdateEnemyHPText(Match.GetCurrentOpponent().Health);
        UpdateMyHPText(Match.GetMyPlayer().Health);
        if (a.ActorNumber == Match.GetActorNumber())
            TakeSide(PLAYER_SIDE.PLAYER_A, a, b);
        else if (b.ActorNumber == Match.GetActorNumber())
            TakeSide(PLAYER_SIDE.PLAYER_B, b, a);
        else
            Log.LogError("BeginBattle actor number Error");

        Watch(Match.CreateBattleInput(sides, playerAIsBot: a.IsOffline, playerBIsBot: b.IsOffline || sides.IsGhost));
        isSimRunning = true;
        nextTickTime = startSimTime;
        if (a.IsOffline || b.IsOffline)
            StickerManager.instance.CheckStartGameBotAction();
    }

    /// <summary>Builds the battle anew with the throws known by now, and replays it to the present within this frame.</summary>
    public void RestartBattle()
    {
        var discarded = battleSimulation!;
        LogMonsters(discarded);
        ClearArena();
        var replay = battleSimulation = new BattleSimulation(Game.RulesLog);
        replay.InitializeRewound(discarded);
        nextTickTime = startSimTime;
        while (isSimRunning && TickIfDue()) { }

        foreach (var view in Views)
            view.CatchUp();
        if (!isSimRunning)
            return;

        // What is being aimed may be a chest's gift that, as things now stand, was never made.
        if (usingItemIndex >= MyItemInputs.Count)
            StopAiming();
        replay.EndFastForward();
        LogMonsters(replay);
    }

    /// <summary>
    /// Both the battle and the master call this; only the first call counts. A battle that ended by itself is reported at
    /// its end tick, not at the moment this client got there, so that a client that lags behind the clock agrees with one
    /// that keeps up.
    /// </summary>
    public void EndRound(double endTime)
    {
        if (TGameManager.instance.isTutorial)
        {
            TEndRound();
            return;
        }
        if (!isSimRunning)
            return;
        var ended = battleSimulation!;
        ended.ClosingSimulation();
        isSimRunning = false;
        var roundIndex = Match.GetCurrentRoundIndex();
        var damageA = MVU.CalculateTotalDamage(ended.playerBMonsters, roundIndex);
        var damageB = MVU.CalculateTotalDamage(ended.playerAMonsters, roundIndex);
        resultBanner.Show(MVU.isVictory(playerSide, damageA, damageB));
        if (ended.isPlayerABot || ended.isPlayerBBot)
            StickerManager.instance.CheckEndGameBotAction();
        clearUp = this.Invoke(DestroySimObjects, ClearUpDelay);
        DropSimulation();
        Match.NotifyBattleRoundResults(
            roundIndex, Match.GetCurrentBattleIndex(), damageA, damageB,
            endTime == 0 ? Match.GetBattleTimeAt(ended.currentTick) : endTime);
    }

    public void TransitionToClawMachine()
    {
        GameUI.instance.UpdateClawMachineUI();
        GameUI.instance.TriggerCandleAndWallAnimations(GameUI.ANIM_CANDLE_STEP.ALL_OFF);
        GameUI.instance.TriggerCandleAndWallAnimations(GameUI.ANIM_CANDLE_STEP.ALL_ON);
        Stage.Get<Camera>().Centre = Scenes.ClawMachineCentre;
    }

    ISimVis IBattleWatcher.SpawnMonster(MONSTER_TYPE monsterType, int forActorNumber, PLAYER_SIDE monsterSide, int positionIndex)
    {
        var monsterId = MonsterInfoProcessor.ConvertMonsterTypeToMonsterId(monsterType);
        var pointers = MonsterInfoUtil.GetMonsterInfoPointersForActor(forActorNumber, PlayerInfo.instance.GetBattleDataPlayers());
        var skinId = MonsterInfoUtil.GetSkinIdForGivenMonsterInfoPointers(monsterId, pointers);
        var prefab = SkinInfoProcessor.GetBattlePrefabForSkinId(skinId, monsterId);
        return SimContainer.Add(new SimVis(this, prefab, monsterType, isFlipped: monsterSide != playerSide, positionIndex));
    }

    void IBattleWatcher.NotifyTokensChange(int amount) => Match.NotifyTokensChange(amount);

    /// <summary>At most one tick a frame, so that a client that is behind catches up in plain sight.</summary>
    protected override void OnFrame(float seconds)
    {
        if (isSimRunning)
            TickIfDue();
        if (isUsingItem)
            FollowAim();
    }

    void TakeSide(PLAYER_SIDE side, OnlinePlayer me, OnlinePlayer enemy)
    {
        playerSide = side;
        UpdateEnemyNameText(PlayerInfo.instance.GetUsernameForActor(enemy.ActorNumber));
        myHud.ShowCard(me.SelectedBattleCardId);
        enemyHud.ShowCard(enemy.SelectedBattleCardId);
    }

    void Watch(BattleSimulationInput input)
    {
        ClearArena();
        battleSimulation = new BattleSimulation(Game.RulesLog);
        battleSimulation.InitializeRealTime(input, this);
    }

    bool TickIfDue()
    {
        if (Match.GetServerTime() < nextTickTime)
            return false;
        nextTickTime += TickSeconds;
        battleSimulation!.TickRealTime();
        return true;
    }

    void DropSimulation()
    {
        battleSimulation = null;
        StopAiming();
        foreach (var view in Views)
            view.StandDown();
    }

    void DestroySimObjects()
    {
        ClearArena();
        waitingOnOtherPlayersGO.Visible = true;
        waitingOnOtherPlayersGO.Pop();
    }

    void ClearArena()
    {
        clearUp?.Stop();
        SimContainer.DestroyChildren();
        Effects.DestroyChildren();
        Readouts.DestroyChildren();
        resultBanner.Hide();
    }

    void LogMonsters(BattleSimulation battle)
    {
        Log.LogInformation("current tick: {Tick}", battle.currentTick);
        foreach (var monster in battle.GetAllMonsters(includeDead: false))
        {
            Log.LogInformation("{Name} HP: {Health}", monster.collectedMonster.GetName(), monster.currentHealth);
            Log.LogInformation("{Name} MP: {Mana}", monster.collectedMonster.GetName(), monster.currentMana);
        }
    }
}
