/*
 * Checks that what players watch agrees with the battle simulation, even when a client lags or
 * learns of an item too late. The simulation moves in ticks of a tenth of a second, and a throw
 * takes effect 12 ticks after it is made. A client that hears of a use whose tick has passed
 * rewinds, which replaces its Battle object, and must then look as if it had known in time. The
 * tests compare a watched battle with an offline run, a late client with a prompt one, and a
 * stalled client with its rival, mostly through the texts made by Outcome and Screen.
 */
using Murkvale.Protocol;
using static Murkvale.Rules.ITEM_TYPE;
using static Murkvale.Rules.MONSTER_TYPE;
using static Murkvale.Rules.RUNE_TYPE;

namespace Murkvale.Tests;

public sealed class WatchedBattleTests
{
    /// <summary>Between them, every kind of monster and item.</summary>
    static readonly (Team Mine, Team Theirs)[] Battles =
    [
        (new([BAT, CHEST, DRAGON], [BELL, BOMB, HAMMER], [REVIVE]), new([FLAME, KNIGHT, OWLBEAR], [POISON, HEALTH_POTION, LAMP])),
        (new([RABBIT, SKELETON, SLIME], [MANA_POTION, SWORD, TOME]), new([TOAD, GOLEM, SCARECROW], [JESTER_CAP, SHIELD], [STUN])),
        (new([MUSHROOM, DRAGON, SKELETON], [BOMB], [MANA_BOOST], Level: 1), new([CHEST, RABBIT, BAT], [], [THORNS, MANA_BOOST])),
    ];

    /// <summary>
    /// The argument types of UpdateBattleRoundResults in call order, needed to unpack it. The
    /// double at index 4 is the end time that Overhear collects.
    /// </summary>
    static readonly Type[] ReportTypes = [typeof(int), typeof(int), typeof(int), typeof(int), typeof(double), typeof(bool)];

    public static TheoryData<int> BattleNumbers => [.. Enumerable.Range(0, Battles.Length)];

