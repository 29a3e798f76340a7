namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class UsernameManager : Node
{
    public void Show() { }
}
