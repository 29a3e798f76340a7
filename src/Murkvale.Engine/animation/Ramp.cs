namespace Murkvale.Engine;

public static class Ramp
{
    /// <summary>How far a value has come from one number toward another, held between 0 and 1.</summary>
    public static float Between(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);
}