    [Theory]
    [MemberData(nameof(BattleNumbers))]
    public void A_watched_battle_ends_on_both_screens_as_it_does_offline(int number)
    {
        using var world = new World(number);
        var (game, rival) = Duel.Start(world, Battles[number].Mine, Battles[number].Theirs);
        // Battle turns null when the battle ends, so the simulations are held here to be compared
        // afterwards.
        BattleSimulation[] watched = [game.Battle!, rival.Battle!];
        var offline = new BattleSimulation();
        offline.InitializeSimulated(game.Match!.CreateBattleInput(game.Match.GetCurrentBattle().BattleInfo, false, false));

        foreach (var (thrower, other) in new[] { (game, rival), (rival, game) })
        {
            foreach (var (slot, item) in thrower.Seat.SelectedItems.Index())
            {
                // The slot number also picks the target: the item in slot 1 goes to the second
                // monster, on the thrower's side for an ally item and otherwise on the other side.
                var target = (item.ItemTargetType == ITEM_TARGET_TYPE.ALLY ? thrower : other).MonsterId(slot);
                thrower.Throw(slot, target);
                // The offline run has no throw to watch, so the use is queued directly for the
                // tick at which the thrown item lands.
                offline.QueueItemUse(thrower.Seat.ActorNumber, thrower.Battle!.currentTick + 12, slot, target);
            }
        }
        offline.Simulate();
        world.RunUntil(() => game.Battle is null && rival.Battle is null, within: 45);

        // Both clients must match, survivor by survivor and in the tick at which the battle ended.
        Assert.All(watched, battle => Assert.Equal(Outcome(offline), Outcome(battle)));
        var side = game.Get<BattleManager>().playerSide;
        var hasWon = offline.GetAllMonsters(includeDead: false).Exists(monster => monster.monsterSide == side);
        Assert.True(game.Shows(hasWon ? "VICTORY" : "DEFEAT") && rival.Shows(hasWon ? "DEFEAT" : "VICTORY"));
        world.Run(4.1);
        Assert.Empty(game.Get<BattleManager>().Views);
        Assert.DoesNotContain(game.Audio.Played, voice => voice.Path == "SFX/flames_loop" && !voice.IsStopped);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(0, 95)]
    [InlineData(1, 45)]
    [InlineData(1, 110)]
    [InlineData(2, 60)]
    public void After_a_rewind_the_screen_is_as_it_would_have_been(int number, int tick)
    {
        // The rival gets a single item, so slot 0 is a bomb for even ticks such as 30 and a lamp
        // for odd ones such as 95.
        var (mine, theirs) = (Battles[number].Mine, Battles[number].Theirs with { Items = [tick % 2 == 0 ? BOMB : LAMP] });
        using World promptWorld = new(), lateWorld = new();
        // The same battle runs in two worlds that differ only in when the rival's throw arrives. A
        // lateness of 1.65 seconds is 16.5 ticks, more than the 12 ticks a throw is announced
        // ahead, so the late client has to rewind.
        var (prompt, late) = (Play(promptWorld, lateness: 0), Play(lateWorld, lateness: 1.65));
        var (game, battle) = (late.Game, late.Game.Battle);
        var soundsBefore = 0;
        // Ends with the frame in which the rewind replaces the battle. Both worlds step together
        // to stay on the same time, and soundsBefore is left at the count just before that frame.
        while (game.Battle == battle)
        {
            soundsBefore = game.Audio.Played.Count;
            lateWorld.Step();
            promptWorld.Step();
        }

        // The loop would also stop if the battle had simply ended, so this makes sure that it was
        // replaced.
        Assert.NotNull(game.Battle);
        Assert.Equal(Screen(prompt.Game), Screen(game));
        // Ticks that are replayed in the rewind must not be heard again. Only looping sounds,
        // which belong to a lasting state, may start.
        Assert.DoesNotContain(game.Audio.Played.Skip(soundsBefore), voice => !voice.Loops);
        Assert.Empty(game.Get<BattleManager>().Effects.Children);
        var readouts = game.Get<BattleManager>().Readouts.Children;
        Assert.Equal(prompt.Game.Get<BattleManager>().Readouts.Children.Count, readouts.Count);
        Assert.Empty(readouts.OfType<SimVisText>().SelectMany(texts => texts.Children));

        // Agreement after another 15 ticks shows that the simulations match too, not just the
        // picture right after the rewind.
        promptWorld.Run(1.5);
        lateWorld.Run(1.5);
        Assert.Equal(Screen(prompt.Game), Screen(game));
        Assert.Equal(prompt.Game.Seat.Tokens, game.Seat.Tokens);

        Duel Play(World world, double lateness)
        {
            var duel = Duel.Start(world, mine, theirs);
            duel.RunToTick(tick);
            var target = duel.Game.Get<BattleManager>().Views.Last(view => !view.isFlipped && !view.sim.isDead);
            duel.RivalThrowsLate(0, target.sim.monsterId, lateness);
            return duel;
        }
    }

    [Fact]
    public void A_gift_that_a_rewind_takes_back_drops_out_of_the_hand()
    {
        using var world = new World();
        var duel = Duel.Start(world, new Team([CHEST]), new Team([MUSHROOM], [LAMP]));
        var (game, rival) = duel;
        var chest = game.ViewOf(game.MonsterId(0)).sim;
        world.RunUntil(() => chest.currentAction == Sim.ACTION_TYPE.ABILITY);
        // A use dated five ticks back lies before the chest's ability began, so the rewind can
        // undo the ability and the item it gave.
        var lampTick = game.Battle!.currentTick - 5;
        world.RunUntil(() => game.Get<BattleManager>().myItemButtons[0].Interactable);
        // The player's team has no items, so slot 0 holds the chest's gift, which is being aimed
        // when the rewind takes it away.
        var point = game.Aim(0, rival.MonsterId(0));

        rival.Do(() => PUNManager.instance.NotifyItemUse(rival.Seat.ActorNumber, lampTick, 0, chest.monsterId));
        duel.AwaitRewind();

        Assert.Null(game.TryFind("Sight"));
        // The finger is still down at this point, and lifting it with no item left must do no
        // harm.
        game.Release(point);
    }

