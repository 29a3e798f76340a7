namespace Murkvale.Game;

// From a room that is waiting for players to the game scene. Whoever leaves or falls silent on the way, every member
// ends up in the match or is told that matchmaking failed.
public sealed partial class MatchmakingManager
{
    const float waitForPlayerResponsesTime = 5;

    /// <summary>Far longer than a handshake takes over the slowest connection that can still play.</summary>
    const float LongestHandshake = 30;

    const float MusicFadeTime = 0.5f;

    Routine? prepareGameTimeOut, startGameTimeOut, handshakeTimeOut;
    bool canCallPrepareGame = true, canCallStartGame = true;
    bool isEnteringGame;

    /// <summary>The actor number of the master that this client has been counting on.</summary>
    int originalMasterClient;

    float waitForMorePlayersTime => isTutorialGame ? 3 : 20;

    bool IsStarting => handshakeTimeOut is { IsRunning: true };

    internal void WatchHandshake()
    {
        if (!IsStarting)
            handshakeTimeOut = this.Invoke(ResetRoom, LongestHandshake);
    }

    internal void WaitForPlayerResponses() => startGameTimeOut = this.Invoke(StartGame, waitForPlayerResponsesTime);

    internal void StartGame()
    {
        if (!canCallStartGame)
            return;

        canCallStartGame = false;
        matchmakingAWS.FinalizeBattle();
    }

    internal void EnterGame()
    {
        isEnteringGame = true;
        BackgroundMusic.instance.FadeAndStopMusic(MusicFadeTime);
        LoadingScreen.instance.Show("Loading", showAnimation: true, showRetry: false);
        Game.LoadScene(SceneId.Game);
    }

    void WaitForMorePlayers()
    {
        if (prepareGameTimeOut is not { IsRunning: true })
            prepareGameTimeOut = this.Invoke(PrepareGame, waitForMorePlayersTime);
    }

    void PrepareGame()
    {
        if (!canCallPrepareGame)
            return;

        canCallPrepareGame = false;
        PopUpContainer.instance.UpdateSearchingPopUp(userCanCancelPopUp: false, "Preparing Battle");
        currentRoomState = CURRENT_ROOM_STATE.PREPARING;
        WatchHandshake();
        Rooms.ChangeRoom(room => room with { IsOpen = false });
        matchmakingAWS.RPC_RequestSafeIds();
    }

    void IRoomListener.OnPlayerEntered(RoomPlayer player)
    {
        RefreshLobby();
        if (queueType == QUEUE_TYPE.FILL_ROOM && Rooms.Room?.Players.Count == maxPlayersInDefaultRoom)
            PrepareGame();
    }

    void IRoomListener.OnPlayerLeft(RoomPlayer player)
    {
        if (player.ActorNumber == originalMasterClient && IsStarting)
        {
            ResetRoom();
            return;
        }
        RefreshLobby();
        matchmakingAWS.ContinueWithout(player);
    }

    void IRoomListener.OnMasterChanged(RoomPlayer master)
    {
        originalMasterClient = master.ActorNumber;
        RefreshLobby();
        if (!Rooms.IsMaster || currentRoomState != CURRENT_ROOM_STATE.SEARCHING)
            return;

        PopUpContainer.instance.UpdateSearchingPopUp(userCanCancelPopUp: true, "Searching for Opponents");
        WaitForMorePlayers();
    }

    void IRoomListener.OnSceneChanged(int scene) => matchmakingAWS.FollowMaster((SceneId)scene);
}
