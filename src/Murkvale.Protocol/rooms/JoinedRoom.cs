namespace Murkvale.Protocol;

/// <summary>A client's picture of its room, as of the last message that it has handled.</summary>
public sealed class JoinedRoom(ServerMessage.Joined joined)
{
    readonly List<RoomPlayer> players = [.. joined.Players];

    public string Name { get; } = joined.Name;

    /// <summary>The local player's actor number.</summary>
    public int LocalActor { get; } = joined.You;

    public int MasterActor { get; internal set; } = joined.Master;

    public RoomSettings Settings { get; internal set; } = joined.Settings;

    /// <summary>In order of arrival.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    public RoomPlayer? Find(int actorNumber) => players.Find(player => player.ActorNumber == actorNumber);

    /// <summary>The player after the given one, the last being followed by the first.</summary>
    public RoomPlayer NextAfter(int actorNumber) => players.Find(player => player.ActorNumber > actorNumber) ?? players[0];

    internal void Add(RoomPlayer player) => players.Add(player);

    internal void Remove(RoomPlayer player) => players.Remove(player);
}
