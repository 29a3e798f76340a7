/*
 * Measures how fast battles play and whether ticks in which nothing happens allocate memory. The
 * battles come from a file or from a seeded generator. Run plays the whole list over and over,
 * first for a warm-up whose rate is dropped and then for the measured rate. After that it steps
 * each battle once more, tick by tick, to collect the allocations. The exit code is 0 only when
 * both targets are met.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Murkvale.Tools;

/// <summary><c>bench battles</c>: battles set up and played in a second on one core, and what quiet ticks allocate.</summary>
public sealed class BattlesBench : Command
{
    const int TargetPerSecond = 10_000;
    const int RandomBattles = 300;

    /// <summary>Pinned to one core, the runtime takes several seconds to optimise the hot code.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(6);
    static readonly TimeSpan Measured = TimeSpan.FromSeconds(3);

    readonly Option<FileInfo> cases = new Option<FileInfo>("--cases")
    {
        Description = "Battles in the form that replay reads, in place of random ones.",
        HelpName = "FILE",
    }.AcceptExistingOnly();

    public BattlesBench() : base("battles", $"Plays battles on one core; the target is {TargetPerSecond:N0} a second.")
    {
        Add(cases);
        SetAction(parsed => Run(Load(parsed.GetValue(cases))));
    }

    static List<BattleCase> Load(FileInfo? file)
    {
        if (file != null) return [.. File.ReadLines(file.FullName).Where(line => line != "").Select(BattleCase.Parse)];
        // One generator with a fixed seed draws the whole list, so runs with the same drawing
        // rules play the same battles.
        var random = new GameRandom(1);
        return [.. Enumerable.Range(0, RandomBattles).Select(_ => BattleCase.Draw(random))];
    }

    static int Run(List<BattleCase> battles)
    {
        BattlesPerSecond(battles, WarmUp);
        var perSecond = BattlesPerSecond(battles, Measured);
        // The list is needed because the iterator is lazy: taking its sum and its count directly
        // would play the battles again each time.
        var quiet = battles.SelectMany(BytesOfQuietTicks).ToList();

        Console.WriteLine($"{perSecond:N0} battles a second (target {TargetPerSecond:N0})");
        Console.WriteLine($"{quiet.Sum():N0} bytes allocated in {quiet.Count:N0} ticks in which nothing happened (target 0)");
        return perSecond >= TargetPerSecond && quiet.Sum() == 0 ? 0 : 1;
    }

    static double BattlesPerSecond(List<BattleCase> battles, TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        var played = 0;
        // The clock is read only between passes over the whole list, so a run overshoots its
        // duration. Dividing by the real time allows for that: 30,000 battles in 3.02 s are 9,934
        // a second.
        for (; clock.Elapsed < duration; played += battles.Count) battles.ForEach(battle => battle.Play());
        return played / clock.Elapsed.TotalSeconds;
    }

    static IEnumerable<long> BytesOfQuietTicks(BattleCase battleCase)
    {
        var battle = new BattleSimulation();
        battle.InitializeSimulated(battleCase.ToInput());
        // A call that does not move currentTick on by exactly one ends the loop.
        for (var tick = 0; tick == battle.currentTick && tick < BattleSimulation.TickLimit; tick++)
        {
            // Fingerprints allocate strings themselves, so both are taken outside the two readings
            // of the allocation counter.
            var before = Fingerprint(battle);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            battle.TickRealTime();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (battle.currentTick > tick && Fingerprint(battle) == before) yield return allocated;
        }
    }

    /// <summary>Differs after any tick in which something happened.</summary>
    static string Fingerprint(BattleSimulation battle) => string.Join(' ',
    [
        .. battle.GetAllMonsters(includeDead: true).Select(Fingerprint),
        .. battle.playerAItemInputs.Concat(battle.playerBItemInputs)
            .Select(item => $"{item.used},{item.used && item.tick < battle.currentTick}"),
    ]);

    static string Fingerprint(Sim sim)
    {
        var isCasting = sim.currentAction == Sim.ACTION_TYPE.ABILITY;
        // Turns true on the tick that executes the ability, even if no health changes: with a
        // start at 40 and 10 ticks to execute, that is tick 50.
        var hasCast = isCasting && sim.currentTick >= sim.startActionTick + sim.timings.abilityExecuteTicks;
        return string.Join(',', sim.currentHealth, sim.currentMana, sim.currentRage, sim.simSeed, sim.startActionTick,
            isCasting, hasCast, sim.isRemoved, string.Join('+', sim.statChanges.Select(change => change.id)));
    }
}
