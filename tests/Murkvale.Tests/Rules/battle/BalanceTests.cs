/*
 * Runs the balance command in memory and checks that its printed tallies add up to the number of
 * battles.
 */
using System.CommandLine;
using Murkvale.Desktop;

namespace Murkvale.Tests;

public sealed class BalanceTests
{
    [Theory]
    [InlineData("--battles 100", 16, 1, "honestBoost", "bloodDefense")]
    [InlineData("--battles 100 --monsters", 13, 3, "bat wins", "toad wins")]
    public void Every_battle_is_a_tie_or_counts_for_its_winner(
        string arguments, int tallies, int winsPerBattle, string first, string last)
    {
        var output = new StringWriter();

        Assert.Equal(0, new BalanceCommand().Parse(arguments).Invoke(new InvocationConfiguration { Output = output }));

        // The last line holds the ties and the rest the wins: with --monsters, 10 ties would leave
        // 90 decided battles and 270 wins.
        var lines = output.ToString().TrimEnd().Split(Environment.NewLine).Select(line => line.Split(": ")).ToList();
        var (wins, ties) = (lines[..^1], int.Parse(lines[^1][1]));
        Assert.Equal((tallies, first, last), (wins.Count, wins[0][0], wins[^1][0]));
        Assert.Equal((100 - ties) * winsPerBattle, wins.Sum(line => int.Parse(line[1])));
    }
}
