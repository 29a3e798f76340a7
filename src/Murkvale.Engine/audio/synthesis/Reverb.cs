namespace Murkvale.Engine;

/// <summary>A stone room: echoes that darken as they circle, smeared until no single one stands out.</summary>
static class Reverb
{
    const double Darkening = 0.25;
    const double Smear = 0.6;

    // Delays in samples. They share no factor, or their echoes would fall together and ring.
    static ReadOnlySpan<int> EchoDelays => [809, 877, 983, 1069, 1181, 1297];
    static ReadOnlySpan<int> SmearDelays => [401, 251, 113];

    /// <summary>Adds the room's answer to a channel. Each ear's <paramref name="spread"/> differs, which makes it wide.</summary>
    public static void Add(float[] channel, float[] send, double seconds, int spread)
    {
        var room = new float[send.Length];
        var echo = new float[send.Length];
        foreach (var length in EchoDelays)
        {
            var delay = length + spread;
            var feedback = Signal.Decayed(Signal.Seconds(delay) / seconds);
            send.CopyTo(echo, 0);
            for (var start = delay + 1; start < echo.Length; start += delay)
            {
                Signal.Add(echo.AsSpan(start), echo.AsSpan(start - delay, delay), feedback * (1 - Darkening));
                Signal.Add(echo.AsSpan(start), echo.AsSpan(start - delay - 1, delay), feedback * Darkening);
            }

            Signal.Add(From(room, delay), echo, Math.Sqrt((1 - feedback * feedback) / EchoDelays.Length));
        }

        foreach (var delay in SmearDelays)
            AllPass(room, echo, delay + spread);
        Signal.Add(channel, room, 1);
    }

    static void AllPass(float[] samples, float[] scratch, int delay)
    {
        for (var start = delay; start < samples.Length; start += delay)
            Signal.Add(samples.AsSpan(start), samples.AsSpan(start - delay, delay), Smear);
        samples.CopyTo(scratch, 0);
        Signal.Scale(samples, -Smear);
        Signal.Add(From(samples, delay), scratch, 1);
    }

    static Span<float> From(float[] samples, int start) => samples.AsSpan(Math.Min(start, samples.Length));
}
