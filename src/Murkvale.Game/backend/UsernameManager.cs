/*
 * Prompts for a player name and registers it with the backend. Show swaps the loading screen for
 * the panel, edits pass through OnValueChanged, and a submit sends the lower-cased text. On
 * success the reply's token and username go into PlayerInfo and Hide moves on to the menu; on
 * failure Reject shows a reason and the panel stays open.
 */
namespace Murkvale.Game;

/// <summary>The panel in which a new player chooses a name.</summary>
public sealed partial class UsernameManager : Node
{
    public void Show()
    {
        LoadingScreen.instance.Hide();
        BackgroundMusic.instance.StopMusic();
        container.Show();
        BringInGuards();
        OnValueChanged();
        usernameInputField.Focus();
    }

    public void Hide()
    {
        container.Hide();
        LoadingScreen.instance.Show("", showAnimation: true, showRetry: false);
        MenuUI.instance.InitializeMenu();
    }

    void OnValueChanged()
    {
        errorText.Text = "";
        submitButton.Interactable = Usernames.HasValidLength(usernameInputField.Text);
        CountLetters(usernameInputField.Text.Length, submitButton.Interactable);
    }

    void ClickedSubmit()
    {
        MenuUI.PlayClickAudio();
        // Checked again because the field's own OnSubmit also leads here, whatever the state of
        // the button.
        if (!Usernames.HasValidLength(usernameInputField.Text))
            return;

        var account = PlayerInfo.instance;
        submitButton.Interactable = usernameInputField.Interactable = false;
        AWSManager.instance.UpdateUsername(account.Token, usernameInputField.Text.ToLowerInvariant(), (success, result) =>
        {
            if (success)
            {
                account.Token = result!.Token;
                account.Player?.Username = result.Username;
            }

            // The account is updated before this check, so an accepted name is kept even if the
            // panel was destroyed during the wait.
            if (IsDestroyed)
                return;

            submitButton.Interactable = usernameInputField.Interactable = true;
            if (success)
                Hide();
            else
                Reject(result?.Error == BackendError.InvalidUsername ? "Invalid Username" : "Error, Try again");
        });
    }

    void Reject(string reason)
    {
        errorText.Text = reason;
        ShowRefusal();
        usernameInputField.Focus();
    }
}
