/*
 * Turns the string arrays of a peer's monsters, items or runes into lists, or into null if
 * anything in them is out of bounds. The three readers supply a parser and a type test to Read,
 * which checks the number of entries before parsing and the type and level of each one afterwards.
 */
namespace Murkvale.Game;

/// <summary>Reads a loadout that another client sent. Each reader gives null for one that no honest game could have.</summary>
static class PeerLoadout
{
    public static List<CollectedMonster>? Monsters(string[] texts) =>
        Read(texts, CollectedMonster.StringArrayToMonsters, monster => monster.MonsterType is >= 0 and < MONSTER_TYPE.NONE);

    public static List<CollectedItem>? Items(string[] texts) =>
        Read(texts, CollectedItem.StringArrayToItems, item => item.ItemType is >= 0 and < ITEM_TYPE.NONE);

    public static List<CollectedRune>? Runes(string[] texts) =>
        Read(texts, CollectedRune.StringArrayToRunes, rune => rune.RuneType is >= 0 and < RUNE_TYPE.NONE);

    static List<T>? Read<T>(string[] texts, Func<string[], List<T>> parse, Predicate<T> isKnown) where T : CollectedObject
    {
        // Tested before parsing, so an oversized array costs no further work.
        if (texts.Length > MVU.LoadoutSlots)
            return null;

        try
        {
            var loadout = parse(texts);
            // A single bad entry rejects the whole loadout, while an empty list passes. NONE
            // itself is refused, being the excluded upper bound of each type test.
            return loadout.TrueForAll(entry => isKnown(entry) && entry.Level is >= 1 and <= MVU.MaxLevel) ? loadout : null;
        }
        catch (Exception error) when (error is FormatException or KeyNotFoundException)
        {
            // Text that cannot be parsed counts as a bad loadout. Exceptions of other kinds still
            // reach the caller.
            return null;
        }
    }
}
