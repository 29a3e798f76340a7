/*
 * Plays random battles through one TestBattleManager and prints which cards, or which monsters,
 * won. Run makes a Report, hands it to the harness as its log, plays the battles, then asks the
 * harness for its tally, so one harness must serve the whole run. Results go to the command's
 * output, while progress and warnings go to standard error and stay out of a redirected result.
 */
using System.CommandLine;
using Murkvale.Rules;

namespace Murkvale.Desktop;

/// <summary><c>murkvale balance</c>: which cards, or which monsters, win random battles most often.</summary>
public sealed class BalanceCommand : Command
{
    const int DefaultBattles = 10_000;
    const int BattlesPerProgressLine = 5_000;

    readonly Option<int> battles = new("--battles")
    {
        Description = "How many battles to play.",
        HelpName = "N",
        DefaultValueFactory = _ => DefaultBattles,
        CustomParser = argument =>
        {
            var text = argument.Tokens[0].Value;
            // Text that overflows an int fails here like any other non-number, and 0 is accepted
            // and plays nothing.
            if (int.TryParse(text, out var count) && count >= 0) return count;
            argument.AddError($"'{text}' is not a number of battles.");
            return 0;
        },
    };

    readonly Option<bool> monsters = new("--monsters") { Description = "Tally the winning monsters instead of the cards." };

    public BalanceCommand() : base("balance", "Plays random battles and prints how often each card or monster won.")
    {
        Add(battles);
        Add(monsters);
        SetAction(parsed => Run(parsed.GetValue(battles), parsed.GetValue(monsters), parsed.InvocationConfiguration.Output));
    }

    static void Run(int battles, bool tallyMonsters, TextWriter output)
    {
        var report = new Report(output);
        var harness = new TestBattleManager(new GameRandom(Random.Shared.NextInt64()), report);
        var showProgress = !Console.IsErrorRedirected && battles > BattlesPerProgressLine;
        for (var played = 1; played <= battles; played++)
        {
            if (tallyMonsters) harness.Test1();
            else harness.Test2();
            // With 12,000 battles this writes at 5,000, 10,000 and 12,000; the second test is what
            // shows the final count.
            if (showProgress && (played % BattlesPerProgressLine == 0 || played == battles))
            {
                Console.Error.Write($"\r{played:N0} of {battles:N0} battles");
            }
        }

        // The progress line only returns to its own start, so it must be ended before anything
        // else is printed.
        if (showProgress) Console.Error.WriteLine();
        if (tallyMonsters) harness.DebugLogWins1();
        else harness.DebugLogWins2();
        output.WriteLine($"ties: {report.Ties}");
    }

    /// <summary>Prints the harness's log, except that ties are counted: a long run has thousands.</summary>
    sealed class Report(TextWriter output) : IRulesLog
    {
        public int Ties { get; private set; }

        public void Info(string message)
        {
            // Ties are recognised by their exact text, so the harness must log TieMessage
            // unaltered to be counted.
            if (message == TestBattleManager.TieMessage) Ties++;
            else output.WriteLine(message);
        }

        public void Warning(string message) => Console.Error.WriteLine(message);

        public void Error(string message) => Console.Error.WriteLine(message);
    }
}
