/*
 * Fills the battle tab and starts matches from it. ShowScreen redraws what the profile knows at
 * once, and asks the backend for the top ten and the player's rank only where the panel is no
 * longer fresh. The answers come back in callbacks that fill the rows and switch the panels from
 * loading to success or failure. The click handlers refresh the token before they turn to
 * matchmaking.
 */
namespace Murkvale.Game;

/// <summary>The menu's middle tab: the ways into a match, the leaderboard, and the reward chests.</summary>
public sealed partial class BattleMenu : Node, IMenuTab
{
    static Player Player => PlayerInfo.Profile;

    public void ShowScreen()
    {
        Visible = true;
        UpdateTopTen();
        UpdateMyRank();
        UpdateRating();
        rewardChestModule.UpdateModule();
        tutorialClickHereGO.Visible = Player.GameCount == 0;
        ShowChampions();
    }

    public void HideScreen()
    {
        rewardChestModule.HideModule();
        Visible = false;
    }

    void UpdateTopTen()
    {
        if (!topTen.IsFresh)
            LoadTopTen();
    }

    void LoadTopTen()
    {
        topTen.Show(UI_LOADING_STATE.LOADING);
        AWSManager.instance.GetTopTen((success, result) =>
        {
            // Goes by rows and not by results, so that places without an entry are cleared: seven
            // entries leave the last three rows blank, and a null result blanks all ten.
            foreach (var (index, row) in topTenRows.Index())
            {
                if (result?.TopTenResults.ElementAtOrDefault(index) is { } entry)
                    row.Show(entry.Username is "" ? "NEWPLAYER" : entry.Username.ToUpperInvariant(), entry.Rating);
                else
                    row.Clear();
            }
            topTen.Show(success ? UI_LOADING_STATE.SUCCESS : UI_LOADING_STATE.FAIL);
        });
    }

    /// <summary>Shows a rating that changed while the tab was open, and the places that go with it.</summary>
    public void ShowNewRating()
    {
        // Loads without asking IsFresh, because a changed rating outdates lists that would still
        // count as fresh.
        UpdateRating();
        LoadTopTen();
        LoadMyRank();
    }

    void UpdateMyRank()
    {
        if (!myRank.IsFresh)
            LoadMyRank();
    }

    void LoadMyRank()
    {
        myRank.Show(UI_LOADING_STATE.LOADING);
        // Name and rating come from the profile and can show straight away; only the place has to
        // wait for the backend.
        myRankRow.Show(Player.Username.ToUpperInvariant(), Player.Rating);
        AWSManager.instance.RedisRankPlayer(PlayerInfo.instance.Token, (success, result) =>
        {
            // GlobalRank counts from zero, so 0 is shown as "1.". The result is read only on
            // success; a failure leaves the place blank.
            myGlobalRankText.Text = success ? $"{result!.GlobalRank + 1}." : "";
            myRank.Show(success ? UI_LOADING_STATE.SUCCESS : UI_LOADING_STATE.FAIL);
        });
    }

    void UpdateRating() => ratingText.SetText($"{Player.Rating}");

    void ClickedBattle()
    {
        MenuUI.PlayClickAudio();
        // A player without any games is sent to the tutorial, which is switched on before the
        // queue is joined.
        if (Player.GameCount == 0)
        {
            MatchmakingManager.instance.EnableTutorialGame();
            tutorialClickHereGO.Visible = false;
        }
        PlayerInfo.instance.RefreshToken();
        MatchmakingManager.instance.JoinSoloQueueRoom();
    }

    /// <summary>
    /// Nothing is joined until the pop-up hands back a code. An empty one is ignored, and others
    /// are put in capitals, so "ab3k" joins AB3K.
    /// </summary>
    static void ClickedJoinLobby() => InputTextPopUpManager.instance.Show(code =>
    {
        if (code.Length == 0)
            return;
        PlayerInfo.instance.RefreshToken();
        MatchmakingManager.instance.JoinCustomRoom(code.ToUpperInvariant());
    });

    static void ClickedCreateLobby()
    {
        PlayerInfo.instance.RefreshToken();
        MatchmakingManager.instance.CreateCustomRoom();
    }
}
