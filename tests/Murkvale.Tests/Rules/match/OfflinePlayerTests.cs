/*
 * Checks how computer-played seats choose and pay for their purchases. GetShortGoalForPlayer turns
 * a strategy and the current loadout into the next purchase, and GetShortGoalCost prices it.
 * UpdateOfflinePlayerLoadout gives a seat its turn, and UpdateEndRound then books the result of
 * the round, so a match is these two calls in alternation.
 */
using static Murkvale.Rules.AI_LONG_GOAL;
using static Murkvale.Rules.AI_SHORT_GOAL;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tests;

public sealed class OfflinePlayerTests
{
    /// <summary>
    /// In the last row the best monster is already at level 3, so the rush has nothing left to
    /// raise: the answer is a change of strategy, with 999 as its cost.
    /// </summary>
    [Theory]
    [InlineData(ROUNDED, "0,1", "", "", UNLOCK_ITEM, 5)]
    [InlineData(ROUNDED, "0,1", "100,1", "200,0", UNLOCK_MONSTER, 10)]
    [InlineData(ROUNDED, "0,2 1,2 2,1", "100,1", "200,0", ADD_ITEM, 5)]
    [InlineData(ROUNDED, "0,3 1,2 2,2", "100,2 101,1", "200,0 201,0 202,0", LEVEL_ITEM, 12)]
    [InlineData(ROUNDED2, "0,2 1,2 2,2", "100,1", "200,0 201,0 202,0", LEVEL_ITEM, 8)]
    [InlineData(ROUNDED3, "0,1", "100,1", "200,0", LEVEL_MONSTER, 8)]
    [InlineData(ALL_TWO_STAR_MONSTER_RUSH, "0,2 1,2 2,1", "", "200,0", LEVEL_MONSTER, 13)]
    [InlineData(THREE_STAR_MONSTER_RUSH, "0,2 1,1 2,1", "", "200,0", LEVEL_HIGHEST_MONSTER, 16)]
    [InlineData(THREE_STAR_MONSTER_RUSH, "0,3 1,1 2,1", "", "200,0", CHANGED_LONG_GOAL, 999)]
    public void A_strategy_picks_its_next_purchase(
        AI_LONG_GOAL strategy, string monsters, string items, string runes, AI_SHORT_GOAL purchase, int cost)
    {
        var seat = BattleWatcherRig.Side(monsters, items, runes).ToSeat(1);
        seat.AIGoal = strategy;

        Assert.Equal((purchase, cost), (MVU.GetShortGoalForPlayer(seat), MVU.GetShortGoalCost(purchase, seat)));
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1500)]
    [InlineData(1600)]
    [InlineData(1900)]
    public void Given_time_every_seat_builds_a_full_legal_team(int rating)
    {
        ShareablePlayer[] seats = [new() { SafeId = ShareablePlayer.OfflineSafeId }, new() { ActorNumber = 1, Rating = rating }];
        // Shared by the 30 matches, so each goes on from where the last one left the draws, while
        // a new run of the test repeats them.
        var random = new GameRandom(rating);
        for (var match = 0; match < 30; match++)
        {
            var seat = new OnlinePlayer(seats[0]);
            for (var round = 0; round < 60; round++)
            {
                MVU.UpdateOfflinePlayerLoadout(seat, seats, random);
                Assert.NotEmpty(seat.SelectedMonsters);
                // A round without damage brings income and costs no health, so the seat can go on
                // buying.
                seat.UpdateEndRound(damage: 0);
            }

            CollectedObject[] team = [.. seat.SelectedMonsters, .. seat.SelectedItems, .. seat.SelectedRunes];
            // Nine objects with nine different names: nothing is held twice, even at another
            // level.
            Assert.Equal((9, 9), (team.Length, team.DistinctBy(one => one.GetName()).Count()));
            Assert.All(team, one => Assert.Equal(MVU.MaxLevel, one.Level));
        }
    }

    [Theory]
    [InlineData(100, 2)]
    [InlineData(0, 0)]
    public void A_living_seat_earns_by_the_humans_rating_and_its_rabbit(int health, int tokens)
    {
        var seat = BattleWatcherRig.Side("6,2").ToSeat(1);
        seat.Health = health;
        // The 3000 belongs to an offline seat and must not count among the humans' ratings of 1400
        // and 1401. With health 0 the seat earns nothing, whatever the ratings.
        ShareablePlayer[] seats =
            [new() { Rating = 1400 }, new() { Rating = 1401 }, new() { SafeId = ShareablePlayer.OfflineSafeId, Rating = 3000 }];

        MVU.UpdateOfflinePlayerLoadout(seat, seats, new GameRandom(1));

        Assert.Equal(tokens, seat.Tokens);
    }
}
