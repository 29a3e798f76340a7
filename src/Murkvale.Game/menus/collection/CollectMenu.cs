namespace Murkvale.Game;

/// <summary>The COLLECT tab: five screens, of which one shows at a time.</summary>
public sealed class CollectMenu : Node, IMenuTab
{
    /// <summary>Wider than the picture, as the tab slides in from the side.</summary>
    static readonly SKRect Wall = Rects.Around(Vector2.Zero, Viewport.Picture + new Vector2(100, 0));

    readonly MonstersScreen monstersScreen = new();
    readonly ItemsScreen itemsScreen = new();
    readonly RunesScreen runesScreen = new();
    readonly CardsScreen cardsScreen = new();
    readonly StickersScreen stickersScreen = new();
    readonly CollectMenuNav nav;
    CollectScreen active;

    public CollectMenu()
    {
        Visible = false;
        CoversPicture = true;
        active = monstersScreen;
        nav = new CollectMenuNav(
            (monstersScreen, ClickedMonstersScreen),
            (itemsScreen, ClickedItemsScreen),
            (runesScreen, ClickedRunesScreen),
            (cardsScreen, ClickedCardsScreen),
            (stickersScreen, ClickedStickersScreen));
        Children = [monstersScreen, itemsScreen, runesScreen, cardsScreen, stickersScreen, nav];
    }

    /// <summary>Returns to the screen as it was left, with whatever the shop and the chests have given since.</summary>
    public void ShowScreen()
    {
        Visible = true;
        nav.Select(active);
        active.Open();
    }

    public void HideScreen()
    {
        SaveChoices();
        Visible = false;
    }

    protected override void OnAdded() => MurkvaleGame.Current.Closing += SaveChoices;

    protected override void OnDestroyed()
    {
        MurkvaleGame.Current.Closing -= SaveChoices;
        SaveChoices();
    }

    /// <summary>The panels would hide nearly all of the vault, so a plain wall saves drawing it.</summary>
    protected override void Paint(Painter painter) => painter.RoundRect(Wall, 0, Palette.Wall);

    void ClickedMonstersScreen() => Open(monstersScreen);

    void ClickedItemsScreen() => Open(itemsScreen);

    void ClickedRunesScreen() => Open(runesScreen);

    void ClickedCardsScreen() => Open(cardsScreen);

    void ClickedStickersScreen() => Open(stickersScreen);

    void Open(CollectScreen screen)
    {
        SaveChoices();
        active.Close();
        active = screen;
        ShowScreen();
    }

    void SaveChoices() => active.SaveChoices();
}
