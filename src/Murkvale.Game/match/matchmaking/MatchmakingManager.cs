namespace Murkvale.Game;

/// <summary>
/// Brings the player into a room, by rating or through a private lobby, and has <see cref="MatchmakingAWS"/> start the
/// match once the room is complete. This file connects, searches by rating and resets.
/// </summary>
public sealed partial class MatchmakingManager : Manager<MatchmakingManager>, IRoomListener
{
    const string LOBBY_NAME = "MatchmakingLobby";
    const string RatingProperty = "C0";
    const string RatingFilter = "(C0 > ({0} - {1}) AND C0 < ({0} + {1}))";
    const int SkillRangeStep = 200;
    const int WidestSkillRange = 1000;
    const int Seats = 8;

    public readonly CustomRoom customRoom = new();

    /// <summary>Raised when a room is joined, and when joining fails or the connection drops.</summary>
    public Action? joinRoomSuccessObserver, joinRoomFailedObserver;

    readonly MatchmakingAWS matchmakingAWS;
    QUEUE_TYPE queueType;
    MATCHMAKING_ACTION matchmakingAction;
    int skillRange = SkillRangeStep;

    /// <summary>
    /// Whether the backend is being asked to close the open match. A search begun meanwhile waits for the answer: a second
    /// request for the same match would be refused.
    /// </summary>
    bool isClosingOut;

    /// <summary>Whether a search waits for the open match to be closed. The one begun last goes on when it is.</summary>
    bool searchWaits;

    /// <summary>The player's first game, which is against the computer alone and starts almost at once.</summary>
    bool isTutorialGame;

    public MatchmakingManager()
    {
        matchmakingAWS = new MatchmakingAWS(this, Game);
        Add(customRoom);
    }

    public enum CURRENT_ROOM_STATE { NONE, WAITING, SEARCHING, PREPARING }

    enum QUEUE_TYPE { NONE, FILL_ROOM, CUSTOM_ROOM }

    enum MATCHMAKING_ACTION { NONE, QUEUE_SOLO, JOIN_CUSTOM_ROOM, CREATE_CUSTOM_ROOM }

    public CURRENT_ROOM_STATE currentRoomState { get; private set; }

    RoomClient Rooms => Game.Rooms;

    int maxPlayersInDefaultRoom => isTutorialGame ? 1 : Seats;

    static PlayerProperties MyProperties =>
        new(PlayerInfo.Profile.Username, PlayerInfo.Profile.Rating, PlayerInfo.Profile.MVUUID);

    /// <summary>Makes the next search the first game.</summary>
    public void EnableTutorialGame() => isTutorialGame = true;

    public void JoinSoloQueueRoom()
    {
        PopUpContainer.instance.UpdateCancelButtonForSoloQueue();
        PopUpContainer.instance.ShowSearchingPopUp(userCanCancelPopUp: true, "Searching for Opponents");
        ConnectToMatchmaking(MATCHMAKING_ACTION.QUEUE_SOLO, QUEUE_TYPE.FILL_ROOM);
    }

    public void DisconnectFromServer()
    {
        Rooms.Disconnect();
        ClearVariables();
    }

    public string GetRegionString() => Rooms.Region;

    /// <summary>Gives the room up and says so. The message comes last, in place of any that the disconnection shows.</summary>
    public void ResetRoom()
    {
        DisconnectFromServer();
        ConfirmationManager.instance.ShowMessagePopUp("Matchmaking failed.  Try again.");
    }

    protected override void OnAdded() => Rooms.Listener = this;

    protected override void OnDestroyed()
    {
        Rooms.Listener = null;
        if (!isEnteringGame)
            Rooms.Disconnect();
    }

    void ConnectToMatchmaking(MATCHMAKING_ACTION action, QUEUE_TYPE queue)
    {
        (matchmakingAction, queueType) = (action, queue);
        if (PlayerInfo.instance.HasUnfinishedGame)
            CloseUnfinishedGame();
        else
            Connect();
    }

    /// <summary>
    /// Joining a match pays the one that the player left open, by a lost connection or results that did not come, and
    /// says nothing of it. So that one is closed first, as at sign-in, and the menu shows what it paid.
    /// </summary>
    void CloseUnfinishedGame()
    {
        searchWaits = true;
        if (isClosingOut)
            return;
        isClosingOut = true;
        var rating = PlayerInfo.Profile.Rating;
        PlayerInfo.instance.CloseUnfinishedGame(() =>
        {
            isClosingOut = false;
            if (IsDestroyed)
                return;
            var menu = MenuUI.instance;
            menu.UpdateMenu();
            if (PlayerInfo.Profile.Rating != rating)
                menu.battleMenu.ShowNewRating();
            menu.battleMenu.rewardChestModule.UpdateModule();

            // Given up while the backend was asked.
            if (!searchWaits)
                return;
            searchWaits = false;

            // A first game that was left open has been counted now, and this one is not the first.
            isTutorialGame &= PlayerInfo.Profile.GameCount == 0;
            Connect();
        });
    }

    void Connect()
    {
        if (Rooms.IsConnected)
            CompletedConnectionToMatchmaking();
        else
            Rooms.Connect(
                PlayerInfo.instance.Token, OptionsManager.instance.GetSelectedRegion(), MVU.MATCHMAKING_VERSION, LOBBY_NAME);
    }

