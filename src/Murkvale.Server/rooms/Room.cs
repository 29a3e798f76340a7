namespace Murkvale.Server;

/// <summary>One room: its members in order of arrival, its master, and the relaying between them.</summary>
sealed class Room(LobbyKey lobby, string name, RoomSettings settings)
{
    readonly List<Member> members = [];
    int lastActorNumber;
    int master;

    public LobbyKey Lobby => lobby;
    public string Name => name;
    public RoomSettings Settings { get; private set; } = settings;
    public bool IsEmpty => members.Count == 0;
    public bool HasSpace => Settings.IsOpen && members.Count < Settings.MaxPlayers;

    public void Admit(RoomSession session, string userId, PlayerProperties properties)
    {
        var member = new Member(this, session, new RoomPlayer(++lastActorNumber, userId, properties));
        if (IsEmpty)
            master = member.Actor;
        Tell(new ServerMessage.PlayerEntered(member.Player));
        members.Add(member);
        session.Membership = member;
        session.Send(new ServerMessage.Joined(name, Settings, [.. members.Select(each => each.Player)], master, member.Actor));
    }

    public void Remove(Member member)
    {
        members.Remove(member);
        if (IsEmpty)
            return;
        if (member.Actor == master)
            master = members[0].Actor;
        Tell(new ServerMessage.PlayerLeft(member.Actor, master));
    }

    /// <summary>Acts on a member's message. What only the master may ask is ignored from anyone else.</summary>
    public void Handle(Member sender, ClientMessage message, double now)
    {
        switch (message)
        {
            case ClientMessage.Call call:
                Relay(sender, call, now);
                break;
            case ClientMessage.ChangeRoom change when sender.Actor == master:
                Settings = change.Settings;
                Tell(new ServerMessage.RoomChanged(Settings), member => member != sender);
                break;
            case ClientMessage.SetMaster handOver when sender.Actor == master:
                HandOver(sender, handOver.ActorNumber);
                break;
            case ClientMessage.LoadScene load when sender.Actor == master:
                Tell(new ServerMessage.SceneChanged(load.Scene));
                break;
        }
    }

    void HandOver(Member sender, int actorNumber)
    {
        // When the chosen player has just left, the sender alone has to learn that it is the master still.
        var isHere = members.Exists(member => member.Actor == actorNumber);
        if (isHere)
            master = actorNumber;
        Tell(new ServerMessage.MasterChanged(master), member => isHere || member == sender);
    }

    void Relay(Member sender, ClientMessage.Call call, double now)
    {
        // The sender tells the send time, but it cannot lie ahead, nor further back than a live connection can lag.
        var sentAt = Math.Clamp(call.SentAt, now - RoomProtocol.SilenceLimit, now);
        Tell(new ServerMessage.Call(call.Name, sender.Actor, sentAt, call.Arguments), member => call.Delivery switch
        {
            Delivery.All => member != sender,
            Delivery.Master => member.Actor == master,
            _ => true,
        });
    }

    void Tell(ServerMessage message, Predicate<Member>? whom = null)
    {
        var frame = RoomProtocol.Encode(message);
        foreach (var member in members)
        {
            if (whom?.Invoke(member) ?? true)
                member.Session.Link.Send(frame);
        }
    }

    public sealed class Member(Room room, RoomSession session, RoomPlayer player)
    {
        public Room Room => room;
        public RoomSession Session => session;
        public RoomPlayer Player => player;
        public int Actor => player.ActorNumber;
    }
}
