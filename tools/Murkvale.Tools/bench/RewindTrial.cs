/*
 * Stages the same duel with five seeds and times the one frame in which the battle is rebuilt
 * after the rival's late throw. The worst of the five has to stay under the target.
 */
using System.Diagnostics;
using static Murkvale.Rules.MONSTER_TYPE;

namespace Murkvale.Tools;

/// <summary>Times the frame, drawing included, in which a late throw rebuilds three against three at tick 300.</summary>
static class RewindTrial
{
    const double TargetMs = 16;
    const int Tick = 300;
    const int Trials = 5;
    const double Lateness = 1.5;

    /// <summary>Sturdy enough that all six still stand when overtime begins.</summary>
    static readonly Team Stayers =
        new([OWLBEAR, OWLBEAR, OWLBEAR], [ITEM_TYPE.BOMB], [RUNE_TYPE.HEALTH_BOOST, RUNE_TYPE.HEALTH_REGEN, RUNE_TYPE.LIFESTEAL]);

    public static bool Run(PictureLibrary pictures, Action<HeadlessGame> draw)
    {
        var times = Enumerable.Range(1, Trials).Select(seed => Measure(seed, pictures, draw)).ToList();
        Console.WriteLine(
            $"rewind at tick {Tick}: first {times[0]:f2} ms, worst of {Trials} {times.Max():f2} ms (target: under {TargetMs})");
        return times.Max() < TargetMs;
    }

    static double Measure(int seed, PictureLibrary pictures, Action<HeadlessGame> draw)
    {
        using var world = new World(seed) { Pictures = pictures };
        var duel = Duel.Start(world, Stayers, Stayers);
        var game = duel.Game;
        // Stops short of the tick by as many ticks as the throw is late.
        duel.RunToTick(Tick - (int)(Lateness * BattleSimulation.TicksPerSecond));
        duel.RivalThrowsLate(0, game.MonsterId(0), Lateness);
        // Waits for three drawings in a row with no picture pending, and a busy one starts the
        // count again. Otherwise the loading of pictures would be timed as well.
        for (var settled = 0; settled < 3; settled = pictures.IsBusy ? 0 : settled + 1)
            draw(game);

        duel.AwaitRewind();
        var start = Stopwatch.GetTimestamp();
        draw(game);
        // The step has already run inside AwaitRewind, before the clock started, so its own time
        // is added to that of the drawing.
        var frame = game.LastStepTime + Stopwatch.GetElapsedTime(start);
        // A smaller or earlier battle would be cheaper to rebuild and make the time look too good.
        if (game.Battle is not { currentTick: >= Tick, playerAMonsters.Count: 3, playerBMonsters.Count: 3 })
            throw new InvalidOperationException($"The battle was no longer three against three at tick {Tick}.");
        return frame.TotalMilliseconds;
    }
}
