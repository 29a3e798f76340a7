namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class TGameManager : Manager<TGameManager>
{
    public bool isTutorial { get; } = PlayerInfo.instance.isTutorial;
    public int myTokens { get; set; }
}
