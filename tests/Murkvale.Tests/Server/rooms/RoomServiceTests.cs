/*
 * Tests the room service from the outside: which rooms a player can find or enter, who receives a
 * call, how the master role moves, and when a connection is ended. Most tests use well-behaved
 * clients from RoomRig and compare the exact order of the events in Heard. Intrude goes around the
 * client and writes messages straight to the wire, for what a proper client would not send.
 * Nothing travels until the rig runs, so calls made before Run are all under way together.
 */
using Murkvale.Protocol;
using Murkvale.Server;

namespace Murkvale.Tests;

public sealed class RoomServiceTests
{
    /// <summary>
    /// Both bounds are excluded: 1301 to 1699 pass, 1300 and 1700 do not.
    /// </summary>
    const string Around1500 = "(C0 > (1500 - 200) AND C0 < (1500 + 200))";

    static readonly PlayerProperties Player = RoomRig.Member.Properties;

    readonly RoomRig rig = new();

    /// <summary>
    /// A null result means that the filter was not accepted at all, false that it was read but the
    /// room does not match. The bounds may be negative: -40 - 200 is -240, so -239 passes. A
    /// property the room lacks, such as C1, fails the comparison, and a number too large for 64
    /// bits is rejected instead of wrapping around.
    /// </summary>
    [Theory]
    [InlineData(Around1500, 1301, true)]
    [InlineData(Around1500, 1300, false)]
    [InlineData(Around1500, 1700, false)]
    [InlineData("(C0 > (-40 - 200) AND C0 < (-40 + 200))", -239, true)]
    [InlineData("C1 < 5", 0, false)]
    [InlineData("C0 > 0; DROP TABLE players", 1, null)]
    [InlineData("C0 > 0 OR 1 > 0", 1, null)]
    [InlineData("(C0 > 0", 1, null)]
    [InlineData("C0 > 99999999999999999999", 1, null)]
    [InlineData("", 1, null)]
    public void Filter_is_parsed(string filter, int rating, bool? passes) =>
        Assert.Equal(passes, RoomFilter.Parse(filter)?.Invoke(RoomRig.Settings(rating: rating).Properties));

    /// <summary>
    /// The first row is the control without an obstacle. Being hidden, of another rating or of
    /// another size affects only the random search, while the remaining obstacles also stop a
    /// player who knows the name.
    /// </summary>
    [Theory]
    [InlineData("nothing", "joined room", "joined room")]
    [InlineData("hidden", "no room", "joined room")]
    [InlineData("rating", "no room", "joined room")]
    [InlineData("size", "no room", "joined room")]
    [InlineData("closed", "no room", "refused")]
    [InlineData("full", "no room", "refused")]
    [InlineData("region", "no room", "refused")]
    [InlineData("version", "no room", "refused")]
    [InlineData("abandoned", "no room", "refused")]
    public void What_keeps_a_player_out_of_a_room(string obstacle, string bySearch, string byName)
    {
        var host = rig.Connect(region: obstacle == "region" ? "us" : "eu", version: obstacle == "version" ? "2" : "1");
        // A limit of 1 is used up by the host alone, and a rating of 900 lies outside the range
        // that the searcher asks for.
        var settings = RoomRig.Settings(obstacle switch { "full" => 1, "size" => 4, _ => 8 }, obstacle == "rating" ? 900 : 1500);
        host.Client.CreateRoom(Player, "room", settings with { IsVisible = obstacle != "hidden", IsOpen = obstacle != "closed" });
        if (obstacle == "abandoned")
            host.Client.Disconnect();

        var (searcher, friend) = (rig.Connect(), rig.Connect());
        // For the full room the searcher asks for size 1 too, so that fullness and not a different
        // size is what keeps the player out.
        searcher.Client.JoinRandomRoom(Player, obstacle == "full" ? 1 : 8, Around1500);
        friend.Client.JoinRoom(Player, "room");
        rig.Run();

        Assert.Equal([bySearch, byName], [.. searcher.Heard, .. friend.Heard]);
    }

    [Fact]
    public void A_taken_name_and_a_forged_token_are_refused()
    {
        rig.RoomOf(1);
        // The rig's token check returns null for "forged", which the client hears as NotSignedIn.
        var (second, forger) = (rig.Connect(), rig.Connect("forged"));
        second.Client.CreateRoom(Player, "room", RoomRig.Settings());
        rig.Run();

        Assert.Equal(["refused", "NotSignedIn"], [.. second.Heard, .. forger.Heard]);
    }

    [Fact]
    public void Each_delivery_reaches_its_receivers()
    {
        var room = rig.RoomOf(3);
        room[1].Client.Call("via", Delivery.AllViaServer);
        room[1].Client.Call("all", Delivery.All);
        room[1].Client.Call("master", Delivery.Master);
        // The sender hears its own All call at once, before any traffic, and therefore ahead of
        // the AllViaServer call it made earlier. The others get both in the order they were sent.
        Assert.Equal(["all from 2"], room[1].Heard);
        rig.Run();

        Assert.Equal(["via from 2", "all from 2", "master from 2"], room[0].Heard);
        Assert.Equal(["all from 2", "via from 2"], room[1].Heard);
        Assert.Equal(["via from 2", "all from 2"], room[2].Heard);
    }

    [Fact]
    public void All_agree_on_which_calls_were_the_masters_across_a_hand_over()
    {
        var room = rig.RoomOf(3);
        room[0].Client.Call("before", Delivery.AllViaServer);
        room[0].Client.PassMasterOn();
        // The client gives up the role immediately, without waiting for the service's answer.
        Assert.False(room[0].Client.IsMaster);
        room[0].Client.Call("after", Delivery.AllViaServer);
        rig.Run();

        // Everyone, the sender included, sees the change of master between the two calls, so the
        // star is on the first only.
        Assert.All(room, member => Assert.Equal(["before from 1*", "master 2", "after from 1"], member.Heard));
    }

