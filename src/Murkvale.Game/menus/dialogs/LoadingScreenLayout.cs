namespace Murkvale.Game;

public sealed partial class LoadingScreen
{
    const float FadeSeconds = 0.2f;

    readonly TouchArea container;
    readonly Label loadingText;
    readonly Spinner animationCircle;
    readonly PushButton retryButton;

    public LoadingScreen()
    {
        Order = Layers.Loading;
        Add(container = new TouchArea
        {
            Size = Viewport.Picture,
            Visible = false,
            TakesTouches = false,
            Children =
            [
                new Backdrop(),
                new Sprite("Scenery/logo", 470) { Y = -190, Motion = Motions.Bob(5, 3.2f) },
                loadingText = new Label("", 32, 440, 90) { Y = 70, Wraps = true, Color = Palette.Cream },
                animationCircle = new Spinner(80) { Y = 180 },
                retryButton = new PushButton("Retry", 220, 70, Palette.Gold) { Y = 180, OnClick = ClickedRetry },
            ],
        });
    }

    void Cover()
    {
        container.StopAnimating(nameof(Alpha));
        container.Alpha = 1;
        container.Visible = container.TakesTouches = true;
    }

    /// <summary>Touches pass through at once, while the picture takes a moment to fade.</summary>
    void Uncover()
    {
        container.TakesTouches = retryButton.Visible = false;
        container.FadeTo(0, FadeSeconds).Then(() => container.Visible = false);
    }
}
