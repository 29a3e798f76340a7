/*
 * Covers a round from loadouts to results: what counts when it comes late, how ghosts fight, how
 * the master settles reports that differ, and which calls are ignored. Each client keeps its own
 * copy of all seats, so most checks look at a player as seen by several games. Tests set the
 * loadouts with FightWith, advance the world to a step, then send calls as a peer would and read
 * the copies.
 */
using static Murkvale.Game.PUNManager.GAME_STEPS;

namespace Murkvale.Tests;

/// <summary>The rounds of a match: loadouts, pairing, results, and what peers may send.</summary>
public sealed class MatchTests : IDisposable
{
    /// <summary>
    /// Its arguments are the round, the battle's index, the damage to side A and to side B, the end
    /// time and a flag for a master's override.
    /// </summary>
    const string Report = "UpdateBattleRoundResults";

    static readonly string[] Strong = ["0,3", "1,3", "2,3"], Weak = ["6,1"], Nothing = [];

    readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A delay of 0.3 or a stall of 3.5 still gets the three monsters into the battle. A stall of
    /// 5.5 is too long, so the seat fights with none.
    /// </summary>
    [Theory]
    [InlineData(0.0, 3.5, true)]
    [InlineData(0.3, 0.0, true)]
    [InlineData(0.0, 5.5, false)]
    public void The_master_waits_a_second_for_loadouts_and_later_ones_count_from_the_next_round(
        double delay, double stall, bool isInTime)
    {
        var games = world.StartMatch(3);
        var slow = games[1];
        slow.FightWith(Strong);
        slow.RoomWire.Delay = () => delay;
        world.RunToStep(slow, CLAW_MACHINE_FADE_OUT);
        slow.StalledUntil = world.Clock.Now + stall;

        world.RunToStep(slow, BATTLE_STAGE);
        world.Run(1);
        // The slow player's own copy must agree, so a late loadout doesn't show there either until
        // the next round.
        Assert.All(games, game => Assert.Equal(isInTime ? 3 : 0, SeatOf(slow, game).SelectedMonsters.Count));

        world.RunToStep(slow, CLAW_MACHINE_STAGE);
        Assert.All(games, game => Assert.Equal(3, SeatOf(slow, game).SelectedMonsters.Count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Loadouts_sent_after_the_cut_off_are_held_even_where_they_overtake_the_news_of_it(int sent)
    {
        var games = world.StartMatch(2);
        var (master, other) = (games[0], games[1]);
        world.RunToStep(master, CLAW_MACHINE_FADE_OUT);
        // What the master sends now takes 0.4 to arrive. The other player acts 0.2 after the
        // cut-off, before it can have heard of it.
        master.RoomWire.Delay = () => 0.4;
        world.RunUntil(() => master.Match!.currentGameStep == HIDE_DISPLAY_OPPONENT);
        // Taken as the other player sees it at the cut-off, this is the loadout that must stay in
        // force for the whole battle.
        var synchronised = MonstersOf(other, seenBy: other);
        world.Run(0.2);
        // One loadout is just Strong, and two are Strong and then Weak. The last one sent must win
        // in the next round.
        string[][] late = [.. new[] { Strong, Weak }.Take(sent)];
        foreach (var monsters in late)
            other.Do(() => PUNManager.instance.NotifySelectedMonstersChange(monsters));
        world.Run(2);

        Assert.All(games, game => Assert.Equal(synchronised, MonstersOf(other, seenBy: game)));
        world.RunToStep(other, CLAW_MACHINE_STAGE);
        Assert.All(games, game => Assert.Equal(late[^1], MonstersOf(other, seenBy: game)));
    }

    [Fact]
    public void The_ghost_side_throws_nothing_and_loses_nothing()
    {
        // Seven players are left for four battles, so the last battle gets a ghost: a copy of a
        // player who also fights a battle of their own.
        var games = StartEvenBattles(beforeTheBattle: early => early[7].Leave());
        var battles = games[0].Match!.GetCurrentRound().Battles;
        Assert.Equal([false, false, false, true], battles.Select(battle => battle.BattleInfo.IsGhost));
        var (oddOneOut, ghost) = (games.Of(battles[3].BattleInfo.PlayerA), games.Of(battles[3].BattleInfo.PlayerB));
        Assert.Equal(0, ghost.Match!.currentBattleIndex);

        // The real player uses an item in their own battle, and it must not turn up on the ghost's
        // side of the other one.
        ghost.Do(() => PUNManager.instance.NotifyItemUse(ghost.Seat.ActorNumber, 14, 0, -1));
        // The odd one out reports 60 damage to the ghost, which must not cost the real player any
        // health.
        oddOneOut.Send(Report, 0, 3, 0, 60, 1.0, false);
        world.Run(0.6);
        Assert.Equal(14, ghost.Get<BattleManager>().battleSimulation!.playerAItemInputs[0].tick);
        Assert.NotEqual(14, oddOneOut.Get<BattleManager>().battleSimulation!.playerBItemInputs[0].tick);

        world.RunToStep(ghost, SYNC_AND_START_CLAW_MACHINE);
        Assert.Equal(100 - battles[0].BattleResult.DamageA, ghost.Seat.Health);
        // One streak of length one shows that a single battle was counted, not two.
        Assert.Equal(1, ghost.Seat.WinStreak + ghost.Seat.LoseStreak);
    }

    /// <summary>
    /// Equal damage with end times 0.5 apart is accepted. A full second apart, or a single point of
    /// damage, makes the master put its own result in place of both.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5, false)]
    [InlineData(0, 1.0, true)]
    [InlineData(1, 0.0, true)]
    public void The_master_overrides_reports_that_disagree(int extraDamage, double extraTime, bool isOverridden)
    {
        var games = StartEvenBattles();
        var sides = games[0].Match!.GetBattle(0, 0).BattleInfo;
        games.Of(sides.PlayerA).Send(Report, 0, 0, 77, 0, 10.0, false);
        world.Run(0.1);
        games.Of(sides.PlayerB).Send(Report, 0, 0, 77 + extraDamage, 0, 10 + extraTime, false);
        world.Run(0.1);

        // All eight copies are checked. An accepted report keeps the 77, and an override replaces
        // it with another value.
        Assert.All(games.Select(game => game.Match!.GetBattle(0, 0).BattleResult), result =>
            Assert.Equal((isOverridden, isOverridden), (result.IsMasterOverride, result.DamageA != 77)));
    }

    [Fact]
    public void A_victory_claimed_early_is_checked_against_the_opponents_report_before_the_stage_ends()
    {
        var (honest, cheat) = Duel.Start(world, new Team([MONSTER_TYPE.GOLEM]), new Team([MONSTER_TYPE.GOLEM], Level: 1));
        var isSideA = cheat.Get<BattleManager>().playerSide == PLAYER_SIDE.PLAYER_A;
        // The damage arguments go by side, so the claim of 100 against the opponent is placed
        // according to the side the cheat plays.
        cheat.Send(Report, 0, cheat.Match!.currentBattleIndex, isSideA ? 0 : 100, isSideA ? 100 : 0, 1.0, false);
        world.RunToStep(honest, BATTLE_INTERMISSION);
        world.Run(3);

        // The false claim would have taken all 100 health, so a full 100 in both copies shows that
        // it was thrown out.
        Assert.All([honest, cheat], game => Assert.Equal(100, SeatOf(honest, game).Health));
    }

    [Fact]
    public void The_stage_ends_when_the_player_whose_report_it_awaits_leaves()
    {
        var (stayer, leaver) = Duel.Start(world, new Team([MONSTER_TYPE.GOLEM]), new Team([MONSTER_TYPE.GOLEM]));
        stayer.Send(Report, 0, stayer.Match!.currentBattleIndex, 0, 0, 1.0, false);
        // The first report has time to arrive, so the stage is waiting for the other player alone
        // when they leave.
        world.Run(0.5);
        leaver.Leave();

        world.RunToStep(stayer, BATTLE_INTERMISSION, within: 0.5);
    }

    [Fact]
    public void A_battle_uses_the_tokens_of_its_synchronisation()
    {
        var game = world.StartMatch()[0];
        world.RunToStep(game, HIDE_DISPLAY_OPPONENT);
        var match = game.Match!;
        // The tokens change after the synchronisation, so the seat now holds 5 fewer than the
        // battle must use.
        game.Do(() => match.NotifyTokensChange(-5));

        var input = match.CreateBattleInput(new() { PlayerA = game.Seat, PlayerB = game.Seat }, false, false);
        Assert.Equal(game.Seat.Tokens + 5, input.playerATokens);
    }

    [Fact]
    public void What_a_peer_gets_wrong_is_ignored_with_a_log_line()
    {
        // These calls come before the battle, where even well-formed ones are out of turn. They go
        // in both directions, because a master's calls are checked as well.
        var games = StartEvenBattles(beforeTheBattle: early =>
        {
            AssertIgnored(early[1], early[0], "UpdateShowSticker", 0);
            AssertIgnored(early[1], early[0], "UpdateItemUse", 2, 20, 0, 1, 0);
            AssertIgnored(early[1], early[0], Report, 0, 0, 0, 0, 1.0, false);
            AssertIgnored(early[0], early[1], "UpdateSyncAndStartBattle", 1.0);
            AssertIgnored(early[0], early[1], "UpdateRandomBattleOrder", new[] { 1, 2, 2 }, 5);
            AssertIgnored(early[0], early[1], "UpdateOfflinePlayerLoadout", 2, 1, Weak, Nothing, Nothing);
        });
        var (master, peer) = (games[0], games[1]);
        peer.RoomWire.Rewrite = null;
        var ownBattle = peer.Match!.currentBattleIndex;

        object[][] calls =
        [
            ["NoSuchCall"],
            ["UpdateTokensChange"],
            ["UpdateTokensChange", "5"],
            ["UpdateSelectedMonsters", new[] { "13,1" }],
            ["UpdateSelectedMonsters", new[] { "6,4" }],
            ["UpdateSelectedMonsters", new[] { "6" }],
            ["UpdateSelectedMonsters", new[] { "0,1", "1,1", "2,1", "3,1" }],
            ["UpdateSelectedItems", new[] { "99,1" }],
            ["UpdateSelectedItems", new[] { "104,0" }],
            ["UpdateSelectedRunes", new[] { "212,0" }],
            ["UpdateShowSticker", 3],
            ["UpdateItemUse", 1, 20, 0, 1, 0],
            [Report, 0, 4, 0, 0, 1.0, false],
            [Report, -1, 0, 0, 0, 1.0, false],
            [Report, 0, (ownBattle + 1) % 4, 0, 0, 1.0, true],
            [Report, 0, ownBattle, -50, 0, 1.0, false],
            ["UpdateBattleEnd", 1.0],
        ];
        foreach (var call in calls)
            AssertIgnored(peer, master, (string)call[0], call[1..]);

        // Being logged isn't enough: the master must still be in the battle stage with no battle
        // marked as done.
        Assert.Equal(BATTLE_STAGE, master.Match!.currentGameStep);
        Assert.DoesNotContain(master.Match.GetCurrentRound().Battles, battle => battle.BattleResult.IsDone);
    }

    static string[] MonstersOf(HeadlessGame player, HeadlessGame seenBy) =>
        CollectedMonster.MonstersToStringArray(SeatOf(player, seenBy).SelectedMonsters);

    /// <summary>
    /// The seat is looked up by number in the viewer's match, so the viewer must be in a match that
    /// has that player.
    /// </summary>
    static MVModels.OnlinePlayer SeatOf(HeadlessGame player, HeadlessGame seenBy) =>
        seenBy.Match!.GetPlayer(player.Seat.ActorNumber)!;

    /// <summary>Eight players at the start of four battles that will take a while.</summary>
    HeadlessGame[] StartEvenBattles(Action<HeadlessGame[]>? beforeTheBattle = null)
    {
        var games = world.StartMatch(8);
        // The callback runs before any loadout is set, so a player can leave or calls can be sent
        // ahead of the battle.
        beforeTheBattle?.Invoke(games);
        foreach (var game in games)
            game.FightWith(Strong, items: ["104,1"]);
        world.RunToBattle(games[0]);
        return games;
    }

    void AssertIgnored(HeadlessGame sender, HeadlessGame receiver, string call, params object[] arguments)
    {
        // Clearing the log first keeps a line from an earlier call of the same name from
        // satisfying the check.
        receiver.Log.Entries.Clear();
        sender.Send(call, arguments);
        world.Run(0.05);
        Assert.Contains(receiver.Log.Lines, line => line.StartsWith($"Ignored {call} from", StringComparison.Ordinal));
    }
}
