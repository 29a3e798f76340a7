namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class ScoreboardManager : Manager<ScoreboardManager>
{
    public void UpdateResults(List<OnlinePlayer> fAllPlayers) { }
    public void ForceShowScreen(double endTime) { }
    public void ForceHideScreen() { }
    public void ToggleButton(bool enabled) { }
}
