/*
 * Keeps at most one of the two matchmaking pop-ups open: a request to show one while either is
 * visible is logged and dropped. The loading pop-up listens to MatchmakingManager only while it is
 * open, and the search pop-up runs a timer until HideAll stops it. Who handles the search's Cancel
 * button depends on which UpdateCancelButton method was called last.
 */
namespace Murkvale.Game;

/// <summary>The two pop-ups of matchmaking: one that waits for a room, and one that counts the seconds of a search.</summary>
public sealed partial class PopUpContainer : Manager<PopUpContainer>
{
    Routine? timer;

    /// <summary>It closes by itself when a room is joined or joining fails.</summary>
    public void ShowLoadingPopUp(string message)
    {
        if (WouldOverlap())
            return;
        // Paired with the removal in HideLoadingPopUp. Both observers are removed whichever one
        // fires, so none is left over to pile up the next time.
        MatchmakingManager.instance.joinRoomFailedObserver += HideLoadingPopUp;
        MatchmakingManager.instance.joinRoomSuccessObserver += HideLoadingPopUp;
        popUpLoadingContainer.Show();
        popUpLoadingMessageText.Text = message;
    }

    public void ShowSearchingPopUp(bool userCanCancelPopUp, string message)
    {
        if (WouldOverlap())
            return;
        popUpSearchingContainer.Show();
        // Comes after Show, because an update to a hidden pop-up is ignored.
        UpdateSearchingPopUp(userCanCancelPopUp, message);
        timer = Run(CountSeconds());
    }

    public void UpdateSearchingPopUp(bool userCanCancelPopUp, string message)
    {
        if (!popUpSearchingContainer.Visible)
        {
            Log.LogWarning("no pop up visible for update call");
            return;
        }
        popUpSearchingMessageText.Text = message;
        popUpSearchingCancelButton.Interactable = userCanCancelPopUp;
    }

    public void HideAll()
    {
        // Checked here because HideLoadingPopUp logs a warning if its pop-up is not open.
        if (popUpLoadingContainer.Visible)
            HideLoadingPopUp();
        timer?.Stop();
        popUpSearchingContainer.Hide();
    }

    public void UpdateCancelButtonForSoloQueue() =>
        popUpSearchingCancelButton.OnClick = MatchmakingManager.instance.DisconnectFromServer;

    public void UpdateCancelButtonForCustomRoomQueue() =>
        popUpSearchingCancelButton.OnClick = MatchmakingManager.instance.customRoom.ClickedCancelSearch;

    bool WouldOverlap()
    {
        var isOpen = popUpSearchingContainer.Visible || popUpLoadingContainer.Visible;
        if (isOpen)
            Log.LogWarning("Overlapping pop ups");
        return isOpen;
    }

    void HideLoadingPopUp()
    {
        if (!popUpLoadingContainer.Visible)
        {
            Log.LogWarning("Calling HideLoadingPopUp() on inactive pop up");
            return;
        }
        MatchmakingManager.instance.joinRoomFailedObserver -= HideLoadingPopUp;
        MatchmakingManager.instance.joinRoomSuccessObserver -= HideLoadingPopUp;
        popUpLoadingContainer.Hide();
    }

    IEnumerable<Wait> CountSeconds()
    {
        // Has no end of its own; it counts 0, 1, 2 and so on until the routine is stopped.
        for (var timerSeconds = 0; ; timerSeconds++)
        {
            popUpSearchingTimerText.Text = MVU.ConvertSecondsToString(timerSeconds);
            yield return Wait.Seconds(1);
        }
    }
}
