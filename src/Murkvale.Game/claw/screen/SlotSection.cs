namespace Murkvale.Game;

/// <summary>A titled row of slots. Those of a loadout are bought one after another, each dearer than the last.</summary>
public sealed class SlotSection : Panel
{
    const float Gap = 5, Margin = 9;

    readonly int increaseCostAmount;
    readonly PushButton priceTag;

    /// <param name="increaseCostAmount">0 for slots that are open from the start.</param>
    public SlotSection(string name, int slots, float side, int increaseCostAmount = 0, string? emblem = null)
        : base(slots * (side + Gap) - Gap + 2 * Margin, side + 26, name.ToUpperInvariant())
    {
        this.increaseCostAmount = increaseCostAmount;
        priceTag = new PushButton("", side - 10, 30, Palette.Green) { TakesTouches = false, FontSize = 17 };
        Containers = [.. Enumerable.Range(0, slots).Select(index => Add(new CollectionContainer($"{name} {index}", side, emblem)
        {
            Position = new Vector2((index - (slots - 1) / 2f) * (side + Gap), 1),
        }))];
        if (increaseCostAmount == 0)
            Array.ForEach(Containers, container => container.HideLock());
    }

    public CollectionContainer[] Containers { get; }

    /// <summary>Also the index of the next slot for sale.</summary>
    public int UnlockedCount => Containers.Count(container => !container.isLocked);

    public int UnlockCost => increaseCostAmount * (UnlockedCount + 1);

    public bool CanUnlock(int index, int tokens) => index == UnlockedCount && index < Containers.Length && tokens >= UnlockCost;

    public void UpdateUnlockButton(int tokens)
    {
        if (Containers.ElementAtOrDefault(UnlockedCount) is not { } next)
            return;
        priceTag.Text = $"<sprite=token>{UnlockCost}";
        priceTag.Interactable = tokens >= UnlockCost;
        next.ShowPrice(priceTag, priceTag.Interactable);
    }
}
