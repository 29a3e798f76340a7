using static Murkvale.Rules.MVModels;

namespace Murkvale.Tools;

public sealed partial class World
{
    // PENDING claw: a real match
    public HeadlessGame OpenClawStage(Action<Player>? change = null)
    {
        var game = SignIn(change: change);
        game.Game.LoadScene(SceneId.Game);
        Run(0.2);
        game.Get<TGameManager>().myTokens = 20;
        game.Do(() => GameManager.instance.InitializeGame());
        game.Do(() => GameUI.instance.StartClawMachineTimer(game.Game.Time + 50));
        return game;
    }
}
