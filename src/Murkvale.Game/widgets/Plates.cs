namespace Murkvale.Game;

/// <summary>The two surfaces that the interface is built of: raised plates and sunken wells.</summary>
public static class Plates
{
    const float Outline = 3.5f;

    /// <summary>An outlined slab with a dark lip below its face and a gleam along the top.</summary>
    public static void Plate(this Painter painter, SKRect bounds, float radius, SKColor color, float lip = 6, float gleam = 0.14f)
    {
        var inner = SKRect.Inflate(bounds, -Outline, -Outline);
        var face = inner with { Bottom = inner.Bottom - lip };
        var innerRadius = MathF.Max(0, radius - Outline);
        // Only the rim and the strip that show are painted: overdraw is what software rendering pays for.
        painter.InkRim(bounds, radius, Outline + 1);
        var strip = inner with { Top = MathF.Max(inner.Top, face.Bottom - 2 * innerRadius) };
        painter.RoundRect(strip, innerRadius, color.Darker(0.26f));
        painter.RoundRect(face, innerRadius, color);
        var height = Math.Clamp(face.Height * 0.12f, 3, 5);
        var inset = MathF.Max(5, innerRadius * 0.75f);
        var shine = new SKRect(face.Left + inset, face.Top + 3, face.Right - inset, face.Top + 3 + height);
        painter.RoundRect(shine, height / 2, color.Lighter(gleam));
    }

    /// <summary>A hollow with a shadow under its upper edge.</summary>
    public static void Well(this Painter painter, SKRect bounds, float radius, SKColor color)
    {
        var glint = new SKRect(
            bounds.Left, MathF.Max(bounds.Top, bounds.Bottom - 2 * radius), bounds.Right, bounds.Bottom + 1.5f);
        painter.RoundRect(glint, radius, Palette.White.WithAlpha(26));
        painter.InkRim(bounds, radius, 5.5f);
        var floor = new SKRect(bounds.Left + 2, bounds.Top + 4.5f, bounds.Right - 2, bounds.Bottom - 2);
        painter.RoundRect(floor, MathF.Max(0, radius - 2), color);
    }

    static void InkRim(this Painter painter, SKRect bounds, float radius, float width) =>
        painter.RoundRectOutline(SKRect.Inflate(bounds, -width / 2, -width / 2), radius - width / 2, Palette.Ink, width);
}
