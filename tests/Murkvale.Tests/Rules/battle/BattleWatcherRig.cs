/*
 * Plays the part of the battle scene: it owns the current simulation, ticks it and records the
 * callbacks it makes. RunTo and RunToEnd advance the battle, while RestartBattle swaps in a new
 * simulation and replays it up to the old one's tick. The recorded lists and counters are not
 * cleared by a restart, so a test sees the callbacks of both runs together.
 */
using System.Reflection;

namespace Murkvale.Tests;

/// <summary>Drives a watched battle as the battle scene does, and notes what it is told.</summary>
sealed class BattleWatcherRig : IBattleWatcher, IAnimator
{
    public BattleWatcherRig(BattleSimulationInput input)
    {
        // Assigned before it is initialized, since a callback such as UpdateCardVis reads Battle.
        Battle = new BattleSimulation(Log);
        Battle.InitializeRealTime(input, this);
    }

    public BattleSimulation Battle { get; private set; }
    public ListedRulesLog Log { get; } = new();
    public List<int> Payments { get; } = [];
    public List<(ITEM_TYPE Item, int LandsAt)> ShownItems { get; } = [];
    public int Pulses { get; private set; }
    public int Rewinds { get; private set; }
    public bool HasEnded { get; private set; }
    public int LocalActorNumber => BattleCase.ActorA;

    /// <summary>A side from the loadout text form, its objects separated by blanks.</summary>
    public static SideCase Side(string monsters, string items = "", string runes = "", string card = "C_EMPTY", int tokens = 0) =>
        new(Texts(monsters), Texts(items), Texts(runes), card, tokens);

    public static BattleWatcherRig BetweenHumans(SideCase a, SideCase b, int seed = 1) =>
        new(new BattleCase(seed, a, b).ToInput(aIsBot: false, bIsBot: false));

    /// <summary>
    /// Does nothing if the tick is already reached or the battle has ended. The loop reads Battle
    /// afresh each time, so it carries on with a replacement.
    /// </summary>
    public BattleWatcherRig RunTo(int tick)
    {
        while (!HasEnded && Battle.currentTick < tick) Battle.TickRealTime();
        return this;
    }

    public string RunToEnd() => BattleCase.DescribeResult(RunTo(BattleSimulation.TickLimit).Battle);

    public void RestartBattle()
    {
        var discarded = Battle;
        Rewinds++;
        // Cleared before the replay, or RunTo would refuse to tick after a battle that had ended.
        HasEnded = false;
        Battle = new BattleSimulation(Log);
        Battle.InitializeRewound(discarded);
        RunTo(discarded.currentTick);
        Battle.EndFastForward();
    }

    public ISimVis SpawnMonster(MONSTER_TYPE monsterType, int forActorNumber, PLAYER_SIDE monsterSide, int positionIndex) =>
        DispatchProxy.Create<ISimVis, BlindView>();

    /// <summary>
    /// Side A's card alone gets the animator, so Pulses leaves out the triggers of B's card.
    /// </summary>
    public void UpdateCardVis() => Battle.playerABattleCard.CardVisAnimatorInterface?.AssignAnimator(this);

    public void DisplayItem(int monsterId, ITEM_TYPE itemType, int currentTick, int executeTick) =>
        ShownItems.Add((itemType, executeTick));

    public void NotifyTokensChange(int amount) => Payments.Add(amount);

    public void EndRound(double endTime) => HasEnded = true;

    public void SetTrigger(string name) => Pulses++;

    public void UpdateItemsUI() { }

    public void UpdateRunesUI() { }

    /// <summary>
    /// An empty text gives an empty array, which is how Side describes a side without monsters,
    /// items or runes.
    /// </summary>
    static string[] Texts(string objects) => objects.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Takes every call and shows nothing. The proxy derives from it, so it cannot be sealed.</summary>
    class BlindView : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => null;
    }
}
