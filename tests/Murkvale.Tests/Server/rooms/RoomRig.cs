/*
 * Runs a RoomService and several RoomClients in one thread on simulated time, so that room tests
 * are repeatable and need no waiting. The rig is itself the service's TimeProvider, and Run is
 * what moves the clock. Tests connect members, call their clients, let Run carry the traffic, and
 * then read what each member wrote down in Heard.
 */
using Murkvale.Protocol;
using Murkvale.Server;

namespace Murkvale.Tests;

/// <summary>A room service and bare clients on a virtual clock. Any token but "forged" names a player.</summary>
sealed class RoomRig : TimeProvider
{
    const double StepLength = 0.01;

    readonly List<Member> members = [];
    double now;

    public RoomRig() => Service = new RoomService(token => token == "forged" ? null : token, this);

    public RoomService Service { get; }

    /// <summary>
    /// Has to match the unit of GetTimestamp, which returns TimeSpan ticks; otherwise elapsed times
    /// would be scaled wrongly.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => TimeSpan.FromSeconds(now).Ticks;

    public static RoomSettings Settings(int maxPlayers = 8, int rating = 1500) =>
        new(maxPlayers, IsVisible: true, IsOpen: true, new() { ["C0"] = rating });

    public Member Connect(string token = "someone", string region = "eu", string version = "1")
    {
        // Each client's local clock is shifted by another 777 seconds (0, 777, 1554), so a test
        // fails if clients compare local times instead of the shared one.
        var member = new Member(new MemoryRoomWire(Service), clockOffset: members.Count * 777);
        members.Add(member);
        // Gives the client its local time before it connects, so that its first timings do not
        // start from zero.
        member.Client.Step(now + member.ClockOffset);
        member.Client.Connect(token, region, version, "lobby");
        Run();
        return member;
    }

    /// <summary>Clients in one room, the first its master, with nothing heard yet.</summary>
    public Member[] RoomOf(int count)
    {
        // ToArray connects the members in order, which makes the first one the creator and so the
        // master.
        var room = Enumerable.Range(0, count).Select(_ => Connect()).ToArray();
        room[0].Client.CreateRoom(Member.Properties, "room", Settings());
        foreach (var member in room[1..])
            member.Client.JoinRoom(Member.Properties, "room");
        // The joins have to settle before Heard is cleared, or their events would show up in the
        // test's own expectations.
        Run();
        foreach (var member in room)
            member.Heard.Clear();
        return room;
    }

    /// <summary>
    /// Each step drops silent connections, then pumps and steps the members in the order they
    /// connected. The eachStep callback comes last, so it sees all clients at the same moment.
    /// </summary>
    public void Run(double seconds = 0.1, Action? eachStep = null)
    {
        for (var end = now + seconds; now < end; now += StepLength)
        {
            Service.DropSilent();
            foreach (var member in members)
            {
                member.Wire.Pump();
                member.Client.Step(now + member.ClockOffset);
            }
            eachStep?.Invoke();
        }
    }

    public sealed class Member : IRoomListener
    {
        public static readonly PlayerProperties Properties = new("name", 1500, "uuid");

        /// <summary>
        /// The right side is evaluated first, so the client gets its listener before Client is set.
        /// Heard already exists by then, as property initializers run before the constructor body.
        /// </summary>
        public Member(MemoryRoomWire wire, double clockOffset) =>
            (Wire, ClockOffset, Client) = (wire, clockOffset, new RoomClient(wire) { Listener = this });

        public MemoryRoomWire Wire { get; }
        public RoomClient Client { get; }
        public double ClockOffset { get; }
        public List<string> Heard { get; } = [];

        public void OnDisconnected(DisconnectCause cause) => Heard.Add($"{cause}");
        public void OnJoinedRoom(JoinedRoom room) => Heard.Add($"joined {room.Name}");
        public void OnJoinRoomFailed() => Heard.Add("refused");
        public void OnJoinRandomFailed() => Heard.Add("no room");
        public void OnPlayerLeft(RoomPlayer player) => Heard.Add($"left {player.ActorNumber}");
        public void OnMasterChanged(RoomPlayer master) => Heard.Add($"master {master.ActorNumber}");
        public void OnSceneChanged(int scene) => Heard.Add($"scene {scene}");

        /// <summary>
        /// The star marks a call flagged as the master's: "before from 1*" came from actor 1 as
        /// master, "after from 1" did not.
        /// </summary>
        public void OnCall(string name, byte[] arguments, CallInfo info) =>
            Heard.Add($"{name} from {info.Sender}{(info.IsFromMaster ? "*" : "")}");
    }
}
