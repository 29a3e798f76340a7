namespace Murkvale.Game;

/// <summary>The services of the machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The key to the player's profile, and so a secret.</summary>
    string UniqueId { get; }

    /// <summary>Who the social sign-in authenticates, or none if it fails.</summary>
    SocialUser? SocialUser { get; }

    bool IsNetworkReachable { get; }

    TimeProvider Clock { get; }

    void CopyToClipboard(string text);

    void OpenStorePage();
}

/// <summary>The id signs a player in, and so is a secret.</summary>
public sealed record SocialUser(string Id, string Name, bool IsUnderage)
{
    public override string ToString() => Name;
}
