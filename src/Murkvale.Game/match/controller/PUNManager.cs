/*
 * Brings a client from the freshly loaded scene into the running match. OnFirstFrame makes this
 * object the room's listener and asks the backend for the battle; the reply builds the seats, and
 * the master then sends everyone one start time. At that time each client enters the claw machine
 * stage, and OnFrame drives the steps from there. Remote calls arrive in OnCall, which needs the
 * seats to judge the sender, and go by name to the handlers registered in the constructor. A
 * second routine measures the connection once a second.
 */
namespace Murkvale.Game;

/// <summary>
/// The match controller. Every client runs the same steps on the room's shared clock; what needs one decision for the
/// whole room is decided by its master and announced in a remote call. This file starts the match.
/// </summary>
public sealed partial class PUNManager : Manager<PUNManager>, IRoomListener
{
    // Seconds on the shared clock.
    public const double battleDuration = BattleSimulation.BattleDuration;
    /// <summary>
    /// Seconds between the master's announcement and the start, which leave the call time to reach
    /// the other clients.
    /// </summary>
    const double gameStartDelay = 3;
    const double roundDuration = 50;
    const double displayOpponentDuration = 6;
    const double endBattleDelay = 2.5;
    const double scoreboardDuration = 8;

    /// <summary>The round trip, in milliseconds, from which a player may not throw.</summary>
    const int LaggingPing = 500;

    readonly RoomView roomView;
    /// <summary>
    /// Empty until the battle data has come. OnCall finds no seat for any sender before that.
    /// </summary>
    List<OnlinePlayer> players = [];
    int myActorNumber = PlayerInfo.NoActor;
    int myPing;
    /// <summary>
    /// Cleared by sending the start as well as by receiving it, so a client that becomes master
    /// later does not announce a second one.
    /// </summary>
    bool canCallNotifyStartGame = true;
    /// <summary>
    /// Zero means that no start time has been received yet. InitializeGame relies on this to drop
    /// repeated calls.
    /// </summary>
    double clawMachineEndTime;

    /// <summary>
    /// The names must match those given to Rooms.Call, which is why both sides use nameof. The cast
    /// picks the overload that takes the start time, as another InitializeGame takes the joined
    /// room.
    /// </summary>
    public PUNManager() => roomView = new RoomView(Log)
        .FromMaster(nameof(InitializeGame), (Action<double>)InitializeGame)
        .FromMaster(nameof(UpdateOfflinePlayerLoadout), UpdateOfflinePlayerLoadout)
        .FromMaster(nameof(FinishedOfflinePlayerLoadout), FinishedOfflinePlayerLoadout)
        .FromMaster(nameof(UpdateRandomBattleOrder), UpdateRandomBattleOrder)
        .FromMaster(nameof(FinishedSimulateOfflineBattles), FinishedSimulateOfflineBattles)
        .FromMaster(nameof(UpdateSyncAndStartBattle), UpdateSyncAndStartBattle)
        .FromMaster(nameof(UpdateBattleEnd), UpdateBattleEnd)
        .FromAnyone(nameof(UpdateBattleRoundResults), UpdateBattleRoundResults)
        .FromAnyone(nameof(UpdateItemUse), UpdateItemUse)
        .FromAnyone(nameof(UpdateShowSticker), UpdateShowSticker)
        .FromAnyone(nameof(UpdateTokensChange), UpdateTokensChange)
        .FromAnyone(nameof(UpdateSelectedMonsters), UpdateSelectedMonsters)
        .FromAnyone(nameof(UpdateSelectedItems), UpdateSelectedItems)
        .FromAnyone(nameof(UpdateSelectedRunes), UpdateSelectedRunes);

    public Tournament tournament { get; private set; } = new([]);

    public bool isLagging { get; private set; }

    RoomClient Rooms => Game.Rooms;

    static bool IsTutorial => TGameManager.instance.isTutorial;

    static ScoreboardManager Scoreboard => BattleManager.instance.scoreboardManager;

    static DisplayOpponentManager OpponentDisplay => BattleManager.instance.displayOpponentManager;

    protected override void OnFirstFrame()
    {
        // Without a connection or in the tutorial, this object neither listens to the room nor
        // fetches a battle or measures the ping.
        if (!Rooms.IsConnected || IsTutorial)
            return;

        Rooms.Listener = this;
        Game.Paused += OnApplicationPause;
        Game.Closing += LeaveGame;
        GameResultsScreen.instance.myPlayer = null;
        InitializeBattleData();
        Run(UpdatePing());
    }

    protected override void OnFrame(float seconds) => PerformStepAtNetworkTime();

    protected override void OnDestroyed()
    {
        Game.Paused -= OnApplicationPause;
        Game.Closing -= LeaveGame;
        // If another listener has taken over, the connection is no longer this object's to close.
        if (Rooms.Listener != this)
            return;

        // An expired session takes the scene away under a running match, and the others must not wait for this seat.
        Rooms.Listener = null;
        Rooms.Disconnect();
    }

    void IRoomListener.OnPlayerEntered(RoomPlayer player) => Log.LogInformation("{NickName}", player.Properties.NickName);

