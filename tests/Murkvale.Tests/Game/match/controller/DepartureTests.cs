/*
 * Tests how a match goes on when players or the master leave, pause or lose a connection, and
 * which final ranks follow. The tests drive several games in one World and cut single wires to
 * part the room from the backend. Standings compares what clients believe, while StoredRank reads
 * what reached the backend. Ranks are handed out from eight upwards to one, so whoever goes first
 * gets eight.
 */
using Murkvale.Protocol;
using static Murkvale.Game.PUNManager;
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Tests;

/// <summary>Players and masters who go, and the ranks that follow.</summary>
public sealed class DepartureTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>The master is lost just as it sends the call, which never arrives.</summary>
    [Theory]
    [InlineData("InitializeGame")]
    [InlineData("FinishedOfflinePlayerLoadout")]
    [InlineData("UpdateRandomBattleOrder")]
    [InlineData("FinishedSimulateOfflineBattles")]
    [InlineData("UpdateSyncAndStartBattle")]
    [InlineData("UpdateBattleEnd")]
    public void A_new_master_finishes_what_the_old_one_left(string call)
    {
        HeadlessGame[] games = [world.SignIn("first"), world.SignIn("second"), world.SignIn("third")];
        games[0].CutOffAt(call);
        foreach (var game in games)
            world.Search(game);
        // The step lies beyond all six calls, so a new master has to make good the lost one to get
        // here.
        world.RunToStep(games[1], SYNC_AND_START_CLAW_MACHINE, within: 200);
        world.Run(0.5);

        Assert.Equal(Standings(games[1]), Standings(games[2]));
        Assert.Equal(8, StoredRank(games[1], actor: 1));
        Assert.True(games[0].Shows("Lost connection"));
        games[0].TapWhenReady("OK");
        // The lost player must be able to search for another match.
        games[0].TapWhenReady("Battle");
    }

    [Fact]
    public void A_paused_master_hands_the_role_on_unless_it_is_alone()
    {
        var games = world.StartMatch(2);
        games[0].Game.SetPaused(true);
        world.Run(0.2);
        Assert.True(games[1].Game.Rooms.IsMaster);

        games[0].Leave();
        world.Run(0.2);
        // With the other player gone nobody can take the role, so the pause must leave it where it
        // is.
        games[1].Game.SetPaused(true);
        world.Run(0.2);
        Assert.True(games[1].Game.Rooms.IsMaster);
    }

    [Theory]
    [InlineData(CLAW_MACHINE_STAGE, 0)]
    [InlineData(HIDE_DISPLAY_OPPONENT, 1)]
    [InlineData(BATTLE_INTERMISSION, 1)]
    [InlineData(SYNC_AND_START_CLAW_MACHINE, 1)]
    public void A_player_whose_last_opponent_has_left_wins(GAME_STEPS step, int roundsFought)
    {
        var games = world.StartMatch(8);
        var winner = games[7];
        world.RunToStep(winner, step);
        // They leave in seat order, so seats one to seven take ranks eight to two and the winner
        // in seat eight is first.
        foreach (var game in games[..7])
            game.Leave();
        // In the claw stage the match ends at once, with no round counted. From the later steps
        // the round is played out first, hence the longer limit.
        world.RunToStep(winner, GAME_OVER, within: roundsFought == 0 ? 1 : 60);
        world.Run(0.5);

        Assert.Equal(roundsFought, winner.Match!.tournament.Rounds.Count);
        Assert.Equal([8, 7, 6, 5, 4, 3, 2, 1], Enumerable.Range(1, 8).Select(actor => StoredRank(winner, actor)));
    }

    [Fact]
    public void Losers_are_ranked_by_the_end_of_their_battles_and_before_whoever_leaves_in_the_intermission()
    {
        var games = world.StartMatch(8);
        foreach (var game in games)
            game.FightWith(["0,3"]);
        world.RunToBattle(games[0]);
        // Players start with 100 health. Both sides of battle 1 fall at 12.3 and take ranks 8 and
        // 7, and side A of battle 0 falls at 20 and takes 6. Nobody falls in battle 2, and side B
        // of battle 3 survives with 1 health and stays unranked at 0.
        var battles = games[0].Match!.GetCurrentRound().Battles.ConvertAll(battle => battle.BattleInfo);
        (int DamageA, int DamageB, double EndTime)[] results = [(100, 0, 20), (100, 100, 12.3), (0, 0, 1), (0, 99, 1)];
        foreach (var (index, result) in results.Index())
            games[0].Send("UpdateBattleRoundResults", 0, index, result.DamageA, result.DamageB, result.EndTime, true);
        var witness = games.Of(battles[3].PlayerA);
        world.RunToStep(witness, BATTLE_INTERMISSION);
        // This player lost no health, so rank 5 comes from leaving alone, after those who were
        // beaten.
        games.Of(battles[2].PlayerA).Leave();
        world.Run(4);

        Assert.Equal(
            [8, 7, 6, 5, 0],
            new[] { battles[1].PlayerA, battles[1].PlayerB, battles[0].PlayerA, battles[2].PlayerA, battles[3].PlayerB }
                .Select(seat => StoredRank(witness, seat.ActorNumber)));
    }

    [Fact]
    public void A_rank_decided_under_a_silent_master_reaches_the_backend()
    {
        var games = world.StartMatch(3);
        // The master can still talk to the room but not to the backend, so the rank it decides
        // isn't stored.
        games[0].BackendWire.IsCut = true;
        games[2].Leave();
        world.Run(1);
        Assert.Equal(0, StoredRank(games[1], actor: 3));

        // Now the room loses it too. The remaining player has to store the rank left over from
        // before as well as the master's own.
        games[0].RoomWire.IsCut = true;
        world.Run(10);
        Assert.Equal((8, 7), (StoredRank(games[1], actor: 3), StoredRank(games[1], actor: 1)));
    }

    [Fact]
    public void A_player_who_is_out_is_paid_even_if_the_master_cannot_rank_them()
    {
        var games = world.StartMatch(2);
        games[0].FightWith(["0,3"]);
        games[1].FightWith([]);
        games[0].BackendWire.IsCut = true;
        // Both clients hold their own copy of the seat, so the health is lowered in each. One lost
        // battle then puts the second player out.
        foreach (var game in games)
            game.Match!.GetPlayer(2)!.Health = 1;
        world.SkipUntil(() => games[1].Game.SceneId == SceneId.Menu);
        world.Run(1);

        Assert.Equal(1, world.StoredProfile(games[1].Device).GameCount);
    }

    [Fact]
    public void A_client_whose_battle_data_comes_late_starts_when_it_has_come()
    {
        var (master, late) = (world.SignIn("first"), world.SignIn("second"));
        // The interceptor serves only to set the delay by the type of request: 12 for the battle
        // data and none for the rest.
        late.BackendWire.Intercept = type =>
        {
            late.BackendWire.Delay = () => type == REQUEST_TYPE.GETBATTLE ? 12 : 0;
            return null;
        };
        world.StartMatch(master, late);
        Assert.False(late.Get<LoadingScreen>().isShowing());

        world.RunToStep(late, SYNC_AND_START_CLAW_MACHINE);
        world.Run(0.5);
        Assert.Equal(Standings(master), Standings(late));
    }

    [Fact]
    public void Without_battle_data_the_player_is_sent_back_to_the_menu()
    {
        var game = world.SignIn();
        // An empty answer stands in for the battle data, and null lets other requests go through.
        game.BackendWire.Intercept = type => type == REQUEST_TYPE.GETBATTLE ? "" : null;
        world.Search(game);
        world.SkipUntil(() => game.Shows("Failed to start game"));

        // The battle must be cleared from the profile, and the button has to work again.
        Assert.Equal("NONE", game.Profile.BattleId);
        game.TapWhenReady("OK");
        game.TapWhenReady("Battle");
    }

    /// <summary>
    /// Health below zero counts as zero, so clients may differ in how far a beaten player fell. The
    /// order of the players is compared too.
    /// </summary>
    static IEnumerable<(int, int, int)> Standings(HeadlessGame game) =>
        game.Match!.GetSortedPlayers().Select(seat => (seat.ActorNumber, Math.Max(0, seat.Health), seat.FinalRank));

    /// <summary>
    /// Reads the backend's copy through the battle id that the member holds, so the member must
    /// already have its battle data.
    /// </summary>
    int StoredRank(HeadlessGame member, int actor) =>
        world.StoredMatch(member.Get<PlayerInfo>().BattleData!.BattleId).SeatOf(actor)!.FinalRank;
}
