namespace Murkvale.Protocol;

public sealed partial class RoomClient
{
    public JoinedRoom? Room => connection?.Room;

    /// <summary>
    /// False from the moment the role is handed on. So whatever a client sends as master is also the master's when it
    /// arrives, and its own handlers never act on a call that the others ignore.
    /// </summary>
    public bool IsMaster => connection is { IsHandingOver: false, Room: { } room } && room.MasterActor == room.LocalActor;

    /// <param name="name">Null lets the service name the room.</param>
    public void CreateRoom(PlayerProperties player, string? name, RoomSettings settings) =>
        Send(new ClientMessage.CreateRoom(player, name, settings));

    public void JoinRoom(PlayerProperties player, string name) => Send(new ClientMessage.JoinRoom(player, name));

    /// <summary>Joins the oldest visible room of that size that has space and passes the filter.</summary>
    public void JoinRandomRoom(PlayerProperties player, int maxPlayers, string filter) =>
        Send(new ClientMessage.JoinRandomRoom(player, maxPlayers, filter));

    /// <summary>Only the master's change counts.</summary>
    public void ChangeRoom(Func<RoomSettings, RoomSettings> change)
    {
        if (!IsMaster || Room is not { } room)
            return;

        room.Settings = change(room.Settings);
        Send(new ClientMessage.ChangeRoom(room.Settings));
    }

    /// <summary>Makes the next player the master, if this client is the master and is not alone.</summary>
    public void PassMasterOn()
    {
        if (!IsMaster || connection is not { Room: { Players.Count: > 1 } room })
            return;

        connection.IsHandingOver = true;
        Send(new ClientMessage.SetMaster(room.NextAfter(room.LocalActor).ActorNumber));
    }

    /// <summary>
    /// The master takes the room to a scene. It hears of that like everyone else, between the same two messages.
    /// </summary>
    public void LoadScene(int scene) => Send(new ClientMessage.LoadScene(scene));

    /// <summary>Sends a remote call; outside a room, nothing happens.</summary>
    public void Call(string name, Delivery delivery, params object[] arguments)
    {
        if (Room is not { } room)
            return;

        var packed = CallArguments.Pack(arguments);
        Send(new ClientMessage.Call(name, delivery, Time, packed));
        if (delivery == Delivery.All)
            Listener?.OnCall(name, packed, new CallInfo(room.LocalActor, Time, IsMaster));
    }

    void Handle(Connection current, ServerMessage message)
    {
        switch (message)
        {
            case ServerMessage.Welcome:
                current.IsWelcome = true;
                Listener?.OnConnected();
                break;
            case ServerMessage.Joined joined:
                current.Room = new JoinedRoom(joined);
                Listener?.OnJoinedRoom(current.Room);
                break;
            case ServerMessage.JoinFailed:
                Listener?.OnJoinRoomFailed();
                break;
            case ServerMessage.NoRoomFound:
                Listener?.OnJoinRandomFailed();
                break;
            case not null when current.Room is { } room:
                HandleInRoom(current, room, message);
                break;
        }
    }

    void HandleInRoom(Connection current, JoinedRoom room, ServerMessage message)
    {
        switch (message)
        {
            case ServerMessage.Call call:
                Listener?.OnCall(
                    call.Name, call.Arguments, new CallInfo(call.Sender, call.SentAt, call.Sender == room.MasterActor));
                break;
            case ServerMessage.PlayerEntered entered:
                room.Add(entered.Player);
                Listener?.OnPlayerEntered(entered.Player);
                break;
            case ServerMessage.PlayerLeft left when room.Find(left.ActorNumber) is { } leaver:
                var wasMaster = left.ActorNumber == room.MasterActor;
                room.Remove(leaver);
                room.MasterActor = left.Master;
                Listener?.OnPlayerLeft(leaver);
                if (wasMaster)
                    AnnounceMaster();
                break;
            case ServerMessage.MasterChanged changed:
                room.MasterActor = changed.Master;
                current.IsHandingOver = false;
                AnnounceMaster();
                break;
            case ServerMessage.RoomChanged changed:
                room.Settings = changed.Settings;
                break;
            case ServerMessage.SceneChanged changed:
                current.IsHeld = true;
                Listener?.OnSceneChanged(changed.Scene);
                break;
        }
    }

    void AnnounceMaster()
    {
        if (Room?.Find(Room.MasterActor) is { } master)
            Listener?.OnMasterChanged(master);
    }
}
