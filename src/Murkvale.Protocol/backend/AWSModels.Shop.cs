/*
 * Plain data bodies for spending gems and gold and for collecting rewards. BackendJson sees these
 * fields only because it sets IncludeFields, and it keeps their declaration order. A lenient Read
 * leaves a missing field at the default given here, whereas ReadComplete turns the whole record
 * down.
 */
using static Murkvale.Rules.MVModels;

namespace Murkvale.Protocol;

// The shop, the timed rewards and the chests.
public static partial class AWSModels
{
    public sealed class ExchangeGemsRequest : TokenRequest
    {
        /// <summary>
        /// At ShopOffers.GoldPerGem, 25, the small offer of 10 gems comes to 250 gold and the large
        /// one of 100 to 2500.
        /// </summary>
        public int Gems;
    }

    public sealed class ExchangeGemsResult : TokenResult
    {
        /// <summary>
        /// After a lenient Read, 0 can mean either a balance of zero or a missing key.
        /// </summary>
        public int NewGems;
        public int NewGold;
        public int GemsChange;
        public int GoldChange;
    }

    public sealed class ClaimDailyRewardResult : TokenResult
    {
        public int GoldChange;
        public int NewGold;
        public DailyReward? NewDailyReward;
    }

    public sealed class ClaimDailyQuestResult : TokenResult
    {
        public int GemsChange;
        public int NewGems;
        public DailyQuest? NewDailyQuest;
    }

    public sealed class ClaimVideoRewardResult : TokenResult
    {
        public int GoldChange;
        public int NewGold;
        public VideoReward? NewVideoReward;
    }

    public sealed class GetDailySkinResult : TokenResult
    {
        public string MonsterId = "";
        public string SkinId = "";
        /// <summary>
        /// Must be finite: System.Text.Json by default throws on NaN and infinity, and BackendJson
        /// does not relax that.
        /// </summary>
        public double RemainingTime;
    }

    public sealed class UnlockMonsterSkinRequest : TokenRequest
    {
        public string SkinId = "";
    }

    public sealed class UnlockMonsterSkinResult : TokenResult
    {
        public int NewGems;
        public string UnlockedSkinId = "";
    }

    public sealed class UnlockBundle1Result : TokenResult
    {
        public int NewGems;
    }

    public sealed class UnlockCardChestResult : TokenResult
    {
        public BattleCardInfoPointer[] NewBattleCardInfoPointers = [];
        public UtilityCardInfoPointer[] NewUtilityCardInfoPointers = [];
        public string NewCardId = "";
        public int NewGold;
    }

    public sealed class StartRewardChestTimerRequest : TokenRequest
    {
        public int ChestId;
    }

    public sealed class StartRewardChestTimerResult : TokenResult
    {
        /// <summary>
        /// A chest whose timer has not been started has ShopOffers.ChestNotStarted, -1, as its
        /// UnlockTime, so test for that before reckoning with it.
        /// </summary>
        public RewardChest[] NewRewardChests = [];
    }

    public sealed class UnlockRewardChestRequest : TokenRequest
    {
        public int ChestId;
    }

    public sealed class UnlockRewardChestResult : TokenResult
    {
        public RewardChest[] NewRewardChests = [];
        public int NewGold;
        public int GoldChange;
        public int NewGems;
        public int GemsChange;
        public string NewSkinId = "";
        public string NewCardId = "";
        public string NewStickerId = "";
    }
}
