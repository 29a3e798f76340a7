/*
 * Keeps each entry of every level in order, stamped with the virtual clock's seconds, so that a
 * failure message can quote the last lines.
 */
using Microsoft.Extensions.Logging;

namespace Murkvale.Tools;

/// <summary>Keeps a game's log in memory.</summary>
public sealed class RecordedLog(VirtualClock clock) : ILogger
{
    public List<(double Time, LogLevel Level, string Text)> Entries { get; } = [];

    public IEnumerable<string> Lines => Entries.Select(entry => entry.Text);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// The exception's full text follows the message directly, and a null exception adds nothing.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Entries.Add((clock.Now, logLevel, formatter(state, exception) + exception));
}
