namespace Murkvale.Protocol;

/// <summary>What the name panel and the backend agree on about names.</summary>
public static class Usernames
{
    /// <summary>The name of a player who has yet to choose one.</summary>
    public const string Unchosen = "NewPlayer";

    public const int MinLength = 4;
    public const int MaxLength = 12;

    public static bool HasValidLength(string name) => name.Length is >= MinLength and <= MaxLength;
}
