/*
 * Lets one rewarded video run at a time and swaps the menu music out for it. The video reports
 * back through Finish, which clears up and passes the result to the shop menu.
 */
namespace Murkvale.Game;

public enum VIDEO_AD_RESULT { FINISHED, SKIPPED, FAILED, OTHER }

/// <summary>Plays the rewarded video over the whole menu, and tells the shop how it ended.</summary>
public sealed class RewardedAdsManager : Node
{
    RewardedVideo? video;

    public void ShowRewardedAd()
    {
        // A second request gets FAILED at once and leaves the running video alone.
        if (video is not null)
        {
            MenuUI.instance.shopMenu.VideoRewardResponse(VIDEO_AD_RESULT.FAILED);
            return;
        }
        BackgroundMusic.instance.StopMusic();
        video = MenuUI.instance.Overlay.Add(new RewardedVideo(Finish));
    }

    void Finish(VIDEO_AD_RESULT result)
    {
        // The field is cleared before the shop hears the result, because ShowRewardedAd refuses
        // while it is set.
        video?.Destroy();
        video = null;
        BackgroundMusic.instance.PlayMusic(BackgroundMusic.MUSIC.MENU);
        if (result == VIDEO_AD_RESULT.SKIPPED)
            Log.LogInformation("REWARDED AD: user skipped ad");
        MenuUI.instance.shopMenu.VideoRewardResponse(result);
    }
}
