/*
 * Plays one battle for each input line and writes its result before reading the next, so earlier
 * results stand even if a later line is bad.
 */
using System.CommandLine;
using System.Text.Json;

namespace Murkvale.Tools;

/// <summary><c>replay</c>: shows whether a change to the rules has changed how battles end.</summary>
public sealed class ReplayCommand : Command
{
    public ReplayCommand() : base("replay", "Reads battles from standard input, one JSON line each, and prints their results.") =>
        SetAction(_ => Replay(Console.In, Console.Out, Console.Error));

    public static int Replay(TextReader battles, TextWriter results, TextWriter errors)
    {
        for (var number = 1; battles.ReadLine() is { } line; number++)
        {
            // Blank lines give no result but are still counted, so an error names the line as an
            // editor numbers it.
            if (string.IsNullOrWhiteSpace(line)) continue;
            try
            {
                results.WriteLine(BattleCase.DescribeResult(BattleCase.Parse(line).Play()));
            }
            catch (Exception bad) when (bad is JsonException or FormatException or KeyNotFoundException or ArgumentException)
            {
                // The first bad line ends the replay with exit code 1, and the lines after it are
                // not read.
                errors.WriteLine($"Line {number} is not a battle: {bad.Message}");
                return 1;
            }
        }

        return 0;
    }
}
