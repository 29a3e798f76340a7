using System.CommandLine;
using System.Diagnostics;
using Murkvale.Desktop;

namespace Murkvale.Tools;

/// <summary><c>bench frames</c>: what a frame costs in the real window, on every screen that the gallery's tours reach.</summary>
sealed class FramesBench : Command
{
    const double MedianTargetMs = 6;
    const double P99TargetMs = 16.7;
    const int FramesPerScreen = 120;

    public FramesBench() : base("frames", "Times the step and the drawing of frames in the real window. It needs a display.")
    {
        var only = new Option<string[]>("--only") { Description = "The name of a tour. May be repeated." };
        only.AcceptOnlyFromAmong([.. Tour.All.Select(tour => tour.Name)]);
        Add(only);
        SetAction(arguments =>
        {
            var names = arguments.GetValue(only);
            var tours = Tour.All.Where(tour => names is not { Length: > 0 } || names.Contains(tour.Name));
            return BenchWindow.Run((window, pictures) => Run(tours, window, pictures));
        });
    }

    static bool Run(IEnumerable<Tour> tours, GameWindow window, PictureLibrary pictures)
    {
        Console.WriteLine($"{"milliseconds a frame",-44}{"step",8}{"median",8}{"p99",8}");

        List<Screen> screens = [];
        foreach (var tour in tours)
        {
            for (var index = 0; Visit(tour, index, pictures, window) is { } screen; index++)
            {
                screens.Add(screen);
                var verdict = screen.MeetsTargets ? "" : "  MISSED";
                Console.WriteLine($"{screen.Name,-44}{screen.Step,8:f2}{screen.Median,8:f2}{screen.P99,8:f2}{verdict}");
            }
        }

        var rewindIsQuick = RewindTrial.Run(pictures, game => window.Draw(game.Game));
        var (slowest, jerkiest) = (screens.MaxBy(screen => screen.Median)!, screens.MaxBy(screen => screen.P99)!);
        Console.WriteLine($"worst median: {slowest.Median:f2} ms on {slowest.Name} (target: at most {MedianTargetMs})");
        Console.WriteLine($"worst 99th percentile: {jerkiest.P99:f2} ms on {jerkiest.Name} (target: under {P99TargetMs})");
        Console.WriteLine($"{screens.Count(screen => screen.MeetsTargets)} of {screens.Count} screens meet both targets");
        return rewindIsQuick && screens.TrueForAll(screen => screen.MeetsTargets);
    }

    /// <summary>
    /// Times one screen of a tour, or gives null when it has no more. Staying on a screen lets the game run on, which would
    /// derail the rest of the tour, so each screen gets a fresh walk that ends there.
    /// </summary>
    static Screen? Visit(Tour tour, int index, PictureLibrary pictures, GameWindow window)
    {
        using var world = new World { Pictures = pictures };
        var passed = 0;
        try
        {
            tour.Play(world, (game, name) =>
            {
                if (passed++ == index)
                    throw new Arrival(Measure($"{tour.Name}/{name}", game, window));
            });
            return null;
        }
        catch (Arrival arrival)
        {
            return arrival.Screen;
        }
    }

    static Screen Measure(string name, HeadlessGame game, GameWindow window)
    {
        // The walk here drew nothing, and a screen whose pictures are still missing would seem cheap.
        for (var settled = 0; settled < 3; settled = game.Game.Pictures.IsBusy ? 0 : settled + 1)
            window.Draw(game.Game);

        var input = new WindowInput(window, game.Game);
        var (steps, frames) = (new double[FramesPerScreen], new double[FramesPerScreen]);
        for (var i = 0; i < FramesPerScreen; i++)
        {
            // The world also steps the server and the other players' games, which are no part of this player's frame.
            game.World.Step();
            var start = Stopwatch.GetTimestamp();
            input.Pump();
            window.Draw(game.Game);
            steps[i] = game.LastStepTime.TotalMilliseconds;
            frames[i] = steps[i] + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return new Screen(name, Percentile(steps, 0.5), Percentile(frames, 0.5), Percentile(frames, 0.99));
    }

    static double Percentile(double[] values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Length * share) - 1);

    sealed record Screen(string Name, double Step, double Median, double P99)
    {
        public bool MeetsTargets => Median <= MedianTargetMs && P99 < P99TargetMs;
    }

    /// <summary>Ends a tour at the screen that was wanted.</summary>
    sealed class Arrival(Screen screen) : Exception
    {
        public Screen Screen => screen;
    }
}
