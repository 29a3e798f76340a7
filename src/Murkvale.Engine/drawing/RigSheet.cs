namespace Murkvale.Engine;

/// <summary>
/// A rig's layers at one detail, packed into one image so that a whole puppet goes to the graphics driver as a single batch.
/// Both lists are in the rig's order, and an empty layer has no cell.
/// </summary>
sealed class RigSheet : IDisposable
{
    /// <summary>Keeps smoothing from reading a neighbour's pixels.</summary>
    const int Gutter = 2;

    public RigSheet(Rig rig, float detail, bool withRims)
    {
        var bodies = rig.Layers.Select(layer => layer.Rasterise(detail)).ToArray();
        Raster?[] rasters = [.. bodies, .. rig.Layers.Zip(bodies, (layer, body) => withRims ? layer.RimOf(body, detail) : null)];
        var (cells, size) = Pack(rasters);
        Image = Raster.Draw(SKRect.Create(size), 1, canvas =>
        {
            foreach (var (raster, cell) in rasters.Zip(cells).Where(entry => entry.First is not null))
            {
                using var layer = raster!.Image;
                canvas.DrawImage(layer, cell!.Value.Source, SKSamplingOptions.Default);
            }
        }).Image;
        (Bodies, Rims) = (cells[..bodies.Length], cells[bodies.Length..]);
        Masks = [.. rig.Parts.Select(part => part.Mask is { } outline ? Raster.Of(outline, detail) : null)];
    }

    public SKImage Image { get; }

    public Cell?[] Bodies { get; }

    public Cell?[] Rims { get; }

    /// <summary>For each part, its mask if it has one.</summary>
    public Raster?[] Masks { get; }

    public void Dispose()
    {
        Image.Dispose();
        foreach (var mask in Masks)
            mask?.Dispose();
    }

    /// <summary>Fills rows from the left, the tallest first.</summary>
    static (Cell?[] Cells, SKSizeI Size) Pack(Raster?[] rasters)
    {
        var waiting = rasters.Index()
            .Where(entry => entry.Item is not null)
            .OrderByDescending(entry => entry.Item!.Image.Height)
            .ToList();
        var width = 2 * waiting.Select(entry => entry.Item!.Image.Width + Gutter).DefaultIfEmpty(1).Max() + Gutter;
        var cells = new Cell?[rasters.Length];
        var (x, y, bottom) = (Gutter, Gutter, Gutter);
        foreach (var (index, raster) in waiting)
        {
            var size = raster!.Image.Info.Size;
            if (x + size.Width + Gutter > width)
                (x, y) = (Gutter, bottom);
            cells[index] = new Cell(SKRect.Create(x, y, size.Width, size.Height), raster.Place);
            (x, bottom) = (x + size.Width + Gutter, Math.Max(bottom, y + size.Height + Gutter));
        }
        return (cells, new SKSizeI(width, bottom));
    }

    /// <summary>Where a layer lies in the sheet, and where it belongs in the picture.</summary>
    public readonly record struct Cell(SKRect Source, SKRect Place);
}
