namespace Murkvale.Rules;

/// <summary>
/// One battle between two loadouts, in ticks of a tenth of a second. Its course depends only on its input and on the
/// throws made, so every client that runs it reaches the same end. Call one of the Initialize methods first.
/// </summary>
public sealed partial class BattleSimulation(IRulesLog? log = null)
{
    public const int TicksPerSecond = 10;

    /// <summary>Seconds until overtime begins to wear everyone down.</summary>
    public const int BattleDuration = 30;

    /// <summary>Where a battle that nobody watches is cut off. A watched one is ended by the match.</summary>
    public const int TickLimit = (BattleDuration + 15) * TicksPerSecond;

    const int OverTimeDamageStep = 50;

    BattleSide sideA = null!;
    BattleSide sideB = null!;
    int overTimeDamageAmount = OverTimeDamageStep;
    int overTimeDamageTick = BattleDuration * TicksPerSecond;

    /// <summary>The next tick to run; once the battle is over, the tick at which it ended.</summary>
    public int currentTick { get; private set; }

    /// <summary>The battle's random counter. Every draw seeds the generator with it afresh.</summary>
    public int battleSimSeed { get; private set; }

    public GameEventsManager Events { get; } = new();

    /// <summary>Monsters whose deaths were completed in the last tick.</summary>
    public List<Sim> deadMonsters { get; } = [];

    public bool isRealTime => Watcher != null;

    /// <summary>The battle is replaying, after a rewind, what the player has seen already.</summary>
    public bool isFastForwarding { get; private set; }

    internal IBattleWatcher? Watcher { get; private set; }

    /// <summary>Runs a battle that nobody watches to its end.</summary>
    public void Simulate()
    {
        var isRunning = true;
        while (isRunning && currentTick < TickLimit) isRunning = Tick();
        ClosingSimulation();
    }

    public void TickRealTime()
    {
        if (Tick()) return;
        ClosingSimulation();
        Watcher?.EndRound(0);
    }

    public void ClosingSimulation()
    {
        RemovePlayerCards();
        foreach (var monster in GetAllMonsters(includeDead: true)) monster.BattleEnd();
    }

    public void RemovePlayerCards()
    {
        playerABattleCard.BattleObserverCardInterface?.StopObservingBattleSimulation();
        playerBBattleCard.BattleObserverCardInterface?.StopObservingBattleSimulation();
    }

    /// <returns>False when a side has no monsters left, in which case the tick does not advance.</returns>
    bool Tick()
    {
        if (currentTick == 1) Events.RaiseTickOne();
        if (currentTick % TicksPerSecond == 0) Events.RaiseOneSecondInterval(currentTick / TicksPerSecond);
        UpdateDeadMonsters();
        if (sideA.Monsters.Count == 0 || sideB.Monsters.Count == 0) return false;

        if (currentTick == overTimeDamageTick) OverTimeDamage();
        if (currentTick % BotCheckInterval == FirstBotCheck) CheckBotItems();
        CheckItems();
        foreach (var monster in sideA.Monsters) monster.PerformActions(currentTick);
        foreach (var monster in sideB.Monsters) monster.PerformActions(currentTick);
        if (isRealTime) UpdateBars();

        currentTick++;
        ReleaseDueThrows();
        return true;
    }

    /// <summary>Lanes count only the living, so the survivors close ranks and look for new targets.</summary>
    void UpdateDeadMonsters()
    {
        if (deadMonsters.Count == 0) return;
        foreach (var monster in GetAllMonsters(includeDead: false))
        {
            monster.simVis?.Move();
            monster.AcquireTarget();
        }

        foreach (var monster in deadMonsters)
        {
            GetSide(monster.monsterSide).Monsters.Remove(monster);
            monster.simVis?.Hide();
        }

        deadMonsters.Clear();
    }

    void OverTimeDamage()
    {
        foreach (var monster in GetAllMonsters(includeDead: false)) monster.TakeTrueDamage(overTimeDamageAmount);
        overTimeDamageAmount += OverTimeDamageStep;
        overTimeDamageTick += TicksPerSecond;
    }

    void UpdateBars()
    {
        foreach (var monster in sideA.Monsters) monster.UpdateBars();
        foreach (var monster in sideB.Monsters) monster.UpdateBars();
    }

    int SimRandom(int min, int max) => GameRandom.FirstDraw(battleSimSeed++, min, max);
}
