namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class CustomRoom : Node
{
    public void InitializeRoom(string forInviteCode) { }
    public void UpdateRoom(IReadOnlyList<RoomPlayer> players) { }
    public bool isVisible() => false;
    public void UpdateStartSearching() { }
    public void UpdateStopSearching() { }
    public void ForceCloseRoom() { }
    public void ClickedCancelSearch() { }
}
