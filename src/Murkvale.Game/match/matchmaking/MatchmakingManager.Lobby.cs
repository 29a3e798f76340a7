/*
 * Opens a lobby by invite code and switches it between waiting and searching. Creating and joining
 * both go through ConnectToLobby, and OpenLobby then shows the joined room. The RPC_ methods send
 * the wish to start or stop through matchmakingAWS, and its handlers call StartSearchingCustomRoom
 * or StopSearchingCustomRoom on the members. Those two keep queueType and currentRoomState in
 * step: CUSTOM_ROOM goes with WAITING, FILL_ROOM with SEARCHING.
 */
namespace Murkvale.Game;

// Private lobbies: hidden rooms named by an invite code, whose members can search for more players together.
public sealed partial class MatchmakingManager
{
    const int maxPlayersInCustomRoom = 4;
    const int InviteCodeLength = 6;

    /// <summary>Leaves out what is easily misread: 0 and O, 1, I and L, 8 and B.</summary>
    const string InviteCodeAlphabet = "2345679ACDEFGHJKMNPQRSTUVWXYZ";

    string inviteCode = PlayerInfo.NoId;

    public void CreateCustomRoom() => ConnectToLobby("Creating Lobby", MATCHMAKING_ACTION.CREATE_CUSTOM_ROOM);

    public void JoinCustomRoom(string forInviteCode)
    {
        // Set before connecting, since ConnectToLobby is not given the code.
        inviteCode = forInviteCode;
        ConnectToLobby("Joining Lobby", MATCHMAKING_ACTION.JOIN_CUSTOM_ROOM);
    }

    public void RPC_StartSearchingCustomRoom()
    {
        if (currentRoomState == CURRENT_ROOM_STATE.WAITING)
            matchmakingAWS.RPC_StartSearchingCustomRoom();
    }

    public void RPC_StopSearchingCustomRoom()
    {
        if (currentRoomState != CURRENT_ROOM_STATE.SEARCHING)
            return;

        // Hidden first, so that no stranger slips in behind the call that sends the strangers away.
        Rooms.ChangeRoom(room => room with { IsVisible = false, MaxPlayers = maxPlayersInCustomRoom });
        matchmakingAWS.RPC_StopSearchingCustomRoom();
    }

    internal void StartSearchingCustomRoom()
    {
        if (Rooms.Room is not { } lobby)
            return;

        PlayerInfo.instance.RefreshToken();
        (queueType, currentRoomState) = (QUEUE_TYPE.FILL_ROOM, CURRENT_ROOM_STATE.SEARCHING);
        // Summed as long so that large ratings cannot overflow, and cut to a whole number: 1000
        // and 1101 give 1050.
        var averageRating = (int)(lobby.Players.Sum(member => (long)member.Properties.Rating) / lobby.Players.Count);
        Rooms.ChangeRoom(room => room with { IsVisible = true, MaxPlayers = Seats, Properties = Rated(averageRating) });
        customRoom.UpdateStartSearching();
        PopUpContainer.instance.ShowSearchingPopUp(Rooms.IsMaster, "Searching for Opponents");
        WaitForMorePlayers();
    }

    internal void StopSearchingCustomRoom()
    {
        ClearVariables();
        (queueType, currentRoomState) = (QUEUE_TYPE.CUSTOM_ROOM, CURRENT_ROOM_STATE.WAITING);
        customRoom.UpdateStopSearching();
        RefreshLobby();
    }

    void ConnectToLobby(string message, MATCHMAKING_ACTION action)
    {
        PopUpContainer.instance.UpdateCancelButtonForCustomRoomQueue();
        PopUpContainer.instance.ShowLoadingPopUp(message);
        ConnectToMatchmaking(action, QUEUE_TYPE.CUSTOM_ROOM);
    }

    /// <summary>
    /// Each place is drawn by itself, so characters may repeat. 29 characters in 6 places make
    /// about 595 million codes.
    /// </summary>
    string DrawInviteCode() => string.Concat(
        Enumerable.Range(0, InviteCodeLength).Select(_ => InviteCodeAlphabet[Game.Random.Range(0, InviteCodeAlphabet.Length)]));

    void OpenLobby(JoinedRoom room)
    {
        currentRoomState = CURRENT_ROOM_STATE.WAITING;
        customRoom.InitializeRoom(room.Name);
        RefreshLobby();

        // The friends are searching already.
        if (room.Settings.IsVisible)
            StartSearchingCustomRoom();
    }

    void RefreshLobby()
    {
        // During a search the queue type is FILL_ROOM, and the lobby's list is left alone while
        // strangers come in. The type must therefore be back at CUSTOM_ROOM before a stopped
        // search calls this.
        if (queueType == QUEUE_TYPE.CUSTOM_ROOM && Rooms.Room is { } room)
            customRoom.UpdateRoom(room.Players);
    }
}
