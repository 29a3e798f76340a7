/*
 * Builds the standings screen: a container as large as the picture with one row per seat, a clock
 * and a shared info card, beside a notification panel and the button that leads in. The
 * constructor leaves only the button visible. Open shows the container and slides the rows in,
 * while the clock rewrites its own text as it is painted.
 */
namespace Murkvale.Game;

public sealed partial class ScoreboardManager
{
    const int Seats = 8;
    const float RowPitch = PlayerLoadoutContainer.Height + 8;

    readonly PushButton showResultsButton;
    readonly Node resultsContainer, notificationContainer;
    readonly Label notificationText;
    readonly PlayerLoadoutContainer[] playerLoadoutContainers;

    public ScoreboardManager()
    {
        // The eight rows are handed this one card, so it has to exist before they do; it then
        // joins the container once, next to them.
        var cardInfo = new ShowInfoContainer { X = 40 };
        playerLoadoutContainers = [.. Enumerable.Range(0, Seats).Select(index =>
            new PlayerLoadoutContainer(cardInfo) { Y = -368 + index * RowPitch })];
        Children =
        [
            resultsContainer = new TouchArea
            {
                Size = Viewport.Picture,
                Visible = false,
                Children =
                [
                    new Box(Viewport.Picture.X, Viewport.Picture.Y, Palette.Wall) { CoversPicture = true },
                    new Label("STANDINGS", 32, 280) { Y = -449, Color = Palette.Cream },
                    new StageClock { Position = new(-208, -449) },
                    .. playerLoadoutContainers,
                    cardInfo,
                ],
            },
            notificationContainer = new Panel(400, 62)
            {
                Y = 438,
                Color = Palette.Wood,
                Visible = false,
                Children = [notificationText = new Label("", 26, 360) { Y = -2, Color = Palette.Cream }],
            },
            showResultsButton = new PushButton("Standings", "UI/list", 44, Palette.Violet)
            {
                Position = new(188, -450),
                OnClick = ClickedShowResultsButton,
            },
        ];
    }

    void Open()
    {
        resultsContainer.Visible = true;
        // At t = 0 a row stands a picture's width to the right and at t = 1 it is at X = 0. The
        // delay grows by seat, from 0 for the first row to 0.21 for the eighth, so they arrive one
        // after another.
        foreach (var (index, row) in playerLoadoutContainers.Index())
            row.Animate("Deal", 0.28f, t => row.X = (1 - t) * Viewport.Picture.X, delay: index * 0.03f);
    }

    /// <summary>The stage's time runs on behind the standings, so it is repeated in front of them.</summary>
    sealed class StageClock() : Label("", 24, 100)
    {
        /// <summary>
        /// The text is pulled from the round timer at paint time, so nothing has to push updates
        /// here. It is set before the base paints, and is empty outside the claw machine stage.
        /// </summary>
        protected override void Paint(Painter painter)
        {
            var isRunning = PUNManager.instance.currentGameStep == PUNManager.GAME_STEPS.CLAW_MACHINE_STAGE;
            Text = isRunning ? $"<sprite=clock> {GameUI.instance.roundTimerText.Text}" : "";
            base.Paint(painter);
        }
    }
}
