/*
 * Paints up to two marks, the fill first, so that the border lies over its edge.
 */
namespace Murkvale.Engine;

/// <summary>A rounded rectangle with an optional border.</summary>
public sealed class Box : Node
{
    public Box(float width, float height, SKColor fill, float radius = 0)
    {
        Size = new Vector2(width, height);
        Fill = fill;
        Radius = radius;
    }

    public SKColor Fill { get; set; }

    public float Radius { get; set; }

    public SKColor Border { get; set; }

    /// <summary>
    /// To hide the border, make its colour transparent: a width of 0 would fill the whole box with
    /// it.
    /// </summary>
    public float BorderWidth { get; set; } = 3;

    protected override void Paint(Painter painter)
    {
        if (Fill.Alpha > 0)
            painter.RoundRect(Bounds, Radius, Fill);
        if (Border.Alpha > 0)
            painter.RoundRectOutline(Bounds, Radius, Border, BorderWidth);
    }
}
