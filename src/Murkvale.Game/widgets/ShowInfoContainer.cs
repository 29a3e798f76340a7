/*
 * Shows a title and description in a fixed panel that starts hidden. Show replaces both texts and
 * replays the pop even if the note is already open; Hide takes it away at once and leaves the
 * texts in place.
 */
namespace Murkvale.Game;

/// <summary>The note that a <see cref="ShowInfoButton"/> opens.</summary>
public sealed class ShowInfoContainer : Panel
{
    readonly Label titleText, descriptionText;

    public ShowInfoContainer() : base(420, 160)
    {
        Visible = false;
        Children =
        [
            new Well(392, 98) { Y = 14 },
            titleText = new Label("", 22, 380) { Y = -53, Color = Palette.Gold },
            descriptionText = new Label("", 18, 370, 84) { Y = 15, Wraps = true, IsProse = true },
        ];
    }

    public void Show(string title, string description)
    {
        (titleText.Text, descriptionText.Text) = (title, description);
        Visible = true;
        Pop(0.85f, 0.18f);
    }

    public void Hide() => Visible = false;
}
