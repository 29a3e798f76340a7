namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class RewardScreenManager : Node
{
    public void ShowScreen() { }
}
