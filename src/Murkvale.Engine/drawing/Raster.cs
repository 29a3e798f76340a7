namespace Murkvale.Engine;

/// <summary>Pixels, and the rectangle of their source that they cover.</summary>
sealed record Raster(SKImage Image, SKRect Place) : IDisposable
{
    public static Raster Of(SKPicture drawing, SKRect place, float detail) =>
        Draw(place, detail, canvas => canvas.DrawPicture(drawing));

    /// <summary>An outline, filled, with a clear margin.</summary>
    public static Raster Of(SKPath outline, float detail)
    {
        using var fill = new SKPaint { IsAntialias = true };
        return Draw(SKRect.Inflate(outline.Bounds, 2 / detail, 2 / detail), detail, canvas => canvas.DrawPath(outline, fill));
    }

    /// <param name="detail">Pixels to a unit.</param>
    public static Raster Draw(SKRect place, float detail, Action<SKCanvas> draw)
    {
        var (width, height) = (Pixels(place.Width), Pixels(place.Height));
        var scale = new Vector2(width / place.Width, height / place.Height);
        var info = new SKImageInfo(Padded(width), Padded(height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(scale.X, scale.Y);
        surface.Canvas.Translate(-place.Left, -place.Top);
        draw(surface.Canvas);
        return new Raster(surface.Snapshot(), SKRect.Create(place.Left, place.Top, info.Width / scale.X, info.Height / scale.Y));

        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * detail));
    }

    public void Dispose() => Image.Dispose();

    /// <summary>Software OpenGL stops to compile a program of its own for a texture with a side that is a power of two.</summary>
    static int Padded(int pixels) => int.IsPow2(pixels) ? Math.Max(3, pixels + 1) : pixels;
}
