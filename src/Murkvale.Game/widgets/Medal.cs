namespace Murkvale.Game;

/// <summary>A place in a ranking, on a disc that is gold, silver or bronze for the first three.</summary>
public sealed class Medal : Node
{
    static readonly SKColor[] Metals = [Palette.Gold, new(0xffc5d0e6), new(0xffdd8f55)];

    readonly Label number;

    public Medal(float size)
    {
        Size = new Vector2(size);
        number = Add(new Label("", size * 0.52f, size * 0.7f) { Y = -size * 0.04f });
    }

    public int Place
    {
        get;
        set => (field, number.Text) = (value, $"{value}");
    }

    protected override void Paint(Painter painter)
    {
        var (color, radius) = (Place is >= 1 and <= 3 ? Metals[Place - 1] : Palette.Violet.Darker(0.15f), Size.X / 2);
        painter.Circle(Vector2.Zero, radius, Palette.Ink);
        painter.Circle(Vector2.Zero, radius * 0.84f, color.Darker(0.25f));
        painter.Circle(new Vector2(0, -radius * 0.09f), radius * 0.74f, color);
    }
}
