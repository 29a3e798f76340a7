/*
 * Runs the daily reward, the daily quest and the video reward, which share one path: a click leads
 * to Claim, Claim sends the request, and the result overwrites the balance and the reward in the
 * profile. The tile is then redrawn from the profile. The video takes a detour, as its click only
 * starts the film and the claim follows in VideoRewardResponse. IsBusy holds a tile's button from
 * the click on, so each way out has to release it.
 */
using static Murkvale.Protocol.AWSModels;

namespace Murkvale.Game;

// The three free rewards that return after a while.
public sealed partial class ShopMenu
{
    /// <summary>
    /// Called by RewardedAdsManager with the outcome. Only a film watched to its end is claimed.
    /// </summary>
    public void VideoRewardResponse(VIDEO_AD_RESULT adResult)
    {
        if (adResult == VIDEO_AD_RESULT.FINISHED)
        {
            Claim<ClaimVideoRewardResult>(videoReward, AWSManager.instance.ClaimVideoReward, UpdateVideoReward,
                (player, result) => (player.Gold, player.VideoReward) = (result.NewGold, result.NewVideoReward!));
            return;
        }
        ConfirmationManager.instance.ShowMessagePopUp(
            adResult == VIDEO_AD_RESULT.SKIPPED ? "Oops.  You skipped the ad" : "Something went wrong, try again later");
        // No claim follows here, so nothing else would free the button.
        videoReward.IsBusy = false;
    }

    void UpdateDailyReward() => dailyReward.Show(Player.DailyReward?.UnlockTime);

    /// <summary>
    /// A quest whose time has come but which is not complete shows its button disabled, not a
    /// countdown.
    /// </summary>
    void UpdateDailyQuest() => dailyQuest.Show(Player.DailyQuest?.UnlockTime, Player.DailyQuest is { IsComplete: true });

    void UpdateVideoReward() => videoReward.Show(Player.VideoReward?.UnlockTime);

    void ClickedDailyReward()
    {
        MenuUI.PlayClickAudio();
        Claim<ClaimDailyRewardResult>(dailyReward, AWSManager.instance.ClaimDailyReward, UpdateDailyReward, (player, result) =>
        {
            (player.Gold, player.DailyReward) = (result.NewGold, result.NewDailyReward!);
            // Reads the new unlock time, stored just above. The cast drops the fraction, so 3599.7
            // seconds become 3599.
            ConfirmationManager.instance.TriggerNotification(
                (int)UnlockTime.SecondsUntil(player.DailyReward.UnlockTime), "Your daily rewards are ready to claim!");
        });
    }

    void ClickedDailyQuest()
    {
        MenuUI.PlayClickAudio();
        Claim<ClaimDailyQuestResult>(dailyQuest, AWSManager.instance.ClaimDailyQuest, UpdateDailyQuest, (player, result) =>
            (player.Gems, player.DailyQuest) = (result.NewGems, result.NewDailyQuest!));
    }

    void ClickedVideoReward()
    {
        MenuUI.PlayClickAudio();
        // Checked before the tile is marked busy, so this return has nothing to release.
        if (!MurkvaleGame.Current.Device.IsNetworkReachable)
        {
            ConfirmationManager.instance.ShowMessagePopUp(ConfirmationManager.NoInternet);
            return;
        }
        // Must come before the call below, which can answer FAILED on the spot and clear the flag.
        // In the other order the tile would stay busy.
        videoReward.IsBusy = true;
        rewardedAdsManager.ShowRewardedAd();
    }

    /// <summary>
    /// Sends without a price or a question, unlike the purchases. The caller gives the backend
    /// call, the way to store its result and the tile's redraw.
    /// </summary>
    void Claim<TResult>(
        TimedReward reward, Action<string, BackendCallback<TResult>> send, Action update, Action<Player, TResult> store)
        where TResult : TokenResult
    {
        reward.IsBusy = true;
        new Errand<TResult>(this, send)
        {
            Store = store,
            Celebrate = _ =>
            {
                MenuUI.PlayUnlockAudio();
                reward.PayOut();
            },
            Failed = () => reward.Button.Shake(),
            FailureText = _ => null,
            Redraw = () =>
            {
                // Freed before the redraw, so that update leaves the button in its final state.
                reward.IsBusy = false;
                update();
            },
        }.Send();
    }
}
