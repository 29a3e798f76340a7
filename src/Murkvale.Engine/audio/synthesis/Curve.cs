namespace Murkvale.Engine;

/// <summary>A value that passes through evenly spaced points, by equal ratios as the ear hears pitch and loudness.</summary>
sealed class Curve(double[] points)
{
    public bool IsFlat => points.Length == 1;

    /// <summary>The value at a progress from 0 to 1; past 1 it stays at the last point.</summary>
    public double At(double progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        if (index >= points.Length - 1)
            return points[^1];
        return points[index] * Math.Pow(points[index + 1] / points[index], position - index);
    }
}
