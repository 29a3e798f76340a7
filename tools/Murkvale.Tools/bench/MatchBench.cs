using System.CommandLine;
using System.Diagnostics;
using Murkvale.Desktop;
using static Murkvale.Game.PUNManager;

namespace Murkvale.Tools;

/// <summary>
/// <c>bench match</c>: the longest frame of a whole match in the real window, and the memory after each of several.
/// </summary>
sealed class MatchBench : Command
{
    const double LongestFrameMs = 33;
    const double MostMegabytes = 450;

    /// <summary>The first matches fill the caches of pictures, so growth is counted over the second half.</summary>
    const double MostGrowthMegabytes = 10;

    /// <summary>A scene's load lasts until the loading screen has faded.</summary>
    const double SceneLoadSeconds = 0.5;

    /// <summary>Only the first match is timed. The others draw just often enough to show everything once.</summary>
    const int FramesToADrawing = 20;

    public MatchBench() : base("match", "Plays whole matches in the real window. It needs a display and some minutes.")
    {
        var matches = new Option<int>("--matches") { DefaultValueFactory = _ => 10 };
        Add(matches);
        SetAction(arguments =>
            BenchWindow.Run((window, pictures) => Run(Math.Max(1, arguments.GetValue(matches)), window, pictures)));
    }

    static bool Run(int matches, GameWindow window, PictureLibrary pictures)
    {
        using var world = new World { Pictures = pictures };
        var game = world.SignIn("mossback");
        NativeHeap.TrimAtSceneLoads(game.Game);
        var input = new WindowInput(window, game.Game);
        List<(double Ms, GAME_STEPS Step)> frames = [];
        List<double> megabytes = [];
        var (stepped, loadedAt) = (0, 0.0);
        world.GameStepped += _ =>
        {
            var isTimed = megabytes.Count == 0;
            if (!isTimed && ++stepped % FramesToADrawing != 0)
                return;
            var start = Stopwatch.GetTimestamp();
            input.Pump();
            window.Draw(game.Game);
            if (game.Get<LoadingScreen>().isShowing())
                loadedAt = game.Game.Time;
            if (isTimed && game.Match is { } match && game.Game.Time > loadedAt + SceneLoadSeconds)
                frames.Add(((game.LastStepTime + Stopwatch.GetElapsedTime(start)).TotalMilliseconds, match.currentGameStep));
        };

        while (megabytes.Count < matches)
        {
            PlayMatch(game);
            // These two are the script's records, which a real game does not keep.
            game.Log.Entries.Clear();
            game.Audio.Played.Clear();
            megabytes.Add(Environment.WorkingSet / 1e6);
            Console.WriteLine($"after match {megabytes.Count}: {megabytes[^1]:f0} MB");
        }

        var (longest, growth) = (frames.MaxBy(frame => frame.Ms), megabytes[^1] - megabytes[..((matches + 1) / 2)].Max());
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        foreach (var (index, frame) in frames.Index().Where(entry => entry.Item.Ms > LongestFrameMs))
            Console.WriteLine($"frame {index} took {frame.Ms:f1} ms in {frame.Step}");
        Console.WriteLine($"longest of {frames.Count} frames: {longest.Ms:f1} ms (target: at most {LongestFrameMs})");
        Console.WriteLine(
            $"memory: at most {peak:f0} MB (target: {MostMegabytes}), {growth:+0;-0} MB over the second half");
        return longest.Ms <= LongestFrameMs && peak <= MostMegabytes && growth <= MostGrowthMegabytes;
    }

    static void PlayMatch(HeadlessGame game)
    {
        var (world, hand) = (game.World, new ClawHand(game));
        game.TapWhenReady("Battle");
        while (Await(() => game.Match?.currentGameStep == GAME_STEPS.CLAW_MACHINE_STAGE))
        {
            hand.Perform(hand.PlayStage(5));
            if (!Await(() => game.Battle is not null))
                break;
            world.Run(2);
            if (game.Battle is not null)
                UseItemsAndSticker(game);
        }
        game.Tap("Results");
        if (game.Shows("Not Now"))
            game.Tap("Not Now");

        bool Await(Func<bool> condition)
        {
            world.RunUntil(() => condition() || (game.Match is null && game.Shows("Tap to continue")), within: 200);
            return condition();
        }
    }

    /// <summary>An item is tried on both sides, since only the right one takes it.</summary>
    static void UseItemsAndSticker(HeadlessGame game)
    {
        game.ShowSticker(0);
        for (var slot = 0; slot < 3; slot++)
        {
            foreach (var monster in game.Battle?.GetAllMonsters(includeDead: false) ?? [])
                game.Throw(slot, monster.monsterId);
        }
    }
}
