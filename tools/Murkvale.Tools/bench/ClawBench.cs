/*
 * Puts the claw through three experiments: drops on each kind of prize lying alone, aimed drops
 * into a fresh fill, and drops with wild steering. The drops are divided into seeded series that
 * run in parallel, and each series has a ClawTrial of its own, so no game is shared between
 * threads. The exit code is 0 only when the worst catch rate, the mean haul and the absence of
 * mishaps all meet their targets.
 */
using System.CommandLine;

namespace Murkvale.Tools;

/// <summary><c>bench claw</c>: how often an aimed drop catches, and what wild steering can break.</summary>
public sealed class ClawBench : Command
{
    const double LeastCatchRate = 0.9, FewestPrizes = 1.0, MostPrizes = 1.6;

    /// <summary>Trials are split into this many series, each with a seed of its own, which run side by side.</summary>
    const int Series = 20;

    public ClawBench() : base("claw", "How well the claw catches, and whether it can be broken.")
    {
        var lone = new Option<int>("--lone") { Description = "Drops a prize and place.", DefaultValueFactory = _ => 60 };
        var fresh = new Option<int>("--fresh") { Description = "Aimed drops into a fresh fill.", DefaultValueFactory = _ => 400 };
        var wild = new Option<int>("--wild") { Description = "Drops with wild steering.", DefaultValueFactory = _ => 2000 };
        Options.Add(lone);
        Options.Add(fresh);
        Options.Add(wild);
        SetAction(line => Run(line.GetValue(lone), line.GetValue(fresh), line.GetValue(wild)) ? 0 : 1);
    }

    static bool Run(int loneDrops, int freshDrops, int wildDrops)
    {
        // AsOrdered keeps the table in the order of the templates, whichever finishes first. The
        // index gives each prize its own seed, and 1000 is added for the wall.
        var rates = PrizeTemplate.All.Index().AsParallel().AsOrdered().Select(entry => (
            entry.Item.Prefab,
            Floor: CatchRate(entry.Item.Prefab, atWall: false, loneDrops, seed: entry.Index),
            Wall: CatchRate(entry.Item.Prefab, atWall: true, loneDrops, seed: entry.Index + 1000))).ToList();
        foreach (var (prefab, floor, wall) in rates)
            Console.WriteLine($"{prefab,-44} floor {floor,5:p0}   wall {wall,5:p0}");

        // A prize is judged by its weaker place: 95% on the floor and 85% at the wall count as 85%
        // and miss the target, though their mean is 90%.
        var worst = rates.MinBy(rate => Math.Min(rate.Floor, rate.Wall));
        var worstRate = Math.Min(worst.Floor, worst.Wall);
        var hauls = Repeat(freshDrops, trial => trial.CatchFromFreshFill());
        var mishaps = Repeat(wildDrops, trial => trial.SteerWildly());
        Console.WriteLine($"lone prize: {rates.Average(rate => (rate.Floor + rate.Wall) / 2):p1} caught; "
            + $"the worst {worstRate:p0}, {worst.Prefab} (target {LeastCatchRate:p0})");
        Console.WriteLine($"fresh fill: {hauls.Average():f2} prizes a drop, {hauls.Average(haul => haul == 0 ? 1 : 0):p0} of "
            + $"{hauls.Count} drops empty (target {FewestPrizes:f1} to {MostPrizes:f1})");
        Console.WriteLine($"wild steering: in {mishaps.Count} drops {Count(ClawTrial.Mishap.PrizeEscaped)} prizes escaped, "
            + $"{Count(ClawTrial.Mishap.PrizeOutOfReach)} stayed out of reach, "
            + $"the claw stayed away {Count(ClawTrial.Mishap.ClawNotHome)} times (target 0)");
        return worstRate >= LeastCatchRate && hauls.Average() is >= FewestPrizes and <= MostPrizes
            && Count(ClawTrial.Mishap.None) == mishaps.Count;

        int Count(ClawTrial.Mishap kind) => mishaps.Count(mishap => mishap == kind);
    }

    /// <summary>
    /// Needs at least one drop, since Average throws on an empty list.
    /// </summary>
    static double CatchRate(PrefabPath prefab, bool atWall, int drops, int seed) =>
        Repeat(seed, drops, trial => trial.CatchAlone(prefab, atWall) ? 1 : 0).Average();

    /// <summary>
    /// Adding the seed before dividing spreads the remainder, so the shares add up to drops: of 45,
    /// series 0 to 14 get 2 each and series 15 to 19 get 3.
    /// </summary>
    static List<T> Repeat<T>(int drops, Func<ClawTrial, T> drop) =>
        [.. ParallelEnumerable.Range(0, Series).SelectMany(seed => Repeat(seed, (drops + seed) / Series, drop))];

    static List<T> Repeat<T>(int seed, int drops, Func<ClawTrial, T> drop)
    {
        using var trial = new ClawTrial(seed);
        // The drops run in turn on one trial, which carries its stage and random state along. The
        // list is complete before the trial is disposed.
        return [.. Enumerable.Range(0, drops).Select(_ => drop(trial))];
    }
}
