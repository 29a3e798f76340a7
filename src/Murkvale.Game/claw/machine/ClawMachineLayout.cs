namespace Murkvale.Game;

public sealed partial class ClawMachine
{
    /// <summary>The upper edge of the cabinet in the picture. The screen's panels lie above it.</summary>
    public const float TopEdge = -100;

    readonly Node prizes = new();

    /// <summary>From the top row down.</summary>
    public IReadOnlyList<CandleRow> CandleRows { get; } = [new(y: 8), new(y: 108), new(y: 208)];

    /// <summary>The whole inside of the cabinet is the button that drops the claw.</summary>
    public TouchArea MoveButton { get; } = new() { Name = "Move", Y = 205, Size = new Vector2(540, 550) };

    /// <summary>The line on the plaque under the prizes.</summary>
    public Label Plaque { get; } = new("", 14, width: 236) { Y = 463, Color = Palette.Cream };

    /// <summary>Holds sparks and puffs, in front of the claw and behind the cabinet's frame.</summary>
    public Node Effects { get; } = new();

    void BuildLayout()
    {
        Add(new Sprite("Claw/machine_back") { Y = 190 });
        Add(new WallShade(CandleRows) { Y = 190, Size = new Vector2(540, 580) });
        Add(new Node { Children = CandleRows });
        Add(new Sprite("Claw/light_shaft") { Y = 195, Motion = _ => View.CarriagePose });
        Add(prizes);
        Add(View);
        Add(Effects);
        Add(new Sprite("Claw/machine_post") { X = -254, Y = 190 });
        Add(new Sprite("Claw/machine_post") { X = 254, Y = 190, Scale = new Vector2(-1, 1) });
        Add(new Sprite("Claw/machine_top") { Y = TopEdge + 35 });
        Add(new Sprite("Claw/trolley") { Y = ClawView.RailHeight, Motion = _ => View.CarriagePose });
        Add(new Sprite("Claw/machine_base") { Y = 452 });
        Add(Plaque);
        Add(MoveButton);
    }

    /// <summary>Darkens the wall as its candles go out. The prizes in front of it stay bright enough to aim at.</summary>
    sealed class WallShade(IReadOnlyList<CandleRow> rows) : Node
    {
        const float Darkest = 150;

        protected override void Paint(Painter painter)
        {
            var darkness = 1 - rows.Average(row => row.Light);
            if (darkness > 0)
                painter.RoundRect(Bounds, 0, Palette.Ink.WithAlpha((byte)(darkness * Darkest)));
        }
    }
}
