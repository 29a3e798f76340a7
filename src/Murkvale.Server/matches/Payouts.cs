namespace Murkvale.Server;

/// <summary>What a finished match does to a profile.</summary>
sealed class Payouts(MatchStore matches, TimedRewards rewards)
{
    /// <summary>Closes the match that the profile names and pays its rank; null when there is no match or no rank.</summary>
    public EndBattleResult? CloseOpenMatch(Player player)
    {
        var seat = matches.Find(player.BattleId)?.SeatOf(player.SafeId);
        player.BattleId = Profiles.NoBattle;
        return seat is { FinalRank: > 0 } ? Pay(player, seat.FinalRank) : null;
    }

    EndBattleResult Pay(Player player, int rank)
    {
        var prize = BackendRules.Prizes[rank - 1];
        var oldRating = player.Rating;
        player.Rating = Math.Max(0, oldRating + prize.Rating);
        player.HighestRating = Math.Max(player.HighestRating, player.Rating);
        player.EarnGold(prize.Gold);
        player.GameCount++;
        rewards.CountTowardQuest(player, rank);
        var chest = GiveChest(player, prize);
        return new()
        {
            GoldChange = prize.Gold,
            RatingChange = player.Rating - oldRating,
            NewGold = player.Gold,
            NewRating = player.Rating,
            IsDailyQuestComplete = player.DailyQuest.IsComplete,
            NewRewardChests = player.RewardChests,
            NewRewardChest = chest,
        };
    }

    static RewardChest? GiveChest(Player player, BackendRules.Prize prize)
    {
        if (prize.ChestType is not { } type || player.RewardChests.Length >= ShopOffers.ChestSlots)
            return null;

        // A game brings one chest at most, so its number is an id that the player never gets again.
        var chest = new RewardChest { ChestId = player.GameCount, ChestType = type, UnlockTime = ShopOffers.ChestNotStarted };
        player.RewardChests = [.. player.RewardChests, chest];
        return chest;
    }
}
