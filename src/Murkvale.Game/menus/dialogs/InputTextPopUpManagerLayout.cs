/*
 * Builds the invite code prompt and connects it to its handlers. Each change of the text passes
 * through OnInputTextValueChanged, which sets whether Join works, and both the Join button and the
 * field's own submit lead to ClickedSubmit. The three fields are assigned while the dialog is
 * being put together.
 */
namespace Murkvale.Game;

public sealed partial class InputTextPopUpManager
{
    readonly Dialog popUpInputTextContainer;
    readonly EntryField popUpInputField;
    readonly PushButton popUpInputTextSubmitButton;

    public InputTextPopUpManager() => Add(popUpInputTextContainer = new Dialog(440, 310, "JOIN LOBBY")
    {
        Items =
        [
            new Label("Enter your friend's invite code", 20, 380) { Y = -84, IsProse = true, Color = Palette.Cream },
            popUpInputField = new EntryField(300)
            {
                Name = "Invite code",
                Y = -14,
                MaxLength = 12,
                OnChanged = OnInputTextValueChanged,
                OnSubmit = ClickedSubmit,
            },
            new PushButton("Cancel", 170, 62, Palette.Red) { Position = new(-94, 88), OnClick = ClickedCancel },
            popUpInputTextSubmitButton = new PushButton("Join", 170, 62, Palette.Green)
            {
                Position = new(94, 88),
                OnClick = ClickedSubmit,
            },
        ],
    });
}
