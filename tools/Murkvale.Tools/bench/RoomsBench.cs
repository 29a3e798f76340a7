/*
 * Measures how long a room call takes from one member's send to a receipt by each member of the
 * room, the sender included. Measure starts a server process, creates one player and opens 4,000
 * Member connections with that player's token. EachSecond then gives the members their turns,
 * first for pings while rooms fill and afterwards for numbered calls. Member.Receive collects the
 * times and counts on which Measure bases its verdict. The phases must keep this order, since the
 * delivery count assumes that all the seats are taken before the first call.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Murkvale.Protocol;
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Tools;

/// <summary>Times remote calls through the real server over real sockets, from the send to each member's receipt.</summary>
sealed class RoomsBench : Command
{
    const int Rooms = 500, Seats = 8;
    const int WarmUpCalls = 5, TimedCalls = 15;
    const double LongestMs = 50;

    /// <summary>The members take turns in this many groups, so that their calls are spread over each second.</summary>
    const int Turns = 100;

    /// <summary>
    /// The allowance is 1 GiB. Once this process has allocated more than that, the runtime may
    /// collect again in the middle of the timing.
    /// </summary>
    const long MembersGarbage = 1L << 30;

    /// <summary>
    /// Bounds each wait for a join, and the wait for the last deliveries after the final call.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public RoomsBench() : base("rooms", "Remote calls among 500 rooms of eight on one server.") =>
        SetAction(_ => BenchServer.Run(Measure));

    static async Task<bool> Measure(string dataDir)
    {
        using var server = new ServerProcess(dataDir);
        var address = server.ReadAddressAsync();
        using var backend = new HttpsBackendWire(await address);
        var newPlayer = new CreatePlayerRequest { Id = "bench-device" };
        var token = (await backend.Ask<GetPlayerResult>(REQUEST_TYPE.CREATEPLAYER, newPlayer)).Token;
        var wire = new SocketRoomWire(address);
        ConcurrentQueue<Member> members = [];
        using var connected = new CancellationTokenSource();
        // Starts before there are any members and picks them up as they are queued, so those who
        // joined early stay active while later rooms fill.
        var pinging = EachSecond(members, int.MaxValue, (member, _) => member.Send(new ClientMessage.Ping()), connected.Token);

        Console.WriteLine($"Connecting {Rooms * Seats} members");
        // Rooms fill in parallel, but the seats of one room fill in turn: seat 0 creates the room
        // by name, and the others can join only once it exists. A join that takes longer than
        // Patience throws and ends the run.
        await Parallel.ForAsync(0, Rooms, async (room, _) =>
        {
            for (var seat = 0; seat < Seats; seat++)
            {
                var member = new Member(wire, token, $"room {room}", isCreator: seat == 0);
                members.Enqueue(member);
                await member.Joined.Task.WaitAsync(Patience);
            }
        });

        // Real members do not share one heap, so a collection of this process's must not count as the server's delay.
        GC.TryStartNoGCRegion(MembersGarbage);

        // From here on the calls keep the connections alive.
        await connected.CancelAsync();
        // Cancellation is checked only between rounds, so this lets the round in progress finish,
        // which takes about a second at most. No ping is then mixed in with the calls.
        await pinging;
        await EachSecond(members, WarmUpCalls + TimedCalls, (member, number) => member.Call(number), CancellationToken.None);
        // Each of 4,000 members makes 20 calls, and each call reaches all 8 seats: 500 * 8 * 8 *
        // 20 = 640,000.
        const int Expected = Rooms * Seats * Seats * (WarmUpCalls + TimedCalls);
        // Ends as soon as the last delivery is in. Whatever is still missing after ten seconds
        // counts as lost.
        for (var waited = Stopwatch.StartNew(); members.Sum(member => member.Received) < Expected && waited.Elapsed < Patience;)
            await Task.Delay(100);

        var (lost, outOfOrder) = (Expected - members.Sum(member => member.Received), members.Sum(member => member.OutOfOrder));
        Console.WriteLine($"calls: {Rooms * Seats} a second, {Expected} deliveries, {lost} lost, {outOfOrder} out of order");
        // The report stands first in the condition so that it is made even when calls were lost or
        // out of order.
        return BenchServer.Report("delivery:", [.. members.SelectMany(member => member.Times)], LongestMs)
            && lost == 0 && outOfOrder == 0;
    }

    /// <summary>Gives every member one turn a second, telling it the number of the second.</summary>
    static async Task EachSecond(IEnumerable<Member> members, int seconds, Action<Member, int> act, CancellationToken done)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1.0 / Turns));
        for (var second = 0; second < seconds && !done.IsCancellationRequested; second++)
        {
            // A fresh copy each second, as members may still be joining. One who joins during a
            // round gets a first turn in the next.
            var all = members.ToArray();
            for (var turn = 0; turn < Turns && await timer.WaitForNextTickAsync(CancellationToken.None); turn++)
            {
                // Member i acts on tick i % 100. With 4,000 members, tick 7 serves 7, 107, 207 and
                // so on, 40 in all, every 10 ms.
                for (var i = turn; i < all.Length; i += Turns)
                    act(all[i], second);
            }
        }
    }

    sealed class Member
    {
        readonly IRoomLink link;

        /// <summary>By actor number, the number of the call that should come next.</summary>
        readonly int[] expected = new int[Seats + 1];

        public Member(IRoomWire wire, string token, string room, bool isCreator)
        {
            link = wire.Open(Receive, closed: () => { });
            var player = new PlayerProperties("member", Rating: 1400, UUID: "");
            Send(new ClientMessage.Hello(token, "bench", MVU.MATCHMAKING_VERSION, "bench"));
            Send(isCreator
                ? new ClientMessage.CreateRoom(player, room, new RoomSettings(Seats, IsVisible: false, IsOpen: true, []))
                : new ClientMessage.JoinRoom(player, room));
        }

        /// <summary>
        /// Continuations run elsewhere, so completing this inside Receive doesn't run the
        /// connecting loop on the thread that delivers frames.
        /// </summary>
        public TaskCompletionSource Joined { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public List<double> Times { get; } = new(Seats * TimedCalls);
        public int Received { get; private set; }
        public int OutOfOrder { get; private set; }

        /// <summary>
        /// Counts from timestamp zero of the machine's monotonic clock. Sender and receiver share
        /// this process, so their readings can be subtracted.
        /// </summary>
        static double NowMs => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

        public void Send(ClientMessage message) => link.Send(RoomProtocol.Encode(message));

        public void Call(int number) =>
            Send(new ClientMessage.Call("Bench", Delivery.AllViaServer, 0, CallArguments.Pack([number, NowMs])));

        void Receive(byte[] frame)
        {
            var message = RoomProtocol.Decode<ServerMessage>(frame);
            if (message is ServerMessage.Joined)
                Joined.SetResult();
            if (message is not ServerMessage.Call call
                || CallArguments.Unpack(call.Arguments, [typeof(int), typeof(double)]) is not [int number, double sentMs])
                return;

            if (number >= WarmUpCalls)
                Times.Add(NowMs - sentMs);
            // The counter advances by one per arrival, whatever the number was. If call 2 from a
            // sender goes missing, 3 meets 2 and 4 meets 3, so both count as out of order.
            if (number != expected[call.Sender]++)
                OutOfOrder++;
            Received++;
        }
    }
}
