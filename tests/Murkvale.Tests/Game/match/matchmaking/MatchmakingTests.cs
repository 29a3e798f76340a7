/*
 * Checks how players are put together into rooms and how a search ends when something goes wrong.
 * Each test signs players into its own simulated world, starts searches from the menu and moves
 * the world's clock until a room, a game step or a failure text appears. The handshake tests share
 * OutcomeOfSearch, which turns the end state of the games into one letter each. Searches start in
 * array order, so index 0 is the first to search.
 */
using Murkvale.Protocol;
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Tests;

public sealed class MatchmakingTests : IDisposable
{
    const string Failed = "Matchmaking failed.  Try again.";

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(2399, true)]
    [InlineData(2400, false)]
    [InlineData(401, true)]
    public void The_search_widens_to_a_thousand_points(int rating, bool meets)
    {
        // With the first player at the default 1400, 2399 and 401 are 999 points away and meet,
        // while 2400 is exactly 1000 away and does not.
        var (first, second) = (Player("first"), Player("second", rating));
        world.Search(first);
        world.Search(second);

        Assert.Equal(meets, first.Game.Rooms.Room!.Name == second.Game.Rooms.Room!.Name);
    }

    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(2, 1, 20)]
    [InlineData(8, 1, 0)]
    public void The_first_game_and_a_full_room_do_not_wait_twenty_seconds(int players, int gamesPlayed, int seconds)
    {
        var games = Players(players);
        games[0].Profile.GameCount = gamesPlayed;
        var start = world.Clock.Now;
        foreach (var game in games)
        {
            // Waiting for each game to enter a room before the next one taps keeps the joins in
            // array order; that time counts towards the four seconds of slack below.
            game.TapWhenReady("Battle");
            world.RunUntil(() => game.Game.Rooms.Room is not null);
        }
        world.SkipUntil(() => games.All(game => game.Match?.GetActorNumber() > 0));

        Assert.InRange(world.Clock.Now - start, seconds, seconds + 4);
        Assert.Equal(players, games[0].Match!.GetSortedPlayers().Count(seat => !seat.IsOffline));
    }

    [Fact]
    public void The_player_who_fills_a_rating_room_prepares_as_it_joins_and_cannot_give_up_its_seat()
    {
        var games = Players(8);
        foreach (var game in games)
        {
            game.TapWhenReady("Battle");
            world.RunUntil(() => game.Game.Rooms.Room is not null);
        }

        // The eighth join fills the room. Tapping the disabled button must change nothing, so all
        // eight seats are still online at the claw machine.
        var last = games[^1];
        Assert.True(last.Shows("Preparing Battle"));
        Assert.False(last.IsUsable("Cancel search"));
        last.Tap("Cancel search");
        world.SkipUntil(() => games.All(game => game.Match?.currentGameStep == CLAW_MACHINE_STAGE));
        Assert.Equal(8, games[0].Match!.GetSortedPlayers().Count(seat => !seat.IsOffline));
    }

    [Fact]
    public void A_lobby_searches_with_its_average_rating_and_cancelling_sends_only_strangers_away()
    {
        var (host, friend, stranger) = (Player("host", 1000), Player("friend", 1003), Player("stranger"));

        // A first game that was called off must leave nothing of its one seat behind.
        host.Profile.GameCount = 0;
        host.TapWhenReady("Battle");
        world.Run(0.5);
        host.TapWhenReady("Cancel search");

        world.Run(0.5);
        friend.JoinLobby(host.CreateLobby());
        var room = friend.Game.Rooms.Room!;
        Assert.Matches("^[2345679ACDEFGHJKMNPQRSTUVWXYZ]{6}$", room.Name);
        host.TapWhenReady("Play");
        world.Run(5);
        world.Search(stranger);
        world.Run(0.1);
        // (1000 + 1003) / 2 is 1001.5, cut to 1001. The stranger's 1400 is within a thousand of
        // it, which makes three in the room.
        Assert.Equal((3, 1001), (room.Players.Count, room.Settings.Properties["C0"]));

        host.TapWhenReady("Cancel search");
        stranger.Await(Failed);
        // Longer than the twenty-second wait, so a search that was still running would have
        // started the match by now.
        world.Run(25);
        Assert.Equal((2, false, SceneId.Menu), (room.Players.Count, room.Settings.IsVisible, friend.Game.SceneId));

        host.TapWhenReady("Play");
        world.RunToStep(friend, CLAW_MACHINE_STAGE);
    }

    [Fact]
    public void A_wrong_code_and_an_unreachable_service_are_explained()
    {
        var game = Player("lonely");
        // The O in this code is not in the alphabet of invite codes, so no lobby can have it.
        game.EnterInviteCode("nosuch");
        game.Await("Failed to join lobby.\nCheck Region and Matchmaking version in Settings.");
        game.TapWhenReady("OK");

        game.RoomWire.IsCut = true;
        game.TapWhenReady("Battle");
        game.Await(Failed, within: 10);
    }

    /// <summary>
    /// One of three falls silent just as it sends something. The outcome has M for the match and F for failure.
    /// </summary>
    [Theory]
    [InlineData(0, "RequestSafeIds", "FMM")]
    [InlineData(0, "ShareSafeId", "FFF")]
    [InlineData(0, "ShareBattleId", "FFF")]
    [InlineData(0, nameof(ClientMessage.LoadScene), "FFF")]
    [InlineData(1, "ShareSafeId", "MFM")]
    [InlineData(1, "JoinBattleResult", "MFM")]
    public void The_handshake_never_hangs(int silent, string message, string outcome)
    {
        var games = Players(3);
        // Letter n of the outcome belongs to games[n]: MFM means that the silent second player
        // fails and the other two play on.
        games[silent].CutOffAt(message);
        Assert.Equal(outcome, OutcomeOfSearch(games));
    }

    [Theory]
    [InlineData(0, REQUEST_TYPE.STARTBATTLE, "FFF")]
    [InlineData(0, REQUEST_TYPE.JOINBATTLE, "FFF")]
    [InlineData(0, REQUEST_TYPE.FINALIZEBATTLE, "FFF")]
    [InlineData(2, REQUEST_TYPE.JOINBATTLE, "MMF")]
    public void Nor_does_it_when_the_backend_fails(int member, REQUEST_TYPE request, string outcome)
    {
        var games = Players(3);
        // Null lets a request through, so one request type fails for one member.
        games[member].BackendWire.Intercept = type => type == request ? "" : null;
        Assert.Equal(outcome, OutcomeOfSearch(games));
        // A failed finalize must not be sent again: a second request would make the count 2.
        Assert.InRange(games[0].BackendWire.CountOf(REQUEST_TYPE.FINALIZEBATTLE), 0, 1);
    }

    string OutcomeOfSearch(HeadlessGame[] games)
    {
        foreach (var game in games)
            world.Search(game);
        world.SkipUntil(() => games.All(game => game.Match?.currentGameStep == CLAW_MACHINE_STAGE || game.Shows(Failed)), 60);
        return string.Concat(games.Select(game => game.Shows(Failed) ? 'F' : 'M'));
    }

    HeadlessGame[] Players(int count) => [.. Enumerable.Range(1, count).Select(number => Player($"player{number}"))];

    /// <summary>
    /// One game already played keeps these players out of the short wait and single seat of a first
    /// game.
    /// </summary>
    HeadlessGame Player(string name, int rating = 1400) =>
        world.SignIn(name, change: player => (player.Rating, player.GameCount) = (rating, 1));
}
