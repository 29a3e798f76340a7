namespace Murkvale.Server;

/// <summary>The free rewards, each of which returns a while after it was claimed.</summary>
sealed class TimedRewards(TimeProvider time)
{
    public ClaimDailyRewardResult ClaimDailyReward(Player player)
    {
        player.DailyReward = new() { UnlockTime = Restart(player.DailyReward.UnlockTime, BackendRules.DailyRewardInterval) };
        player.EarnGold(ShopOffers.DAILY_REWARD_AMOUNT);
        return new() { GoldChange = ShopOffers.DAILY_REWARD_AMOUNT, NewGold = player.Gold, NewDailyReward = player.DailyReward };
    }

    public ClaimVideoRewardResult ClaimVideoReward(Player player)
    {
        player.VideoReward = new() { UnlockTime = Restart(player.VideoReward.UnlockTime, BackendRules.VideoRewardInterval) };
        player.EarnGold(ShopOffers.VIDEO_REWARD_AMOUNT);
        return new() { GoldChange = ShopOffers.VIDEO_REWARD_AMOUNT, NewGold = player.Gold, NewVideoReward = player.VideoReward };
    }

    public ClaimDailyQuestResult ClaimDailyQuest(Player player)
    {
        var nextQuest = Restart(player.DailyQuest.UnlockTime, BackendRules.DailyQuestInterval);
        Refusal.Unless(player.DailyQuest.IsComplete, BackendError.QuestNotComplete);
        player.DailyQuest = new() { UnlockTime = nextQuest };
        player.EarnGems(ShopOffers.DAILY_QUEST_AMOUNT);
        return new() { GemsChange = ShopOffers.DAILY_QUEST_AMOUNT, NewGems = player.Gems, NewDailyQuest = player.DailyQuest };
    }

    /// <summary>A good place completes the quest, provided that the next quest has begun.</summary>
    public void CountTowardQuest(Player player, int rank)
    {
        if (rank <= ShopOffers.DailyQuestRank && time.HasReached(player.DailyQuest.UnlockTime))
            player.DailyQuest.IsComplete = true;
    }

    /// <summary>The end of a timer's next run; refuses while the present one is still running.</summary>
    double Restart(double unlockTime, TimeSpan interval)
    {
        Refusal.Unless(time.HasReached(unlockTime), BackendError.NotReady);
        return time.After(interval);
    }
}
