/*
 * Answers match queries from local state: the token balance lives in TGameManager, and the clock
 * is the stage's own.
 */
namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class PUNManager : Manager<PUNManager>
{
    public enum GAME_STEPS { CLAW_MACHINE_STAGE }

    public GAME_STEPS currentGameStep { get; set; }

    /// <summary>
    /// Builds a new player on each call, so changes made to one result do not show in the next.
    /// </summary>
    public OnlinePlayer GetMyPlayer() => new(new ShareablePlayer()) { SelectedUtilityCardId = "C_EMPTY" };
    public OnlinePlayer GetCurrentOpponent() => GetMyPlayer();
    public void NotifySelectedMonstersChange(string[] values) { }
    public void NotifySelectedItemsChange(string[] values) { }
    public void NotifySelectedRunesChange(string[] values) { }
    public double GetServerTime() => Stage.Time;
    public int GetMyTokens() => TGameManager.instance.myTokens;
    /// <summary>
    /// The balance changes first, so the refresh that follows can show it.
    /// </summary>
    public void NotifyTokensChange(int amount) { TGameManager.instance.myTokens += amount; GameUI.instance.UpdateClawMachineUI(); }
}
