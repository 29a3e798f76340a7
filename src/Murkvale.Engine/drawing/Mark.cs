namespace Murkvale.Engine;

/// <summary>One shape or image of a frame, with all that decides its pixels.</summary>
readonly record struct Mark(Matrix3x2 Matrix, SKRect Place, SKColor Color)
{
    /// <summary>None for a rounded rectangle.</summary>
    public SKImage? Image { get; init; }

    /// <summary>The pixels of the image that are shown, unless it is all of them.</summary>
    public SKRect? Source { get; init; }

    public bool IsSilhouette { get; init; }

    public float Radius { get; init; }

    /// <summary>0 fills the shape.</summary>
    public float StrokeWidth { get; init; }

    /// <summary>The pixels that it may touch.</summary>
    public SKRectI Reach { get; init; }

    /// <summary>The pixels outside which it is cut off.</summary>
    public SKRectI Clip { get; init; }

    /// <summary>
    /// An image shows only where this one is opaque. Its matrix leads to the surface's pixels, like the mark's.
    /// </summary>
    public (Raster Shape, Matrix3x2 Matrix)? Mask { get; init; }

    /// <summary>Equal for two marks that leave the same pixels.</summary>
    public int Fingerprint => HashCode.Combine(
        Matrix, Place, Color, (Image?.UniqueId, Source, IsSilhouette), (Radius, StrokeWidth), Clip,
        Mask?.Matrix, Mask?.Shape.Image.UniqueId);
}
