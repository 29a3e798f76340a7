/*
 * Photographs the standings of a match in two tours. Play goes step by step through a match with a
 * strong team, with the intro, scoreboard, card details and results. Lose fights with a single
 * monster, to show the wait for others' battles, a defeat and the review prompt. Both finish
 * through PlayToResults, which runs the match out until the menu is back.
 */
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
        // The details are shot while the card is held down, so the release has to come after the
        // shot.
        game.Press(card);
        world.Run(0.3);
        shot(game, "card-info");
        game.Release(card);

        PlayToResults(game);
        shot(game, "results");
    }

    /// <summary>A player's fifth match, fought with one weak monster, and beside a friend whose battles last longer.</summary>
    public static void Lose(World world, Shot shot)
    {
        var game = world.SignIn("mossback", 3250, 45, player => player.GameCount = 4);
        var friend = world.SignIn("fenwick");
        world.StartMatch(game, friend);
        game.FightWith(["1,1"]);
        // The step alone is not enough: the waiting text appears only once this player's own
        // battle is over and the friend's is not.
        world.SkipUntil(
            () => game.Match?.currentGameStep == GAME_STEPS.BATTLE_STAGE && game.Shows("Waiting for other players"), within: 600);
        world.Run(0.3);
        shot(game, "waiting");

        friend.Leave();
        PlayToResults(game);
        shot(game, "results");

        game.Tap("Results");
        game.Await("Not Now");
        world.Run(1);
        shot(game, "review");
    }

    /// <summary>
    /// Expects a match in progress, and stops at the results without dismissing them, so that the
    /// caller can still take the shot.
    /// </summary>
    static void PlayToResults(HeadlessGame game)
    {
        game.World.SkipUntil(() => game.Game.SceneId == SceneId.Menu, within: 3000);
        game.Await("Tap to continue");
        game.World.Run(0.5);
    }
}
