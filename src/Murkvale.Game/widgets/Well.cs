namespace Murkvale.Game;

/// <summary>A sunken place in a panel: a slot, a counter, a row of a list.</summary>
public class Well : Node
{
    public Well(float width, float height) => Size = new Vector2(width, height);

    public SKColor Color { get; set; } = Palette.Slot;

    public float Radius { get; init; } = 12;

    protected override void Paint(Painter painter) => painter.Well(Bounds, Radius, Color);
}
