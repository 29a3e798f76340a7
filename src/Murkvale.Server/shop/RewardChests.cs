/*
 * Runs a won chest through its two steps: StartTimer sets the time at which it unlocks, and Open,
 * once that time is reached, removes it and pays out. The chest's state is its UnlockTime, which
 * holds a marker until the timer starts.
 */
namespace Murkvale.Server;

/// <summary>The chests won in matches: one unlocks at a time, and its contents are drawn as it is opened.</summary>
sealed class RewardChests(TimeProvider time, GameRandom random)
{
    public StartRewardChestTimerResult StartTimer(Player player, StartRewardChestTimerRequest request)
    {
        var chest = Find(player, request.ChestId);
        // A chest whose time is up but which is still unopened counts as started too, so it blocks
        // the next one until it is opened.
        Refusal.Unless(!player.RewardChests.Any(IsStarted), BackendError.ChestAlreadyStarted);
        chest.UnlockTime = time.After(ShopOffers.ChestTimer(chest.ChestType));
        return new() { NewRewardChests = player.RewardChests };
    }

    public UnlockRewardChestResult Open(Player player, UnlockRewardChestRequest request)
    {
        var chest = Find(player, request.ChestId);
        // Both tests are needed: the marker of an unstarted chest is not a time to compare with
        // the clock.
        Refusal.Unless(IsStarted(chest) && time.HasReached(chest.UnlockTime), BackendError.NotReady);
        // With the chest gone from the array, a second request for it ends in ChestNotFound.
        player.RewardChests = [.. player.RewardChests.Where(other => other != chest)];

        var odds = BackendRules.Chests[chest.ChestType];
        var (gold, gems) = (random.Within(odds.Gold), random.Within(odds.Gems));
        player.EarnGold(gold);
        player.EarnGems(gems);
        return new()
        {
            NewRewardChests = player.RewardChests,
            NewGold = player.Gold,
            GoldChange = gold,
            NewGems = player.Gems,
            GemsChange = gems,
            NewSkinId = MaybeGive(odds.SkinChance, Lacking.Skins(player), id => SkinInfoUtil.UnlockSkin(player, id)),
            NewCardId = MaybeGive(odds.CardChance, Lacking.Cards(player), id => CardUtil.UnlockCard(player, id)),
            NewStickerId = MaybeGive(
                odds.StickerChance, Lacking.Stickers(player), id => StickerInfoUtil.UnlockSticker(player, id)),
        };
    }

    /// <summary>The id that was given, or the empty text.</summary>
    string MaybeGive(double chance, string[] lacking, Action<string> unlock)
    {
        // A player who lacks nothing of this kind gets the empty text, and Pick is never handed an
        // empty array.
        if (lacking.Length == 0 || !random.Happens(chance))
            return "";

        var id = random.Pick(lacking);
        unlock(id);
        return id;
    }

    static bool IsStarted(RewardChest chest) => chest.UnlockTime != ShopOffers.ChestNotStarted;

    static RewardChest Find(Player player, int chestId) =>
        player.RewardChests.FirstOrDefault(chest => chest.ChestId == chestId) ?? throw new Refusal(BackendError.ChestNotFound);
}
