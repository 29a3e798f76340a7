namespace Murkvale.Tests;
/// <summary>Measures of one channel of sound.</summary>
static class Waveform
{
    public static float Peak(this float[] samples) => Math.Max(samples.Max(), -samples.Min());
    public static double Decibels(this float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
    /// <summary>The biggest jump from one sample to the next, which is what a click is.</summary>
    public static float Steepest(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
