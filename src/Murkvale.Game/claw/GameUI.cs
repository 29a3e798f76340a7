namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class GameUI : Manager<GameUI>
{
    public void UpdateClawMachineUI() { }
    public void StartClawMachineTimer(double fEndTime) { }
    public void StopClawMachineTimer() { }
    public void StartBattleTimer(double fEndTime) { }
    public void StopBattleTimer() { }
}
