namespace Murkvale.Game;

public sealed partial class MenuUI
{
    /// <summary>A tab's screen lies between these heights; the bars cover the rest.</summary>
    public const float TabTop = -416, TabBottom = 392;

    const float BarHeight = 64, NavHeight = 88;

    public readonly BattleMenu battleMenu;
    public readonly ShopMenu shopMenu;
    public readonly CollectMenu collectMenu;
    public readonly RewardScreenManager rewardScreenManager;

    readonly UsernameManager usernameManager;
    readonly BottomNavAnimation[] bottomNavAnimations;
    readonly Label usernameText;
    readonly GrowText goldText, gemsText;
    readonly Node tabs, topBar, bottomBar;

    public MenuUI()
    {
        var gems = new CurrencyPill("UI/gem", 112);
        var gold = new CurrencyPill("UI/gold", 136);
        (gemsText, goldText) = (gems.Amount, gold.Amount);
        bottomNavAnimations =
        [
            NavButton(BOTTOM_NAV.SHOP, "UI/tab_shop"),
            NavButton(BOTTOM_NAV.BATTLE, "UI/tab_battle"),
            NavButton(BOTTOM_NAV.COLLECT, "UI/tab_collect"),
        ];
        Children =
        [
            tabs = new Node { Children = [shopMenu = new(), battleMenu = new(), collectMenu = new()] },
            topBar = Bar(BarHeight, -1,
                usernameText = new Label("", 21, 186) { X = -161, Align = SKTextAlign.Left },
                new Button { Name = "Gems", X = 2, Size = gems.Size, OnClick = SnapToBuyGems, Children = [gems] },
                new Button { Name = "Gold", X = 138, Size = gold.Size, OnClick = SnapToBuyGold, Children = [gold] },
                new OptionsButton { Y = 0 }),
            bottomBar = Bar(NavHeight, 1, bottomNavAnimations),
            Overlay,
            rewardScreenManager = new RewardScreenManager(),
            usernameManager = new UsernameManager(),
        ];
    }

    /// <summary>Where a tab puts what has to cover the bars too.</summary>
    public Node Overlay { get; } = new();

    /// <summary>
    /// How much larger than the fitted picture the bars are drawn. A screen up to 1.3 times as tall as wide is matched by its
    /// height, one of 2.1 or more by its width, and those in between by a blend of the two.
    /// </summary>
    public static float CanvasScale(Viewport screen)
    {
        var matchHeight = 1 - Math.Clamp(((float)screen.Height / screen.Width - 1.3f) / (2.1f - 1.3f), 0, 1);
        var (byWidth, byHeight) = (screen.Width / Viewport.Picture.X, screen.Height / Viewport.Picture.Y);
        return MathF.Pow(byWidth, 1 - matchHeight) * MathF.Pow(byHeight, matchHeight) / screen.Scale;
    }

    protected override void Paint(Painter painter)
    {
        var scale = CanvasScale(Stage.Viewport);
        foreach (var bar in (ReadOnlySpan<Node>)[topBar, bottomBar])
        {
            bar.Scale = new Vector2(scale);
            bar.Y = MathF.Sign(bar.Y) * (Viewport.Picture.Y - bar.Size.Y * scale) / 2;
        }
    }

    /// <param name="side">-1 for the top of the picture, 1 for the bottom.</param>
    static TouchArea Bar(float height, int side, params Node[] items) => new()
    {
        Size = new Vector2(Viewport.Picture.X, height),
        Y = side * (Viewport.Picture.Y - height) / 2,
        Children =
        [
            new Box(Viewport.Picture.X, height, Palette.Bar),
            new Box(Viewport.Picture.X, 3, Palette.Panel) { Y = -side * (height / 2 - 3.5f) },
            new Box(Viewport.Picture.X, 4, Palette.Ink) { Y = -side * height / 2 },
            .. items,
        ],
    };

    BottomNavAnimation NavButton(BOTTOM_NAV tab, string icon) => new($"{tab}", icon, new Vector2(176, NavHeight))
    {
        X = ((int)tab - 1) * 176,
        OnClick = () => BottomTabNavigation(tab),
    };

    void SlideTabIn(int fromSide)
    {
        tabs.X = fromSide * 40;
        tabs.MoveTo(Vector2.Zero, 0.16f);
    }
}
