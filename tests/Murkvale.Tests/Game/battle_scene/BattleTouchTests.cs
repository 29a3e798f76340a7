/*
 * Plays battles between two headless clients in one World and checks what touch does in them:
 * aiming and throwing items, losing the connection and sending stickers. The constructor gives
 * both players the same team and has Duel start the match, so every test begins in a running
 * battle. Input goes in through one client, and the result is read from its own screen, from the
 * rival's, or from both.
 */
using static Murkvale.Rules.MONSTER_TYPE;

namespace Murkvale.Tests;

public sealed class BattleTouchTests : IDisposable
{
    /// <summary>
    /// These are slot numbers and must follow the order of the items in the constructor's team.
    /// </summary>
    const int Bomb = 0, Potion = 1;

    readonly World world = new();
    readonly HeadlessGame game, rival;

    public BattleTouchTests()
    {
        var team = new Team([OWLBEAR, GOLEM, SLIME], [ITEM_TYPE.BOMB, ITEM_TYPE.HEALTH_POTION]);
        (game, rival) = Duel.Start(world, team, team);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_crosshair_tells_where_an_item_may_land_and_only_there_is_it_thrown()
    {
        foreach (var (player, other) in new[] { (game, rival), (rival, game) })
        {
            (int Slot, HeadlessGame Owner, Rgba Color, bool IsThrown)[] tries =
            [
                (Bomb, player, MVU.EnemyCrosshairDisabledColor, false),
                (Potion, other, MVU.AllyCrosshairDisabledColor, false),
                (Bomb, other, MVU.EnemyCrosshairEnabledColor, true),
                (Potion, player, MVU.AllyCrosshairEnabledColor, true),
            ];
            // The refused tries come first because a throw uses up its slot: after a refusal the
            // item must still be usable, and after a throw it must not be.
            foreach (var (slot, owner, color, isThrown) in tries)
            {
                var point = player.Aim(slot, owner.MonsterId(2));
                // Each player sees their own monsters on the left half of the screen, whichever
                // seat they have.
                Assert.Equal(owner == player, point.X < 0);
                Assert.Equal(color.ToColor(), player.Find("Sight").Tint);
                player.Release(point);
                Assert.Null(player.TryFind("Sight"));
                Assert.Equal(!isThrown, CanThrow(player, slot));
            }
        }

        // An item lands 12 ticks, or 1.2 seconds, after its throw. At 0.6 seconds all are still in
        // the air, and each screen shows two players times two items.
        world.Run(0.6);
        Assert.All([game, rival], player =>
            Assert.Equal(4, player.Get<BattleManager>().Descendants().OfType<BattleItemVis>().Count()));
    }

    [Fact]
    public void A_thrown_item_is_seen_to_land_on_its_tick()
    {
        world.Run(1);
        game.Throw(Bomb, rival.MonsterId(0));
        var due = game.Battle!.currentTick + 12;

        world.RunUntil(() => game.TryFind("explosion") is not null);

        // The explosion is noticed only after a frame has run, so the tick may already have moved
        // on by one.
        Assert.InRange(game.Battle.currentTick, due, due + 1);
    }

    [Fact]
    public void A_poor_connection_locks_the_items_and_gives_back_only_the_unused()
    {
        // The potion is spent before the connection fails, while the bomb is only being aimed.
        // Releasing it during the warning must throw nothing, so it alone comes back.
        game.Throw(Potion, game.MonsterId(0));
        var point = game.Aim(Bomb, rival.MonsterId(0));
        game.Device.IsNetworkReachable = false;
        world.RunUntil(() => game.TryFind("Lag warning") is not null, within: 2);
        game.Release(point);
        Assert.False(CanThrow(game, Bomb));

        game.Device.IsNetworkReachable = true;
        world.RunUntil(() => game.TryFind("Lag warning") is null, within: 2);
        Assert.True(CanThrow(game, Bomb));
        Assert.False(CanThrow(game, Potion));
    }

    [Fact]
    public void Both_players_see_a_burst_of_three_stickers_and_then_it_takes_a_while()
    {
        var emote = game.Get<StickerManager>().emoteButton;
        var start = world.Clock.Now;
        for (var use = 0; use < 3; use++)
        {
            game.ShowSticker(0);
            world.Run(0.1);
            Assert.False(emote.Interactable);
            // Single also proves that the sticker before this one has gone.
            var mine = Assert.IsType<Puppet>(Assert.Single(game.Find("My sticker").Children));
            Assert.Equal(mine.Path, Assert.IsType<Puppet>(Assert.Single(rival.Find("Enemy sticker").Children)).Path);
            Assert.Empty(rival.Find("My sticker").Children);
            world.Run(1.2);
        }

        game.Tap(emote.ScreenPosition);
        Assert.Null(game.TryFind("Sticker 0"));
        world.RunUntil(() => emote.Interactable);
        // The time counts from before the first sticker. Three uses take 3 x 1.3 = 3.9 seconds, so
        // the button stays locked for some 6.6 seconds more.
        Assert.InRange(world.Clock.Now - start, 10.5, 10.7);
    }

    [Fact]
    public void Sticker_options_left_open_are_closed_by_the_next_battle()
    {
        game.Tap("Emote");
        Assert.NotNull(game.TryFind("Sticker 0"));

        world.RunToStep(game, PUNManager.GAME_STEPS.CLAW_MACHINE_STAGE);
        world.RunToBattle(game);

        Assert.Null(game.TryFind("Sticker 0"));
    }

    static bool CanThrow(HeadlessGame player, int slot) => player.Get<BattleManager>().myItemButtons[slot].Interactable;
}
