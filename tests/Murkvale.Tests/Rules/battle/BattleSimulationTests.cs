/*
 * Checks the battle simulation against recorded results and against small battles that each pin
 * one rule. BattleCase describes a battle; its Play runs it unwatched, while BattleWatcherRig
 * ticks it in real time and notes payments and pulses. Where state could leak from one run into
 * the next, a test calls RestartBattle, which replays the battle in a new simulation. In the texts
 * given to Side, an object is its type number and level, such as 12,1.
 */
using static Murkvale.Tests.BattleWatcherRig;

namespace Murkvale.Tests;

public sealed class BattleSimulationTests
{
    const string Mushroom = "12,1";

    static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Rules", "battle", "fixture", name);

    [Fact]
    public void Recorded_battles_end_as_they_always_have()
    {
        using var cases = File.OpenText(Fixture("cases.jsonl"));
        // The fixed line ending lets the split below work on any platform.
        var results = new StringWriter { NewLine = "\n" };

        Assert.Equal(0, ReplayCommand.Replay(cases, results, TextWriter.Null));
        Assert.Equal(File.ReadAllLines(Fixture("results.jsonl")), results.ToString().TrimEnd().Split('\n'));
    }

    [Fact]
    public void Watching_a_battle_does_not_change_it()
    {
        foreach (var battle in File.ReadLines(Fixture("cases.jsonl")).Select(BattleCase.Parse))
        {
            Assert.Equal(BattleCase.DescribeResult(battle.Play()), new BattleWatcherRig(battle.ToInput()).RunToEnd());
        }
    }

    [Fact]
    public void The_tutorials_bomb_ends_its_battle_in_time()
    {
        var player = Side("8,2 5,1", "101,2", "204,0", "C_HONEST_BOOST");
        var rig = BetweenHumans(player, Side("3,2", "", "201,0", "C_HONEST_BOOST"), seed: 1337).RunTo(80);
        Assert.False(rig.HasEnded);

        rig.Battle.QueueItemUse(BattleCase.ActorA, atTick: 92, itemIndex: 0, forMonsterId: 1);

        Assert.True(rig.RunTo(100).HasEnded);
        Assert.Empty(rig.Battle.playerBMonsters);
    }

    [Theory]
    [InlineData("0,1 1,1 2,3", 0, 31)]
    [InlineData("0,2", 6, 32)]
    [InlineData("0,4", 6, 0)]
    public void A_side_without_monsters_loses_at_once_to_every_survivor(string monsters, int round, int damage)
    {
        // Side B is empty, so the battle is decided before its first tick and A's monsters all
        // survive to do damage.
        var battle = new BattleCase(1, Side(monsters), Side("")).Play();

        Assert.Equal(0, battle.currentTick);
        Assert.Equal(damage, MVU.CalculateTotalDamage(battle.playerAMonsters, round));
        Assert.Equal(0, MVU.CalculateTotalDamage(battle.playerBMonsters, round));
    }

    [Fact]
    public void Overstock_raises_only_the_battles_own_items_and_only_once()
    {
        var seat = Side(Mushroom, "101,1 101,3", "211,0").ToSeat(BattleCase.ActorA);
        var rig = new BattleWatcherRig(new(1, false, false, seat, Side(Mushroom).ToSeat(BattleCase.ActorB)));

        rig.RestartBattle();

        // Level 1 rises to 2 and level 3 stays at 3. Had the boost been written to the seat's own
        // items, the restart would have raised the first one again.
        Assert.Equal([2, 3], rig.Battle.playerAItemInputs.Select(input => input.item.Level));
        Assert.Equal([1, 3], seat.SelectedItems.Select(item => item.Level));
    }

    [Fact]
    public void A_battle_simulated_on_the_side_leaves_the_watched_ones_cards_alone()
    {
        var battle = new BattleCase(1, Side("3,1 6,1", card: "C_CASTERS_GROWTH"), Side("4,2"));
        var watched = new BattleWatcherRig(battle.ToInput()).RunTo(5);

        // Comes from the same BattleCase as the watched battle. If the two shared one card object,
        // its pulses would reach the watcher and the count below would not be 0.
        var simulated = battle.Play();

        Assert.Equal(0, watched.Pulses);
        Assert.Equal(BattleCase.DescribeResult(simulated), watched.RunToEnd());
        Assert.NotEqual(0, watched.Pulses);
    }

    /// <summary>
    /// Two spent tokens raise the damage from 43 to 3 * 43 = 129 and move the end of the stun from
    /// tick 11 to 15.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 129, 15)]
    [InlineData(3, 0, 43, 11)]
    [InlineData(-8, 0, 43, 11)]
    public void Crushing_fortune_spends_the_rounds_tokens_once(int tokens, int spent, int damage, int stunnedUntil)
    {
        var seat = Side(Mushroom, card: "C_CRUSHING_FORTUNE", tokens: tokens).ToSeat(BattleCase.ActorA);
        var rig = new BattleWatcherRig(new(1, false, false, seat, Side(Mushroom).ToSeat(BattleCase.ActorB))).RunTo(5);
        // Set after the card has fired, so a replay that read the seat's tokens again would show
        // up in the checks below.
        seat.Tokens = 100;

        rig.RestartBattle();

        var enemy = rig.Battle.playerBMonsters[0];
        Assert.Equal((damage, stunnedUntil), (enemy.HealthPool - enemy.currentHealth, enemy.statChanges[0].endTick));
        // There is one entry despite the replay. With nothing to spend it is a payment of 0, not
        // an empty list.
        Assert.Equal([-spent], rig.Payments);
        Assert.Equal(1, rig.Pulses);
    }

    [Fact]
    public void Nobody_pays_for_the_crushing_fortune_of_an_opponent_or_a_ghost()
    {
        var rich = Side(Mushroom, card: "C_CRUSHING_FORTUNE", tokens: 20);

        Assert.Empty(new BattleWatcherRig(new BattleCase(1, rich, rich).ToInput(aIsBot: true, bIsBot: false)).RunTo(5).Payments);
    }

    [Fact]
    public void An_action_scheduled_for_a_turn_already_had_runs_on_the_next()
    {
        var rig = BetweenHumans(Side(Mushroom), Side(Mushroom)).RunTo(5);
        var monster = rig.Battle.playerAMonsters[0];

        // The battle stands at tick 5, so tick 4 has passed. The loss of exactly 100 also shows
        // that the action runs once.
        monster.AddScheduledAction(new(tick: 4, monster.TakeTrueDamage, amount: 100));
        rig.RunTo(8);

        Assert.Equal(monster.HealthPool - 100, monster.currentHealth);
    }

    [Fact]
    public void A_bell_cancels_the_poison_still_to_come()
    {
        var rig = BetweenHumans(Side(Mushroom, "103,1"), Side(Mushroom, "100,1"));
        rig.Battle.QueueItemUse(BattleCase.ActorA, atTick: 100, itemIndex: 0, forMonsterId: 1);
        rig.Battle.QueueItemUse(BattleCase.ActorB, atTick: 170, itemIndex: 0, forMonsterId: 1);

        var victim = rig.RunTo(290).Battle.playerBMonsters[0];

        // The battle goes on for 120 ticks after the bell lands at 170, yet the loss stays at 60.
        Assert.Equal(victim.HealthPool - 20 - 40, victim.currentHealth);
        Assert.False(victim.Poisoned);
    }
}
