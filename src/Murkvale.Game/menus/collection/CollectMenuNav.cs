/*
 * Makes one button for each screen it is given, in that order, and keeps it under its screen. A
 * click only runs the action that came with the screen; the highlight moves when the owner calls
 * Select.
 */
namespace Murkvale.Game;

/// <summary>The row of buttons above the collection's screens.</summary>
public sealed class CollectMenuNav : Node
{
    public const float Height = 82;

    const float Pitch = 105;

    readonly Dictionary<CollectScreen, PushButton> buttons = [];

    public CollectMenuNav(params (CollectScreen Screen, Action Open)[] screens)
    {
        Y = MenuUI.TabTop + Height / 2;
        foreach (var (index, (screen, open)) in screens.Index())
        {
            // Five buttons stand at -210, -105, 0, 105 and 210, each 4 narrower than the pitch.
            // The assignment files the button under its screen for Select.
            var button = buttons[screen] = Add(new PushButton("", Pitch - 4, Height - 10, Palette.Panel)
            {
                Name = screen.Title,
                X = (index - (screens.Length - 1) / 2f) * Pitch,
                OnClick = open,
            });
            // The button's own caption is blank, as icon and title are stacked on its face
            // instead.
            button.Face.Add(new Sprite(screen.Icon, 42) { Y = -9 });
            button.Face.Add(new Label(screen.Title.ToUpperInvariant(), 14, Pitch - 16) { Y = 20 });
        }
    }

    /// <summary>
    /// Repaints all the buttons, so the one chosen before loses its gold without being remembered.
    /// </summary>
    public void Select(CollectScreen selected)
    {
        foreach (var (screen, button) in buttons)
            button.Color = screen == selected ? Palette.Gold : Palette.Panel;
    }

    /// <summary>A shelf for the lists to slide under.</summary>
    protected override void Paint(Painter painter)
    {
        var shelf = Rects.Around(Vector2.Zero, new Vector2(Viewport.Picture.X, Height));
        painter.RoundRect(shelf, 0, Palette.Slot);
        // A strip 3 high that begins where the shelf ends, as an edge below it.
        painter.RoundRect(shelf with { Top = shelf.Bottom, Bottom = shelf.Bottom + 3 }, 0, Palette.Ink);
    }
}
