namespace Murkvale.Game;

/// <summary>
/// The message pop-up, the yes/no pop-up and reminders for later. It outlives scenes, so that a message about a lost match
/// can still be read in the menu.
/// </summary>
public sealed partial class ConfirmationManager : Manager<ConfirmationManager>
{
    public const string NoInternet = "No internet connection";

    static readonly NotificationChannel Channel =
        new("default_channel_id", "Default Channel", "General Notifications", NotificationImportance.High);

    Action<bool>? confirmationAction;

    /// <summary>A second message replaces the text of one that is still open.</summary>
    public void ShowMessagePopUp(string message)
    {
        messageText.Text = message;
        messageContainerGO.Show();
    }

    public void ShowDecisionPopUp(string message, Action<bool> callback) => ShowDecisionPopUp(message, "Cancel", "Yes", callback);

    public void ShowDecisionPopUp(string message, string cancelText, string confirmText, Action<bool> callback)
    {
        (cancelButton.Text, confirmButton.Text) = (cancelText, confirmText);
        cancelButton.Interactable = confirmButton.Interactable = true;
        decisionContainerGO.Show();
        decisionText.Text = message;
        confirmationAction = callback;
    }

    public void TriggerNotification(int secondsFromNow, string fMessage) => LocalNotifications.instance.Send(new Notification(
        Channel.Id, "Murkvale", fMessage, "default_icon_small", "default_icon_large",
        Game.Device.Clock.GetLocalNow().AddSeconds(secondsFromNow)));

    protected override void OnAdded()
    {
        LocalNotifications.instance.RegisterChannel(Channel);
        // A question belongs to the screen that asked it.
        Stage.SceneLoaded += _ => decisionContainerGO.Hide();
    }

    void ClickedConfirm() => Decide(true);

    void ClickedCancel() => Decide(false);

    void ClickedCloseMessage()
    {
        Sounds.PlayClick();
        messageContainerGO.Hide();
    }

    void Decide(bool isConfirmed)
    {
        Sounds.PlayClick();
        cancelButton.Interactable = confirmButton.Interactable = false;
        try
        {
            confirmationAction?.Invoke(isConfirmed);
        }
        finally
        {
            // Buttons that work again mean that the callback has asked a new question.
            if (!confirmButton.Interactable)
                decisionContainerGO.Hide();
        }
    }
}
