/*
 * Keeps what the last calls reported about one item: its icon, whether it is used and whether the
 * connection lags. Each public method changes its own part of that state and then calls Refresh,
 * which works out from all of it whether the button can be pressed and how bright it is. The calls
 * can therefore come in any order without one undoing another's reason to stay dim.
 */
namespace Murkvale.Game;

/// <summary>One item slot of a side. It is dim once its item is thrown, and while the connection is too poor to throw.</summary>
public sealed class BattleItemButton : Button
{
    const float DimAlpha = 0.35f;

    readonly Sprite itemSprite;
    readonly LevelStars stars;
    bool isUsed;
    bool buttonIsDisabledByPing;

    public BattleItemButton(float size)
    {
        Size = new Vector2(size);
        Interactable = false;
        Children =
        [
            new Well(size, size),
            itemSprite = new Sprite(size: size * 0.78f),
            stars = new LevelStars(8 + size * 0.15f) { Y = size * 0.45f },
        ];
    }

    /// <param name="forItemInput">None for an empty slot.</param>
    public void CheckItemEnabled(ItemInput? forItemInput)
    {
        var icon = forItemInput?.item.GetIconSmall()?.Path;
        // The comparison needs the old path, so it has to come before the assignment below.
        // Checking the same item again does not pop.
        if (icon is not null && icon != itemSprite.Path)
            itemSprite.Pop(from: 0.3f, seconds: 0.35f);
        itemSprite.Path = icon;
        if (forItemInput is null)
            DisableStars();
        else
            EnableStarsForLevel(forItemInput.item.Level);
        isUsed = forItemInput?.used ?? false;
        Refresh();
    }

    public void ItemUsed()
    {
        isUsed = true;
        Refresh();
    }

    public void UpdateButtonForPing(bool isLagging)
    {
        buttonIsDisabledByPing = isLagging;
        Refresh();
    }

    void DisableStars() => stars.Level = 0;

    void EnableStarsForLevel(int forLevel) => stars.Level = forLevel;

    void Refresh()
    {
        // All three conditions must hold: an unused item stays dim while lagging, and lights up
        // again when the lag ends.
        Interactable = itemSprite.Path is not null && !isUsed && !buttonIsDisabledByPing;
        itemSprite.Alpha = stars.Alpha = Interactable ? 1 : DimAlpha;
    }
}
