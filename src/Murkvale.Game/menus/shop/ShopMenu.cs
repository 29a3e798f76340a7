namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class ShopMenu : Node, IMenuTab
{
    public void ShowScreen() { }
    public void HideScreen() { }
    public void SnapToGems() { }
    public void SnapToGold() { }
}
