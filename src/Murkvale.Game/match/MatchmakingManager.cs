namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class MatchmakingManager : Manager<MatchmakingManager>
{
    public readonly CustomRoom customRoom = new();
    public Action? joinRoomSuccessObserver, joinRoomFailedObserver;
    public void DisconnectFromServer() { }
}
