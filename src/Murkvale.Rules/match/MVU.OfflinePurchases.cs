/*
 * Prices and carries out the purchases that the strategies ask for. Pricing and performing are
 * separate steps: neither touches the tokens, so the caller compares the price with the balance,
 * performs the purchase and then deducts the price. Additions draw random kinds until one is new
 * to the seat, and level-ups work on the objects already held.
 */
using static Murkvale.Rules.AI_SHORT_GOAL;

namespace Murkvale.Rules;

/// <remarks>What a computer-played seat's purchases cost and do.</remarks>
public static partial class MVU
{
    const int ObjectCost = 5;
    const int SlotCostStep = 5;
    const int CostPerLevel = 8;
    /// <summary>
    /// Prices goals that buy nothing, such as NONE, so that a seat with an ordinary balance stops
    /// shopping.
    /// </summary>
    const int Unaffordable = 999;

    /// <summary>
    /// A slot costs more the more are open: the third costs (2 + 1) * 5 = 15. Levels are priced by
    /// the average, rounded down: monsters at 1, 1 and 2 average 1.33, which makes 10. Levelling
    /// the highest monster costs 8 from level 1 and 16 otherwise.
    /// </summary>
    public static int GetShortGoalCost(AI_SHORT_GOAL shortGoal, OnlinePlayer offlinePlayer) => shortGoal switch
    {
        ADD_MONSTER or ADD_ITEM or ADD_RUNE => ObjectCost,
        UNLOCK_MONSTER => (offlinePlayer.MonstersUnlocked + 1) * SlotCostStep,
        UNLOCK_ITEM => (offlinePlayer.ItemsUnlocked + 1) * SlotCostStep,
        UNLOCK_RUNE => (offlinePlayer.RunesUnlocked + 1) * SlotCostStep,
        LEVEL_MONSTER => (int)(GetAverageCollectedObjectLevel(offlinePlayer.SelectedMonsters) * CostPerLevel),
        LEVEL_HIGHEST_MONSTER => (GetHighestLevelMonster(offlinePlayer.SelectedMonsters).Level == 1 ? 1 : 2) * CostPerLevel,
        LEVEL_ITEM => (int)(GetAverageCollectedObjectLevel(offlinePlayer.SelectedItems) * CostPerLevel),
        _ => Unaffordable,
    };

    /// <summary>
    /// Goals without a case do nothing, which an opening with no extra relies on.
    /// </summary>
    public static void PerformShortGoal(
        AI_SHORT_GOAL shortGoal, OnlinePlayer offlinePlayer, GameRandom random, IRulesLog? log = null)
    {
        switch (shortGoal)
        {
            case ADD_MONSTER: AddNewMonster(offlinePlayer, random, log); break;
            case ADD_ITEM: AddNewItem(offlinePlayer, random, log); break;
            case ADD_RUNE: AddNewRune(offlinePlayer, random, log); break;
            case UNLOCK_MONSTER: offlinePlayer.MonstersUnlocked++; break;
            case UNLOCK_ITEM: offlinePlayer.ItemsUnlocked++; break;
            case UNLOCK_RUNE: offlinePlayer.RunesUnlocked++; break;
            case LEVEL_MONSTER: LevelUpMonster(offlinePlayer); break;
            case LEVEL_HIGHEST_MONSTER: LevelUpHighestLevelMonster(offlinePlayer); break;
            case LEVEL_ITEM: LevelUpItem(offlinePlayer); break;
        }
    }

    public static CollectedMonster GetRandomCollectedMonster(GameRandom random) =>
        new(random.Pick(MonsterInfoProcessor.All).MonsterType);

    public static CollectedItem GetRandomCollectedItem(GameRandom random) => new(random.Pick(ItemInfoProcessor.All).ItemType);

    public static CollectedRune GetRandomCollectedRune(GameRandom random) => new(random.Pick(RuneInfoProcessor.All).RuneType);

    internal static void AddNewMonster(OnlinePlayer player, GameRandom random, IRulesLog? log = null) =>
        AddNewKind(player.SelectedMonsters, () => GetRandomCollectedMonster(random), "AddNewMonster, already 3 monsters", log);

    static void AddNewItem(OnlinePlayer player, GameRandom random, IRulesLog? log) =>
        AddNewKind(player.SelectedItems, () => GetRandomCollectedItem(random), "AddNewItem, already 3 items", log);

    static void AddNewRune(OnlinePlayer player, GameRandom random, IRulesLog? log) =>
        AddNewKind(player.SelectedRunes, () => GetRandomCollectedRune(random), "AddNewRune, already 3 runes", log);

    /// <summary>
    /// Redraws until the name differs from all those held, so the catalogue must contain at least
    /// one kind that the seat lacks, or the loop would not end.
    /// </summary>
    static void AddNewKind<T>(List<T> held, Func<T> draw, string errorWhenFull, IRulesLog? log) where T : CollectedObject
    {
        if (held.Count >= LoadoutSlots) log?.Error(errorWhenFull);
        var drawn = draw();
        while (held.Exists(other => other.GetName() == drawn.GetName())) drawn = draw();
        held.Add(drawn);
    }

    static void LevelUpMonster(OnlinePlayer player) => LevelUpFirstLagging(player.SelectedMonsters);

    static void LevelUpItem(OnlinePlayer player) => LevelUpFirstLagging(player.SelectedItems);

    /// <summary>
    /// Keeps levels even: at 2, 1, 1 the average is 1.33, so the second object rises. When all are
    /// equal, the first does. An empty list changes nothing. No maximum is checked here; the
    /// strategies ask for a level only while the average is below 3, so the object picked is below
    /// 3 too.
    /// </summary>
    static void LevelUpFirstLagging(IReadOnlyList<CollectedObject> held)
    {
        var average = GetAverageCollectedObjectLevel(held);
        if (held.FirstOrDefault(one => one.Level <= average) is { } lagging) lagging.Level++;
    }

    static void LevelUpHighestLevelMonster(OnlinePlayer player)
    {
        var highest = GetHighestLevelMonster(player.SelectedMonsters);
        if (highest.Level < MaxLevel) highest.Level++;
    }

    /// <summary>
    /// With no monsters, the result is a throwaway object of level 0 that belongs to no seat, so
    /// raising its level has no effect on the loadout.
    /// </summary>
    static CollectedMonster GetHighestLevelMonster(List<CollectedMonster> monsters) =>
        monsters.MaxBy(monster => monster.Level) ?? new CollectedMonster(MONSTER_TYPE.NONE, level: 0);

    /// <summary>
    /// The float division keeps fractions, and on an empty list it gives NaN instead of throwing.
    /// Every comparison with NaN is false, so the strategies' level rules do not match then.
    /// </summary>
    static float GetAverageCollectedObjectLevel(IReadOnlyList<CollectedObject> held) =>
        held.Sum(one => one.Level) / (float)held.Count;
}
