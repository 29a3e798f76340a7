namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class RewardChestModule : Node
{
    public void UpdateModule() { }
    public void HideModule() { }
}
