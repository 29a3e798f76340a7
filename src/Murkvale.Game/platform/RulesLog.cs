namespace Murkvale.Game;

/// <summary>Writes what the rules have to say into the game's log.</summary>
public sealed class RulesLog(ILogger log) : IRulesLog
{
    public void Info(string message) => log.LogInformation("{Message}", message);

    public void Warning(string message) => log.LogWarning("{Message}", message);

    public void Error(string message) => log.LogError("{Message}", message);
}
