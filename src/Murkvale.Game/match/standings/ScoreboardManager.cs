namespace Murkvale.Game;

/// <summary>The standings of all eight seats: shown after every round, and on request during the claw-machine stage.</summary>
public sealed partial class ScoreboardManager : Manager<ScoreboardManager>
{
    const float CountdownInterval = 0.25f;

    Routine? countdown;

    public void UpdateResults(List<OnlinePlayer> fAllPlayers)
    {
        foreach (var (index, seat) in fAllPlayers.Index())
            playerLoadoutContainers[index].UpdateContainerForOnlinePlayer(seat, index + 1);
    }

    /// <param name="endTime">When the next stage begins, on the shared clock.</param>
    public void ForceShowScreen(double endTime)
    {
        Open();
        notificationContainer.Visible = true;
        countdown?.Stop();
        countdown = Run(CountDown(endTime));
    }

    public void ForceHideScreen() => resultsContainer.Visible = notificationContainer.Visible = false;

    public void ToggleButton(bool enabled) => showResultsButton.Visible = enabled;

    void ClickedShowResultsButton()
    {
        Sounds.PlayClick();
        if (resultsContainer.Visible)
            resultsContainer.Visible = false;
        else
            Open();
    }

    IEnumerable<Wait> CountDown(double endTime)
    {
        var match = PUNManager.instance;
        while (endTime - match.GetServerTime() is var left and > 0)
        {
            // Nothing resumes for a player who is out or has won.
            var isOver = match.GetCurrentGameStep() == PUNManager.GAME_STEPS.GAME_OVER;
            notificationText.Text = isOver ? "GAME OVER" : $"GAME RESUMES IN: {(int)left}";
            yield return Wait.Seconds(CountdownInterval);
        }
    }
}