    [Fact]
    public void A_client_that_fell_behind_catches_up_by_one_tick_a_frame()
    {
        using var world = new World();
        var (game, rival) = Duel.Start(world, Battles[0].Mine, Battles[0].Theirs);
        world.Run(1);
        var before = game.Battle!.currentTick;

        // Two seconds without a frame leave this client about 20 ticks behind.
        game.StalledUntil = world.Clock.Now + 2;
        world.RunUntil(() => game.Battle.currentTick > before);
        Assert.Equal(before + 1, game.Battle.currentTick);

        // Counting the time that passes meanwhile, about 26 ticks have to be made up in these 0.6
        // seconds, which takes many frames at one tick each.
        world.Run(0.6);
        Assert.InRange(rival.Battle!.currentTick - game.Battle.currentTick, -1, 1);
    }

    [Theory]
    [InlineData(0.25, 0)]
    [InlineData(0, 6)]
    public void A_client_that_lags_reports_the_same_end_as_one_that_keeps_up(double frameSeconds, double stall)
    {
        using var world = new World();
        var (game, rival) = Duel.Start(world, new Team([GOLEM, SLIME]), new Team([FLAME], Level: 1));
        // Concat is lazy, so reports reads both lists only at the assertion, after they have been
        // filled.
        var (reports, battle) = (Overhear(game).Concat(Overhear(rival)), game.Battle!);
        rival.FrameSeconds = frameSeconds;
        rival.StalledUntil = world.Clock.Now + stall;
        world.RunUntil(() => game.Battle is null && rival.Battle is null, within: 40);
        world.Run(0.1);

        var start = game.Match!.battleEndTime - PUNManager.battleDuration;
        // Each client reports once, and both give the end in battle time, not the moment they
        // noticed it: an end at tick 200 is start + 20, however late the rival saw it.
        Assert.Equal([start + battle.currentTick / 10.0, start + battle.currentTick / 10.0], reports.ToArray());
        Assert.Contains("RESULTS MATCH UP", game.Log.Lines);
    }

    /// <summary>The end times of the battle results that a game sends.</summary>
    static List<double> Overhear(HeadlessGame game)
    {
        List<double> endTimes = [];
        // An earlier rewrite is kept and called at the end, so listening changes nothing in what
        // is sent.
        var earlier = game.RoomWire.Rewrite ?? (message => message);
        game.RoomWire.Rewrite = message =>
        {
            if (message is ClientMessage.Call { Name: "UpdateBattleRoundResults" } call)
                endTimes.Add((double)CallArguments.Unpack(call.Arguments, ReportTypes)![4]);
            return earlier(message);
        };
        return endTimes;
    }

    static string[] Outcome(BattleSimulation battle) =>
    [
        $"tick {battle.currentTick}",
        .. battle.GetAllMonsters(includeDead: false)
            .Select(monster => $"{monster.monsterId}: {monster.currentHealth}, {monster.currentMana}"),
    ];

    /// <summary>All that lasts on a monster's view: place, pose, form, bars and icons.</summary>
    static string Screen(HeadlessGame game) =>
        string.Join('\n', game.Get<BattleManager>().Views.Where(view => view.Visible).Select(Looks));

    /// <summary>
    /// Values go into the text as they are, so two screens match only if positions, bars and the
    /// order of the visible icons are equal without any tolerance.
    /// </summary>
    static string Looks(SimVis view)
    {
        var (canvas, animator) = (view.monsterCanvas, view.figure.Animator);
        var icons = canvas.Children.OfType<Sprite>().Where(icon => icon.Visible).Select(icon => icon.Path);
        return $"{view.sim.monsterId} at {view.Position} {animator.State} {animator.IsOn("GROWN")} {animator.IsOn("UNDYING")} "
            + $"{view.figure.BodyTint} {canvas.healthSlider.Value} {canvas.resourceSlider.Value} {string.Concat(icons)}";
    }
}
