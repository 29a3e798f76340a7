/*
 * Builds the node tree of a scene from its id: MurkvaleGame.BuildScene casts the scene index to
 * SceneId, and Build picks the method that makes the tree. The menu and match return trees of new
 * managers and views. Sign-in returns an empty node, as its work is to register long-lived
 * managers with DontDestroy.
 */
namespace Murkvale.Game;

/// <summary>
/// Travels as an int: LoadScene casts Menu to 1 and BuildScene casts it back. A new member also
/// needs an arm in Build, or loading it throws.
/// </summary>
public enum SceneId { SignIn, Menu, Game, testScene }

/// <summary>What each scene is made of, from back to front.</summary>
public static class Scenes
{
    /// <summary>The two halves of the game scene, in world units. Moving the camera switches between them.</summary>
    public static readonly Vector2 ClawMachineCentre = new(0, 0), BattleCentre = new(40, 0);

    internal static Node Build(SceneId scene) => scene switch
    {
        SceneId.SignIn => SignIn(),
        SceneId.Menu => Menu(),
        SceneId.Game => Match(),
        SceneId.testScene => ClawTest(),
        _ => throw new ArgumentOutOfRangeException(nameof(scene)),
    };

    /// <summary>
    /// Runs again when a session expires, while PlayerInfo still holds the flag that tells
    /// OnSceneLoaded to clear the old session.
    /// </summary>
    static Node SignIn()
    {
        DontDestroy.Keep<OptionsManager>();
        DontDestroy.Keep<BackgroundMusic>();
        DontDestroy.Keep<LoadingScreen>();
        DontDestroy.Keep<LocalNotifications>();
        DontDestroy.Keep<ConfirmationManager>();
        DontDestroy.Keep<GameResultsScreen>();
        DontDestroy.Keep<AWSManager>();
        DontDestroy.Keep<PlayerInfo>();
        return new Node();
    }

    static Node Menu() => new()
    {
        Children =
        [
            new Backdrop(),
            new MenuUI(),
            new MatchmakingManager(),
            new InputTextPopUpManager(),
            new PopUpContainer(),
        ],
    };

    static Node ClawTest()
    {
        DontDestroy.Keep<OptionsManager>();
        return new ClawTestScene();
    }

    static Node Match() => new()
    {
        Children =
        [
            new Camera
            {
                Children =
                [
                    Camera.Area(ClawMachineCentre, new GameManager(), new GameUI()),
                    Camera.Area(BattleCentre, new BattleManager(), new StickerManager()),
                ],
            },
            new ScoreboardManager(),
            new DisplayOpponentManager(),
            new TGameManager(),
            new PUNManager(),
        ],
    };
}
