/*
 * Runs a range of consecutive seeds as independent soak matches in parallel and sums up what
 * happened in them. Each seed gets its own SoakMatch, and so its own world and clock; the threads
 * share just the failure queue, the tally and the counter, which are made for concurrent use. A
 * failing match is printed and remembered while the others go on, and any failure makes the exit
 * code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Murkvale.Tools;

/// <summary><c>soak</c>: many whole matches under bad conditions, each of which repeats exactly from its seed.</summary>
sealed class SoakCommand : Command
{
    const int ProgressInterval = 50;

    /// <summary>
    /// To replay a single failure, pass its seed here with --matches 1, and --logs to see what the
    /// games wrote.
    /// </summary>
    readonly Option<int> seed =
        new("--seed") { Description = "The first match's seed; the others count up.", DefaultValueFactory = _ => 1 };
    readonly Option<int> matches = new("--matches") { Description = "How many to play.", DefaultValueFactory = _ => 100 };
    readonly Option<int> jobs =
        new("--jobs") { Description = "How many at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
    readonly Option<bool> logs = new("--logs") { Description = "Prints the games' logs of a match that fails." };

    public SoakCommand()
        : base("soak", "Plays whole matches by touches, with delays, stalls and lost players, and checks how they end.")
    {
        Add(seed);
        Add(matches);
        Add(jobs);
        Add(logs);
        SetAction(parsed => Soak(parsed.GetValue(seed), parsed.GetValue(matches), parsed.GetValue(jobs), parsed.GetValue(logs)));
    }

    static int Soak(int firstSeed, int count, int jobs, bool printsLogs)
    {
        var watch = Stopwatch.StartNew();
        ConcurrentQueue<int> failed = [];
        ConcurrentDictionary<string, int> tally = [];
        var played = 0;
        // Without buffering a thread takes one seed at a time, so a long match does not hold back
        // seeds that an idle thread could play.
        var seeds = Partitioner.Create(Enumerable.Range(firstSeed, count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            using var match = new SoakMatch(seed);
            try
            {
                match.Play();
            }
            catch (Exception failure)
            {
                failed.Enqueue(seed);
                Console.WriteLine($"{(printsLogs ? match.Logs : "")}\nseed {seed} FAILED ({match}): {failure}");
            }
            // Failed matches are counted too. A match may list the same entry twice, as with two
            // pauses, and the values add up.
            foreach (var (what, times) in match.Tally())
                tally.AddOrUpdate(what, times, (_, before) => before + times);
            // Each thread gets a different number from the increment, so a multiple of 50 is
            // reported once.
            if (Interlocked.Increment(ref played) is var number && number % ProgressInterval == 0)
                Console.WriteLine($"{number} played, {failed.Count} failed, {watch.Elapsed.TotalSeconds:0} s");
        });

        foreach (var (what, times) in tally.OrderBy(entry => entry.Key))
            Console.WriteLine($"{times,8} {what}");
        Console.WriteLine($"{count} matches from seed {firstSeed} in {watch.Elapsed.TotalSeconds:0} s: "
            + (failed.IsEmpty ? "all passed" : $"FAILED for seeds {string.Join(' ', failed.Order())}"));
        return failed.IsEmpty ? 0 : 1;
    }
}
