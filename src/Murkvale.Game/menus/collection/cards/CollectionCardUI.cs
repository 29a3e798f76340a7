/*
 * Draws one card of the collection with a badge for its state, and turns clicks into calls on the
 * cards screen. Show has to run before a click can be handled, since it sets both the id and the
 * ownership that Clicked relies on. An owned card toggles its tray, while a locked one goes
 * straight to the details.
 */
namespace Murkvale.Game;

/// <summary>One place in a list of cards. It is named after the id of its card.</summary>
public sealed class CollectionCardUI : Button
{
    static readonly SKColor LockedTint = new(0xffa8a0c0);

    readonly CardsScreen cardsScreen;
    readonly CardImage cardImage = new(152);
    readonly ChoiceTray moreInfoPopUpContainer;
    readonly Sprite badge;
    bool isOwned;

    public CollectionCardUI(CardsScreen cardsScreen)
    {
        this.cardsScreen = cardsScreen;
        Size = cardImage.Size;
        OnClick = Clicked;
        Children =
        [
            cardImage,
            badge = new Sprite(size: 44) { Position = new Vector2(Size.X / 2 - 18, -Size.Y / 2 + 18) },
            moreInfoPopUpContainer = new ChoiceTray(Size.X, ShowDetail, () => cardsScreen.ClickedUseCard(CardId)) { Y = 78 },
        ];
    }

    /// <summary>
    /// Null until Show has stored an id in Name; the tray's actions read it on click and so follow
    /// the latest card.
    /// </summary>
    string CardId => Name!;

    public void Show(CardInfoPointer pointer)
    {
        (Name, isOwned) = (pointer.CardId, pointer.IsUnlocked);
        cardImage.UpdateCard(CardId);
        cardImage.Tint = isOwned ? Palette.White : LockedTint;
        badge.Path = !isOwned ? "UI/lock" : pointer.IsSelected ? "UI/check" : null;
    }

    public void CloseMoreInfoPopUp() => moreInfoPopUpContainer.Hide();

    void Clicked()
    {
        if (isOwned)
            ClickedMoreInfoPopUp();
        else
            ShowDetail();
    }

    void ClickedMoreInfoPopUp()
    {
        MenuUI.PlayClickAudio();
        // Remembered before all trays are closed, because that closes this one too; otherwise a
        // second click would open it again instead of leaving it shut.
        var wasOpen = moreInfoPopUpContainer.Visible;
        cardsScreen.CloseMoreInfoPopUpContainers();
        if (!wasOpen)
            moreInfoPopUpContainer.Show();
    }

    void ShowDetail() => cardsScreen.ShowCardDetailScreen(CardId);
}
