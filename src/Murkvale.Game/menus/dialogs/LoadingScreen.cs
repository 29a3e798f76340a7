namespace Murkvale.Game;

/// <summary>The cover over everything while the game connects or loads.</summary>
public sealed partial class LoadingScreen : Manager<LoadingScreen>
{
    Action? retry;

    /// <param name="useText">An empty text keeps the one shown before.</param>
    /// <param name="onRetry">What the retry button does instead of signing in again.</param>
    public void Show(string useText, bool showAnimation, bool showRetry, Action? onRetry = null)
    {
        Cover();
        retryButton.Visible = showRetry;
        animationCircle.Visible = showAnimation;
        retry = onRetry;
        if (useText.Length > 0)
            loadingText.Text = useText;
    }

    public void Hide() => Uncover();

    public bool isShowing() => container.TakesTouches;

    void ClickedRetry() => (retry ?? PlayerInfo.instance.SessionExpired)();
}
