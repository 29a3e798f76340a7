/*
 * Collects marks in a list and replays them in the order they were added, so later ones cover
 * earlier ones. Each mark brings its own matrix and clip, both in terms of the surface's pixels,
 * so any region can be drawn without the marks outside it. Replace wipes the region first, while
 * Draw paints over what is there. The two paints are reused, so each draw has to set whatever it
 * depends on.
 */
using System.Runtime.InteropServices;

namespace Murkvale.Engine;

/// <summary>The marks of one frame from back to front, kept until a canvas is ready for some or all of them.</summary>
sealed class Frame
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly List<Mark> marks = [];
    readonly SKPaint shapePaint = new() { IsAntialias = true };
    readonly SKPaint imagePaint = new();

    /// <summary>
    /// A view of the list's own array, so no mark may be added while it is being read.
    /// </summary>
    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(marks);

    public void Clear() => marks.Clear();

    public void Add(in Mark mark) => marks.Add(mark);

    public void Replace(SKCanvas canvas, SKRectI region, SKColor background)
    {
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(region);
            canvas.Clear(background);
        }
        Draw(canvas, region);
    }

    /// <summary>Draws what lies in a region of pixels, and leaves the rest of the canvas alone.</summary>
    public void Draw(SKCanvas canvas, SKRectI region)
    {
        var outer = canvas.Save();
        SKRectI? clip = null;
        foreach (ref readonly var mark in Marks)
        {
            if (!mark.Reach.IntersectsWith(region))
                continue;
            // Neighbouring marks often share a clip, so it changes only when it differs; null
            // makes the first mark set one. Clips can only shrink, hence the return to the outer
            // state, which also drops the last mark's matrix before a clip given in pixels.
            if (clip != mark.Clip)
            {
                canvas.RestoreToCount(outer);
                canvas.Save();
                canvas.ClipRect(SKRectI.Intersect(mark.Clip, region));
                clip = mark.Clip;
            }
            canvas.SetMatrix(ToSkia(mark.Matrix));
            if (mark.Image is null)
                DrawShape(canvas, mark);
            else
                DrawImage(canvas, mark);
        }
        canvas.RestoreToCount(outer);
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the two are transposed: M21
    /// is the horizontal skew.
    /// </summary>
    static SKMatrix ToSkia(Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    void DrawShape(SKCanvas canvas, in Mark mark)
    {
        shapePaint.Color = mark.Color;
        shapePaint.IsStroke = mark.StrokeWidth > 0;
        shapePaint.StrokeWidth = mark.StrokeWidth;
        canvas.DrawRoundRect(mark.Place, mark.Radius, mark.Radius, shapePaint);
    }

    void DrawImage(SKCanvas canvas, in Mark mark)
    {
        // The filter handles colour alone and the paint's alpha handles opacity, so that opacity
        // is not applied twice.
        var solid = mark.Color.WithAlpha(255);
        using var filter = mark.IsSilhouette ? SKColorFilter.CreateBlendMode(solid, SKBlendMode.SrcIn)
            : solid == SKColors.White ? null
            : SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        imagePaint.Color = SKColors.White.WithAlpha(mark.Color.Alpha);
        imagePaint.ColorFilter = filter;
        if (mark.Mask is var (shape, matrix))
            DrawMasked(canvas, mark, shape, matrix);
        else if (mark.Source is { } source)
            canvas.DrawImage(mark.Image, source, mark.Place, Smooth, imagePaint);
        else
            canvas.DrawImage(mark.Image, mark.Place, Smooth, imagePaint);
    }

    /// <summary>Two images multiplied in one pass, which costs far less than clipping to a path.</summary>
    void DrawMasked(SKCanvas canvas, in Mark mark, Raster shape, Matrix3x2 shapeMatrix)
    {
        // A matrix without an inverse flattens the image to no area, so there is nothing to draw.
        if (!Matrix3x2.Invert(mark.Matrix, out var fromPixels))
            return;
        using var colours = ShaderOf(mark.Image!, Onto(mark.Source ?? mark.Image!.Info.Rect, mark.Place));
        // Shaders work in the mark's coordinates, so the mask goes from its image to its place, on
        // to pixels, and back through the mark's inverse.
        using var coverage = ShaderOf(shape.Image, Onto(shape.Image.Info.Rect, shape.Place) * shapeMatrix * fromPixels);
        using var masked = SKShader.CreateBlend(SKBlendMode.DstIn, colours, coverage);
        imagePaint.Shader = masked;
        canvas.DrawRect(mark.Place, imagePaint);
        // The paint outlives this call but the shader does not.
        imagePaint.Shader = null;
    }

    static SKShader ShaderOf(SKImage image, Matrix3x2 matrix) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, ToSkia(matrix));

    /// <summary>
    /// The leftmost factor applies first: from 0..100 to 20..70, x = 60 is halved to 30 and moved
    /// to 50.
    /// </summary>
    static Matrix3x2 Onto(SKRect from, SKRect to) => Matrix3x2.CreateTranslation(-from.Left, -from.Top)
        * Matrix3x2.CreateScale(to.Width / from.Width, to.Height / from.Height)
        * Matrix3x2.CreateTranslation(to.Left, to.Top);
}
