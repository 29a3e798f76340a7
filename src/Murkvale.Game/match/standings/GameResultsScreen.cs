namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class GameResultsScreen : Manager<GameResultsScreen>
{
    public OnlinePlayer? myPlayer { get; set; }
    public bool CheckIfShowGameResults() => false;
}
