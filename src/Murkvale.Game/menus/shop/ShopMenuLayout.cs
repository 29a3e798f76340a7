/*
 * Builds the tab's nodes once in the constructor and keeps its sections stacked in a scrolling
 * column. Section wraps goods under a sign, and StackSections gives each visible one its place
 * from top to bottom. ShowSection stacks them anew when one appears or goes, and SnapTo scrolls to
 * one by reading the place it was given. The other parts of the class change only texts,
 * visibility and pictures on the nodes made here.
 */
namespace Murkvale.Game;

public sealed partial class ShopMenu
{
    const float ShelfWidth = 508, AwningHeight = 64;

    /// <summary>The room above a section's goods, for its sign.</summary>
    const float SignRoom = 74;

    static readonly SKColor Plum = new(0xff6a3f9c), Teal = new(0xff2f6a86), Wine = new(0xff7d3560);

    readonly RewardedAdsManager rewardedAdsManager = new();
    readonly ShopManager shopManager = new();
    readonly ScrollView scrollRect;
    readonly Node bundleContainer, cardChestContainer, buyGemsTarget, buyGoldTarget, dailySkinOwnedContainer;
    readonly PushButton bundle1PurchaseButton, dailySkinPurchaseButton, cardChestPurchaseButton;
    readonly TimedReward dailyReward, dailyQuest, videoReward;
    readonly LoadingPanel dailySkinPanel;
    readonly Label dailySkinNameText = new("", 28, 250) { Position = new(108, -58) };
    readonly Label dailySkinTimerText = new("", 19, 230) { Position = new(108, -16), Color = Palette.Cream };
    readonly MonsterFigure dailySkinImage = new(MonsterInfoProcessor.GetLargeIcon(MONSTER_TYPE.SLIME), 150);

    public ShopMenu()
    {
        Visible = false;
        // The purchase buttons are made first, because the panels built further down take them in
        // as children.
        bundle1PurchaseButton = BuyButton("Buy bundle", Bundle1Price, new(0, 88), ClickedBundle1);
        dailySkinPurchaseButton = BuyButton("Buy skin", Price.Gems(0), new(108, 46), ClickedDailySkin);
        cardChestPurchaseButton = BuyButton("Buy card chest", CardChestPrice, new(108, 46), ClickedCardChest);
        // Takes the place of the purchase button; DrawDailySkin does not show both at once.
        dailySkinOwnedContainer = new Well(190, 50)
        {
            Position = dailySkinPurchaseButton.Position,
            Children = [new Sprite("UI/check", 30) { X = -56 }, new Label("OWNED", 23) { X = 18, Color = Palette.Green }],
        };
        // The panel is given UpdateDailySkin as its action, the same method that ShowScreen and
        // the timer call.
        dailySkinPanel = new LoadingPanel("daily skin", 64, UpdateDailySkin,
            Showcase(Palette.Blue, dailySkinImage),
            dailySkinNameText, dailySkinTimerText, dailySkinPurchaseButton, dailySkinOwnedContainer);
        dailyReward = new("Daily reward", "A gift from the vault, every day", "UI/gift",
            Price.Gold(ShopOffers.DAILY_REWARD_AMOUNT), "CLAIM", ClickedDailyReward)
        { X = -172 };
        dailyQuest = new("Daily quest", $"Finish a match in the top {ShopOffers.DailyQuestRank}", "UI/quest",
            Price.Gems(ShopOffers.DAILY_QUEST_AMOUNT), "CLAIM", ClickedDailyQuest);
        videoReward = new("Video reward", "Watch a very short monster movie", "UI/video",
            Price.Gold(ShopOffers.VIDEO_REWARD_AMOUNT), "WATCH", ClickedVideoReward)
        { X = 172 };
        var gemsNote = new Label("<sprite=gem> Earn gems from the daily quest and from reward chests", 16, ShelfWidth)
        {
            Y = 164,
            Color = Palette.Cream,
        };
        var freeRewards = new Node { Y = -16, Children = [dailyReward, dailyQuest, videoReward, gemsNote] };
        // Half an awning below the tab's top. The scroll view starts at this line and the awning
        // is centred on it, so the awning hangs over the first goods.
        const float top = MenuUI.TabTop + AwningHeight / 2;
        // The order of the items is the order on screen, since StackSections walks through them as
        // they stand. Several fields are assigned inside this expression, so nothing before it may
        // use scrollRect or the section nodes.
        Children =
        [
            scrollRect = new ScrollView(Viewport.Picture.X, MenuUI.TabBottom - top)
            {
                Y = (top + MenuUI.TabBottom) / 2,
                Items =
                [
                    bundleContainer = Section("GOLEM BUNDLE", 264, Bundle()),
                    Section("DAILY SKIN", 204, new Panel(ShelfWidth, 204) { Color = Teal, Children = [dailySkinPanel] }),
                    buyGemsTarget = Section("FREE REWARDS", 318, freeRewards),
                    cardChestContainer = Section("CARD CHEST", 204, CardChest()),
                    buyGoldTarget = Section("GOLD", 226, shopManager),
                ],
            },
            new Sprite("Scenery/awning") { Y = top },
            rewardedAdsManager,
        ];
        // Sections get their Y only here. ShowSection does not stack when nothing changes, so
        // without this first call they would all lie on top of each other.
        StackSections();
    }

    static PushButton BuyButton(string name, Price price, Vector2 position, Action buy) =>
        new(price.Tag, 190, 58, Palette.Green) { Name = name, Position = position, FontSize = 27, OnClick = buy };

