/*
 * Builds the cards screen once, in its constructor: the two selected cards on top, a list for each
 * kind of card with a tab to show it, and the page with a card's details. The parts are created
 * without card data, which InitializeScreen and ShowCardDetailScreen fill in later. Both lists
 * occupy the same spot below the tabs, and ShowList decides which of them is visible.
 */
namespace Murkvale.Game;

public sealed partial class CardsScreen
{
    const int Columns = 3;
    const float Gap = 12, TabsY = 328, ListTop = 360;

    readonly CardImage selectedBattleCardImage = new(156), selectedUtilityCardImage = new(156), cardDetailImage = new(246);
    readonly CollectionCardUI[] collectionBattleCards, collectionUtilityCards;
    readonly Panel battleCardsCollectionGO, utilityCardsCollectionGO;
    readonly ListTab showBattleCardsButton, showUtilityCardsButton;
    readonly Dialog cardDetailContainer;
    readonly Label cardDetailNameText, cardDetailDescriptionText, battleCountText, utilityCountText;
    readonly Node cardDetailLock;

    public CardsScreen() : base("Cards", "UI/tab_collect")
    {
        FirstVisit = ("CARD_SCREEN_INFO", "This is where you can update your selected Battle and Utility Cards.");
        // The click actions look the selected id up when they run, so they open the current
        // selection and not the one from when the screen was built.
        AddSection("YOUR CARDS", 274,
            Selected("Battle", -1, Palette.Red, selectedBattleCardImage, () => ShowCardDetailScreen(SelectedBattleCardId)),
            Selected("Utility", 1, Palette.Green, selectedUtilityCardImage, () => ShowCardDetailScreen(SelectedUtilityCardId)));
        (battleCardsCollectionGO, collectionBattleCards, battleCountText) = AddList(CardOrigin.BATTLE);
        (utilityCardsCollectionGO, collectionUtilityCards, utilityCountText) = AddList(CardOrigin.UTILITY);
        showBattleCardsButton = List.Content.Add(new ListTab("Battle cards", -1) { OnClick = ClickedShowBattleCardsButton });
        showUtilityCardsButton = List.Content.Add(new ListTab("Utility cards", 1) { OnClick = ClickedShowUtilityCardsButton });
        // Has to come after both lists and both tabs are assigned, because ShowList touches all
        // four.
        ClickedShowBattleCardsButton();

        cardDetailImage.Motion = Motions.Rock(2, 3.2f);
        cardDetailContainer = AddPage(ClickedCloseCardDetail,
            new Well(444, 392)
            {
                Y = -102,
                Children =
                [
                    Sunburst.Rays(384, Palette.Gold),
                    cardDetailImage,
                    cardDetailLock = new Sprite("UI/lock", 76) { Position = new(112, -146) },
                ],
            },
            cardDetailNameText = new Label("", 28, 430) { Y = 124, Color = Palette.Gold },
            new Well(444, 152) { Y = 228 },
            cardDetailDescriptionText = new Label("", 21, 412, 132) { Y = 229, Wraps = true, IsProse = true });
    }

    /// <summary>
    /// The side is -1 or 1 and puts the middle 123 away from the centre. With a width of 238 that
    /// leaves a gap of 8 between the two wells.
    /// </summary>
    static Well Selected(string kind, int side, SKColor accent, CardImage image, Action click) => new(238, 236)
    {
        Position = new(side * 123, 0),
        Color = Palette.Slot.Mix(accent, 0.14f),
        Children =
        [
            Sunburst.Rays(230, accent),
            new Button { Name = $"Selected {kind} card", Size = image.Size, OnClick = click, Children = [image] },
        ],
    };

    (Panel List, CollectionCardUI[] Places, Label Count) AddList(CardOrigin origin)
    {
        const float HeadHeight = 30;
        // The places follow the order of CardProcessor.All, but that fixes only their number:
        // which card a place shows comes from the pointer at the same index in Fill.
        var cards = CardProcessor.All.Where(card => card.CardOrigin == origin).ToList();
        // Full rows of three and a shorter last one: 8 cards give 3, 3 and 2.
        int[] rows = [.. cards.Chunk(Columns).Select(row => row.Length)];
        var places = InRows(cards.Select(_ => new CollectionCardUI(this)), rows, Gap);
        // Needs at least one card of this kind, as the first place supplies the row height. With
        // places 200 high, three rows take 3 * 212 + 30 + 26 = 692.
        var height = rows.Length * (places[0].Size.Y + Gap) + HeadHeight + 26;
        var count = new Label("", 16) { Y = -height / 2 + 27, Color = Palette.Cream };
        // Placed by its middle, so adding half the height puts the top edge at ListTop whatever
        // the number of rows. The cards sit 13 below the middle to leave room for the count above
        // them.
        var list = new Panel(PanelWidth, height)
        {
            Y = ListTop + height / 2,
            Children = [count, new Node { Y = HeadHeight / 2 - 2, Children = places }],
        };
        return (List.Content.Add(list), places, count);
    }

    /// <summary>Lit, and not to be pressed, while its list shows.</summary>
    sealed class ListTab : Button
    {
        public ListTab(string text, int side)
        {
            (Name, Size, Position) = (text, new Vector2(250, 54), new Vector2(side * 129, TabsY));
            Add(new Label(text.ToUpperInvariant(), 20, 220) { Y = -2 });
        }

        /// <summary>
        /// Kept as the inverse of Interactable instead of in a field of its own, so a tab that is
        /// chosen cannot be pressed again and the two cannot disagree.
        /// </summary>
        public bool IsChosen
        {
            get => !Interactable;
            set => Interactable = !value;
        }

        protected override void Paint(Painter painter) =>
            painter.Plate(Bounds, 15, IsChosen ? Palette.Blue : Palette.Panel, gleam: IsChosen ? 0.5f : 0.14f);
    }
}
