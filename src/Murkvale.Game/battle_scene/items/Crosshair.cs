namespace Murkvale.Game;

/// <summary>The item in the player's hand, and a dotted line from it to the crosshair that says where it will land.</summary>
sealed class Crosshair : Node
{
    const int Dots = 3;

    readonly Sprite sight, held;

    public Crosshair()
    {
        Name = "Crosshair";
        Visible = false;
        Children =
        [
            held = new Sprite(size: 58),
            sight = new Sprite("UI/crosshair", 112) { Name = "Sight", Motion = Motions.Spin(6) },
        ];
    }

    public SKColor Color
    {
        get => sight.Tint;
        set => sight.Tint = value;
    }

    public void Show(string? item, Vector2 hand, Vector2 aim) =>
        (Visible, held.Path, held.Position, sight.Position) = (true, item, hand, aim);

    protected override void Paint(Painter painter)
    {
        painter.Circle(sight.Position, 40, Palette.Ink.WithAlpha(90));
        for (var dot = 0; dot < Dots; dot++)
        {
            var place = Vector2.Lerp(held.Position, sight.Position, 0.3f + 0.12f * dot);
            painter.Circle(place, 6, Palette.Ink);
            painter.Circle(place, 4, Palette.White);
        }
    }
}
