namespace Murkvale.Game;

/// <summary>
/// The remote calls of matchmaking, most of them the start handshake: the master collects every member's safe id, starts
/// a battle on the backend, has every member join it, finalizes it and takes the room to the game scene.
/// </summary>
sealed class MatchmakingAWS
{
    readonly MatchmakingManager manager;
    readonly MurkvaleGame game;

    /// <summary>The lobby's members when it began to search, each as nick name and UUID.</summary>
    List<string> originalFriendsInRoom = [];

    Handshake? latest;

    public MatchmakingAWS(MatchmakingManager manager, MurkvaleGame game)
    {
        (this.manager, this.game) = (manager, game);
        RoomView = new RoomView(game.Log)
            .FromMaster(nameof(RequestSafeIds), RequestSafeIds)
            .FromAnyone(nameof(ShareSafeId), ShareSafeId)
            .FromMaster(nameof(ShareBattleId), ShareBattleId)
            .FromAnyone(nameof(JoinBattleResult), JoinBattleResult)
            .FromMaster(nameof(ErrorResetRoom), ErrorResetRoom)
            .FromMaster(nameof(NotifyStartSearchingCustomRoom), NotifyStartSearchingCustomRoom)
            .FromMaster(nameof(NotifyStopSearchingCustomRoom), NotifyStopSearchingCustomRoom);
    }

    enum READY_STATE { WAITING, READY, FAILED }

    public RoomView RoomView { get; }

    RoomClient Rooms => game.Rooms;

    /// <summary>The handshake of the room that this client is in. A late reply of the backend may belong to another.</summary>
    Handshake? Current => !manager.IsDestroyed && latest?.Room == Rooms.Room ? latest : null;

    static string Token
    {
        get => PlayerInfo.instance.Token;
        set => PlayerInfo.instance.Token = value;
    }

    public void RPC_StartSearchingCustomRoom() => CallAsMaster(nameof(NotifyStartSearchingCustomRoom));

    public void RPC_StopSearchingCustomRoom() => CallAsMaster(nameof(NotifyStopSearchingCustomRoom));

    public void RPC_RequestSafeIds() => CallAsMaster(nameof(RequestSafeIds));

    /// <summary>A member has left, and its answer is no longer waited for.</summary>
    public void ContinueWithout(RoomPlayer leaver)
    {
        if (!Rooms.IsMaster || Current is not { } handshake)
            return;

        handshake.readyPlayers.Remove(leaver.ActorNumber);
        StartBattleIfComplete(handshake);
        StartGameIfAnswered(handshake);
    }

    public void FinalizeBattle()
    {
        if (Current is not { BattleId: { } battleId } handshake)
            return;

        AWSManager.instance.FinalizeBattle(Token, battleId, (success, result) =>
        {
            if (Current != handshake)
                return;
            if (!success)
            {
                RPC_ErrorResetRoom();
                return;
            }
            Token = result!.Token;
            Rooms.LoadScene((int)SceneId.Game);
        });
    }

    /// <summary>The master has left for a scene. Only a member with a seat follows, once the backend has said so.</summary>
    public void FollowMaster(SceneId scene)
    {
        if (scene != SceneId.Game || Current is not { BattleId: not null, OwnJoin: not READY_STATE.FAILED } handshake)
        {
            manager.ResetRoom();
            return;
        }
        handshake.HasMasterLeftForGame = true;
        if (handshake.OwnJoin == READY_STATE.READY)
            manager.EnterGame();
    }

    void RPC_ErrorResetRoom() => CallAsMaster(nameof(ErrorResetRoom));

    void CallAsMaster(string name, params object[] arguments)
    {
        if (Rooms.IsMaster)
            Rooms.Call(name, Delivery.All, arguments);
    }

    void RequestSafeIds()
    {
        latest = new Handshake(Rooms.Room!);
        manager.WatchHandshake();
        Rooms.Call(nameof(ShareSafeId), Delivery.Master, PlayerInfo.Profile.SafeId);
    }

