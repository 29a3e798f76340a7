/*
 * Collects rules log messages in one list, in order and without their level.
 */
namespace Murkvale.Tests;

sealed class ListedRulesLog : IRulesLog
{
    public List<string> Lines { get; } = [];

    public void Info(string message) => Lines.Add(message);

    public void Warning(string message) => Lines.Add(message);

    public void Error(string message) => Lines.Add(message);
}
