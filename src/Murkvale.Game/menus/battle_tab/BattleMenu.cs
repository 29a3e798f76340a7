namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class BattleMenu : Node, IMenuTab
{
    public readonly RewardChestModule rewardChestModule = new();
    public void ShowScreen() { }
    public void HideScreen() { }
}