    void ShareSafeId(string safeId, CallInfo info)
    {
        if (!Rooms.IsMaster || Current is not { HasAskedBackend: false } handshake)
            return;

        handshake.safeIds[info.Sender] = safeId;
        handshake.readyPlayers[info.Sender] = READY_STATE.WAITING;
        StartBattleIfComplete(handshake);
    }

    void StartBattleIfComplete(Handshake handshake)
    {
        var members = handshake.Room.Players;
        if (handshake.HasAskedBackend || handshake.safeIds.Count < members.Count)
            return;

        handshake.HasAskedBackend = true;
        if (!members.All(member => handshake.safeIds.ContainsKey(member.ActorNumber)))
        {
            game.Log.LogError("Mismatch in master client's data and currentRoom data");
            RPC_ErrorResetRoom();
            return;
        }

        AWSManager.instance.StartBattle(Token, [.. handshake.safeIds.Values], (success, result) =>
        {
            if (Current != handshake)
                return;
            if (!success)
            {
                game.Log.LogInformation("failed to start battle");
                RPC_ErrorResetRoom();
                return;
            }
            Token = result!.Token;
            manager.WaitForPlayerResponses();
            CallAsMaster(nameof(ShareBattleId), result.BattleId);
        });
    }

    void ShareBattleId(string battleId)
    {
        if (Current is not { BattleId: null } handshake)
            return;

        handshake.BattleId = battleId;
        AWSManager.instance.JoinBattle(Token, handshake.Room.LocalActor, battleId, (success, result) =>
        {
            // The seat is taken even if the room is gone by now, and the profile must know, to close it out.
            if (success && PlayerInfo.instance.Player is { } profile)
                (Token, profile.BattleId) = (result!.Token, battleId);
            else
                game.Log.LogInformation("failed to join battle");
            if (Current != handshake)
                return;

            handshake.OwnJoin = success ? READY_STATE.READY : READY_STATE.FAILED;
            if (handshake.HasMasterLeftForGame)
                FollowMaster(SceneId.Game);
            else
                Rooms.Call(nameof(JoinBattleResult), Delivery.Master, success);
        });
    }

    void JoinBattleResult(bool success, CallInfo info)
    {
        if (!Rooms.IsMaster || Current is not { BattleId: not null } handshake)
            return;

        handshake.readyPlayers[info.Sender] = success ? READY_STATE.READY : READY_STATE.FAILED;
        if (!success)
            game.Log.LogError("player failed to join battle");
        StartGameIfAnswered(handshake);
    }

    void StartGameIfAnswered(Handshake handshake)
    {
        if (handshake.BattleId is not null && !handshake.readyPlayers.ContainsValue(READY_STATE.WAITING))
            manager.StartGame();
    }

    void ErrorResetRoom() => manager.ResetRoom();

    void NotifyStartSearchingCustomRoom()
    {
        originalFriendsInRoom =
            [.. Rooms.Room!.Players.Select(member => FriendKey(member.Properties.NickName, member.Properties.UUID))];
        manager.StartSearchingCustomRoom();
    }

    void NotifyStopSearchingCustomRoom()
    {
        var isFriend = originalFriendsInRoom.Contains(FriendKey(PlayerInfo.Profile.Username, PlayerInfo.Profile.MVUUID));
        originalFriendsInRoom = [];
        // The list may be left from an earlier lobby, whose search ended another way.
        if (isFriend && manager.customRoom.isVisible())
            manager.StopSearchingCustomRoom();
        else
            manager.ResetRoom();
    }

    static string FriendKey(string nickName, string uuid) => nickName + uuid;

    /// <summary>One room's handshake. The two maps, by actor number, are filled on the master only.</summary>
    sealed class Handshake(JoinedRoom room)
    {
        public readonly OrderedDictionary<int, string> safeIds = [];
        public readonly Dictionary<int, READY_STATE> readyPlayers = [];

        public JoinedRoom Room => room;
        public bool HasAskedBackend { get; set; }
        public string? BattleId { get; set; }
        public READY_STATE OwnJoin { get; set; }
        public bool HasMasterLeftForGame { get; set; }
    }
}
