namespace Murkvale.Desktop;

/// <summary>The game cannot start, for a reason that the player can fix. The message is the one line that they see.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
