namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class PUNManager : Manager<PUNManager>
{
    public double GetServerTime() => Stage.Time;
    public int GetMyTokens() => TGameManager.instance.myTokens;
    public void NotifyTokensChange(int amount) => TGameManager.instance.myTokens += amount;
}
