/*
 * Answers questions about monsters by finding the entry in one static catalogue and passing the
 * call on to it. Callers may start from an id or from a MONSTER_TYPE, and the two Convert methods
 * translate between them. Only the ability's cost text is put together here, from the stats at
 * each level.
 */
namespace Murkvale.Rules;

/// <summary>The catalogue of monsters. An id or kind that it lacks throws.</summary>
public static class MonsterInfoProcessor
{
    /// <summary>
    /// A new monster needs an entry here. A repeated id or kind throws while the class initializes.
    /// The order is that of All, and so of the default pointers in MonsterInfoUtil.
    /// </summary>
    static readonly Catalogue<MONSTER_TYPE, MonsterInfo> Monsters = new(
        monster => monster.MonsterId, monster => monster.MonsterType,
    [
        new BatMonsterInfo(), new ChestMonsterInfo(), new DragonMonsterInfo(), new FlameMonsterInfo(), new KnightMonsterInfo(),
        new OwlbearMonsterInfo(), new RabbitMonsterInfo(), new SkeletonMonsterInfo(), new SlimeMonsterInfo(),
        new ToadMonsterInfo(), new GolemMonsterInfo(), new ScarecrowMonsterInfo(), new MushroomMonsterInfo(),
    ]);

    public static IReadOnlyList<MonsterInfo> All => Monsters.All;

    public static MonsterInfo GetMonsterInfoFromId(string id) => Monsters[id];
    public static MonsterInfo GetMonsterInfoFromType(MONSTER_TYPE type) => Monsters[type];

    public static MONSTER_TYPE ConvertMonsterIdToMonsterType(string id) => Monsters[id].MonsterType;
    public static string ConvertMonsterTypeToMonsterId(MONSTER_TYPE type) => Monsters[type].MonsterId;

    public static int GetCost(string id) => Monsters[id].Cost;
    /// <summary>
    /// Collected from the skin catalogue on each call; callers rely on the first being the default.
    /// </summary>
    public static string[] GetAllSkinIds(string id) => Monsters[id].SkinIds;
    public static string GetDisplayName(string id) => Monsters[id].DisplayName;
    public static string GetDisplayName(MONSTER_TYPE type) => Monsters[type].DisplayName;
    public static string GetDescriptionString(string id) => Monsters[id].GetDescriptionString();
    public static string GetDescriptionString(MONSTER_TYPE type) => Monsters[type].GetDescriptionString();
    public static SpritePath GetSmallIcon(string id) => Monsters[id].GetSmallIcon();
    public static SpritePath GetSmallIcon(MONSTER_TYPE type) => Monsters[type].GetSmallIcon();
    public static SpritePath GetLargeIcon(string id) => Monsters[id].GetLargeIcon();
    public static SpritePath GetLargeIcon(MONSTER_TYPE type) => Monsters[type].GetLargeIcon();
    public static MonsterStats GetMonsterStats(string id, int level) => Monsters[id].GetMonsterStats(level);

    public static string GetManaCostString(string id) => GetManaCostString(Monsters[id].MonsterType);

    /// <summary>What the ability costs, with a figure for each level at which the cost changes.</summary>
    public static string GetManaCostString(MONSTER_TYPE type)
    {
        // Level 1 decides for all levels whether the ability costs rage, mana or nothing, with
        // rage checked first.
        var levels = Enumerable.Range(1, MVU.MaxLevel).Select(Monsters[type].GetMonsterStats).ToList();
        if (levels[0].Rage != 0) return "Rage Cost: " + Figures(stats => stats.Rage, MVU.RageText);
        return levels[0].Mana != 0 ? "Mana Cost: " + Figures(stats => stats.Mana, MVU.ManaText) : "No Mana";

        // Distinct drops repeated figures and keeps level order: a cost of 60 that grows by 10
        // shows as 60/70/80, and one that does not grow shows as a single 60.
        string Figures(Func<MonsterStats, int> cost, Func<string, string> colored) =>
            string.Join('/', levels.Select(cost).Distinct().Select(figure => colored($"{figure}")));
    }
}