    void IRoomListener.OnCall(string name, byte[] arguments, CallInfo info)
    {
        // Tested before anything else, so a call from a member without a seat cannot even make
        // this client catch up.
        if (GetPlayer(info.Sender) is null)
        {
            roomView.Ignore(name, info, "the sender has no seat");
            return;
        }
        // Another client's call can show that it is further along. Catching up comes before the
        // dispatch, so that the handler meets the state it leaves behind.
        if (info.Sender != myActorNumber)
            CatchUp();
        roomView.Dispatch(name, arguments, info);
    }

    void InitializeBattleData() => AWSManager.instance.GetBattle(PlayerInfo.instance.Token, BattleId, (success, result) =>
    {
        // The reply can come after the scene or the room is gone, and then there is nothing left
        // to set up.
        if (IsDestroyed || Rooms.Room is not { } room)
            return;

        // A successful reply is not enough: this client's actor number must hold a seat in the
        // data, or it leaves the game as if the request had failed.
        if (success && result!.BattleData is { } data && data.GetPlayers().Any(seat => seat.ActorNumber == room.LocalActor))
        {
            PlayerInfo.instance.Token = result.Token;
            PlayerInfo.instance.BattleData = data;
            Log.LogInformation("get battle data success");
            InitializeGame(room);
            return;
        }

        Log.LogInformation("failed to get battle data");
        Log.LogError("Failed to initialize Battle Data, leaving game");
        // Cleared before leaving, so that the profile no longer points to this battle.
        PlayerInfo.Profile.BattleId = PlayerInfo.NoId;
        ConfirmationManager.instance.ShowMessagePopUp("Failed to start game");
        LeaveGame();
    });

    /// <summary>
    /// Builds the seats. Only then does the room's news since the scene change come through, however late that is.
    /// </summary>
    void InitializeGame(JoinedRoom room)
    {
        var seats = PlayerInfo.instance.GetBattleDataPlayers();
        players = [.. seats.Select(seat => new OnlinePlayer(seat, Game.RulesLog))];
        myActorNumber = room.LocalActor;
        tournament = new Tournament(PlayerInfo.instance.GetBattleDataActorNumbers());
        StickerManager.instance.InitializeMyStickers();
        BattleManager.instance.UpdateMyNameText(PlayerInfo.Profile.Username);

        // Whoever left before this client was listening is ranked now, ahead of the first
        // scoreboard update. Offline seats are passed over, as nobody in the room is expected to
        // fill them.
        foreach (var absent in players.Where(seat => !seat.IsOffline && room.Find(seat.ActorNumber) is null))
            RankLeaver(absent);
        Scoreboard.UpdateResults(players);
        NotifyStartGameTime();
        LogSeats(seats, room);
        // Comes last, because the calls held back until now need the seats to be accepted.
        Rooms.Resume();
    }

    void LogSeats(ShareablePlayer[] seats, JoinedRoom room)
    {
        foreach (var (slot, seat) in seats.Index())
        {
            var skins = seat.MonsterInfoPointers.Select(monster => monster.SkinId);
            Log.LogInformation(
                "battle data player{Slot}, safeId: {Id}, actorNumber: {Actor}, selectedSkins: {Skins}, selectedStickers {Ids}",
                slot, seat.SafeId, seat.ActorNumber, skins, seat.SelectedStickerIds);
        }
        foreach (var (index, member) in room.Players.Index())
            Log.LogInformation("room player{Index}, actorNumber: {Actor}", index, member.ActorNumber);
    }

    void NotifyStartGameTime()
    {
        if (!Rooms.IsMaster)
            return;
        if (!canCallNotifyStartGame)
        {
            Log.LogError("Shouldnt be here - NotifyStartGameTime()");
            return;
        }
        canCallNotifyStartGame = false;
        // The master does not start the game here but, like everyone else, on receiving the call.
        // At a room time of 100 all are told 103.
        Rooms.Call(nameof(InitializeGame), Delivery.AllViaServer, Rooms.Time + gameStartDelay);
    }

    void InitializeGame(double syncTime)
    {
        // The first start time stands. A second announcement would otherwise shift the end of the
        // round and schedule the start again.
        if (clawMachineEndTime != 0)
            return;

        canCallNotifyStartGame = false;
        // With a syncTime of 103 the first claw machine round ends at 153.
        clawMachineEndTime = syncTime + roundDuration;
        ExecuteFunctionAtNetworkTime(_SyncAndStartGame, syncTime);
    }

    void _SyncAndStartGame()
    {
        // The connection may have been lost during the start delay.
        if (!Rooms.IsConnected)
            return;

        GameManager.instance.InitializeGame();
        // The first step has no predecessor to move on from, so it is set directly and then
        // performed.
        currentGameStep = GAME_STEPS.CLAW_MACHINE_STAGE;
        DoStepAction(isForce: false);
        // The others may all have left before the start, and the match is then decided at once.
        WinIfAlone();
    }

    IEnumerable<Wait> UpdatePing()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            myPing = Rooms.Ping;
            // A ping of exactly 500 counts as lagging, and so does an unreachable network,
            // whatever the last ping was.
            isLagging = myPing >= LaggingPing || !Game.Device.IsNetworkReachable;
            if (currentGameStep == GAME_STEPS.BATTLE_STAGE)
                BattleManager.instance.UpdatePlayerButtonsForPing(isLagging);
        }
    }
}
