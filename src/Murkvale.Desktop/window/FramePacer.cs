using System.Diagnostics;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>Holds the game at its frame rate by sleeping, whatever the display's own rate.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due;
    TimeSpan lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        var frame = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        // Oversleeping is made up for in the next frame, but a stall is not paid back with a burst of frames.
        var now = clock.Elapsed;
        due = (now - due > frame ? now : due) + frame;
        var elapsed = now - lastFrame;
        lastFrame = now;
        return elapsed.TotalSeconds;
    }
}
