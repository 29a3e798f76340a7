using System.Text;

namespace Murkvale.Desktop;

/// <summary>The log of this run, beside that of the run before. Any thread may write to it.</summary>
public sealed class LogFile : ILoggerProvider
{
    public const string Name = "murkvale.log";
    public const string PreviousName = "murkvale.previous.log";

    readonly DataFolder folder;
    readonly long maxBytes;
    readonly Lock gate = new();
    FileStream? stream;

    /// <param name="folder">Where the log lives.</param>
    /// <param name="maxBytes">The size at which it starts afresh, so that a fault in every frame cannot fill the disk.</param>
    public LogFile(DataFolder folder, long maxBytes = 4 << 20)
    {
        (this.folder, this.maxBytes) = (folder, maxBytes);
        try
        {
            StartAfresh();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Console.Error.WriteLine($"Playing without a log: {failure.Message}");
        }
    }

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    void StartAfresh()
    {
        Dispose();
        var path = folder.PathOf(Name);
        if (File.Exists(path))
            File.Move(path, folder.PathOf(PreviousName), overwrite: true);

        // Unbuffered, because the last lines before a crash are the ones that matter.
        stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    void Append(string entry)
    {
        lock (gate)
        {
            try
            {
                if (stream?.Position >= maxBytes)
                    StartAfresh();
                stream?.Write(Encoding.UTF8.GetBytes(entry));
            }
            catch (Exception failure) when (DataFolder.IsFileFailure(failure))
            {
                // A full disk costs the entry and not the match; there is nowhere left to report it.
            }
        }
    }

    sealed class Logger(LogFile file, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and < LogLevel.None;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel))
                return;

            var stack = exception is null ? "" : $"{exception}\n";
            file.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel} {category}: {formatter(state, exception)}\n{stack}");
        }
    }
}
