/*
 * Follows two players through the lobby tab: a newcomer's first visit, an established player's
 * leaderboard and rating rewards, an invitation from one to the other, and a leaderboard that
 * fails to load. The host has to sign in before the regulars are created, so that the first visit
 * shows a world without them.
 */
namespace Murkvale.Tools;

static class LobbyTour
{
    const double LeaderboardGoesStale = 60;

    public static void Play(World world, Shot shot)
    {
        var host = world.SignIn("mossback", 3250, 45);
        world.Run(0.5);
        shot(host, "first-visit");

        string[] regulars =
            ["grimble", "thornwick", "pipkin", "oldbones", "marrow", "wwwwwwwwwwww", "soot", "bracken", "nettle", "wick"];
        // Ratings fall by 31 a place, from 1812 to 1533, so all ten stand above the guest's 1436.
        foreach (var (index, name) in regulars.Index())
            world.ChangeProfile(world.CreatePlayer(name), player => player.Rating = 1812 - 31 * index);
        var guest = world.SignIn("fennel", 9_999_999, 1200, player =>
        {
            (player.GameCount, player.Rating) = (12, 1436);
            player.RewardChests = [new() { ChestId = 1, UnlockTime = 1 }, new() { ChestId = 2, ChestType = 1, UnlockTime = -1 }];
        });
        world.Run(0.5);
        shot(guest, "battle-tab");
        guest.Tap("Rating");
        world.Run(0.5);
        shot(guest, "rating-rewards");
        guest.Tap("Close");

        // Slows the guest's room traffic, so that the shot 0.4 seconds later still finds the join
        // under way.
        guest.RoomWire.Delay = () => 0.3;
        guest.EnterInviteCode(host.CreateLobby());
        world.Run(0.4);
        shot(guest, "joining");
        guest.Await("LOBBY");
        host.Tap("Copy code");
        world.Run(0.4);
        shot(host, "lobby");
        guest.Tap("Leave lobby");

        world.IsServerUp = false;
        // Lets the loaded leaderboard grow old while the server is down, so that coming back to
        // the tab asks for it again and fails.
        world.Run(LeaderboardGoesStale);
        guest.OpenTab(MenuUI.BOTTOM_NAV.SHOP);
        guest.OpenTab(MenuUI.BOTTOM_NAV.BATTLE);
        guest.Await("Could not load");
        shot(guest, "leaderboard-failed");
    }
}
