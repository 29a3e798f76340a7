namespace Murkvale.Engine;

/// <summary>Draws one frame in a node's own coordinates, under the tint and opacity of the nodes above it.</summary>
public sealed class Painter(SKCanvas canvas, PictureLibrary pictures, float pixelScale) : IDisposable
{
    /// <summary>Small pictures turn and glide between pixels, and stay crisp only with some detail to spare.</summary>
    const float SpareDetail = 1.3f;
    const float LargePicture = 260;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint imagePaint = new();
    Vector4 tint = Vector4.One;

    /// <summary>From the current coordinates to the surface's pixels.</summary>
    public Matrix3x2 Matrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>Pixels to a design unit at a node that is not scaled.</summary>
    public float PixelScale => pixelScale;

    /// <summary>Pixels to a unit of the current coordinates.</summary>
    public float CurrentScale => MathF.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    internal PictureLibrary Pictures => pictures;

    /// <summary>Transforms and tints what follows, until the layer is disposed. Clips and masks end with it too.</summary>
    public Layer Push(Matrix3x2 transform, SKColor? color = null, float alpha = 1)
    {
        var layer = new Layer(this, Matrix, tint);
        canvas.Save();
        if (!transform.IsIdentity)
            SetMatrix(transform * Matrix);
        if (color is { } shade)
            tint *= ToVector(shade);
        tint.W *= Math.Clamp(alpha, 0, 1);
        return layer;
    }

    public bool IsInView(SKRect rect) => !canvas.QuickReject(rect);

    /// <summary>Cuts drawing off at a rectangle, and answers whether any of it is in view.</summary>
    public bool Clip(SKRect rect)
    {
        canvas.ClipRect(rect);
        return !canvas.IsClipEmpty;
    }

    public void RoundRect(SKRect rect, float radius, SKColor color) => canvas.DrawRoundRect(rect, radius, radius, Brush(color, 0));

    public void RoundRectOutline(SKRect rect, float radius, SKColor color, float width) =>
        canvas.DrawRoundRect(rect, radius, radius, Brush(color, width));

    public void Circle(Vector2 centre, float radius, SKColor color) => canvas.DrawCircle(centre.X, centre.Y, radius, Brush(color, 0));

    /// <summary>Draws the still picture at an asset path, as large as fits into a rectangle unless it is stretched.</summary>
    public void Picture(string path, SKRect place, bool stretch = false, bool silhouette = false)
    {
        var picture = pictures.Get(path);
        var room = new Vector2(place.Width, place.Height);
        var size = stretch ? room : picture.Size * picture.ScaleToFit(room);
        var fit = MathF.Max(size.X / picture.Size.X, size.Y / picture.Size.Y);
        if (fit > 0 && picture.Still.At(DetailFor(fit, picture.Size), false) is { } image)
            Image(image, Rects.Around(new Vector2(place.MidX, place.MidY), size), silhouette);
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        imagePaint.Dispose();
    }

    /// <summary>Pixels to a unit of a picture. It moves in steps, so that a tween does not rasterise anew in every frame.</summary>
    internal float DetailFor(float fit, Vector2 pictureSize)
    {
        var detail = fit * pixelScale * MathF.Max(1, MathF.Ceiling(CurrentScale / pixelScale - 0.4f));
        var isLarge = fit * MathF.Max(pictureSize.X, pictureSize.Y) >= LargePicture;
        return isLarge ? detail : MathF.Pow(2, MathF.Round(MathF.Log2(detail * SpareDetail) * 3) / 3);
    }

    internal void Mask(SKPath mask, Matrix3x2 transform)
    {
        var outer = Matrix;
        SetMatrix(transform * outer);
        canvas.ClipPath(mask, antialias: true);
        SetMatrix(outer);
    }

    internal void Image(SKImage image, SKRect place, bool silhouette = false)
    {
        var color = Tinted(SKColors.White);
        var solid = color.WithAlpha(255);
        using var filter = silhouette ? SKColorFilter.CreateBlendMode(solid, SKBlendMode.SrcIn)
            : solid == SKColors.White ? null
            : SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        imagePaint.ColorFilter = filter;
        canvas.DrawImage(image, place, Smooth, imagePaint);
    }

    static Vector4 ToVector(SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    SKColor Tinted(SKColor color)
    {
        var bytes = Vector4.Round(ToVector(color) * tint * 255);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    SKPaint Brush(SKColor color, float strokeWidth)
    {
        shapePaint.Color = Tinted(color);
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    void SetMatrix(Matrix3x2 matrix)
    {
        Matrix = matrix;
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    void Pop(Matrix3x2 outerMatrix, Vector4 outerTint)
    {
        canvas.Restore();
        (Matrix, tint) = (outerMatrix, outerTint);
    }

    public readonly struct Layer(Painter painter, Matrix3x2 outerMatrix, Vector4 outerTint) : IDisposable
    {
        public void Dispose() => painter.Pop(outerMatrix, outerTint);
    }
}
