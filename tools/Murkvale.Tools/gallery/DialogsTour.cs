/*
 * Shows the menu's connecting screen, its shell and the dialogs that can lie over it, opening most
 * of them directly through their managers instead of playing up to them. Dialogs are cancelled
 * before the next one opens.
 */
namespace Murkvale.Tools;

static class DialogsTour
{
    public static void Play(World world, Shot shot)
    {
        var game = world.Launch(world.CreatePlayer("mossback", gold: 3250, gems: 45));
        // An answer delayed by 2 seconds is still on its way when the shot is taken after 0.5.
        game.BackendWire.Delay = () => 2;
        world.Run(0.5);
        shot(game, "connecting");
        game.BackendWire.Delay = () => 0;
        world.Run(5);
        shot(game, "shell");
        game.Tap("Options");
        world.Run(0.5);
        shot(game, "options");
        game.Tap("Close");
        game.Do(() => MenuUI.instance.ShowInsufficientGoldPopUp());
        game.Do(() => ConfirmationManager.instance.TriggerNotification(0, "Your daily rewards are ready to claim!"));
        world.Run(2);
        shot(game, "decision");
        game.Tap("Cancel");
        game.Do(() => InputTextPopUpManager.instance.Show(_ => { }));
        game.Type("AC3K");
        world.Run(5.2);
        shot(game, "code");
        game.Tap("Cancel");
        game.Do(() => PopUpContainer.instance.ShowSearchingPopUp(true, "Searching for Opponents"));
        world.Run(2);
        shot(game, "search");
    }
}
