namespace Murkvale.Tools;

static class ClawTour
{
    public static void Play(World world, Shot shot)
    {
        var game = world.OpenClawStage();
        var (hand, machine, panel) = (new ClawHand(game), game.Get<ClawMachine>(), game.Get<PostPickupOptions>());
        world.Run(2.6);
        shot(game, "full");

        hand.Begin(hand.DropAt(machine.Prizes.First(prize => prize.objectType == CLAW_MACHINE_OBJECT_TYPE.REWARD), error: 0.3f));
        world.RunUntil(() => machine.Rig.HasLanded);
        shot(game, "steering");
        world.RunUntil(() => game.Get<Claw>().isResetting && machine.Rig.DistanceFromHome < 2);
        shot(game, "carrying");
        world.RunUntil(() => !hand.IsBusy);
        world.Run(0.25);
        shot(game, "won");
        hand.Perform(hand.KeepAll().Concat(hand.Equip()).Concat(hand.PlayStage(drops: 1)));

        game.Do(() => panel.Show(Enumerable.Range(0, 3).Select(_ => new CollectedMonster(MONSTER_TYPE.DRAGON))));
        world.Run(0.5);
        shot(game, "keep-or-sell");
        hand.Perform(hand.KeepAll());
        world.Run(0.6);
        shot(game, "combining");

        world.RunUntil(() => game.Shows("0:09"), within: 50);
        game.Press(game.Find("Monsters 0").ScreenPosition);
        game.Move(game.Find("Sell area").ScreenPosition + new Vector2(-120, -90));
        world.Run(0.3);
        shot(game, "dragging");
        world.Quit(game);

        var trial = world.Launch(firstScene: SceneId.testScene);
        world.Run(2);
        shot(trial, "test-scene");
    }
}
