namespace Murkvale.Rules;

/// <summary>The items that one side can throw, and those that it has in the air.</summary>
sealed class ItemSlots(List<ItemInput> inputs)
{
    public readonly List<ItemInput> Inputs = inputs;

    /// <summary>Thrown items whose slots a chest has taken over. They land all the same.</summary>
    public readonly List<ItemInput> Displaced = [];

    public int LastGiftTick { get; private set; } = -1;

    public bool CanThrow(int slot) => slot < Inputs.Count && !Inputs[slot].used;

    /// <summary>A chest's gift takes a free slot, or else the first spent one, or else the last.</summary>
    public void ReceiveGift(ItemInput gift, int tick)
    {
        LastGiftTick = tick;
        if (Inputs.Count < MVU.LoadoutSlots)
        {
            Inputs.Add(gift);
            return;
        }

        var spent = Inputs.FindIndex(input => input.used);
        var slot = spent >= 0 ? spent : MVU.LoadoutSlots - 1;
        if (Inputs[slot].tick > tick) Displaced.Add(Inputs[slot]);
        Inputs[slot] = gift;
    }
}
