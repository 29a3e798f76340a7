/*
 * Builds the two matchmaking dialogs, a small one with a spinner and a larger one with a timer and
 * a Cancel button. Their texts start empty and are written when a pop-up is shown or, for the
 * timer, by CountSeconds.
 */
namespace Murkvale.Game;

public sealed partial class PopUpContainer
{
    readonly Dialog popUpSearchingContainer, popUpLoadingContainer;
    readonly Label popUpSearchingMessageText, popUpSearchingTimerText, popUpLoadingMessageText;
    readonly PushButton popUpSearchingCancelButton;

    public PopUpContainer() => Children =
    [
        popUpLoadingContainer = new Dialog(380, 210)
        {
            Items =
            [
                popUpLoadingMessageText = new Label("", 28, 320) { Y = -52, Color = Palette.Cream },
                new Spinner(76) { Y = 30 },
            ],
        },
        popUpSearchingContainer = new Dialog(440, 400)
        {
            Items =
            [
                popUpSearchingMessageText = new Label("", 28, 370) { Y = -150, Color = Palette.Cream },
                new Well(380, 200) { Y = -14 },
                new Sprite("Effects/rays", 190) { Y = -14, Tint = Palette.Gold, Alpha = 0.35f, Motion = Motions.Spin(9) },
                new Sprite("UI/tab_battle", 104) { Y = -38, Motion = Motions.Pulse(0.06f, 1) },
                popUpSearchingTimerText = new Label("", 36) { Y = 50 },
                popUpSearchingCancelButton = new PushButton("Cancel", 200, 62, Palette.Red) { Name = "Cancel search", Y = 138 },
            ],
        },
    ];
}
