namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class BattleManager : Manager<BattleManager>
{
    public readonly Label battleTimerText = new("", 30);
    public ScoreboardManager scoreboardManager => Stage.Get<ScoreboardManager>();
    public DisplayOpponentManager displayOpponentManager => Stage.Get<DisplayOpponentManager>();
    public BattleSimulation? battleSimulation { get; private set; }
    public void BeginBattle() { }
    public void EndRound(double endTime) { }
    public void ResetUI() { }
    public void TBeginBattle() { }
    public void TContinueBattle() { }
    public void TransitionToClawMachine() { }
    public void UpdateMyNameText(string forName) { }
    public void UpdatePlayerButtonsForPing(bool isLagging) { }
}
