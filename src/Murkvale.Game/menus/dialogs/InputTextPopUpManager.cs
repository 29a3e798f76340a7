/*
 * Shows one prompt at a time and hands its outcome to the callback given to Show, through Answer
 * for both Join and Cancel. A request made while the prompt is open gets an empty text at once,
 * and the first one keeps waiting.
 */
namespace Murkvale.Game;

/// <summary>Asks for an invite code.</summary>
public sealed partial class InputTextPopUpManager : Manager<InputTextPopUpManager>
{
    const int CodeLength = 6;

    Action<string>? inputTextCallback;

    /// <param name="callback">Gets the text, or an empty text if the player cancels.</param>
    public void Show(Action<string> callback)
    {
        if (popUpInputTextContainer.Visible)
        {
            Log.LogWarning("InputTextContainer already showing");
            callback("");
            return;
        }
        inputTextCallback = callback;
        popUpInputTextContainer.Show();
        popUpInputField.Text = "";
        popUpInputField.Focus();
    }

    void OnInputTextValueChanged(string text) => popUpInputTextSubmitButton.Interactable = text.Length == CodeLength;

    void ClickedSubmit()
    {
        // The text field submits through here as well, so the length rule is checked again through
        // the button's state.
        if (popUpInputTextSubmitButton.Interactable)
            Answer(popUpInputField.Text);
    }

    void ClickedCancel() => Answer("");

    void Answer(string text)
    {
        var callback = inputTextCallback;
        // Forgotten and hidden before the call, so that the callback can open the prompt again.
        inputTextCallback = null;
        popUpInputTextContainer.Hide();
        callback?.Invoke(text);
    }
}
