using System.Diagnostics;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>Holds the game at 60 frames a second by sleeping, whatever the display's own rate.</summary>
sealed class FramePacer
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    readonly Stopwatch _clock = Stopwatch.StartNew();
    TimeSpan _due;
    TimeSpan _lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public double WaitForFrame()
    {
        var early = _due - _clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        // Oversleeping is made up for in the next frame, but a stall is not paid back with a burst of frames.
        var now = _clock.Elapsed;
        _due = (now - _due > Frame ? now : _due) + Frame;
        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return elapsed.TotalSeconds;
    }
}
