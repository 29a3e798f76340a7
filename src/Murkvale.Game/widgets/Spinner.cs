/*
 * Paints a ring of circles whose size and colour follow the stage's clock, so it keeps no
 * animation state of its own.
 */
namespace Murkvale.Game;

/// <summary>A ring of embers that chase each other while something is awaited.</summary>
public sealed class Spinner : Node
{
    const int Embers = 10;
    const float Period = 1.1f;

    public Spinner(float size = 64) => Size = new Vector2(size);

    protected override void Paint(Painter painter)
    {
        for (var i = 0; i < Embers; i++)
        {
            var turn = (float)i / Embers;
            // Adding 1 keeps the remainder from going negative near time zero. At time 0, ember 0
            // glows at 1, ember 9 at 0.9 and ember 1 at 0.1, so the tail trails behind a clockwise
            // head.
            var glow = 1 - (float)((Stage.Time / Period - turn + 1) % 1);
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var place = new Vector2(sin, -cos) * Size.X * 0.4f;
            var radius = Size.X * (0.04f + 0.065f * glow);
            painter.Circle(place, radius + 2, Palette.Ink);
            painter.Circle(place, radius, Palette.Violet.Mix(Palette.Gold, glow));
        }
    }
}
