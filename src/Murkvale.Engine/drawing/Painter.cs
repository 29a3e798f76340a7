namespace Murkvale.Engine;

/// <summary>Puts marks on a frame in a node's own coordinates, under the tint, opacity and clip of the nodes above it.</summary>
public sealed class Painter
{
    /// <summary>Small pictures turn and glide between pixels, and stay crisp only with some detail to spare.</summary>
    const float SpareDetail = 1.3f;
    const float LargePicture = 260;

    readonly Frame frame;
    State state;

    internal Painter(Frame frame, SKRectI surface, PictureLibrary pictures, float pixelScale)
    {
        this.frame = frame;
        state = new State(Matrix3x2.Identity, Vector4.One, surface, null);
        Pictures = pictures;
        PixelScale = pixelScale;
    }

    /// <summary>From the current coordinates to the surface's pixels.</summary>
    public Matrix3x2 Matrix => state.Matrix;

    /// <summary>Pixels to a design unit at a node that is not scaled.</summary>
    public float PixelScale { get; }

    /// <summary>Pixels to a unit of the current coordinates.</summary>
    public float CurrentScale =>
        MathF.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    internal PictureLibrary Pictures { get; }

    /// <summary>Transforms and tints what follows, until the layer is disposed. Clips and masks end with it too.</summary>
    public Layer Push(Matrix3x2 transform, SKColor? color = null, float alpha = 1)
    {
        var layer = new Layer(this);
        var tint = state.Tint * ToVector(color ?? SKColors.White) * new Vector4(1, 1, 1, Math.Clamp(alpha, 0, 1));
        state = state with { Matrix = transform * Matrix, Tint = tint };
        return layer;
    }

    public bool IsInView(SKRect rect) => PixelsOf(rect).IntersectsWith(state.Clip);

    /// <summary>Cuts drawing off at an upright rectangle, and answers whether any of it is in view.</summary>
    public bool Clip(SKRect rect)
    {
        state = state with { Clip = SKRectI.Intersect(state.Clip, SKRectI.Round(PixelsOf(rect))) };
        return state.Clip is { Width: > 0, Height: > 0 };
    }

    public void RoundRect(SKRect rect, float radius, SKColor color) => RoundRectOutline(rect, radius, color, width: 0);

    public void RoundRectOutline(SKRect rect, float radius, SKColor color, float width) =>
        Add(new Mark(Matrix, rect, Tinted(color)) { Radius = radius, StrokeWidth = width });

    public void Circle(Vector2 centre, float radius, SKColor color) =>
        RoundRect(Rects.Around(centre, new Vector2(2 * radius)), radius, color);

    /// <summary>Draws the still picture at an asset path, as large as fits into a rectangle unless it is stretched.</summary>
    public void Picture(string path, SKRect place, bool stretch = false, bool silhouette = false)
    {
        var picture = Pictures.Get(path);
        var room = new Vector2(place.Width, place.Height);
        var size = stretch ? room : picture.Size * picture.ScaleToFit(room);
        var fit = MathF.Max(size.X / picture.Size.X, size.Y / picture.Size.Y);
        if (fit <= 0 || picture.Still.At(DetailFor(fit, picture.Size), false) is not { } raster)
            return;
        var covered = new Vector2(raster.Place.Width, raster.Place.Height) / picture.Size * size;
        Image(raster.Image, SKRect.Create(place.MidX - size.X / 2, place.MidY - size.Y / 2, covered.X, covered.Y), silhouette);
    }

    /// <summary>
    /// Pixels to a unit of a picture. It moves in steps, so that a tween does not rasterise anew in every frame.
    /// </summary>
    internal float DetailFor(float fit, Vector2 pictureSize)
    {
        var detail = fit * PixelScale * MathF.Max(1, MathF.Ceiling(CurrentScale / PixelScale - 0.4f));
        var isLarge = fit * MathF.Max(pictureSize.X, pictureSize.Y) >= LargePicture;
        return isLarge ? detail : MathF.Pow(2, MathF.Round(MathF.Log2(detail * SpareDetail) * 3) / 3);
    }

    internal void Mask(Raster mask, Matrix3x2 transform) => state = state with { Mask = (mask, transform * Matrix) };

    internal void Image(SKImage image, SKRect place, bool silhouette = false, SKRect? source = null) =>
        Add(new Mark(Matrix, place, Tinted(SKColors.White)) { Image = image, Source = source, IsSilhouette = silhouette });

    static Vector4 ToVector(SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    SKColor Tinted(SKColor color)
    {
        var bytes = Vector4.Round(ToVector(color) * state.Tint * 255);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    SKRect PixelsOf(SKRect rect)
    {
        var centre = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), Matrix);
        var across = Vector2.Abs(new Vector2(Matrix.M11, Matrix.M12) * rect.Width);
        var down = Vector2.Abs(new Vector2(Matrix.M21, Matrix.M22) * rect.Height);
        return Rects.Around(centre, across + down);
    }

    void Add(Mark mark)
    {
        const float SmoothedEdge = 2;
        var inked = PixelsOf(SKRect.Inflate(mark.Place.Standardized, mark.StrokeWidth, mark.StrokeWidth));
        var reach = SKRect.Intersect(SKRect.Inflate(inked, SmoothedEdge, SmoothedEdge), state.Clip);
        if (mark.Color.Alpha > 0 && reach is { Width: > 0, Height: > 0 })
            frame.Add(mark with { Reach = SKRectI.Ceiling(reach, outwards: true), Clip = state.Clip, Mask = state.Mask });
    }

    public readonly struct Layer(Painter painter) : IDisposable
    {
        readonly State outer = painter.state;

        public void Dispose() => painter.state = outer;
    }

    readonly record struct State(Matrix3x2 Matrix, Vector4 Tint, SKRectI Clip, (Raster, Matrix3x2)? Mask);
}
