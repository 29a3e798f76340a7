/*
 * Walks through the reward chests of one prepared player: opening one that is ready, starting
 * another and photographing its countdown, then opening a test reward that shows the kinds of
 * prize. Almost every shot goes through After, which lets the animation run for a while first, so
 * the delays decide which moment is caught.
 */
using Murkvale.Protocol;

namespace Murkvale.Tools;

static class ChestsTour
{
    public static void Play(World world, Shot shot)
    {
        var game = world.SignIn("mossback", 3250, 45, player =>
        {
            player.GameCount = 4;
            player.RewardChests =
            [
                new() { ChestId = 1, ChestType = 1, UnlockTime = 1 },
                new() { ChestId = 2, UnlockTime = ShopOffers.ChestNotStarted },
                new() { ChestId = 3, ChestType = 1, UnlockTime = ShopOffers.ChestNotStarted },
            ];
        });
        After(0.4, "slots");
        game.Tap("Open chest 0");
        After(0.55, "landing");
        game.Tap("Reward screen");
        After(0.4, "shake");
        After(0.55, "burst");
        After(0.5, "gold");
        game.Tap("Reward screen");
        game.CollectRewards();
        game.StartChest(0);
        // Passes fifty minutes in a single step, so that the countdown has visibly moved on from
        // its start.
        world.Step(TimeSpan.FromMinutes(50).TotalSeconds);
        After(1.1, "countdown");

        // No single chest is sure to hold every kind of prize.
        game.Do(() => MenuUI.instance.rewardScreenManager.Test());
        // The names label the prizes in the order in which the test reward reveals them. Gold is
        // opened like the others but not shot, since the first chest has already given that
        // picture.
        foreach (var prize in (string[])["gold", "gems", "sticker", "skin", "card"])
        {
            game.Await("Tap to open");
            game.Tap("Reward screen");
            game.Await("Tap to collect");
            if (prize != "gold")
                After(0.4, prize);
            game.Tap("Reward screen");
        }
        After(0.7, "haul");

        void After(double seconds, string name)
        {
            world.Run(seconds);
            shot(game, name);
        }
    }
}
