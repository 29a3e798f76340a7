using System.Xml.Linq;

namespace Murkvale.Engine;

/// <summary>Shapes that move as one. A slot is a layer without shapes.</summary>
sealed class RigLayer(Part part, XElement? shapes, Vector2 pictureSize)
{
    /// <summary>How far a part may reach beyond the picture, as a share of its size.</summary>
    const float Overhang = 0.25f;
    const float RimShare = 0.024f;
    const int RimDirections = 12;
    const float ProbePixels = 150;

    readonly Lazy<(SKPicture Drawing, SKRect Bounds)?> recorded = new(() => Record(shapes, pictureSize));

    public Part Part => part;

    public void Prepare() => _ = recorded.Value;

    public Raster? Rasterise(float detail) => recorded.Value is var (drawing, bounds) ? Raster.Of(drawing, bounds, detail) : null;

    /// <summary>The layer's shape in white, grown a little on every side.</summary>
    public Raster? RimOf(Raster? body, float detail)
    {
        if (!part.HasRim || part.Masked is not null || body is null)
            return null;
        var width = pictureSize.Y * RimShare;
        using var white = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };
        return Raster.Draw(SKRect.Inflate(body.Place, width, width), detail, canvas =>
        {
            for (var i = 0; i < RimDirections; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / RimDirections);
                var place = body.Place;
                place.Offset(sin * width, cos * width);
                canvas.DrawImage(body.Image, place, new SKSamplingOptions(SKFilterMode.Linear), white);
            }
        });
    }

    /// <summary>Records the shapes and finds their bounds in a small trial drawing, so that no empty pixels are kept.</summary>
    static (SKPicture, SKRect)? Record(XElement? shapes, Vector2 pictureSize)
    {
        if (shapes is null)
            return null;
        var region = Rects.Around(pictureSize / 2, pictureSize * (1 + 2 * Overhang));
        var drawing = SvgSource.Record(shapes, region);
        using var probe = Raster.Of(drawing, region, ProbePixels / MathF.Max(region.Width, region.Height)).Image;
        using var pixmap = probe.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < probe.Height; y++)
        {
            var row = pixels.Slice(y * probe.Width, probe.Width);
            if (row.IndexOfAnyExcept(0u) is var left and >= 0)
            {
                least = Vector2.Min(least, new(left - 2, y - 2));
                most = Vector2.Max(most, new(row.LastIndexOfAnyExcept(0u) + 3, y + 3));
            }
        }
        if (least.X > most.X)
            return null;
        var unit = new Vector2(region.Width / probe.Width, region.Height / probe.Height);
        return (drawing, Rects.Around(new Vector2(region.Left, region.Top) + (least + most) / 2 * unit, (most - least) * unit));
    }
}