    /// <summary>Goods under a wooden sign.</summary>
    static Node Section(string title, float height, Node goods)
    {
        // Moves the goods down by half the sign's room, which leaves all of that room above them.
        // For goods of 264 the section is 338 tall, from -169 to 169, and the goods fill -95 to
        // 169. Adding to Y keeps an offset that the goods already had, such as the -16 of the free
        // rewards.
        goods.Y += SignRoom / 2;
        var sign = new Sprite("Scenery/shop_sign") { Y = 7 - height / 2 };
        sign.Add(new Label(title, 21, 200) { Y = -2, Color = Palette.Cream });
        return new Node { Size = new Vector2(ShelfWidth, height + SignRoom), Children = [goods, sign] };
    }

    /// <summary>The lit window at the left of a wide offer.</summary>
    static Well Showcase(SKColor light, params Node[] goods) => new(204, 168)
    {
        Position = new Vector2(-134, 0),
        Children = [Sunburst.Rays(164, light), new Sprite("Effects/glow", 164) { Tint = light, Alpha = 0.5f }, .. goods],
    };

    /// <summary>
    /// One of the bundle's three windows. It sets the picture's Y itself, so a height given by the
    /// caller is lost.
    /// </summary>
    static Well BundlePiece(float x, string name, string kind, Node picture)
    {
        picture.Y = -19;
        return new Well(140, 158)
        {
            Position = new Vector2(x, -33),
            Children =
            [
                Sunburst.Rays(130, Palette.Gold, y: -14),
                picture,
                new Label(name, 19, 126) { Y = 46 },
                new Label(kind, 13, 126) { Y = 65, Color = Palette.Gold },
            ],
        };
    }

    /// <summary>
    /// The pieces stand 166 apart, and the plus signs at 83 fall halfway between them.
    /// </summary>
    Panel Bundle() => new(ShelfWidth, 264)
    {
        Color = Plum,
        Children =
        [
            BundlePiece(-166, "GOLEM", "MONSTER",
                new MonsterFigure(MonsterInfoProcessor.GetLargeIcon(ShopOffers.Bundle1Monster), 106)),
            BundlePiece(0, "LAMP", "ITEM",
                new Sprite(ItemInfoProcessor.GetLargeIcon(ShopOffers.Bundle1Item), 100) { Motion = Motions.Rock(4, 3) }),
            BundlePiece(166, "LIFESTEAL", "RUNE",
                new Sprite(RuneInfoProcessor.GetLargeIcon(ShopOffers.Bundle1Rune), 92) { Motion = Motions.Bob(3, 2.4f) }),
            new Sprite("UI/plus", 32) { Position = new(-83, -44) },
            new Sprite("UI/plus", 32) { Position = new(83, -44) },
            new Sprite("UI/bundle", 66) { Position = new(-166, 86), Motion = Motions.Rock(5, 2.2f) },
            new Label("All three in one go!", 16, 110, 44) { Position = new(170, 86), Wraps = true, Color = Palette.Cream },
            bundle1PurchaseButton,
        ],
    };

    /// <summary>
    /// Laid out like the daily skin, with a lit window on the left and the text and button centred
    /// on 108. The picture comes from ChestLooks.CardChest, which the reward screen is given too.
    /// </summary>
    Panel CardChest() => new(ShelfWidth, 204)
    {
        Color = Wine,
        Children =
        [
            Showcase(Palette.Gold, new Puppet(ChestLooks.PictureOf(ChestLooks.CardChest), 146) { Y = -8 }),
            new Label("A NEW CARD", 28, 250) { Position = new(108, -58) },
            new Label("Always one that you do not own yet", 16, 200, 44)
            {
                Position = new(108, -16), Wraps = true, IsProse = true, Color = Palette.Cream,
            },
            cardChestPurchaseButton,
        ],
    };

    /// <summary>
    /// Hiding a section moves all those below it, so the column is stacked again, but only on a
    /// real change.
    /// </summary>
    void ShowSection(Node section, bool isShown)
    {
        if (section.Visible == isShown)
            return;
        section.Visible = isShown;
        StackSections();
    }

    /// <summary>
    /// Starts a third of the awning's height down, about 21.3, and places each section by its
    /// middle. The bundle, 338 tall, gets Y = 190.3, and the daily skin, 278 tall, follows at
    /// 498.3. With the bundle hidden the daily skin moves up to 160.3. Hidden sections keep their
    /// old Y and take no room.
    /// </summary>
    void StackSections()
    {
        var bottom = AwningHeight / 3;
        foreach (var section in scrollRect.Content.Children.Where(section => section.Visible))
        {
            section.Y = bottom + section.Size.Y / 2;
            bottom += section.Size.Y;
        }
        // Leaves 28 of empty space under the last section.
        scrollRect.ContentHeight = bottom + 28;
    }

    /// <summary>Brings a section out from under the awning, and makes the offer that is meant jump.</summary>
    void SnapTo(Node section, Node offer)
    {
        // Turns the middle of the section back into its top edge and takes off the same third of
        // an awning that StackSections begins with. The topmost section thus gives 0, and a daily
        // skin at 498.3 gives 338. The Y must be current, which holds for both targets, as neither
        // is ever hidden.
        scrollRect.Offset = section.Y - section.Size.Y / 2 - AwningHeight / 3;
        offer.Pop(1.18f, 0.6f);
    }

    /// <summary>
    /// Shared by the bundle and the daily skin. The confetti goes to the menu's overlay and not
    /// into the scrolling column.
    /// </summary>
    static void CelebrateUnlock()
    {
        MenuUI.PlayUnlockAudio();
        MenuUI.instance.Overlay.Add(Sunburst.Confetti(1.2f));
    }
}
