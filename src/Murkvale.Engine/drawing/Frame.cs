using System.Runtime.InteropServices;

namespace Murkvale.Engine;

/// <summary>The marks of one frame from back to front, kept until a canvas is ready for some or all of them.</summary>
sealed class Frame
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly List<Mark> marks = [];
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint imagePaint = new();

    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(marks);

    public void Clear() => marks.Clear();

    public void Add(in Mark mark) => marks.Add(mark);

    /// <summary>Draws what lies in a region of pixels, and leaves the rest of the canvas alone.</summary>
    public void Draw(SKCanvas canvas, SKRectI region)
    {
        var outer = canvas.Save();
        SKRectI? clip = null;
        foreach (ref readonly var mark in Marks)
        {
            if (!mark.Reach.IntersectsWith(region))
                continue;
            if (clip != mark.Clip || mark.Mask is not null)
            {
                canvas.RestoreToCount(outer);
                canvas.Save();
                canvas.ClipRect(SKRectI.Intersect(mark.Clip, region));
                clip = mark.Mask is null ? mark.Clip : null;
            }
            if (mark.Mask is var (path, matrix))
            {
                canvas.SetMatrix(ToSkia(matrix));
                canvas.ClipPath(path, antialias: true);
            }
            canvas.SetMatrix(ToSkia(mark.Matrix));
            if (mark.Image is null)
                DrawShape(canvas, mark);
            else
                DrawImage(canvas, mark);
        }
        canvas.RestoreToCount(outer);
    }

    static SKMatrix ToSkia(Matrix3x2 matrix) => new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    void DrawShape(SKCanvas canvas, in Mark mark)
    {
        shapePaint.Color = mark.Color;
        shapePaint.IsStroke = mark.StrokeWidth > 0;
        shapePaint.StrokeWidth = mark.StrokeWidth;
        canvas.DrawRoundRect(mark.Place, mark.Radius, mark.Radius, shapePaint);
    }

    void DrawImage(SKCanvas canvas, in Mark mark)
    {
        var solid = mark.Color.WithAlpha(255);
        using var filter = mark.IsSilhouette ? SKColorFilter.CreateBlendMode(solid, SKBlendMode.SrcIn)
            : solid == SKColors.White ? null
            : SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        imagePaint.Color = SKColors.White.WithAlpha(mark.Color.Alpha);
        imagePaint.ColorFilter = filter;
        if (mark.Source is { } source)
            canvas.DrawImage(mark.Image, source, mark.Place, Smooth, imagePaint);
        else
            canvas.DrawImage(mark.Image, mark.Place, Smooth, imagePaint);
    }
}
