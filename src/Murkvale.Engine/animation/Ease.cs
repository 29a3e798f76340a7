/*
 * Easing curves that turn progress, clamped to between 0 and 1, into a blend factor running from 0
 * to 1.
 */
namespace Murkvale.Engine;

public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and comes back.</summary>
    Back,

    /// <summary>Jumps at the end.</summary>
    Step,
}

public static class Easing
{
    const float Overshoot = 1.9f;

    public static float At(this Ease ease, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        var left = 1 - t;
        // Back passes 1 on its way: t = 0.5 gives 1 - 2.9 * 0.125 + 1.9 * 0.25 = 1.1125.
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t * t,
            Ease.Out => 1 - left * left * left,
            Ease.Back => 1 - (Overshoot + 1) * left * left * left + Overshoot * left * left,
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };
    }
}
