namespace Murkvale.Rules;

/// <summary>
/// The records that the whole game shares. Those of the profile and of a match's seats travel as JSON under their field
/// names; their time points are milliseconds since 1970 (UTC).
/// </summary>
public static partial class MVModels
{
    public sealed class Player
    {
        /// <summary>The player is known by the platform's social id rather than by the device.</summary>
        public bool IsSocial;

        /// <summary>The id that other players may see.</summary>
        public string SafeId = "";
        public string Username = "";
        public int Rating;
        public int HighestRating;
        public int Gold;
        public int Gems;
        public int GameCount;
        public string MVUUID = "";
        public string? RewardGameId;
        public int RewardGameCounter;
        public double RewardGameResetTime;

        /// <summary>A match entered and not yet closed; "NONE", empty or null when there is none.</summary>
        public string? BattleId;
        public RewardChest[] RewardChests = [];
        public BattleCardInfoPointer[] BattleCardInfoPointers = [];
        public UtilityCardInfoPointer[] UtilityCardInfoPointers = [];
        public MonsterInfoPointer[] MonsterInfoPointers = [];
        public ItemInfoPointer[] ItemInfoPointers = [];
        public RuneInfoPointer[] RuneInfoPointers = [];
        public StickerInfoPointer[] StickerInfoPointers = [];
        public string[] UnlockedSkins = [];
        public VideoReward VideoReward = new();
        public DailyReward DailyReward = new();
        public DailyQuest DailyQuest = new();
        public DailySkin DailySkin = new();
    }

    public sealed class RewardChest
    {
        public int ChestId;
        public int ChestType;

        /// <summary>When the timer ends; -1 until it has been started.</summary>
        public double UnlockTime;
    }

    public sealed class VideoReward
    {
        public double UnlockTime;
    }

    public sealed class DailyReward
    {
        public double UnlockTime;
    }

    public sealed class DailyQuest
    {
        public double UnlockTime;
        public bool IsComplete;
    }

    public sealed class DailySkin
    {
        /// <summary>Despite its name a time point: the moment at which the offer ends.</summary>
        public double RemainingTime;
        public string MonsterId = "";
        public string SkinId = "";
    }

    public sealed class TopTenData
    {
        public string Username = "";
        public int Rating;
    }
}