    void IRoomListener.OnConnected()
    {
        Log.LogInformation(
            "Connected to region {Region}, matchmaking version {Matchmaking}, app version {App}, ping {Ping}",
            Rooms.Region, MVU.MATCHMAKING_VERSION, MVU.APP_VERSION, Rooms.Ping);
        CompletedConnectionToMatchmaking();
    }

    void CompletedConnectionToMatchmaking()
    {
        switch (matchmakingAction)
        {
            case MATCHMAKING_ACTION.QUEUE_SOLO when isTutorialGame:
                CreateRatingRoom();
                break;
            case MATCHMAKING_ACTION.QUEUE_SOLO:
                Search(SkillRangeStep);
                break;
            case MATCHMAKING_ACTION.JOIN_CUSTOM_ROOM:
                Rooms.JoinRoom(MyProperties, inviteCode);
                break;
            case MATCHMAKING_ACTION.CREATE_CUSTOM_ROOM:
                CreateRoom(DrawInviteCode(), maxPlayersInCustomRoom, isVisible: false);
                Log.LogInformation("Created Room With Invite Code");
                break;
            default:
                Log.LogInformation("CompletedConnectionToMatchmaking() DISCONNECT");
                break;
        }
    }

    void Search(int range)
    {
        skillRange = range;
        Rooms.JoinRandomRoom(MyProperties, Seats, string.Format(RatingFilter, PlayerInfo.Profile.Rating, skillRange));
    }

    void IRoomListener.OnJoinRandomFailed()
    {
        if (skillRange >= WidestSkillRange)
            CreateRatingRoom();
        else
            Search(skillRange + SkillRangeStep);
    }

    void CreateRatingRoom()
    {
        CreateRoom(name: null, maxPlayersInDefaultRoom, isVisible: true);
        Log.LogInformation("Created Room");
    }

    void CreateRoom(string? name, int maxPlayers, bool isVisible) =>
        Rooms.CreateRoom(MyProperties, name, new(maxPlayers, isVisible, IsOpen: true, Rated(PlayerInfo.Profile.Rating)));

    static Dictionary<string, int> Rated(int rating) => new() { [RatingProperty] = rating };

    void IRoomListener.OnJoinedRoom(JoinedRoom room)
    {
        joinRoomSuccessObserver?.Invoke();
        PlayerInfo.instance.ActorNumber = room.LocalActor;
        originalMasterClient = room.MasterActor;
        if (queueType == QUEUE_TYPE.CUSTOM_ROOM)
        {
            OpenLobby(room);
            return;
        }

        currentRoomState = CURRENT_ROOM_STATE.SEARCHING;

        // Whoever fills the room hears of no one entering it. The creator of a first game's room of one still waits.
        if (Rooms.IsMaster)
            WaitForMorePlayers();
        else if (room.Players.Count == maxPlayersInDefaultRoom)
            PrepareGame();
    }

    void IRoomListener.OnJoinRoomFailed() => FailToJoin(matchmakingAction);

    void FailToJoin(MATCHMAKING_ACTION attempt)
    {
        if (attempt == MATCHMAKING_ACTION.QUEUE_SOLO)
        {
            ResetRoom();
            return;
        }
        DisconnectFromServer();
        ConfirmationManager.instance.ShowMessagePopUp(attempt == MATCHMAKING_ACTION.CREATE_CUSTOM_ROOM
            ? "Failed to create lobby. Try again."
            : "Failed to join lobby.\nCheck Region and Matchmaking version in Settings.");
    }

    void IRoomListener.OnDisconnected(DisconnectCause cause)
    {
        var (attempt, wasStarting, wasInLobby) = (matchmakingAction, IsStarting, customRoom.isVisible());
        joinRoomFailedObserver?.Invoke();
        Log.LogWarning("Disconnected: {Cause}", cause);
        if (wasInLobby)
            customRoom.ForceCloseRoom();
        if (isEnteringGame)
            Game.LoadScene(SceneId.Menu);
        ClearVariables();

        // A refused token ends the session, which speaks for itself. Nothing else may close a pop-up without a word.
        if (cause is DisconnectCause.ByClient or DisconnectCause.NotSignedIn)
            return;
        if (wasStarting)
            ResetRoom();
        else if (!wasInLobby)
            FailToJoin(attempt);
    }

    void IRoomListener.OnCall(string name, byte[] arguments, CallInfo info) =>
        matchmakingAWS.RoomView.Dispatch(name, arguments, info);

    void ClearVariables()
    {
        PopUpContainer.instance.HideAll();
        (queueType, currentRoomState, matchmakingAction) = (QUEUE_TYPE.NONE, CURRENT_ROOM_STATE.NONE, MATCHMAKING_ACTION.NONE);
        (canCallPrepareGame, canCallStartGame, isEnteringGame) = (true, true, false);
        foreach (var wait in new[] { prepareGameTimeOut, startGameTimeOut, handshakeTimeOut })
            wait?.Stop();
        inviteCode = PlayerInfo.NoId;
        isTutorialGame = false;
        searchWaits = false;
        if (Rooms.Room is null)
            PlayerInfo.instance.ActorNumber = PlayerInfo.NoActor;
    }
}
