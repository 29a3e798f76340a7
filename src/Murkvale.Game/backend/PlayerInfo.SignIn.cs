using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

// Signing in tries three identities in turn. Each of them is a key to the profile, so none is ever logged.
public sealed partial class PlayerInfo
{
    /// <summary>Stands for no social id, and for no battle.</summary>
    public const string NoId = "NONE";

    const string RecentSocialIdKey = "RECENT_SOCIAL_ID";

    string SocialId = NoId;
    bool isLookingUp;

    enum GET_PLAYER_AWS_RESULT { SUCCESS, NOT_FOUND, NO_INTERNET, ERROR }

    /// <summary>Gives a player who has finished the tutorial a profile, and signs them in.</summary>
    public void CreatePlayerAWS(Action<bool> callback)
    {
        var isSocial = SocialId != NoId;
        Log.LogInformation("Creating player, social: {IsSocial}", isSocial);
        AWSManager.instance.CreatePlayer(
            isSocial ? SocialId : Game.Device.UniqueId, isSocial, (success, result) => callback(TryStore(success, result)));
    }

    void SignInWithRecentSocialId()
    {
        var recentId = Game.Preferences.GetString(RecentSocialIdKey, NoId);
        if (recentId == NoId)
            SignInWithSocialId();
        else
            SignIn("GetUserRecentSocialId", recentId, otherwise: SignInWithSocialId);
    }

    void SignInWithSocialId()
    {
        if (Game.Device.SocialUser is not { } user)
        {
            SignInWithDeviceId();
            return;
        }

        Log.LogInformation("Social Authentication successful");
        Log.LogInformation("Username: {Name}, underage: {IsUnderage}", user.Name, user.IsUnderage);
        SocialId = user.Id;
        SignIn("GetUserSocialId", user.Id, otherwise: SignInWithDeviceId, found: Remember);

        void Remember() => Game.Preferences.SetString(RecentSocialIdKey, user.Id);
    }

    void SignInWithDeviceId() => SignIn("GetUserDeviceId", Game.Device.UniqueId, otherwise: StartTutorial);

    void StartTutorial()
    {
        Log.LogInformation("Starting tutorial");
        isTutorial = true;
        BackgroundMusic.instance.PlayMusic(BackgroundMusic.MUSIC.MENU);
        Game.LoadScene(SceneId.Game);
    }

    /// <param name="otherwise">What to try when the backend does not know the identity.</param>
    void SignIn(string attempt, string userId, Action otherwise, Action? found = null) => GetPlayerAWS(userId, outcome =>
    {
        switch (outcome)
        {
            case GET_PLAYER_AWS_RESULT.SUCCESS:
                found?.Invoke();
                Log.LogInformation("{Attempt} success", attempt);
                Game.LoadScene(SceneId.Menu);
                break;
            case GET_PLAYER_AWS_RESULT.NOT_FOUND:
                Log.LogInformation("{Attempt} fail", attempt);
                otherwise();
                break;
            case GET_PLAYER_AWS_RESULT.NO_INTERNET:
                LoadingScreen.instance.Show("No Internet Connection", showAnimation: false, showRetry: true);
                break;
            default:
                LoadingScreen.instance.Show("Failed To Connect", showAnimation: false, showRetry: true);
                break;
        }
    });

    void GetPlayerAWS(string userId, Action<GET_PLAYER_AWS_RESULT> callback)
    {
        isLookingUp = true;
        AWSManager.instance.GetPlayer(userId, (success, result) =>
        {
            isLookingUp = false;
            if (TryStore(success, result))
            {
                TransferToSocialId(() => CheckIfUnfinishedGame(() => callback(GET_PLAYER_AWS_RESULT.SUCCESS)));
                return;
            }

            callback(result?.Error switch
            {
                BackendError.NoNetwork => GET_PLAYER_AWS_RESULT.NO_INTERNET,
                BackendError.PlayerNotFound => GET_PLAYER_AWS_RESULT.NOT_FOUND,
                _ => GET_PLAYER_AWS_RESULT.ERROR,
            });
        });
    }

    /// <summary>Moves a device's player to the social id, if there is one. Sign-in goes on either way.</summary>
    void TransferToSocialId(Action goOn)
    {
        if (SocialId == NoId || Profile.IsSocial)
        {
            goOn();
            return;
        }

        Log.LogInformation("Currently logged in with device id.  Social Id found.  Can update User");
        AWSManager.instance.TransferSocialPlayer(Token, SocialId, (success, result) =>
        {
            if (TryStore(success, result))
                Log.LogInformation("transfer to social player SUCCESS");
            else
                Log.LogInformation("transfer to social player FAIL");
            goOn();
        });
    }

    /// <summary>Closes a match that an earlier run left open, and takes what it paid. Sign-in goes on either way.</summary>
    void CheckIfUnfinishedGame(Action goOn) => CloseOut(goOn, evenUnanswered: true);

    /// <summary>
    /// Closes a match that this run left open, by a lost connection or results that did not come, and takes what it
    /// paid. One that the backend could not look at stays to be closed later. The caller goes on either way.
    /// </summary>
    public void CloseUnfinishedGame(Action goOn) => CloseOut(goOn, evenUnanswered: false);

    public bool HasUnfinishedGame => Profile.BattleId is not (null or "" or NoId);

    void CloseOut(Action goOn, bool evenUnanswered)
    {
        var player = Profile;
        if (!HasUnfinishedGame)
        {
            goOn();
            return;
        }

        Log.LogWarning("Checking unfinished game results");
        AWSManager.instance.EndBattle(Token, player.BattleId!, (success, result) =>
        {
            if (result is null)
                Log.LogInformation("unknown error");
            else if (success)
                TakeResults(player, result);
            else if (result.Error == BackendError.Unranked)
                Log.LogWarning("Player was unranked in unfinished game, Unfinished game resolved");
            else
                Log.LogWarning("Unfinished game error {Error}", result.Error);
            if (evenUnanswered || result is { Error: not (BackendError.NoNetwork or BackendError.ServerFault) })
                player.BattleId = NoId;
            goOn();
        });
    }

    void TakeResults(Player player, EndBattleResult result)
    {
        Log.LogWarning("Unfinished game closed out successfully");
        player.RewardChests = result.NewRewardChests;
        player.Gold = result.NewGold;
        player.Rating = result.NewRating;
        // The backend has counted these too. Left out, a quest would stay unclaimable and a first game be played twice.
        player.GameCount++;
        player.DailyQuest.IsComplete |= result.IsDailyQuestComplete;
    }

    bool TryStore(bool success, GetPlayerResult? result)
    {
        if (!success || result?.Player is null)
            return false;

        (Player, Token) = (result.Player, result.Token);
        return true;
    }
}
