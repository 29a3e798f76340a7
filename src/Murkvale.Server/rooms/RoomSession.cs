namespace Murkvale.Server;

/// <summary>One client's connection, as the <see cref="RoomService"/> knows it.</summary>
public sealed class RoomSession
{
    /// <summary>A game sends a few messages a second. The limit keeps a flood from filling the other members' queues.</summary>
    const double MessagesPerSecond = 30;

    const double LargestBurst = 200;

    double allowance = LargestBurst;

    internal RoomSession(IRoomLink link, double now) => (Link, LastHeard) = (link, now);

    internal IRoomLink Link { get; }
    internal double LastHeard { get; private set; }

    /// <summary>Who is there and whom they may meet; null before the hello.</summary>
    internal (string UserId, LobbyKey Lobby)? Identity { get; set; }

    internal Room.Member? Membership { get; set; }

    internal void Send(ServerMessage message) => Link.Send(RoomProtocol.Encode(message));

    /// <summary>Notes a message, and tells whether the client is within its rate.</summary>
    internal bool Hear(double now)
    {
        allowance = Math.Min(LargestBurst, allowance + (now - LastHeard) * MessagesPerSecond) - 1;
        LastHeard = now;
        return allowance >= 0;
    }
}

/// <summary>Rooms under different keys know nothing of each other.</summary>
readonly record struct LobbyKey(string Region, string Version, string Name);
