using Murkvale.Rules;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Protocol;

/// <summary>What the menus promise and the backend honours, apart from the prices in the catalogues.</summary>
public static class ShopOffers
{
    public const int DAILY_REWARD_AMOUNT = 500;
    public const int DAILY_QUEST_AMOUNT = 20;
    public const int VIDEO_REWARD_AMOUNT = 500;

    /// <summary>The daily quest is to finish a match in this place or a better one.</summary>
    public const int DailyQuestRank = 4;

    public const int CardChestGold = 2500;

    public const int Bundle1Gems = 200;
    public const MONSTER_TYPE Bundle1Monster = MONSTER_TYPE.GOLEM;
    public const ITEM_TYPE Bundle1Item = ITEM_TYPE.LAMP;
    public const RUNE_TYPE Bundle1Rune = RUNE_TYPE.LIFESTEAL;

    public const int SmallExchangeGems = 10;
    public const int LargeExchangeGems = 100;
    public const int GoldPerGem = 25;

    public const int ChestSlots = 3;

    /// <summary>The <c>UnlockTime</c> of a reward chest whose timer has not been started.</summary>
    public const double ChestNotStarted = -1;

    public static bool OwnsBundle1(Player player) =>
        MonsterInfoUtil.IsUnlocked(player, MonsterInfoProcessor.ConvertMonsterTypeToMonsterId(Bundle1Monster))
        && ItemInfoUtil.IsUnlocked(player, ItemInfoProcessor.ConvertItemTypeToItemId(Bundle1Item))
        && RuneInfoUtil.IsUnlocked(player, RuneInfoProcessor.ConvertRuneTypeToRuneId(Bundle1Rune));

    public static void UnlockBundle1(Player player)
    {
        MonsterInfoUtil.UpdateIsUnlocked(player, Bundle1Monster, true);
        ItemInfoUtil.UpdateIsUnlocked(player, Bundle1Item, true);
        RuneInfoUtil.UpdateIsUnlocked(player, Bundle1Rune, true);
    }

    /// <summary>How long a reward chest takes to unlock.</summary>
    public static TimeSpan ChestTimer(int chestType) => chestType switch
    {
        0 => TimeSpan.FromHours(2),
        1 => TimeSpan.FromHours(4),
        _ => TimeSpan.Zero,
    };
}
