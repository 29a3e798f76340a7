/*
 * Folds scale, turn and shift into one matrix and blends two poses field by field; opacity stays
 * outside the matrix, so whoever paints must apply it.
 */
namespace Murkvale.Engine;

/// <summary>A shift, a clockwise turn in degrees, a scale and an opacity.</summary>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha = 1)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One);

    public Matrix3x2 Matrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            // Points are row vectors here: they are scaled, then turned, then shifted, so the
            // offset itself is neither scaled nor turned.
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Offset.X, Offset.Y);
        }
    }

    public static Pose Lerp(Pose from, Pose to, float amount) => new(
        Vector2.Lerp(from.Offset, to.Offset, amount),
        float.Lerp(from.Rotation, to.Rotation, amount),
        Vector2.Lerp(from.Scale, to.Scale, amount),
        float.Lerp(from.Alpha, to.Alpha, amount));
}