    [Fact]
    public void The_role_comes_back_when_its_taker_has_just_left()
    {
        var room = rig.RoomOf(2);
        // The delay keeps the first client unaware that the other has left, so it hands the role
        // to a player who is already gone.
        room[0].Wire.Delay = () => 0.2;
        room[1].Client.Disconnect();
        room[0].Client.PassMasterOn();
        rig.Run(1);

        Assert.Equal(["left 2", "master 1"], room[0].Heard);
        Assert.True(room[0].Client.IsMaster);
    }

    [Fact]
    public void Only_the_master_changes_the_room_its_master_or_its_scene()
    {
        var master = rig.RoomOf(1)[0];
        Intrude(
            new ClientMessage.ChangeRoom(RoomRig.Settings(2)), new ClientMessage.SetMaster(2), new ClientMessage.LoadScene(2));

        // The intruder sits in the room as actor 2. Silence here means that its requests had no
        // effect and also that it was not removed for them.
        Assert.Empty(master.Heard);
        Assert.Equal(8, master.Client.Room!.Settings.MaxPlayers);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("oversized")]
    [InlineData("null")]
    [InlineData("flood")]
    public void A_hostile_member_is_thrown_out(string attack)
    {
        var master = rig.RoomOf(1)[0];
        var call = new ClientMessage.Call("x", Delivery.All, 0, []);
        // The arguments alone fill the largest frame, so the encoded call exceeds it. Any other
        // attack name sends bytes that are not a message.
        Intrude(attack switch
        {
            "oversized" => [call with { Arguments = new byte[RoomProtocol.MaxFrameBytes] }],
            "null" => [call with { Name = null! }],
            "flood" => [.. Enumerable.Repeat(call, 5000)],
            _ => [null],
        });

        Assert.Equal("left 2", master.Heard[^1]);
        // The single event is the intruder's departure. In a flood some calls get through first,
        // but at most 249 of the 5000.
        Assert.InRange(master.Heard.Count, 1, attack == "flood" ? 250 : 1);
    }

    [Fact]
    public void What_follows_a_scene_change_waits_for_the_scene()
    {
        var room = rig.RoomOf(2);
        room[0].Client.LoadScene(2);
        room[0].Client.Call("start", Delivery.AllViaServer);
        room[0].Client.Disconnect();
        // Twenty seconds is longer than the silence limit, so this also shows that a client busy
        // loading a scene keeps its connection.
        rig.Run(20);
        Assert.Equal(["scene 2"], room[1].Heard);

        room[1].Client.Resume();
        rig.Run();
        // The held events arrive in their old order, and the call keeps its star although its
        // sender has left since.
        Assert.Equal(["scene 2", "start from 1*", "left 1", "master 2"], room[1].Heard);
    }

    [Fact]
    public void Both_ends_give_up_a_silent_connection_within_ten_seconds()
    {
        var room = rig.RoomOf(2);
        room[0].Wire.IsCut = true;
        rig.Run(6);
        Assert.Empty(room[1].Heard);
        // The ping, in milliseconds, climbs while no answer comes, which shows the trouble before
        // the connection is given up.
        Assert.True(room[0].Client.Ping >= 500);

        // Brings the silence to ten seconds in all.
        rig.Run(4);
        Assert.Equal(["Timeout"], room[0].Heard);
        Assert.Equal(["left 1", "master 2"], room[1].Heard);
    }

    [Fact]
    public void The_shared_clock_runs_forward_and_agrees_within_half_a_round_trip()
    {
        var room = rig.RoomOf(2);
        var random = new Random(5);
        // Each delivery takes 0.1 to 0.6 seconds; the fixed seed keeps the run repeatable.
        room[0].Wire.Delay = () => 0.1 + random.NextDouble() * 0.5;
        room[0].Client.Disconnect();
        room[0].Client.Connect("again", "eu", "1", "lobby");
        // A round trip takes up to 1.2 seconds, so the slow client needs this long to learn the
        // shared time.
        rig.Run(1.3);

        var before = 0.0;
        rig.Run(60, () =>
        {
            var (slow, fast) = (room[0].Client, room[1].Client);
            Assert.True(slow.Time > 0 && slow.Time >= before);
            // Ping is a round trip in milliseconds, so dividing by 2000 gives half of it in
            // seconds: 400 allows a difference of 0.2.
            Assert.InRange(Math.Abs(slow.Time - fast.Time), 0, slow.Ping / 2000.0);
            before = slow.Time;
        });
    }

    /// <summary>Joins the room without a client's manners and sends the messages; null stands for bytes that are none.</summary>
    void Intrude(params ClientMessage?[] messages)
    {
        var wire = new Tools.MemoryRoomWire(rig.Service);
        var link = wire.Open(_ => { }, () => { });
        // The greeting and the join go first, so the given messages come from a member of the
        // room.
        ClientMessage?[] all =
            [new ClientMessage.Hello("x", "eu", "1", "lobby"), new ClientMessage.JoinRoom(Player, "room"), .. messages];
        foreach (var message in all)
            link.Send(message is null ? [0x92, 0x08, 0xdf, 0xff] : RoomProtocol.Encode(message));
        // The rig does not know this wire and will not pump it, so it is done here before the
        // members run.
        wire.Pump();
        rig.Run();
    }
}
