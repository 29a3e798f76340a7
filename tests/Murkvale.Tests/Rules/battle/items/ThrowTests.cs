/*
 * Checks that a throw has the same effect on a battle whenever it arrives. A throw names the tick
 * at which it lands, and the item leaves the hand ThrowLeadTicks earlier. QueueItemUse accepts a
 * throw ahead of time, has the battle rewound through the rig if its tick has already come, and
 * logs a bad one. Deliver feeds the same throws to a rig at chosen arrival ticks, so that prompt,
 * early, jittery and late deliveries can be compared by how the battle ends.
 */
using static Murkvale.Tests.BattleWatcherRig;

namespace Murkvale.Tests;

public sealed class ThrowTests
{
    const int Lead = BattleSimulation.ThrowLeadTicks;
    const int A = BattleCase.ActorA;
    const int B = BattleCase.ActorB;

    /// <summary>
    /// LandsAt - Lead is the tick at which the item is thrown. Positive targets are monsters of
    /// side B, negative ones of side A.
    /// </summary>
    readonly record struct Throw(int Owner, int LandsAt, int Slot, int Target);

    /// <summary>Mushrooms never strike first, so nothing but the bombs does any harm.</summary>
    static BattleWatcherRig QuietBattle() => BetweenHumans(Side("12,3", "101,1 101,1"), Side("12,3"));

    static int HarmDone(BattleWatcherRig rig) => rig.Battle.playerBMonsters.Sum(enemy => enemy.HealthPool - enemy.currentHealth);

    [Fact]
    public void A_battle_ends_the_same_whenever_its_throws_arrive()
    {
        var random = new GameRandom(7);
        var (rewinds, changedByThrows) = (0, 0);
        for (var i = 0; i < 200; i++)
        {
            var battle = new BattleCase(i, WithChest(SideCase.Draw(random), random), WithChest(SideCase.Draw(random), random));
            var input = battle.ToInput(aIsBot: false, bIsBot: i % 3 == 0);
            var throws = Enumerable.Range(0, 20).Select(_ => DrawThrow(random)).ToList();

            var prompt = Deliver(input, throws, thrown => thrown.LandsAt - Lead).RunToEnd();
            var early = Deliver(input, throws, _ => 0);
            // Range leaves out its upper bound, so a throw arrives between 5 ticks before it is
            // thrown and 1 tick before it lands.
            var jittery = Deliver(input, throws, thrown => thrown.LandsAt - Lead + random.Range(-5, Lead));
            var late = Deliver(input, throws, _ => random.Range(0, 300));

            Assert.All([early, jittery, late], rig => Assert.Equal(prompt, rig.RunToEnd()));
            Assert.Equal(0, early.Rewinds);
            rewinds += jittery.Rewinds;
            if (prompt != new BattleWatcherRig(input).RunToEnd()) changedByThrows++;
        }

        Assert.True(rewinds > 0, "No chest or rival throw ever forced a rewind of a throw that came in time.");
        // Keeps the comparison from being empty: the throws must change the end of more than half
        // of the 200 battles.
        Assert.True(changedByThrows > 100);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(51, 0)]
    [InlineData(52, 1)]
    [InlineData(60, 1)]
    public void Only_a_throw_whose_tick_has_come_rewinds(int arrivesAt, int rewinds)
    {
        // At 51 a throw landing at 52 is still ahead of the battle; at 52 it forces one rewind.
        // The bomb does its 215 harm either way.
        var rig = QuietBattle().RunTo(arrivesAt);

        rig.Battle.QueueItemUse(A, atTick: 52, itemIndex: 0, forMonsterId: 1);

        Assert.Equal((rewinds, 215), (rig.Rewinds, HarmDone(rig.RunTo(70))));
    }

    [Fact]
    public void After_a_rewind_only_items_still_in_the_air_are_shown_again()
    {
        var rig = QuietBattle().RunTo(50);
        rig.Battle.QueueItemUse(A, atTick: 62, itemIndex: 0, forMonsterId: 1);
        rig.ShownItems.Clear();

        // Tick 40 lies behind the battle's 50, so this forces the rewind. Its own bomb has landed
        // by 50 and is not shown.
        rig.Battle.QueueItemUse(A, atTick: 40, itemIndex: 1, forMonsterId: 1);

        Assert.Equal([(ITEM_TYPE.BOMB, 62)], rig.ShownItems);
    }

