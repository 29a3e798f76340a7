using static Murkvale.Game.PUNManager;

namespace Murkvale.Tools;

static class StandingsTour
{
    public static void Play(World world, Shot shot)
    {
        var game = world.StartMatch()[0];
        game.FightWith(["2,3", "4,3", "3,3"], items: ["101,3", "104,2"], runes: ["201,0", "207,0", "203,0"]);
        world.RunToStep(game, GAME_STEPS.HIDE_DISPLAY_OPPONENT);
        world.Run(1);
        shot(game, "intro");

        world.RunToStep(game, GAME_STEPS.SYNC_AND_START_CLAW_MACHINE);
        world.Run(1);
        shot(game, "scoreboard");

        world.RunToStep(game, GAME_STEPS.CLAW_MACHINE_STAGE);
        game.Tap("Standings");
        world.Run(0.6);
        var card = game.Find("Card info").ScreenPosition;
        game.Press(card);
        world.Run(0.3);
        shot(game, "card-info");
        game.Release(card);

        world.SkipUntil(() => game.Game.SceneId == SceneId.Menu, within: 3000);
        game.Await("Tap to continue");
        world.Run(0.5);
        shot(game, "results");
    }
}
