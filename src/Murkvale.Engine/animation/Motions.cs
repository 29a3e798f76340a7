/*
 * Builds endless motions as closures: a factory method captures its settings and returns a
 * function that changes one property of the rest pose. Nothing is stored between calls, so equal
 * times give equal poses.
 */
namespace Murkvale.Engine;

/// <summary>A pose for every moment of the stage's clock.</summary>
public delegate Pose Motion(double time);

/// <summary>The idle motions that keep a screen alive. Periods are in seconds.</summary>
public static class Motions
{
    public static Motion Bob(float height, float period, float phase = 0) =>
        time => Pose.Rest with { Offset = new Vector2(0, height * Wave(time, period, phase)) };

    public static Motion Pulse(float amount, float period) =>
        time => Pose.Rest with { Scale = new Vector2(1 + amount * Wave(time, period, 0)) };

    public static Motion Rock(float degrees, float period, float phase = 0) =>
        time => Pose.Rest with { Rotation = degrees * Wave(time, period, phase) };

    /// <summary>
    /// Keeps only the fraction of a turn: with a period of 4, time 5 gives 0.25, or 90 degrees.
    /// </summary>
    public static Motion Spin(float period) => time => Pose.Rest with { Rotation = (float)(time / period % 1 * 360) };

    public static Motion Shimmer(float faintest, float period, float phase = 0) =>
        time => Pose.Rest with { Alpha = float.Lerp(faintest, 1, (Wave(time, period, phase) + 1) / 2) };

    /// <summary>
    /// Phase counts in periods, not radians, so 0.25 starts the wave at its peak.
    /// </summary>
    static float Wave(double time, float period, float phase) => (float)Math.Sin((time / period + phase) * Math.Tau);
}
