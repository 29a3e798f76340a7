/*
 * Builds the message pop-up and the yes/no pop-up from the same frame and keeps the parts whose
 * text or state changes later. The decision buttons start without captions, because
 * ShowDecisionPopUp writes them for each question.
 */
namespace Murkvale.Game;

public sealed partial class ConfirmationManager
{
    readonly Dialog decisionContainerGO, messageContainerGO;
    readonly Label decisionText, messageText;
    readonly PushButton confirmButton, cancelButton;

    public ConfirmationManager()
    {
        Order = Layers.Confirmation;
        Children =
        [
            decisionContainerGO = Frame(
                decisionText = Words(),
                cancelButton = new PushButton("", 180, 62, Palette.Red)
                {
                    Name = "Decline",
                    Position = new(-98, 92),
                    OnClick = ClickedCancel,
                },
                confirmButton = new PushButton("", 180, 62, Palette.Green)
                {
                    Name = "Confirm",
                    Position = new(98, 92),
                    OnClick = ClickedConfirm,
                }),
            messageContainerGO = Frame(
                messageText = Words(),
                new PushButton("OK", 190, 62, Palette.Gold) { Y = 92, OnClick = ClickedCloseMessage }),
        ];
    }

    /// <summary>
    /// The words are 366 by 134 inside a well of 400 by 160, so wrapped text keeps a margin from
    /// its edges.
    /// </summary>
    static Dialog Frame(params Node[] items) => new(460, 300) { Items = [new Well(400, 160) { Y = -38 }, .. items] };

    static Label Words() => new("", 23, 366, 134) { Y = -37, Wraps = true, IsProse = true };
}
