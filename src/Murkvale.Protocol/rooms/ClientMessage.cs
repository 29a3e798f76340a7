using MessagePack;

namespace Murkvale.Protocol;

/// <summary>Everything that a game says to the room service.</summary>
[Union(0, typeof(Hello))]
[Union(1, typeof(Ping))]
[Union(2, typeof(CreateRoom))]
[Union(3, typeof(JoinRoom))]
[Union(4, typeof(JoinRandomRoom))]
[Union(5, typeof(ChangeRoom))]
[Union(6, typeof(SetMaster))]
[Union(7, typeof(LoadScene))]
[Union(8, typeof(Call))]
public abstract record ClientMessage
{
    /// <summary>The first message. Players meet only others of the same region, version and lobby.</summary>
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record Hello(string Token, string Region, string Version, string Lobby) : ClientMessage
    {
        /// <summary>Keeps the token out of anything that prints the message.</summary>
        public override string ToString() => nameof(Hello);
    }

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record Ping : ClientMessage;

    /// <param name="Name">Null lets the service name the room.</param>
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record CreateRoom(PlayerProperties Player, string? Name, RoomSettings Settings) : ClientMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record JoinRoom(PlayerProperties Player, string Name) : ClientMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record JoinRandomRoom(PlayerProperties Player, int MaxPlayers, string Filter) : ClientMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record ChangeRoom(RoomSettings Settings) : ClientMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record SetMaster(int ActorNumber) : ClientMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record LoadScene(int Scene) : ClientMessage;

    /// <param name="Arguments">Packed by <see cref="CallArguments"/>; the server never looks inside.</param>
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record Call(string Name, Delivery Delivery, double SentAt, byte[] Arguments) : ClientMessage;
}
