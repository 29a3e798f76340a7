namespace Murkvale.Server;

/// <summary>The server's files cannot be used. The message is one line, fit to show to whoever runs it.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);
