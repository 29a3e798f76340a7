namespace Murkvale.Rules;

/// <summary>A human player's throw, as it was sent. Throws sort the same on every client, earliest first.</summary>
readonly record struct ItemThrow(int LandsAt, int OwnerId, int Slot, int TargetId) : IComparable<ItemThrow>
{
    /// <summary>The tick that the thrower's battle was about to run.</summary>
    public int ThrownAt => LandsAt - BattleSimulation.ThrowLeadTicks;

    public int CompareTo(ItemThrow other) =>
        (LandsAt, OwnerId, Slot, TargetId).CompareTo((other.LandsAt, other.OwnerId, other.Slot, other.TargetId));
}
