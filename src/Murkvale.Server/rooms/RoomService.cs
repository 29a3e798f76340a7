namespace Murkvale.Server;

/// <summary>
/// The realtime rooms. It knows no socket: whoever carries the frames opens a session for each connection, hands in
/// what arrives, and calls <see cref="DropSilent"/> now and then. Safe to call from any thread.
/// </summary>
/// <param name="identify">Gives the public id of the player whose session token this is, or null for a bad token.</param>
public sealed class RoomService(Func<string, string?> identify, TimeProvider time)
{
    /// <summary>Where the shared clock begins: far enough from zero that no client's estimate falls below it.</summary>
    const double ClockStart = 1000;

    readonly Lock gate = new();
    readonly long startedAt = time.GetTimestamp();
    readonly HashSet<RoomSession> sessions = [];

    /// <summary>Each lobby's rooms by name, oldest first.</summary>
    readonly Dictionary<LobbyKey, OrderedDictionary<string, Room>> lobbies = [];

    /// <summary>The shared clock, in seconds.</summary>
    public double Now => ClockStart + time.GetElapsedTime(startedAt).TotalSeconds;

    public RoomSession Open(IRoomLink link)
    {
        var session = new RoomSession(link, Now);
        lock (gate)
            sessions.Add(session);
        return session;
    }

    /// <summary>Acts on one frame. A session's frames must come one at a time, in order.</summary>
    public void Receive(RoomSession session, byte[]? frame)
    {
        // Both can be slow, so neither holds up the other sessions.
        var message = MessageCheck.Read(frame);
        var userId = message is ClientMessage.Hello greeting && session.Identity is null ? identify(greeting.Token) : null;

        lock (gate)
        {
            if (!sessions.Contains(session))
                return;

            if (message is null || !session.Hear(Now))
                Dismiss(session, DisconnectCause.ByServerLogic);
            else if (session.Identity is { } identity)
                Handle(session, identity.UserId, identity.Lobby, message);
            else if (message is ClientMessage.Hello hello && userId is not null)
                Welcome(session, userId, new LobbyKey(hello.Region, hello.Version, hello.Lobby));
            else
                Dismiss(session, DisconnectCause.NotSignedIn);
        }
    }

    /// <summary>The connection has ended.</summary>
    public void Close(RoomSession session)
    {
        lock (gate)
        {
            if (!sessions.Remove(session) || session.Membership is not { Room: var room } member)
                return;

            room.Remove(member);
            if (!room.IsEmpty)
                return;

            lobbies[room.Lobby].Remove(room.Name);
            if (lobbies[room.Lobby].Count == 0)
                lobbies.Remove(room.Lobby);
        }
    }

    public void DropSilent()
    {
        lock (gate)
        {
            var deadline = Now - RoomProtocol.SilenceLimit;
            foreach (var session in sessions.Where(session => session.LastHeard <= deadline).ToList())
                Dismiss(session, DisconnectCause.Timeout);
        }
    }

    void Welcome(RoomSession session, string userId, LobbyKey lobby)
    {
        session.Identity = (userId, lobby);
        session.Send(new ServerMessage.Welcome(Now));
    }

    void Dismiss(RoomSession session, DisconnectCause cause)
    {
        session.Send(new ServerMessage.Goodbye(cause));
        session.Link.Close();
        Close(session);
    }

    void Handle(RoomSession session, string userId, LobbyKey lobby, ClientMessage message)
    {
        switch (message)
        {
            case ClientMessage.Ping:
                session.Send(new ServerMessage.Pong(Now));
                break;
            case not null when session.Membership is { } member:
                member.Room.Handle(member, message, Now);
                break;
            case ClientMessage.CreateRoom create:
                Enter(Create(lobby, create), create.Player, new ServerMessage.JoinFailed());
                break;
            case ClientMessage.JoinRoom join:
                var named = lobbies.GetValueOrDefault(lobby)?.GetValueOrDefault(join.Name);
                Enter(named is { HasSpace: true } ? named : null, join.Player, new ServerMessage.JoinFailed());
                break;
            case ClientMessage.JoinRandomRoom search:
                Enter(Search(lobby, search), search.Player, new ServerMessage.NoRoomFound());
                break;
        }

        void Enter(Room? room, PlayerProperties player, ServerMessage refusal)
        {
            if (room is null)
                session.Send(refusal);
            else
                room.Admit(session, userId, player);
        }
    }

    Room? Create(LobbyKey lobby, ClientMessage.CreateRoom create)
    {
        if (!lobbies.TryGetValue(lobby, out var rooms))
            lobbies[lobby] = rooms = [];

        var room = new Room(lobby, create.Name ?? Guid.NewGuid().ToString(), create.Settings);
        return rooms.TryAdd(room.Name, room) ? room : null;
    }

    Room? Search(LobbyKey lobby, ClientMessage.JoinRandomRoom search)
    {
        if (RoomFilter.Parse(search.Filter) is not { } passes)
            return null;

        return lobbies.GetValueOrDefault(lobby)?.Values.FirstOrDefault(room =>
            room is { HasSpace: true, Settings.IsVisible: true }
            && room.Settings.MaxPlayers == search.MaxPlayers
            && passes(room.Settings.Properties));
    }
}
