namespace Murkvale.Server;

/// <summary>A profile's timers are moments, in milliseconds since 1970.</summary>
static class UnlockTimes
{
    public static double After(this TimeProvider time, TimeSpan wait) => (time.GetUtcNow() + wait).ToUnixTimeMilliseconds();

    public static bool HasReached(this TimeProvider time, double unlockTime) =>
        time.GetUtcNow().ToUnixTimeMilliseconds() >= unlockTime;
}
