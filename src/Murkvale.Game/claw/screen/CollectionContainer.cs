namespace Murkvale.Game;

/// <summary>
/// One slot of the collection or of the loadout. Its name, such as "Items 0", is that of its section and its index.
/// </summary>
public sealed class CollectionContainer : Well
{
    readonly LevelStars stars;
    readonly Node lockImage;
    readonly Box invitation;
    bool isLocked = true;

    /// <param name="emblem">Shown faintly while the slot is open and empty, to say what belongs there.</param>
    public CollectionContainer(string name, float side, string? emblem) : base(side, side)
    {
        Name = name;
        ObjectImage = new Sprite(size: side * 0.86f) { Y = -side * 0.04f };
        stars = new LevelStars(side * 0.14f + 10) { Y = side * 0.46f };
        Children =
        [
            DefaultImage = new Sprite(emblem, side * 0.56f) { IsSilhouette = true, Tint = Palette.Row, Visible = false },
            invitation = new Box(side, side, Palette.Green.WithAlpha(40), Radius)
            {
                Border = Palette.Green, Visible = false, Motion = Motions.Shimmer(0.45f, 0.9f),
            },
            DraggableContainer = new Node { Children = [ObjectImage, stars] },
            Button = new TouchArea { Size = Size + new Vector2(4), Visible = false },
            UnlockButton = new Button
            {
                Name = $"Unlock {name}",
                Size = Size,
                Interactable = false,
                Children = [lockImage = new Sprite("UI/lock", side * 0.42f) { Alpha = 0.4f }],
            },
        ];
    }

    /// <summary>The icon with its stars: what follows the finger in a drag.</summary>
    public Node DraggableContainer { get; }

    /// <summary>Takes the press that starts a drag and the drop that ends one, once the slot is unlocked.</summary>
    public TouchArea Button { get; }

    public Button UnlockButton { get; }
    public Sprite ObjectImage { get; }
    public Sprite DefaultImage { get; }

    /// <summary>The object on show, or none.</summary>
    public CollectedObject? Shown { get; private set; }

    /// <summary>Glows while the object that is being dragged could be dropped here.</summary>
    public bool IsInviting { set => invitation.Visible = value && !isLocked; }

    public bool GetIsLocked() => isLocked;

    public void HideLock()
    {
        isLocked = UnlockButton.Visible = false;
        Button.Visible = DefaultImage.Visible = true;
    }

    /// <summary>Hangs the section's price tag under the lock: this is the next slot for sale.</summary>
    public void ShowPrice(Node priceTag, bool isAffordable)
    {
        UnlockButton.Add(priceTag).Y = Size.Y / 2 - priceTag.Size.Y / 2 - 5;
        UnlockButton.Interactable = isAffordable;
        lockImage.Y = -Size.Y * 0.17f;
        lockImage.Alpha = isAffordable ? 1 : 0.4f;
    }

    public void UpdateIcon(CollectedObject entry)
    {
        var shown = entry.isEmptySlot() ? null : entry;
        if (shown != Shown)
            DraggableContainer.Pop(from: 1.3f);
        Shown = shown;
        ObjectImage.Path = entry.GetIconSmall()?.Path;
        DefaultImage.Visible = shown is null && !isLocked;
        ToggleLevelStars(entry);
    }

    void ToggleLevelStars(CollectedObject collectedObject) =>
        stars.Level = collectedObject.isEmptySlot() ? 0 : collectedObject.Level;
}
