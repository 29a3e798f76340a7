using MessagePack;

namespace Murkvale.Protocol;

/// <summary>Everything that the room service says to a game. All members hear a room's messages in the same order.</summary>
[Union(0, typeof(Welcome))]
[Union(1, typeof(Pong))]
[Union(2, typeof(Goodbye))]
[Union(3, typeof(Joined))]
[Union(4, typeof(JoinFailed))]
[Union(5, typeof(NoRoomFound))]
[Union(6, typeof(PlayerEntered))]
[Union(7, typeof(PlayerLeft))]
[Union(8, typeof(MasterChanged))]
[Union(9, typeof(RoomChanged))]
[Union(10, typeof(SceneChanged))]
[Union(11, typeof(Call))]
public abstract record ServerMessage
{
    /// <summary>Answers the hello, which also counts as the first ping.</summary>
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record Welcome(double ServerTime) : ServerMessage;

    /// <summary>Answers the oldest unanswered ping.</summary>
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record Pong(double ServerTime) : ServerMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record Goodbye(DisconnectCause Cause) : ServerMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record Joined(string Name, RoomSettings Settings, RoomPlayer[] Players, int Master, int You) : ServerMessage;

    /// <summary>The named room is missing, closed or full, or the name of a new one is taken.</summary>
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record JoinFailed : ServerMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record NoRoomFound : ServerMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record PlayerEntered(RoomPlayer Player) : ServerMessage;

    /// <param name="Master">The master from now on, so that a room is never seen without one.</param>
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record PlayerLeft(int ActorNumber, int Master) : ServerMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record MasterChanged(int Master) : ServerMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record RoomChanged(RoomSettings Settings) : ServerMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record SceneChanged(int Scene) : ServerMessage;

    [MessagePackObject(keyAsPropertyName: true)]
    public sealed record Call(string Name, int Sender, double SentAt, byte[] Arguments) : ServerMessage;
}
