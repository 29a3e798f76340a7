/*
 * Checks how collected objects are read from loadout texts and written back.
 */
namespace Murkvale.Tests;

public sealed class LoadoutTextTests
{
    [Fact]
    public void Objects_are_read_leniently_and_written_plainly()
    {
        // Blanks, a plus sign and an extra field are accepted, so the second text is read as type
        // 0 at level 4 and written as 0,4.
        var monsters = CollectedMonster.StringArrayToMonsters(["6,2", " 0 , +4,x"]);
        var items = CollectedItem.StringArrayToItems(["104,3"]);
        // Runes come out at level 3 with or without a level in the text, and are written with 0.
        var runes = CollectedRune.StringArrayToRunes(["202", "211,3"]);

        Assert.Equal(
            [("Rabbit", 2, 3), ("Bat", 4, 1), ("Health Potion", 3, 6), ("Gold Rune", 3, 2), ("Overstock Rune", 3, 2)],
            monsters.Concat<CollectedObject>(items).Concat(runes).Select(one => (one.GetName(), one.Level, one.SellValue)));
        Assert.Equal(["6,2", "0,4"], CollectedMonster.ObjectsToStringArray(monsters));
        Assert.Equal(["104,3"], CollectedItem.ObjectsToStringArray(items));
        Assert.Equal(["202,0", "211,0"], CollectedRune.ObjectsToStringArray(runes));
    }

    /// <summary>
    /// An item needs its level, unlike a rune. A level too large for an int counts as a format
    /// error, an unknown type number as a missing key.
    /// </summary>
    [Theory]
    [InlineData("104", typeof(FormatException))]
    [InlineData("a,1", typeof(FormatException))]
    [InlineData("104,99999999999", typeof(FormatException))]
    [InlineData("99,1", typeof(KeyNotFoundException))]
    [InlineData("111,1", typeof(KeyNotFoundException))]
    public void One_bad_text_spoils_the_whole_list(string text, Type error) =>
        Assert.Throws(error, () => CollectedItem.StringArrayToItems(["101,1", text]));
}
