namespace Murkvale.Rules;

/// <summary>Where the rules write their messages to developers. Whoever hands in none gets silence.</summary>
public interface IRulesLog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
