namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class GameManager : Manager<GameManager>
{
    public void InitializeGame() => LoadingScreen.instance.Hide();
    public void TransitionToBattle() { }
}
