/*
 * Checks how a match is started, seated, ranked, paid and closed, by sending requests as one or
 * more Caller accounts to a World. A match goes through STARTBATTLE, JOINBATTLE, FINALIZEBATTLE,
 * BATTLERANKPLAYER and ENDBATTLE. The last test walks these steps by hand, while the others reach
 * the needed state through PlaceInMatch, StartMatch and FinishMatch. xUnit builds a new instance
 * for each case, so no account or match carries over from one case to the next.
 */
using Murkvale.Server;
using static Murkvale.Protocol.AWSModels;
using static Murkvale.Protocol.BackendError;
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class MatchRulesTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A null chestType stands for a place that earns no chest. Gold is paid at every rank, while
    /// rating turns negative from rank 5 on.
    /// </summary>
    [Theory]
    [InlineData(1, 32, 400, 1)]
    [InlineData(2, 22, 300, 0)]
    [InlineData(3, 12, 250, 0)]
    [InlineData(4, 4, 200, 0)]
    [InlineData(5, -4, 150, null)]
    [InlineData(6, -12, 100, null)]
    [InlineData(7, -22, 75, null)]
    [InlineData(8, -32, 50, null)]
    public void A_rank_is_paid_once(int rank, int rating, int gold, int? chestType)
    {
        var caller = new Caller(world);
        var match = new { BattleId = caller.PlaceInMatch(rank) };
        var result = caller.Do<EndBattleResult>(ENDBATTLE, match);

        // The ?. turns a missing chest into null, so one comparison covers both the paid and the
        // chestless ranks.
        Assert.Equal((rating, gold, chestType), (result.RatingChange, result.GoldChange, result.NewRewardChest?.ChestType));
        // A new account starts at 1400 rating and 500 gold, so rank 1 ends at 1432 and 900.
        Assert.Equal((1400 + rating, 500 + gold), (result.NewRating, result.NewGold));
        var player = caller.Profile;
        Assert.Equal(
            (result.NewRating, result.NewGold, 1, "NONE"), (player.Rating, player.Gold, player.GameCount, player.BattleId));

        // Ending the same match again must not pay twice, and joining it again must not reopen it.
        caller.Refused(MatchAlreadyClosed, ENDBATTLE, match);
        caller.Refused(MatchAlreadyClosed, JOINBATTLE, new { ActorNumber = 1, match.BattleId });
    }

    [Fact]
    public void A_fourth_chest_finds_no_slot()
    {
        var caller = new Caller(world);
        // ToList plays the four matches once, here; a lazy query would play them again each time
        // it is read.
        var results = Enumerable.Range(0, 4).Select(_ => caller.FinishMatch(rank: 1)).ToList();
        // An UnlockTime of -1 marks a chest whose timer has not been started. The fourth win
        // yields no such chest because three are already held.
        Assert.Equal([true, true, true, false], results.Select(result => result.NewRewardChest is { UnlockTime: -1 }));
        Assert.Equal(3, results[3].NewRewardChests.DistinctBy(chest => chest.ChestId).Count());
    }

    [Fact]
    public void An_unranked_players_match_closes_without_pay()
    {
        var caller = new Caller(world);
        var id = caller.StartMatch();
        // The reply is an error, yet the match is closed all the same: the profile is released,
        // with no game counted and no gold added.
        Assert.Equal("""{"Error":100}""", caller.Send(ENDBATTLE, new { BattleId = id }));
        Assert.Equal(("NONE", 0, 500), (caller.Profile.BattleId, caller.Profile.GameCount, caller.Profile.Gold));

        // A rank that arrives after the close is accepted but does not make the match payable
        // again.
        caller.Do(BATTLERANKPLAYER, new { BattleId = id, ActorNumber = 1, FinalRank = 1 });
        caller.Refused(MatchAlreadyClosed, ENDBATTLE, new { BattleId = id });
    }

    [Fact]
    public void Joining_the_next_match_pays_one_that_was_left_open()
    {
        var caller = new Caller(world);
        var left = caller.PlaceInMatch(rank: 2);
        var next = caller.StartMatch();
        // Rank 2 pays 300 gold and 22 rating during the start of the next match: 500 + 300 = 800
        // and 1400 + 22 = 1422.
        Assert.Equal((800, 1422, next), (caller.Profile.Gold, caller.Profile.Rating, caller.Profile.BattleId));
        caller.Refused(MatchAlreadyClosed, ENDBATTLE, new { BattleId = left });
    }

    [Fact]
    public void Only_listed_players_take_part_and_computers_fill_the_rest()
    {
        // In turn the lists are empty, lack the sender, name the sender twice, contain the id used
        // for computer players, and contain null.
        var (master, friend, late, stranger) = (new Caller(world), new Caller(world), new Caller(world), new Caller(world));
        string[][] badLists =
            [[], [friend.SafeId], [master.SafeId, master.SafeId], [master.SafeId, "OFFLINE"], [master.SafeId, null!]];
        // The sender and eight others make nine ids, one more than a match has seats.
        foreach (var list in badLists.Append([master.SafeId, .. Enumerable.Range(0, 8).Select(_ => new Caller(world).SafeId)]))
            master.Refused(InvalidPlayerList, STARTBATTLE, new { SafeIds = list });

        string[] listed = [master.SafeId, friend.SafeId, late.SafeId];
        var id = master.Do<StartBattleResult>(STARTBATTLE, new { SafeIds = listed }).BattleId;
        var match = new { BattleId = id };
        master.Do(JOINBATTLE, Seat(2));
        // Seat 2 is taken by the master, 0 and -1 are below the range, and the last number belongs
        // to the computer players.
        foreach (var actor in new[] { 2, 0, -1, BackendRules.FirstComputerActorNumber })
            friend.Refused(InvalidSeat, JOINBATTLE, Seat(actor));
        friend.Do(JOINBATTLE, Seat(5));
        stranger.Refused(NotInMatch, JOINBATTLE, Seat(6));
        stranger.Refused(NotInMatch, FINALIZEBATTLE, match);
        friend.Refused(MatchNotFinalized, GETBATTLE, match);

        master.Do(FINALIZEBATTLE, match);
        var seats = friend.Do<GetBattleResult>(GETBATTLE, match).BattleData!.GetPlayers();
        // Finalizing twice must succeed without drawing the computer players anew, so the seats
        // read before and after are compared.
        master.Do(FINALIZEBATTLE, match);
        Assert.Equivalent(seats, master.Do<GetBattleResult>(GETBATTLE, match).BattleData!.GetPlayers());
        // This player was listed but took no seat in time, so joining is refused as too late and
        // ending as not being in the match.
        late.Refused(MatchAlreadyFinalized, JOINBATTLE, Seat(7));
        late.Refused(NotInMatch, ENDBATTLE, match);
        stranger.Refused(NotInMatch, GETBATTLE, match);

        Assert.Equal([(master.SafeId, 2), (friend.SafeId, 5)], seats[..2].Select(seat => (seat.SafeId, seat.ActorNumber)));
        Assert.Distinct(seats.Select(seat => seat.ActorNumber));
        Assert.Distinct(seats[1..].Select(seat => seat.Username));
        // One computer monster with another skin is enough; the check shows that skins are drawn
        // at all.
        Assert.Contains(seats[2..].SelectMany(seat => seat.MonsterInfoPointers), monster => monster.SkinId != "SKIN_DEFAULT");
        Assert.All(seats[2..], seat =>
        {
            Assert.Equal("OFFLINE", seat.SafeId);
            Assert.Equal(CardOrigin.BATTLE, CardProcessor.GetCardOrigin(seat.SelectedBattleCardId));
            Assert.Equal(CardOrigin.UTILITY, CardProcessor.GetCardOrigin(seat.SelectedUtilityCardId));
            Assert.Equal(3, seat.SelectedStickerIds.Distinct().Count(StickerInfoProcessor.Contains));
        });

        stranger.Refused(NotInMatch, BATTLERANKPLAYER, Rank(5, 1));
        // Seat 7 is free for a human to ask for but was never filled, so it cannot be ranked.
        master.Refused(InvalidSeat, BATTLERANKPLAYER, Rank(7, 1));
        master.Refused(InvalidRank, BATTLERANKPLAYER, Rank(5, 0));
        master.Refused(InvalidRank, BATTLERANKPLAYER, Rank(5, 9));
        master.Do(BATTLERANKPLAYER, Rank(seats[7].ActorNumber, 8));
        master.Do(BATTLERANKPLAYER, Rank(5, 7));
        friend.Do(BATTLERANKPLAYER, Rank(5, 1));
        // A change of -22 is the pay for rank 7, so the master's earlier report stands against the
        // player's own later claim of rank 1.
        Assert.Equal(-22, friend.Do<EndBattleResult>(ENDBATTLE, match).RatingChange);

        object Seat(int actor) => new { ActorNumber = actor, BattleId = id };
        object Rank(int actor, int rank) => new { BattleId = id, ActorNumber = actor, FinalRank = rank };
    }
}
