/*
 * Tours the shop with one wealthy player: a daily skin that fails to load and is retried,
 * purchases, the daily reward, the rewarded video and the currency exchange.
 */
namespace Murkvale.Tools;

static class ShopTour
{
    public static void Play(World world, Shot shot)
    {
        var game = world.SignIn("mossback", 3250, 1200, player => player.DailyQuest.IsComplete = true);
        // The server must be down before the tab opens, or the skin would load and leave nothing
        // to retry.
        world.IsServerUp = false;
        game.OpenTab(MenuUI.BOTTOM_NAV.SHOP);
        shot(game, "skin-failed");
        world.IsServerUp = true;
        game.Tap("Retry daily skin");
        world.Run(0.3);
        shot(game, "offers");

        game.Buy("Buy bundle");
        game.Buy("Buy skin");
        world.Run(0.8);
        shot(game, "bought");
        game.ClaimDailyReward();
        shot(game, "claimed");

        game.Tap("Video reward");
        // The waits add up, putting the shots 0.7, 1.5, 2.2, 2.8 and 4.3 seconds after the tap.
        foreach (var (name, seconds) in new[] { ("arrival", 0.7), ("leap", 0.8), ("gold", 0.7), ("claw", 0.6), ("ending", 1.5) })
        {
            world.Run(seconds);
            shot(game, $"video-{name}");
        }
        world.RunUntil(() => game.TryFind("Skip") is null);
        world.Run(1.5);
        game.Tap("Gold");
        world.Run(0.7);
        shot(game, "exchange");
    }
}
