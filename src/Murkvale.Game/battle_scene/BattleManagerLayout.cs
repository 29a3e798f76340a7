/*
 * Builds the battle scene's tree and holds the widgets that the rest of the class updates. The
 * constructor lists the children from back to front: scenery, plates and buttons, then the
 * monsters with their effects and readouts, the banners, and at last the card info and crosshair.
 * Moving a node in that list changes what covers it. LanePosition gives the monsters' standing
 * points: lanes 0, 1 and 2 lie at Y -62, 104 and 270, with X negative on the left side.
 */
namespace Murkvale.Game;

public sealed partial class BattleManager
{
    public readonly Label battleTimerText = new("", 28, 88);
    public readonly BattleItemButton[] myItemButtons;

    readonly BattleItemButton[] enemyItemButtons;
    readonly SideHud myHud, enemyHud;
    /// <summary>
    /// ClearArena destroys the children of SimContainer, Effects and Readouts, so nothing that must
    /// outlast a battle belongs in them. timerWell has a field because the tutorial hides it.
    /// </summary>
    readonly Node SimContainer = new(), timerWell, waitingOnOtherPlayersGO, internetConnectionWarningGO;
    readonly ResultBanner resultBanner = new() { Y = -278 };
    readonly Crosshair itemCrosshair = new();

    public BattleManager()
    {
        // Made ahead of the tree because both plates take it in their constructors, yet listed
        // near the end so that it opens in front of them.
        var cardInfo = new ShowInfoContainer { Y = -270 };
        // Slot 1 is the centre: slots 0, 1 and 2 lie at X -100, 0 and 100. Each OnPress passes its
        // own slot, which later indexes MyItemInputs, so buttons and inputs must keep the same
        // order.
        myItemButtons = [.. Enumerable.Range(0, MVU.LoadoutSlots).Select(slot =>
            new BattleItemButton(92)
            {
                Name = $"Item {slot}",
                Position = new((slot - 1) * 100, -2),
                OnPress = () => PointerDownItem(slot),
            })];
        enemyItemButtons = [.. Enumerable.Range(0, MVU.LoadoutSlots).Select(slot =>
            new BattleItemButton(46) { Position = new((slot - 1) * 50, 3), TakesTouches = false })];
        Children =
        [
            new Sprite("Scenery/arena") { CoversPicture = true },
            Backdrop.Candle(new(-142, -260)),
            Backdrop.Candle(new(142, -260)),
            new Panel(170, 76) { Position = new(178, -342), Color = Palette.Bar, Radius = 14, Children = enemyItemButtons },
            myHud = new SideHud(cardInfo, side: -1),
            enemyHud = new SideHud(cardInfo, side: 1),
            timerWell = new Well(104, 54) { Y = -430, Radius = 16, Children = [battleTimerText] },
            new Panel(324, 118) { Y = 414, Children = myItemButtons },
            new OptionsButton { Position = new(216, 420) },
            SimContainer,
            Effects,
            Readouts,
            resultBanner,
            waitingOnOtherPlayersGO = new Panel(420, 96)
            {
                Y = 60,
                Visible = false,
                Children =
                [
                    new Spinner(52) { Position = new(-162, -2) },
                    new Label("Waiting for other players", 23, 310) { Position = new(32, -2) },
                ],
            },
            internetConnectionWarningGO = new Panel(330, 54)
            {
                Name = "Lag warning",
                Y = -200,
                Color = Palette.Red.Darker(0.2f),
                Visible = false,
                Children =
                [
                    new Sprite("UI/no_signal", 38) { Position = new(-134, -2), Motion = Motions.Shimmer(0.3f, 0.8f) },
                    new Label("Poor connection: items locked", 18, 262) { Position = new(22, -2) },
                ],
            },
            cardInfo,
            itemCrosshair,
        ];
    }

    /// <summary>What flies about in front of all the monsters. It goes with them.</summary>
    public Node Effects { get; } = new();

    /// <summary>The monsters' bars, icons and numbers, which no lunge or effect may cover.</summary>
    public Node Readouts { get; } = new();

    /// <summary>Where the monster of a lane stands. The middle lane stands back a little.</summary>
    public static Vector2 LanePosition(int lane, bool isRight) =>
        new((isRight ? 1 : -1) * (lane == 1 ? 126 : 114), -62 + lane * 166);
}
