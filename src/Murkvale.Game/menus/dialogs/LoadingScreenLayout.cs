namespace Murkvale.Game;

public sealed partial class LoadingScreen
{
    const float FadeSeconds = 0.2f;

    /// <summary>
    /// Nothing is drawn behind a solid cover, so it turns all but solid for this long while the new pictures are made.
    /// </summary>
    const float LingerSeconds = 0.2f, AllButSolid = 0.999f;

    readonly TouchArea container;
    readonly Label loadingText;
    readonly Spinner animationCircle;
    readonly PushButton retryButton;
    double coveredSince;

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
        if (!container.Visible)
            coveredSince = Stage.Time;
        container.StopAnimating(nameof(Alpha));
        container.Alpha = 1;
        container.Visible = container.TakesTouches = true;
    }

    /// <summary>Touches pass through at once, while the picture takes a moment to fade.</summary>
    void Uncover()
    {
        container.TakesTouches = retryButton.Visible = false;
        // A cover that was never seen does not flash up just to fade.
        container.Visible &= Stage.Time > coveredSince;
        container.Alpha = MathF.Min(container.Alpha, AllButSolid);
        container.FadeTo(0, FadeSeconds, delay: LingerSeconds).Then(() => container.Visible = false);
    }
}
