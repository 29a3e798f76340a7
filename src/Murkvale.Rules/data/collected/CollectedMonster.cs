/*
 * Represents a monster in a player's slot and turns it into text and back, while names, texts and
 * icons are looked up in MonsterInfoProcessor by kind.
 */
namespace Murkvale.Rules;

public sealed class CollectedMonster(MONSTER_TYPE monsterType, int level = 1) : CollectedObject(level)
{
    public MONSTER_TYPE MonsterType = monsterType;

    public override string GetName() => MonsterInfoProcessor.GetDisplayName(MonsterType);

    public override string GetDescription() => MonsterInfoProcessor.GetDescriptionString(MonsterType);

    public override SpritePath? GetIconSmall() => MonsterInfoProcessor.GetSmallIcon(MonsterType);

    public override SpritePath? GetIconLarge() => MonsterInfoProcessor.GetLargeIcon(MonsterType);

    public override bool isEmptySlot() => false;

    /// <summary>
    /// Writes the enum's number without an offset, so number 7 at level 3 becomes "7,3". Reordering
    /// MONSTER_TYPE changes what a text means.
    /// </summary>
    public string ConvertToString() => WriteText((int)MonsterType, Level);

    /// <summary>
    /// Does not consult the catalogue: an unknown number fails only once a name, text or icon is
    /// asked for.
    /// </summary>
    public static CollectedMonster StringToMonster(string text) => new((MONSTER_TYPE)ReadCode(text), ReadLevel(text));

    public static string[] MonstersToStringArray(IEnumerable<CollectedMonster> monsters) =>
        [.. monsters.Select(monster => monster.ConvertToString())];

    /// <summary>
    /// An empty slot among these makes the cast throw.
    /// </summary>
    public static string[] ObjectsToStringArray(IEnumerable<CollectedObject> slots) =>
        MonstersToStringArray(slots.Cast<CollectedMonster>());

    public static List<CollectedMonster> StringArrayToMonsters(IEnumerable<string> texts) => [.. texts.Select(StringToMonster)];
}
