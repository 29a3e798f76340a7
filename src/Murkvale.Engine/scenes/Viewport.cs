namespace Murkvale.Engine;

/// <summary>How the picture lies in a surface of pixels: as large as fits, and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>The size of the picture in design units.</summary>
    public static readonly Vector2 Picture = new(540, 960);

    /// <summary>Pixels to a design unit.</summary>
    public float Scale => MathF.Min(Width / Picture.X, Height / Picture.Y);

    public Vector2 Centre => new Vector2(Width, Height) / 2;

    public Vector2 ToDesign(Vector2 pixel) => (pixel - Centre) / Scale;
}
