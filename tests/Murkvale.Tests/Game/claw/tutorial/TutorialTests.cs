/*
 * Plays the tutorial through a Pupil, which carries out the asked actions up to a given step, or
 * to the end when the step is null. Its callback runs before each action, and the tests use it to
 * check the hint or to throw in random touches. The other tests stop partway to try an early
 * catch, a server that is down or a restart.
 */
using static Murkvale.Game.TGameManager;
using static Murkvale.Game.TGameManager.STEPS;

namespace Murkvale.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_first_launch_plays_through_every_step_and_the_name_panel_into_the_menu()
    {
        using var world = new World();
        var game = Pupil.Enrol(world);

        new Pupil(game).PlayTo(null, before: step => AssertHintLeavesItsControlFree(game));
        game.TapWhenReady("Username");
        game.Type("Mossback");
        game.Key(EditKey.Enter);
        game.Await("LEADERBOARD");

        var performed = game.Log.Lines.Where(line => line.StartsWith("Tutorial step"));
        // The log must name each member of STEPS once and in order, so a skipped or repeated step
        // fails here.
        Assert.Equal(Enum.GetNames<STEPS>().Select(step => $"Tutorial step {step}"), performed);
        // The name is stored in lower case although it was typed with a capital.
        Assert.Equal("mossback", world.StoredProfile(game.Device).Username);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_touches_before_every_asked_action_never_block_the_way_to_the_menu(int seed)
    {
        using var world = new World(seed);
        var game = Pupil.Enrol(world);

        new Pupil(game).PlayTo(null, before: _ => Fumble(game, world.Random));

        Assert.Equal(SceneId.Menu, game.Game.SceneId);
    }

    [Fact]
    public void A_slime_caught_before_the_other_is_kept_counts_as_the_last_pick_up()
    {
        using var world = new World();
        var game = Pupil.Enrol(world);
        var (pupil, hand) = (new Pupil(game), new ClawHand(game));
        pupil.PlayTo(KEEPSECONDMONSTER);
        // Catching goes on until two objects wait in the panel, so the slime meant for a later
        // step is already there when the first is kept.
        while (game.Get<PostPickupOptions>().currentObjects.Count < 2)
            hand.Perform(hand.DropAt(game.Get<ClawMachine>().Prizes.First()));

        game.Tap("Keep");

        Assert.Equal(KEEPTHIRDMONSTER, pupil.Step);
    }

    [Fact]
    public void A_failed_creation_is_retried_without_replaying_the_tutorial()
    {
        using var world = new World();
        var game = Pupil.Enrol(world);
        new Pupil(game).PlayTo(ENDBATTLE);
        // The server goes down only after the last tutorial step was reached, so a retry has to
        // repeat the creation alone. The two seconds allowed below leave no time for a replay.
        world.IsServerUp = false;
        game.Await("Failed To Connect");
        game.Tap("Retry");
        game.Await("Failed To Connect");

        world.IsServerUp = true;
        game.Tap("Retry");
        world.RunUntil(() => game.Game.SceneId == SceneId.Menu, within: 2);

        Assert.Equal("NewPlayer", game.Profile.Username);
    }

    [Fact]
    public void Closing_the_game_halfway_starts_the_tutorial_again()
    {
        using var world = new World();
        var game = Pupil.Enrol(world);
        new Pupil(game).PlayTo(REROLL1);
        world.Quit(game);

        // The second launch uses the same device, so anything saved halfway would show here.
        Assert.Equal(INTROTUTORIAL1, new Pupil(Pupil.Enrol(world, game.Device)).Step);
    }

    static void AssertHintLeavesItsControlFree(HeadlessGame game)
    {
        // A step without a ring has no control to keep free.
        if (game.TryFind("Hint ring") is not { } ring)
            return;
        var hint = game.Find("Hint");
        // The ring is shrunk by a tenth, so a hint may touch its edge but not cover the control
        // inside.
        var control = Rects.Around(ring.ScreenPosition, ring.Size * 0.9f);
        Assert.False(Rects.Around(hint.ScreenPosition, hint.Size).IntersectsWith(control));
        Assert.True(game.Game.Input.AreaAt(ring.ScreenPosition) is { Interactable: true });
    }

    /// <summary>Taps, holds and drags anywhere, with a second finger tapping meanwhile.</summary>
    static void Fumble(HeadlessGame game, Random random)
    {
        // This makes zero to five touches. Half of them are drags, and a third are held for up to
        // 2.5 seconds.
        for (var touches = random.Next(6); touches > 0; touches--)
        {
            var (from, second) = (Anywhere(), Anywhere());
            var to = random.Next(2) == 0 ? from : Anywhere();
            game.Press(from);
            game.Move(to);
            game.World.Run(random.Next(3) == 0 ? random.NextDouble() * 2.5 : 0);
            if (random.Next(3) == 0)
                game.TapWithOtherFinger(second);
            game.Release(to);
            game.World.Run(0.1);
        }
        // A random tap may have opened the options, which are closed before the pupil goes on.
        if (game.Shows("OPTIONS"))
            game.Tap("Close");

        Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Viewport.Picture;
    }
}
