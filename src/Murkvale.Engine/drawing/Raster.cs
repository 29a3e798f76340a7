namespace Murkvale.Engine;

/// <summary>Pixels, and the rectangle of their source that they cover.</summary>
sealed record Raster(SKImage Image, SKRect Place)
{
    public static Raster Of(SKPicture drawing, SKRect place, float detail) => Draw(place, detail, canvas => canvas.DrawPicture(drawing));

    /// <param name="detail">Pixels to a unit.</param>
    public static Raster Draw(SKRect place, float detail, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(Pixels(place.Width), Pixels(place.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / place.Width, info.Height / place.Height);
        surface.Canvas.Translate(-place.Left, -place.Top);
        draw(surface.Canvas);
        return new Raster(surface.Snapshot(), place);

        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * detail));
    }
}
