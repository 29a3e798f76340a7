/*
 * Follows a match from its standings through its results to the menu, and checks that a match is
 * paid and counted once, even when closing it fails at first. PlayToTheMenu lowers the player's
 * health to 1 so that the match ends soon, and runs until the menu is back.
 * PlayToTheMenuWithoutResults also blocks the ENDBATTLE request, so the match stays open. Several
 * tests start from that open match, search again and compare the game's own profile with the one
 * the backend stores.
 */
using Murkvale.Protocol;
using Murkvale.Server;
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Tests;

public sealed class StandingsTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_round_introduces_the_opponent_and_ends_on_the_standings()
    {
        var game = world.StartMatch()[0];
        world.RunToStep(game, HIDE_DISPLAY_OPPONENT);
        world.Run(1);
        var opponent = game.Ask(() => PlayerInfo.instance.GetUsernameForActor(game.Match!.GetCurrentOpponent().ActorNumber));
        Assert.True(game.Shows("MOSSBACK") && game.Shows(opponent.ToUpperInvariant()));

        world.RunToStep(game, SYNC_AND_START_CLAW_MACHINE);
        world.Run(0.5);
        // Rows are read from the heading on, so health shown before it is not counted, and their
        // order must be that of GetSortedPlayers.
        var rows = game.Texts.SkipWhile(text => text != "STANDINGS").Where(IsHealth);
        Assert.Equal(game.Match!.GetSortedPlayers().Select(seat => $"HP {seat.Health}"), rows);
        game.Await("GAME RESUMES IN: 0", within: 15);

        world.RunToStep(game, CLAW_MACHINE_STAGE);
        Assert.False(game.Shows("STANDINGS"));
        // Opened by hand, the standings have no countdown, and the same button closes them.
        game.TapWhenReady("Standings");
        game.Await("STANDINGS");
        Assert.False(game.Shows("GAME RESUMES IN: 0"));
        game.TapWhenReady("Standings");
        Assert.False(game.Shows("STANDINGS"));

        static bool IsHealth(string text) => text.StartsWith("HP ", StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(5, false, true)]
    [InlineData(6, false, false)]
    [InlineData(10, false, true)]
    [InlineData(10, true, false)]
    public void The_results_show_what_was_paid_and_sometimes_ask_for_a_review(int gameNumber, bool hasReviewed, bool asks)
    {
        // The match played here then has the number gameNumber: starting from 4 makes it the
        // fifth. The cases ask at 5 and 10, not at 6, and not once HAS_REVIEWED is set.
        var game = world.SignIn("mossback", change: player => player.GameCount = gameNumber - 1);
        game.Game.Preferences.SetInt("HAS_REVIEWED", hasReviewed ? 1 : 0);
        PlayToTheMenu(game);
        world.RunUntil(() => game.TryFind("Results") is not null);
        game.Tap("Results");
        game.Await("Tap to continue");

        var stored = world.StoredProfile(game.Device);
        Assert.Equal((stored.Gold, stored.Rating, gameNumber), (game.Profile.Gold, game.Profile.Rating, game.Profile.GameCount));
        Assert.True(game.Shows($"{stored.Rating}") && game.Shows($"{stored.Gold}"));

        // The first tap ran the results to their end; this one closes them, which is when the
        // review may be asked for.
        game.Tap("Results");
        world.Run(0.5);
        Assert.Equal(asks, game.Shows("Review"));
        if (asks)
            game.TapWhenReady("Review");
        Assert.Equal(asks ? 1 : 0, game.Device.StoreVisits);
        // Going to the store sets the flag, so it is 1 afterwards both for a player just asked and
        // for one who had reviewed.
        Assert.Equal(asks || hasReviewed ? 1 : 0, game.Game.Preferences.GetInt("HAS_REVIEWED"));
    }

    [Fact]
    public void A_match_that_cannot_be_closed_leaves_a_working_menu_and_is_paid_at_the_next_sign_in()
    {
        var game = world.SignIn("mossback");
        var gold = game.Profile.Gold;
        game.BackendWire.Intercept = type => type == REQUEST_TYPE.ENDBATTLE ? "" : null;
        PlayToTheMenu(game);

        game.Await("BATTLE");
        world.Run(1);
        Assert.Equal(gold, game.Profile.Gold);
        Assert.NotEmpty(game.CreateLobby());
        // Restarting signs in again, and by then the match has been closed and paid.
        Assert.True(world.Restart(game).Profile.Gold > gold);
    }

    /// <summary>A match is left open, by a lost connection or a backend that cannot close it, and the next is joined.</summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 3)]
    [InlineData(false, 0)]
    public void A_match_left_open_is_counted_before_the_next_one_is_sought(bool losesConnection, int gamesPlayed)
    {
        var game = world.SignIn("mossback", change: player => player.GameCount = gamesPlayed);
        if (losesConnection)
        {
            // Someone must stay behind to rank the lost player, or the match pays nothing.
            world.StartMatch(world.SignIn("fenwick"), game);
            game.RoomWire.IsCut = true;
            game.Await("Lost connection");
            game.TapWhenReady("OK");
            game.RoomWire.IsCut = false;
        }
        else
        {
            PlayToTheMenuWithoutResults(game);
        }
        // Until the stored match ranks this seat, closing it would pay nothing, so the search has
        // to wait for a rank above 0.
        world.RunUntil(() => world.StoredMatch(game.Profile.BattleId!).SeatOf(game.Profile.SafeId)!.FinalRank > 0);

        game.TapWhenReady("Battle");
        world.RunToStep(game, CLAW_MACHINE_STAGE, within: 60);
        var stored = world.StoredProfile(game.Device);
        // With gamesPlayed 0 the open match raises the count to 1 before the room is chosen, so
        // the player gets a room for 8 and not the single seat of a first game.
        Assert.Equal((gamesPlayed + 1, 8), (stored.GameCount, game.Game.Rooms.Room!.Settings.MaxPlayers));
        Assert.Equal(
            (stored.GameCount, stored.Gold, stored.Rating, stored.RewardChests.Length, stored.DailyQuest.IsComplete),
            (game.Profile.GameCount, game.Profile.Gold, game.Profile.Rating, game.Profile.RewardChests.Length,
                game.Profile.DailyQuest.IsComplete));

        // The next results count on from there, and the fifth game asks for a review.
        game.Seat.Health = 1;
        world.SkipUntil(() => game.Game.SceneId == SceneId.Menu, within: 3000);
        world.RunUntil(() => game.TryFind("Results") is not null);
        game.Tap("Results");
        game.Await("Tap to continue");
        game.Tap("Results");
        world.Run(0.5);
        // From 3 games, the open match is the fourth and this one the fifth, which asks; from 0 it
        // is only the second.
        Assert.Equal(gamesPlayed == 3, game.Shows("Review"));
    }

    [Theory]
    [InlineData(false, "Battle")]
    [InlineData(true, "Battle")]
    [InlineData(false, "Create Lobby")]
    public void A_search_given_up_and_begun_again_while_the_open_match_is_closed_counts_it_once(
        bool waitsForTheReply, string beginsAgainWith)
    {
        var game = world.SignIn("mossback", change: player => player.GameCount = 1);
        PlayToTheMenuWithoutResults(game);
        game.BackendWire.Intercept = type =>
        {
            // Delay is not told the request type, but Intercept is, so it sets the delay for the
            // request at hand: 3 seconds for ENDBATTLE, none for others. Returning null lets the
            // request through.
            game.BackendWire.Delay = () => type == REQUEST_TYPE.ENDBATTLE ? 3 : 0;
            return null;
        };

        // The match just played has already sent ENDBATTLE without success, so the test counts
        // from here.
        var (linesBefore, closeOuts) = (game.Log.Lines.Count(), game.BackendWire.CountOf(REQUEST_TYPE.ENDBATTLE));
        game.TapWhenReady("Battle");
        game.TapWhenReady("Cancel search");
        if (waitsForTheReply)
        {
            // What the match paid is shown though nobody searches any more.
            world.Run(4);
            var stored = world.StoredProfile(game.Device);
            Assert.True(game.Shows($"{stored.Gold}"), $"the top bar shows {stored.Gold} gold");
            Assert.False(game.Game.Rooms.IsConnected, "the search that was given up stays given up");
        }
        game.TapWhenReady(beginsAgainWith);
        if (beginsAgainWith == "Battle")
        {
            world.RunToStep(game, CLAW_MACHINE_STAGE, within: 60);
        }
        else
        {
            // Long enough for a second close-out, had one been sent, to answer.
            game.Await("LOBBY");
            world.Run(10);
        }
        // The player began with one game; the open match makes two, and a new match is not over
        // yet.
        Assert.Equal((2, 2), (world.StoredProfile(game.Device).GameCount, game.Profile.GameCount));
        var lines = game.Log.Lines.Skip(linesBefore).ToList();
        Assert.DoesNotContain(lines, line => line.StartsWith("Unfinished game error", StringComparison.Ordinal));
        Assert.Equal(closeOuts + 1, game.BackendWire.CountOf(REQUEST_TYPE.ENDBATTLE));
        // Both log lines begin with Created Room, so this finds rooms of either kind. A single
        // entry shows that only one of the two attempts made a room.
        var rooms = lines.Where(line => line.StartsWith("Created Room", StringComparison.Ordinal));
        Assert.Equal([beginsAgainWith == "Battle" ? "Created Room" : "Created Room With Invite Code"], rooms);
    }

    /// <summary>The device is offline, the server cannot be reached, or it cannot read its database.</summary>
    [Theory]
    [InlineData("offline", "Unfinished game error 999")]
    [InlineData("server down", "unknown error")]
    [InlineData("server fault", "Unfinished game error 4")]
    public void A_match_that_the_backend_cannot_look_at_before_a_search_is_closed_at_a_later_one(string trouble, string logged)
    {
        var game = world.SignIn("mossback", change: player => player.GameCount = 1);
        PlayToTheMenuWithoutResults(game);
        // A well-formed reply that carries an error, unlike the other two troubles, in which the
        // backend is not reached.
        var fault = BackendJson.Write(new AWSModels.ErrorResult { Error = BackendError.ServerFault });
        game.BackendWire.Intercept = type => type == REQUEST_TYPE.ENDBATTLE && trouble == "server fault" ? fault : null;
        (game.Device.IsNetworkReachable, world.IsServerUp) = (trouble != "offline", trouble != "server down");

        game.TapWhenReady("Battle");
        // The trouble has to be logged before the search is cancelled, or the test could go on
        // without the close-out having been tried.
        world.RunUntil(() => game.Log.Lines.Contains(logged));
        game.TapWhenReady("Cancel search");
        Assert.True(game.Ask(() => PlayerInfo.instance.HasUnfinishedGame), "the match is still open");

        (game.BackendWire.Intercept, game.Device.IsNetworkReachable, world.IsServerUp) = (_ => null, true, true);
        game.TapWhenReady("Battle");
        world.RunUntil(() => !game.Ask(() => PlayerInfo.instance.HasUnfinishedGame));
        var stored = world.StoredProfile(game.Device);
        // One game before and the open match make 2, counted once although two searches tried to
        // close it.
        Assert.Equal((2, stored.Gold, stored.Rating), (game.Profile.GameCount, game.Profile.Gold, game.Profile.Rating));
    }

    /// <summary>
    /// Others fill the top ten, or leave the player a place in it. One is just above the player and one just below, so
    /// that every payout moves the player past one of them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_closed_before_a_search_shows_its_rating_and_place_on_the_battle_tab(bool isInTheTopTen)
    {
        // Rivals start at 2000, so the player ranks behind them and thistle: 7 + 2 gives place 9,
        // inside the top ten, and 10 + 2 gives 12, outside it.
        var above = isInTheTopTen ? 7 : 10;
        foreach (var index in Enumerable.Range(0, above))
            world.CreatePlayer($"rival{index}", change: player => player.Rating = 2000 + index);
        world.CreatePlayer("thistle", change: player => player.Rating = BackendRules.StartingRating + 1);
        world.CreatePlayer("grimble", change: player => player.Rating = BackendRules.StartingRating - 1);
        var game = world.SignIn("mossback", change: player => player.GameCount = 1);
        PlayToTheMenuWithoutResults(game);
        var old = game.Profile.Rating;
        var shown = isInTheTopTen ? 3 : 2; // on the tab, in the own row, and in the top ten
        game.Await($"{above + 2}.");
        Assert.Equal(shown, game.Texts.Count(text => text == $"{old}"));

        game.TapWhenReady("Battle");
        world.RunUntil(() => !game.Ask(() => PlayerInfo.instance.HasUnfinishedGame));
        game.TapWhenReady("Cancel search");
        world.Run(1);
        var stored = world.StoredProfile(game.Device).Rating;
        // The new rating must replace the old one in each place, so the old number may not be left
        // anywhere.
        Assert.Equal((shown, false), (game.Texts.Count(text => text == $"{stored}"), game.Shows($"{old}")));
        // A gain passes thistle and a loss drops behind grimble. With 7 rivals, place 9 becomes 8
        // or 10; with 10 rivals, place 12 becomes 11 or 13.
        Assert.True(game.Shows($"{above + (stored > old ? 1 : 3)}."), game.Describe());
    }

    [Fact]
    public void A_match_lost_as_it_starts_does_not_show_the_last_ones_results()
    {
        var (master, game) = (world.SignIn("fenwick"), world.SignIn("mossback"));
        PlayToTheMenu(game);
        game.Await("Tap to continue");
        game.Tap("Results");

        // It sleeps through the start, and wakes to hear of the match and of its lost connection at once.
        game.RoomWire.Rewrite = message =>
        {
            // The message goes on unchanged; it only marks the moment from which the game stands
            // still for 15 seconds.
            if (MemoryRoomWire.NameOf(message) == "JoinBattleResult")
                game.StalledUntil = world.Clock.Now + 15;
            return message;
        };
        world.Search(master);
        world.Search(game);
        world.SkipUntil(() => game.Shows("Matchmaking failed.  Try again."));
        world.Run(2);

        Assert.Null(game.TryFind("Results"));
        game.TapWhenReady("OK");
        game.TapWhenReady("Battle");
    }

    void PlayToTheMenu(HeadlessGame game)
    {
        world.StartMatch(game);
        game.Seat.Health = 1;
        world.SkipUntil(() => game.Game.SceneId == SceneId.Menu, within: 3000);
    }

    /// <summary>Plays a match whose results the backend cannot give, which leaves it open.</summary>
    void PlayToTheMenuWithoutResults(HeadlessGame game)
    {
        game.BackendWire.Intercept = type => type == REQUEST_TYPE.ENDBATTLE ? "" : null;
        PlayToTheMenu(game);
        game.Await("BATTLE");
        // The block is lifted only after the menu has appeared and a second has passed; lifted
        // sooner, it could let the close-out through and the match would not stay open.
        world.Run(1);
        game.BackendWire.Intercept = _ => null;
    }
}
