/*
 * Takes a player who has not chosen a name through the obstacles of signing in, in the order met:
 * no network, then a server that is down, then the name form and a refused name. Each Retry
 * follows the repair of one cause, so the next screen appears.
 */
using Murkvale.Protocol;

namespace Murkvale.Tools;

static class SignInTour
{
    public static void Play(World world, Shot shot)
    {
        var device = world.CreatePlayer(Usernames.Unchosen);
        device.IsNetworkReachable = false;
        var game = world.Launch(device);
        game.Await("No Internet Connection");
        shot(game, "offline");

        (device.IsNetworkReachable, world.IsServerUp) = (true, false);
        game.Tap("Retry");
        game.Await("Failed To Connect");
        shot(game, "failed");

        world.IsServerUp = true;
        game.Tap("Retry");
        game.Await("Submit");
        world.Run(1);
        shot(game, "name");

        game.Type("Moss-back");
        game.Tap("Submit");
        game.Await("Invalid Username");
        world.Run(0.5);
        shot(game, "name-refused");
    }
}
