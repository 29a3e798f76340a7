/*
 * Plain data bodies for the battle operations, with no logic of their own. BackendJson writes the
 * public fields under their own names and in declaration order, so renaming or moving one changes
 * the JSON.
 */
using static Murkvale.Rules.MVModels;

namespace Murkvale.Protocol;

// A match, from its start to its pay-out.
public static partial class AWSModels
{
    public sealed class StartBattleRequest : TokenRequest
    {
        public string[] SafeIds = [];
    }

    public sealed class StartBattleResult : TokenResult
    {
        public string BattleId = "";
    }

    public sealed class JoinBattleRequest : TokenRequest
    {
        public int ActorNumber;
        public string BattleId = "";
    }

    public sealed class FinalizeBattleRequest : TokenRequest
    {
        public string BattleId = "";
    }

    public sealed class FinalizeBattleResult : TokenResult;

    public sealed class GetBattleRequest : TokenRequest
    {
        public string BattleId = "";
    }

    public sealed class GetBattleResult : TokenResult
    {
        /// <summary>
        /// Null until it is set, and also after a lenient Read of a reply that lacks the key, so
        /// check it before use.
        /// </summary>
        public BattleData? BattleData;
    }

    public sealed class BattleRankPlayerRequest : TokenRequest
    {
        public string BattleId = "";
        public int ActorNumber;
        public int FinalRank;
    }

    public sealed class EndBattleRequest : TokenRequest
    {
        public string BattleId = "";
    }

    public sealed class EndBattleResult : TokenResult
    {
        public int GoldChange;
        public int RatingChange;
        public int NewGold;
        public int NewRating;
        public bool IsDailyQuestComplete;
        public RewardChest[] NewRewardChests = [];
        /// <summary>
        /// May be null, while the array above starts empty; ReadComplete accepts a null here but
        /// not there.
        /// </summary>
        public RewardChest? NewRewardChest;
    }
}
