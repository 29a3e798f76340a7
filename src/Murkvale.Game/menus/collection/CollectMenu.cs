namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class CollectMenu : Node, IMenuTab
{
    public void ShowScreen() { }
    public void HideScreen() { }
}
