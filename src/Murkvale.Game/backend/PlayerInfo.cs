namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class PlayerInfo : Manager<PlayerInfo>
{
    public Player? Player { get; set; }
    public string Token { get; set; } = "";
    public int ActorNumber { get; set; } = -1;
    public BattleData? BattleData { get; set; }
    public bool isTutorial { get; set; }
    public void SessionExpired() { }
    public void RefreshToken() { }
    protected override void OnFirstFrame() => LoadingScreen.instance.Show("Connecting", true, false);
}
