using MessagePack;

namespace Murkvale.Protocol;

/// <summary>Who receives a remote call, and in what order.</summary>
public enum Delivery
{
    /// <summary>Everyone; the sender's own handler runs inside the send.</summary>
    All,

    /// <summary>Everyone, the sender included, in the one order in which the server relays them.</summary>
    AllViaServer,

    /// <summary>Whoever is master when the call reaches the server.</summary>
    Master,
}

public enum DisconnectCause
{
    /// <summary>The client asked for it.</summary>
    ByClient,

    /// <summary>The server threw the client out for breaking the protocol.</summary>
    ByServerLogic,
    NotSignedIn,
    Timeout,
    ConnectionLost,
}

/// <summary>The nick name and the player properties that a member shows to its room.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record PlayerProperties(string NickName, int Rating, string UUID);

/// <summary>A member of a room. Actor numbers count up from 1 and are never given twice in one room.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record RoomPlayer(int ActorNumber, string UserId, PlayerProperties Properties);

/// <summary>What the master decides about a room. A search sees only visible rooms, and filters on their properties.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record RoomSettings(int MaxPlayers, bool IsVisible, bool IsOpen, Dictionary<string, int> Properties);

/// <summary>The delivery information of a remote call.</summary>
/// <param name="SentAt">The send time on the shared clock.</param>
/// <param name="IsFromMaster">Whether the sender was the room's master when the call arrived.</param>
public readonly record struct CallInfo(int Sender, double SentAt, bool IsFromMaster);
