using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

/// <summary>
/// Carries the player's seat out of a finished match, closes the match on the backend, and shows what it brought.
/// </summary>
public sealed partial class GameResultsScreen : Manager<GameResultsScreen>
{
    const string HasReviewedKey = "HAS_REVIEWED";

    bool canClose;
    bool showReviewPopUp;

    public OnlinePlayer? myPlayer { get; set; }

    static Player Player => PlayerInfo.Profile;

    /// <summary>If it answers true, it opens the menu itself once it is done.</summary>
    public bool CheckIfShowGameResults()
    {
        if (Player.BattleId is null or "" or PlayerInfo.NoId)
        {
            Log.LogWarning("Dismissing game results screen because no valid battle id");
            return false;
        }
        if (myPlayer is null)
        {
            Log.LogWarning("Dismissing game results screen because myPlayer is null.  This may occur on internet disconnect");
            return false;
        }
        GetGameResults(myPlayer);

        // The seat is spent: a later match that breaks off as it starts must not be closed with this one's results.
        myPlayer = null;
        return true;
    }

    protected override void OnAdded() => Stage.SceneLoaded += _ => ClearScreen();

    void GetGameResults(OnlinePlayer seat)
    {
        var menu = MenuUI.instance;
        BackgroundMusic.instance.PlayMusic(BackgroundMusic.MUSIC.VICTORY);
        AWSManager.instance.EndBattle(PlayerInfo.instance.Token, Player.BattleId!, (success, result) =>
        {
            if (menu.IsDestroyed)
                return;
            if (success)
                ShowGameResults(seat, result!);
            else
                menu.InitializeMenu(); // The profile keeps the battle's id, so the next search or sign-in closes it.
        });
    }

    void ShowGameResults(OnlinePlayer seat, EndBattleResult result)
    {
        canClose = false;
        Reveal(seat, result, oldRatingValue: Player.Rating, oldGoldValue: Player.Gold);
        Player.GameCount++;
        (Player.Gold, Player.Rating, Player.BattleId) = (result.NewGold, result.NewRating, PlayerInfo.NoId);
        MenuUI.instance.UpdateMenu();
        LoadingScreen.instance.Hide();
        if (result.NewRewardChest is not null)
        {
            Player.RewardChests = result.NewRewardChests;
            MenuUI.instance.battleMenu.rewardChestModule.UpdateModule();
        }
        Player.DailyQuest.IsComplete |= result.IsDailyQuestComplete;
        showReviewPopUp |= Player.GameCount is 5 or 10;
    }

    void AnimationDone() => canClose = true;

    void ClickedScreen()
    {
        if (canClose)
            CloseScreen();
    }

    void CloseScreen()
    {
        ClearScreen();
        LoadingScreen.instance.Show("", showAnimation: true, showRetry: false);
        MenuUI.instance.InitializeMenu();
        if (!showReviewPopUp || Game.Preferences.GetInt(HasReviewedKey) != 0)
            return;
        showReviewPopUp = false;
        ConfirmationManager.instance.ShowDecisionPopUp(
            "We hope you're enjoying Murkvale and we'd love to hear your feedback!", "Not Now", "Review", wantsToReview =>
            {
                if (!wantsToReview)
                    return;
                Game.Preferences.SetInt(HasReviewedKey, 1);
                Game.Device.OpenStorePage();
            });
    }
}
