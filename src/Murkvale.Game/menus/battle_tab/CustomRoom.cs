/*
 * Runs the lobby panel. InitializeRoom opens it with the invite code, UpdateRoom redraws the
 * members and who may start, and the two searching methods lock and unlock the buttons. Clicks on
 * play, cancel and leave are passed on to matchmaking. Whether this player is the master is asked
 * of the room anew at each update, not remembered.
 */
namespace Murkvale.Game;

/// <summary>The panel of a private lobby: its invite code and its members.</summary>
public sealed partial class CustomRoom : Node
{
    static MatchmakingManager Matchmaking => MatchmakingManager.instance;

    static bool IsMaster => MurkvaleGame.Current.Rooms.IsMaster;

    public void InitializeRoom(string forInviteCode)
    {
        container.Show();
        // An earlier search may have locked this button. The play button and the slots are left
        // for UpdateRoom to set.
        closeButton.Interactable = true;
        regionText.Text = Matchmaking.GetRegionString();
        inviteCodeText.Text = forInviteCode;
    }

    public bool isVisible() => container.Visible;

    public void UpdateRoom(IReadOnlyList<RoomPlayer> players)
    {
        playButton.Interactable = IsMaster;
        ShowWhoStarts(IsMaster);
        // With five members for four slots, the play button and the starter text are already up to
        // date, but the slots keep what they showed before.
        if (players.Count > customRoomPlayerContainers.Length)
        {
            Log.LogWarning("The lobby has more members than slots");
            return;
        }
        // Null without a room, and then no actor number equals it and no slot gets the star.
        var master = MurkvaleGame.Current.Rooms.Room?.MasterActor;
        foreach (var (index, slot) in customRoomPlayerContainers.Index())
        {
            if (players.ElementAtOrDefault(index) is { Properties: var member } player)
                slot.UpdateContainer(member.NickName, member.UUID, member.Rating, player.ActorNumber == master);
            else
                slot.ClearContainer();
        }
    }

    public void UpdateStartSearching() => closeButton.Interactable = playButton.Interactable = false;

    /// <summary>
    /// Leaving is open to everyone again, but play only to the master.
    /// </summary>
    public void UpdateStopSearching() => (closeButton.Interactable, playButton.Interactable) = (true, IsMaster);

    public void ForceCloseRoom()
    {
        // Unlike ClickedCloseRoom, this sends no disconnect; it only tells the player and hides
        // the panel.
        ConfirmationManager.instance.ShowMessagePopUp("Disconnected from lobby");
        container.Hide();
    }

    public void ClickedCancelSearch() => Matchmaking.RPC_StopSearchingCustomRoom();

    static void ClickedPlay() => Matchmaking.RPC_StartSearchingCustomRoom();

    void ClickedCloseRoom()
    {
        container.Hide();
        Matchmaking.DisconnectFromServer();
    }

    void ClickedCopyInviteCode()
    {
        PlayCopyAnimation();
        MurkvaleGame.Current.Device.CopyToClipboard(inviteCodeText.Text);
    }
}
