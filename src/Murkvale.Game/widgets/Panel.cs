namespace Murkvale.Game;

/// <summary>A raised stone panel, with a title on its upper edge if it is given one.</summary>
public class Panel : Node
{
    public Panel(float width, float height, string? title = null)
    {
        Size = new Vector2(width, height);
        if (title is not null)
            Add(new Label(title, 17, width - 30) { Y = -height / 2 + 1, Color = Palette.Cream });
    }

    public SKColor Color { get; set; } = Palette.Panel;

    public float Radius { get; init; } = 18;

    protected override void Paint(Painter painter) => painter.Plate(Bounds, Radius, Color, lip: 5, gleam: 0.1f);
}
