/*
 * Checks how a stage handles scenes, time, faults and tweens. Run advances the stage by whole
 * frames, while one test calls Step itself to choose the frame lengths. Delayed callbacks report
 * into Heard, so a callback that was dropped shows as a missing word.
 */
namespace Murkvale.Tests;

public sealed class StageTests : StageFixture
{
    [Fact]
    public void A_scene_load_ends_the_scenes_routines_and_keeps_one_of_each_kept_manager()
    {
        Stage.LoadScene(0);
        Run(0.1);
        DontDestroy.Keep<Counter>();
        var kept = Stage.Get<Counter>();
        kept.Invoke(Hear("kept"), 1);
        // Due at the same time as the kept one, but its node goes with the old scene before the
        // second is up.
        Stage.Scene!.Add(new Node()).Invoke(Hear("scene"), 1);

        Stage.LoadScene(0);
        Run(0.1);
        // Asking again after the load must find the manager that survived and not add another.
        DontDestroy.Keep<Counter>();
        Run(1);

        Assert.Equal(["kept"], Heard);
        Assert.Same(kept, Assert.Single(Stage.Kept.Children));
    }

    [Fact]
    public void Physics_keeps_its_rate_whatever_the_frames_and_does_not_chase_a_long_stall()
    {
        var counter = Stage.Root.Add(new Counter());
        // The frames add up to 0.51 seconds, which is 25 steps of 0.02 and half a step left over
        // for PhysicsFraction.
        foreach (var frame in new[] { 0.005, 0.3, 0.016, 0.189 })
            Stage.Step(frame);
        Assert.Equal((1, 4, 25), (counter.FirstFrames, counter.Frames, counter.PhysicsSteps));
        Assert.Equal(0.5f, Stage.PhysicsFraction, 2);

        // An hour would owe 180,000 steps. At least one and at most 25 may be made up; the rest is
        // dropped.
        Stage.Step(3600);
        Assert.InRange(counter.PhysicsSteps, 26, 50);
    }

    [Fact]
    public void A_wait_of_a_tenth_is_six_frames_every_time()
    {
        Stage.Root.Run(Ticks());
        Run(10);
        // One tick at the start and one for each of the hundred tenths. If rounding made each wait
        // seven frames, only about 86 would be heard.
        Assert.Equal(101, Heard.Count);

        IEnumerable<Wait> Ticks()
        {
            while (true)
            {
                Heard.Add("tick");
                yield return Wait.Seconds(0.1);
            }
        }
    }

    [Fact]
    public void A_failing_callback_ends_only_itself_unless_faults_are_thrown()
    {
        Stage.ThrowsFaults = false;
        Stage.Root.Invoke(() => throw new InvalidOperationException(), 0.1);
        // Due at the same moment as the failing callback and queued behind it, so it is heard only
        // if the fault is contained.
        Stage.Root.Invoke(Hear("next"), 0.1);
        Run(1);
        Assert.Equal(["next"], Heard);

        Stage.ThrowsFaults = true;
        Stage.Post(() => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => Run(1));
    }

    [Fact]
    public void A_new_tween_replaces_the_old_one_with_its_sequel()
    {
        var node = Stage.Root.Add(new Node());
        node.MoveTo(new(100, 0), 1).Then(Hear("first"));
        Run(0.5);
        // Replaces the first move halfway. The run that follows goes beyond the first one's end,
        // so a surviving sequel would be heard.
        node.MoveTo(new(0, 50), 0.2f).Then(Hear("second"));
        Run(1);
        Assert.Equal(new Vector2(0, 50), node.Position);
        Assert.Equal(["second"], Heard);
    }

    /// <summary>
    /// Tallies its own callbacks, and serves as the kept manager in the scene test.
    /// </summary>
    sealed class Counter : Node, IManager
    {
        public int FirstFrames, Frames, PhysicsSteps;

        protected override void OnFirstFrame() => FirstFrames++;

        protected override void OnFrame(float seconds) => Frames++;

        protected override void OnPhysicsStep(float seconds) => PhysicsSteps++;
    }
}
