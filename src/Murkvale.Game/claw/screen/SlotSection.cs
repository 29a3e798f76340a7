namespace Murkvale.Game;

/// <summary>A titled row of slots. Those of a loadout are bought one after another, each dearer than the last.</summary>
public sealed class SlotSection : Panel
{
    const float Gap = 5, Margin = 9;

    readonly Func<int, int>? unlockCost;
    readonly PushButton priceTag;

    /// <param name="unlockCost">The next slot's price by the number of open ones. None if all are open from the start.</param>
    public SlotSection(string name, int slots, float side, Func<int, int>? unlockCost = null, string? emblem = null)
        : base(slots * (side + Gap) - Gap + 2 * Margin, side + 26, name.ToUpperInvariant())
    {
        this.unlockCost = unlockCost;
        priceTag = new PushButton("", side - 10, 30, Palette.Green) { TakesTouches = false, FontSize = 17 };
        Containers = [.. Enumerable.Range(0, slots).Select(index => Add(new CollectionContainer($"{name} {index}", side, emblem)
        {
            Position = new Vector2((index - (slots - 1) / 2f) * (side + Gap), 1),
        }))];
        if (unlockCost is null)
            Array.ForEach(Containers, container => container.HideLock());
    }

    public CollectionContainer[] Containers { get; }

    public int UnlockCost => unlockCost?.Invoke(GetContainerUnlockedCount()) ?? 0;

    public bool CanUnlock(int index, int tokens) =>
        index == GetContainerUnlockedCount() && index < Containers.Length && tokens >= UnlockCost;

    public void UpdateUnlockButton(int tokens)
    {
        if (Containers.ElementAtOrDefault(GetContainerUnlockedCount()) is not { } next)
            return;
        priceTag.Text = $"<sprite=token>{UnlockCost}";
        priceTag.Interactable = tokens >= UnlockCost;
        next.ShowPrice(priceTag, priceTag.Interactable);
    }

    /// <summary>Also the index of the next slot for sale.</summary>
    int GetContainerUnlockedCount() => Containers.Count(container => !container.GetIsLocked());
}
