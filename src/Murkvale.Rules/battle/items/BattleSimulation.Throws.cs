namespace Murkvale.Rules;

/// <remarks>
/// A human throw takes its slot just before the tick at which it was made, and lands <see cref="ThrowLeadTicks"/> later.
/// One that is heard of early waits; one that is heard of late is caught up with, or rewinds the battle if it would have
/// changed what has happened since. So both clients accept the same throws, whenever the messages arrive.
/// </remarks>
public sealed partial class BattleSimulation
{
    /// <summary>How long a human's throw is in the air: the time that its message has to reach the opponent.</summary>
    public const int ThrowLeadTicks = 12;

    /// <summary>
    /// More than a hand can throw in one battle. Each throw may cost a rewind, so a flood would freeze the opponent.
    /// </summary>
    const int MostThrowsOfASide = 100;

    /// <summary>Every human throw heard of, sorted. Refused ones stay: an earlier one yet to arrive may redeem them.</summary>
    readonly List<ItemThrow> throws = [];

    /// <summary>How many of <see cref="throws"/> the battle has reached.</summary>
    int releasedThrows;

    /// <summary>Whether an item may be thrown at a monster of its owner's side, or of the other.</summary>
    public static bool MayLandOn(CollectedItem item, bool isOwnSide) =>
        item.ItemTargetType != (isOwnSide ? ITEM_TARGET_TYPE.ENEMY : ITEM_TARGET_TYPE.ALLY);

    /// <summary>
    /// Whether a human side of this battle could make such a throw at all. Whether the slot holds an unused item that
    /// suits the target can be told only at the tick of the throw, and <see cref="QueueItemUse"/> sees to that.
    /// </summary>
    public bool IsPossibleThrow(int ownerId, int atTick, int itemIndex) =>
        FindSide(ownerId) is { Loadout.IsBot: false }
        && itemIndex is >= 0 and < MVU.LoadoutSlots
        && atTick is >= ThrowLeadTicks and <= TickLimit + ThrowLeadTicks;

    /// <summary>Records a human's throw, which lands at <paramref name="atTick"/>. A bad one is logged and ignored.</summary>
    public void QueueItemUse(int ownerId, int atTick, int itemIndex, int forMonsterId)
    {
        if (FindSide(ownerId) is not { } side)
        {
            log?.Error("QueueItemUse() ERROR: ownerId no match");
            return;
        }

        var thrown = new ItemThrow(atTick, ownerId, itemIndex, forMonsterId);
        var found = throws.BinarySearch(thrown);
        var isFlood = throws.Count(other => other.OwnerId == ownerId) >= MostThrowsOfASide;
        if (found >= 0 || isFlood || !IsPossibleThrow(ownerId, atTick, itemIndex))
        {
            Refuse(thrown);
            return;
        }

        var place = ~found;
        throws.Insert(place, thrown);
        if (thrown.ThrownAt > currentTick) return;

        releasedThrows++;
        if (ChangesThePast(side, place)) Rewind();
        else Release(thrown);
    }

    bool ChangesThePast(BattleSide side, int place)
    {
        var thrown = throws[place];
        if (side.Items.LastGiftTick >= thrown.ThrownAt) return true;
        var rivals = throws[(place + 1)..releasedThrows];
        if (rivals.Exists(rival => rival.OwnerId == thrown.OwnerId && rival.Slot == thrown.Slot)) return true;
        return currentTick >= thrown.LandsAt && CanMake(side, thrown);
    }

    void Rewind()
    {
        log?.Warning("Queued item at tick is >= current tick");
        log?.Warning("Rewinding battle in order to sync");
        Watcher?.RestartBattle();
    }

    void ReleaseDueThrows()
    {
        while (releasedThrows < throws.Count && throws[releasedThrows].ThrownAt <= currentTick) Release(throws[releasedThrows++]);
    }

    void Release(ItemThrow thrown)
    {
        var side = FindSide(thrown.OwnerId)!;
        if (CanMake(side, thrown)) Launch(side.Items.Inputs[thrown.Slot], thrown.LandsAt, thrown.TargetId);
        else Refuse(thrown);
    }

    /// <summary>Side A's monsters have the negative ids.</summary>
    bool CanMake(BattleSide side, ItemThrow thrown) =>
        side.Items.CanThrow(thrown.Slot)
        && MayLandOn(side.Items.Inputs[thrown.Slot].item, isOwnSide: (thrown.TargetId < 0) == (side.OwnerId == playerAId));

    void Refuse(ItemThrow thrown) =>
        log?.Warning($"Ignored a throw by {thrown.OwnerId} from slot {thrown.Slot} for tick {thrown.LandsAt}");

    void Launch(ItemInput item, int landsAt, int targetId)
    {
        (item.used, item.tick, item.targetMonsterId) = (true, landsAt, targetId);
        if (isFastForwarding) return;
        DisplayItem(item);
        UpdateItemsUI();
    }

    void DisplayItem(ItemInput item) => Watcher?.DisplayItem(item.targetMonsterId, item.item.ItemType, currentTick, item.tick);

    internal void UpdateItemsUI() => Watcher?.UpdateItemsUI();
}
