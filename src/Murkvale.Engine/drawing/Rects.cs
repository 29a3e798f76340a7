/*
 * Turns a centre and a full, not half, size into a rectangle.
 */
namespace Murkvale.Engine;

public static class Rects
{
    public static SKRect Around(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
}
