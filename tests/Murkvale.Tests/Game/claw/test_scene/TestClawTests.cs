/*
 * Launches straight into the test scene, drops three bombs into the machine and works the claw by
 * press, move and release, to show that a grab leaves the number of prizes unchanged.
 */
namespace Murkvale.Tests;

public sealed class TestClawTests
{
    [Fact]
    public void The_test_scene_drops_any_prize_in_and_its_claw_lifts_it_without_winning_it()
    {
        using var world = new World();
        var game = world.Launch(firstScene: SceneId.testScene);
        world.Run(0.1);
        var (machine, claw) = (game.Get<ClawMachine>(), game.Get<TestClaw>());
        game.Tap("Empty");
        for (var taps = 0; taps < 3; taps++)
            game.Tap("Items/prefab_I_BOMB");
        // Only two of the three bombs are in after 0.2 seconds, one on each side of the centre.
        // The signs of their x positions show that, and the third follows later.
        Assert.Equal([1, -1], Sides(after: 0.2));
        Assert.Equal(3, Sides(after: 3).Count);

        game.Press(ClawStage.Inside);
        game.Move(ClawStage.Inside with { X = -55 });
        world.Run(3.2);
        game.Release(ClawStage.Inside);
        world.RunUntil(claw.IsClawStopped);

        Assert.NotEmpty(machine.CheckForGrab());
        // The claw has closed on a prize, yet all three still count as being in the machine.
        Assert.Equal(3, Sides(after: 2).Count);
        var clawSounds = game.Audio.Played.Where(voice => voice.Path.StartsWith("SFX/c", StringComparison.Ordinal)).ToList();
        Assert.Equal([0.5f], clawSounds.Select(voice => voice.Volume).Distinct());

        List<int> Sides(double after)
        {
            world.Run(after);
            return [.. machine.Prizes.Select(prize => MathF.Sign(prize.center.X))];
        }
    }
}
