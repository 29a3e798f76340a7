namespace Murkvale.Game;

/// <summary>The player's account: the profile, the session, and their place in the current match.</summary>
public sealed partial class PlayerInfo : Manager<PlayerInfo>
{
    public const int NoActor = -1;

    const double checkTokenTimeInMinutes = 3;
    const int FrameRate = 60;

    DateTimeOffset minimizeTime;
    bool isSessionExpired;

    /// <summary>The profile, for the screens that only a signed-in player reaches.</summary>
    public static Player Profile => instance.Player ?? throw new InvalidOperationException("No player is signed in.");

    /// <summary>None before sign-in and in the tutorial. Screens change it in place after the backend's replies.</summary>
    public Player? Player { get; set; }

    /// <summary>Empty while there is no session. Callers replace it with the one in a successful reply.</summary>
    public string Token { get; set; } = "";

    public int ActorNumber { get; set; } = NoActor;

    public BattleData? BattleData { get; set; }

    /// <summary>The backend does not know this device, and the tutorial runs.</summary>
    public bool isTutorial { get; set; }

    public void RefreshToken()
    {
        // With no session to renew, the refusal would throw a new player out of the tutorial.
        if (Token == "")
            return;

        AWSManager.instance.TokenCheck(Token, (success, result) =>
        {
            if (success)
                Token = result!.Token;
        });
    }

    /// <summary>Ends the session and signs in anew.</summary>
    public void SessionExpired()
    {
        // Requests of the old session that were still queued are refused while the new one is being looked up.
        if (isSessionExpired || isLookingUp)
            return;

        LoadingScreen.instance.Show("Reconnecting", showAnimation: true, showRetry: false);
        isSessionExpired = true;
        Game.LoadScene(SceneId.SignIn);
    }

    public string GetUsernameForActor(int forActorNumber) =>
        GetBattleDataPlayers().FirstOrDefault(seat => seat.ActorNumber == forActorNumber)?.Username ?? "NEWPLAYER";

    /// <summary>The eight seats in order, or none outside a match.</summary>
    public ShareablePlayer[] GetBattleDataPlayers() => BattleData?.GetPlayers() ?? [];

    public int[] GetBattleDataActorNumbers() => [.. GetBattleDataPlayers().Select(seat => seat.ActorNumber)];

    protected override void OnFirstFrame()
    {
        minimizeTime = Game.Device.Clock.GetLocalNow();
        Game.Paused += OnPaused;
        Game.Focused += OnFocused;
        Game.SceneLoaded += OnSceneLoaded;
        LoadingScreen.instance.Show("Connecting", showAnimation: true, showRetry: false);
        SignInWithRecentSocialId();
        Game.TargetFrameRate = FrameRate;
    }

    void OnPaused(bool isPaused)
    {
        if (isPaused)
            minimizeTime = Game.Device.Clock.GetLocalNow();
    }

    void OnFocused(bool hasFocus)
    {
        if (hasFocus && (Game.Device.Clock.GetLocalNow() - minimizeTime).TotalMinutes >= checkTokenTimeInMinutes)
            RefreshToken();
    }

    void OnSceneLoaded(int index)
    {
        if ((SceneId)index != SceneId.SignIn)
            return;
        if (isSessionExpired)
            ClearSession();
        if (Player is null)
            SignInWithRecentSocialId();
    }

    void ClearSession()
    {
        isSessionExpired = false;
        isTutorial = false;
        Player = null;
        Token = "";
        ActorNumber = NoActor;
        BattleData = null;
        SocialId = NoId;
    }
}