    [Theory]
    [InlineData(9, 40, 1)] // no such player
    [InlineData(A, 40, -1)]
    [InlineData(A, 40, 2)] // an empty slot
    [InlineData(A, 40, 3)]
    [InlineData(A, 11, 1)] // thrown before the battle began
    [InlineData(A, int.MaxValue, 1)]
    [InlineData(A, 20, 0)] // the first throw again
    [InlineData(A, 40, 0)] // an item already used
    [InlineData(A, 40, 1, -1)] // a bomb at the thrower's own side
    public void A_bad_throw_is_logged_and_changes_nothing(int owner, int atTick, int slot, int target = 1)
    {
        var rig = QuietBattle();
        rig.Battle.QueueItemUse(A, atTick: 20, itemIndex: 0, forMonsterId: 1);

        rig.RunTo(50).Battle.QueueItemUse(owner, atTick, slot, target);

        Assert.Single(rig.Log.Lines);
        Assert.Equal((0, 215), (rig.Rewinds, HarmDone(rig.RunTo(100))));
    }

    [Fact]
    public void A_flood_of_late_throws_cannot_keep_the_battle_rewinding()
    {
        var rig = QuietBattle().RunTo(50);

        // The calls differ in their target alone, so none is an exact repeat of another.
        for (var target = 1000; target > 0; target--)
            rig.Battle.QueueItemUse(A, atTick: 20, itemIndex: 0, target);

        Assert.InRange(rig.Rewinds, 1, 100);
    }

    [Fact]
    public void Nobody_throws_for_a_computer_played_side()
    {
        var rig = new BattleWatcherRig(new BattleCase(1, Side("12,3"), Side("12,3", "101,1")).ToInput(aIsBot: false));

        rig.Battle.QueueItemUse(B, atTick: 20, itemIndex: 0, forMonsterId: -1);

        Assert.False(rig.RunTo(50).Battle.playerBItemInputs[0].used);
    }

    [Fact]
    public void A_throw_lands_even_if_a_chest_takes_over_its_slot()
    {
        var rig = BetweenHumans(Side("1,1", "102,1 101,1 101,1", "205,0 205,0"), Side("12,3"));
        var hammer = rig.Battle.playerAItemInputs[0];

        rig.Battle.QueueItemUse(A, atTick: Lead, itemIndex: 0, forMonsterId: 1);

        // Shows that the slot changed hands while the hammer was in the air, so the stun one tick
        // later comes from an item no longer in it.
        Assert.NotSame(hammer, rig.RunTo(Lead).Battle.playerAItemInputs[0]);
        Assert.True(rig.RunTo(Lead + 1).Battle.playerBMonsters[0].Stun);
    }

    /// <summary>
    /// Both throws arrive at tick 10. One made at 6 is judged by the slot as it was then, which
    /// takes a rewind, and is refused; one made at 7 finds the gift in place.
    /// </summary>
    [Theory]
    [InlineData(6, 1, false)]
    [InlineData(7, 0, true)]
    public void A_chests_gift_can_be_thrown_only_after_its_tick(int thrownAt, int rewinds, bool isThrown)
    {
        var rig = BetweenHumans(Side("1,1", "", "205,0 205,0"), Side("12,3")).RunTo(10);

        rig.Battle.QueueItemUse(A, thrownAt + Lead, itemIndex: 0, forMonsterId: -1);

        Assert.Equal((rewinds, isThrown), (rig.Rewinds, rig.Battle.playerAItemInputs[0].used));
    }

    /// <summary>Chests hand out items, which is what makes the moment of a throw matter.</summary>
    static SideCase WithChest(SideCase side, GameRandom random) =>
        random.Range(0, 4) == 0 ? side : side with { Monsters = ["1,3", .. side.Monsters.Skip(1)] };

    /// <summary>
    /// Nothing here checks that the slot is filled or the target exists, so bad throws can be
    /// delivered too. LandsAt is at least Lead, so none is thrown before tick 0.
    /// </summary>
    static Throw DrawThrow(GameRandom random) =>
        new(random.Pick([A, B]), random.Range(Lead, 200), random.Range(0, 3), random.Pick([-3, -2, -1, 1, 2, 3]));

    static BattleWatcherRig Deliver(BattleSimulationInput input, List<Throw> throws, Func<Throw, int> arrivalTick)
    {
        var rig = new BattleWatcherRig(input);
        // OrderBy reads the whole list first, so arrival ticks are drawn once each in list order,
        // and throws with equal ticks keep that order.
        foreach (var (thrown, tick) in throws.Select(thrown => (thrown, tick: arrivalTick(thrown))).OrderBy(one => one.tick))
        {
            rig.RunTo(tick).Battle.QueueItemUse(thrown.Owner, thrown.LandsAt, thrown.Slot, thrown.Target);
        }

        return rig;
    }
}
