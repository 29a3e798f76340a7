/*
 * Photographs the claw stage, from the full machine through a won prize, the keep-or-sell panel
 * and the final seconds to a monster being dragged, and ends with the test scene. ClawHand does
 * the playing: Begin lets a drop go on while the tour steps the world and takes shots, whereas
 * Perform is used where nothing is photographed on the way.
 */
namespace Murkvale.Tools;

static class ClawTour
{
    public static void Play(World world, Shot shot)
    {
        var game = world.OpenClawStage();
        var (hand, machine, panel) = (new ClawHand(game), game.Get<ClawMachine>(), game.Get<PostPickupOptions>());
        world.Run(2.6);
        shot(game, "full");

        hand.Begin(DropUntilWon());
        world.RunUntil(() => machine.Rig.DistanceFromHome > 3);
        shot(game, "steering");
        // The rig has been further out than 3 by now, so being within 2 with something in its grip
        // means that it is on the way back.
        world.RunUntil(() => machine.Rig.DistanceFromHome < 2 && machine.CheckForGrab().Count > 0);
        shot(game, "carrying");
        world.RunUntil(() => !hand.IsBusy);
        world.Run(0.25);
        shot(game, "won");
        hand.Perform(hand.KeepAll());

        game.Do(() => panel.Show(Enumerable.Range(0, 3).Select(_ => new CollectedMonster(MONSTER_TYPE.DRAGON))));
        world.Run(0.5);
        shot(game, "keep-or-sell");
        hand.Perform(hand.KeepAll());
        world.Run(0.6);
        shot(game, "combining");

        hand.Perform(hand.Equip());
        world.RunUntil(() => game.Shows("0:08"), within: 50);
        shot(game, "last-candles");
        game.Press(game.Find("Monsters 0").ScreenPosition);
        game.Move(game.Find("Sell area").ScreenPosition + new Vector2(-170, -70));
        world.Run(0.3);
        shot(game, "dragging");
        world.Quit(game);

        var trial = world.Launch(firstScene: SceneId.testScene);
        world.Run(2);
        shot(trial, "test-scene");

        IEnumerable<Wait> DropUntilWon()
        {
            // One drop may win nothing, so it repeats until the panel shows. The target is chosen
            // anew each time, as the prize with the greatest centre Y.
            while (!panel.IsShowing())
            {
                foreach (var frame in hand.DropAt(machine.Prizes.MaxBy(prize => prize.center.Y)!))
                    yield return frame;
            }
        }
    }
}
