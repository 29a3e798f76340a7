/*
 * Drives the claw by touch and checks its cost, its refunds and what it brings up. A press takes a
 * token and starts the claw, letting go makes it drop, and AwaitClawHome waits until it is ready
 * again, when a refund has been settled. Tests that need a sure catch clear the machine with
 * LeaveOnly and let ClawHand steer, while the last one uses a ClawTrial of its own.
 */
using SkiaSharp;

namespace Murkvale.Tests;

public sealed class ClawTests : IDisposable
{
    readonly ClawStage stage = new();

    HeadlessGame Game => stage.Game;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_drop_costs_a_token_and_only_what_is_carried_up_joins_the_queue()
    {
        var before = stage.Tokens;
        var bomb = stage.LeaveOnly(stage.Round.bombPrefab);
        // The error makes this drop miss the bomb. It still costs a token, which is why two
        // catches end at before - 3.
        stage.Hand.Perform(stage.Hand.DropAt(bomb, error: -6));
        Assert.False(stage.Panel.IsShowing());

        stage.Hand.Perform(stage.Hand.DropAt(bomb));
        stage.Hand.Perform(stage.Hand.DropAt(stage.LeaveOnly(ItemInfoProcessor.GetClawMachinePrefab(ITEM_TYPE.SWORD))));
        stage.World.Run(1);

        Assert.Equal(("Bomb Sword", before - 3), (stage.Waiting, stage.Tokens));
        Assert.True(bomb.IsDestroyed);
        Assert.Equal(2, Game.Audio.Played.Count(voice => voice.Path == "SFX/pickup_success"));
    }

    [Theory]
    [InlineData(0.001, 0)]
    [InlineData(0.4, 0)]
    [InlineData(0.6, 1)]
    public void A_short_press_is_refunded_and_the_reroll_waits_for_it(double seconds, int cost)
    {
        var before = stage.Tokens;
        Game.Touch(TouchPhase.Began, ClawStage.Inside);
        // Ten equal steps make the press last exactly the given time, whatever the usual frame
        // length is. The tiny step after the release adds next to nothing to it.
        for (var frame = 0; frame < 10; frame++)
            stage.World.Step(seconds / 10);
        Game.Touch(TouchPhase.Ended, ClawStage.Inside);
        stage.World.Step(0.0001);
        stage.World.Run(0.1);
        // The token is taken at once, even from a press that will be refunded, and the reroll is
        // locked so that it cannot spend in between.
        Assert.Equal((before - 1, false), (stage.Tokens, stage.Screen.rerollButton.Interactable));

        stage.AwaitClawHome();
        Assert.Equal((before - cost, true), (stage.Tokens, stage.Screen.rerollButton.Interactable));
    }

    [Fact]
    public void Frantic_tapping_with_two_fingers_neither_costs_nor_earns()
    {
        // The fixed seed repeats the same taps in every run. A finger stays down for at most three
        // frames, so each press is short enough to be refunded.
        var (before, random) = (stage.Tokens, new Random(3));
        for (var taps = 0; taps < 150; taps++)
        {
            var finger = random.Next(2);
            Game.Game.Input.Press(finger, ClawStage.Inside);
            stage.World.Run(random.Next(4) * World.Frame);
            Game.Game.Input.Release(finger, ClawStage.Inside);
            stage.World.Run(random.Next(1, 6) * World.Frame);
            // At most one token may be out at any moment, and a refund must never be given twice.
            Assert.InRange(stage.Tokens, before - 1, before);
        }

        stage.World.Run(1.5);
        Assert.Equal((before, true), (stage.Tokens, stage.Claw.IsReady));
    }

    [Fact]
    public void A_drop_ends_however_the_touch_does()
    {
        Action[] endings =
        [
            () => Game.Release(new Vector2(900, 2000)),
            Game.Game.Input.ReleaseAll,
            () => Game.TapWithOtherFinger(ClawStage.Inside),
        ];
        var before = stage.Tokens;
        foreach (var end in endings)
        {
            Game.Press(ClawStage.Inside);
            stage.World.Run(1);
            end();
            stage.AwaitClawHome();
            // The claw was held for a second, too long for a refund, so every pass costs one more
            // token.
            Assert.Equal((--before, false), (stage.Tokens, stage.Claw.joystick.Visible));
        }
    }

    [Fact]
    public void The_last_token_keeps_the_claw_bright_until_it_opens_and_then_it_stays_put()
    {
        stage.Tokens = 1;
        Game.Press(ClawStage.Inside);
        stage.World.Run(1);
        Assert.Equal(SKColors.White, stage.Machine.View.Tint);
        Game.Release(ClawStage.Inside);
        stage.AwaitClawHome();
        // The machine dims only now that the claw is back and no token is left for another drop.
        Assert.NotEqual(SKColors.White, stage.Machine.View.Tint);

        Game.Press(ClawStage.Inside);
        Assert.Equal((0, false), (stage.Tokens, stage.Claw.isMoving));
    }

    [Fact]
    public void A_reroll_replaces_the_fill_for_two_tokens_and_holds_the_claw_for_a_second()
    {
        var old = stage.Machine.Prizes.ToList();
        // Three tokens pay for one reroll and leave one. That would be enough for a drop, so the
        // tap on the claw fails only because the claw is held.
        stage.Tokens = 3;
        Game.Tap("Reroll");
        Game.Tap("Reroll");
        Game.Tap(ClawStage.Inside);

        Assert.Equal(1, stage.Tokens);
        Assert.All(old, prize => Assert.True(prize.IsDestroyed));
        var kinds = stage.Machine.Prizes.CountBy(prize => prize.objectType).Select(kind => $"{kind.Value} {kind.Key}");
        Assert.Equal(["1 REWARD", "3 ITEM", "5 MONSTER"], kinds.Order());

        stage.World.Run(1);
        Game.Press(ClawStage.Inside);
        Assert.True(stage.Claw.isMoving);
    }

    [Theory]
    [InlineData(0.6f, 0.5f)]
    [InlineData(-1.2f, 0.5f)]
    [InlineData(1.9f, -3f)]
    public void A_prize_on_top_of_the_claw_or_spiked_on_an_arm_comes_down(float x, float y)
    {
        stage.LeaveOnly(stage.Round.bombPrefab);
        var slime = MonsterInfoUtil.GetClawMachinePrefab(Game.Profile, MONSTER_TYPE.SLIME);
        // The slime is put right at the resting claw, where it could get stuck, and has to fall to
        // the bottom.
        var prize = Game.Ask(() => stage.Round.CreateClawMachineObject(slime, new Vector2(x, y), 0));

        stage.World.RunUntil(() => prize.center.Y < -7, within: 5);
    }

    [Fact]
    public void Aimed_and_wild_drops_behave_as_the_bench_expects()
    {
        using var trial = new ClawTrial(seed: 1);

        Assert.True(trial.CatchAlone(ItemInfoProcessor.GetClawMachinePrefab(ITEM_TYPE.SWORD), atWall: true));
        Assert.True(trial.CatchAlone(PrizeTemplate.RewardChest.Prefab, atWall: false));
        // The eight runs follow each other on the same trial, so each starts from what the one
        // before has left.
        Assert.All(Enumerable.Range(0, 8), _ => Assert.Equal(ClawTrial.Mishap.None, trial.SteerWildly()));
    }
}
