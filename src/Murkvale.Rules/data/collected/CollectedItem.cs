/*
 * Represents an item in a player's slot and turns it into text and back, while names, texts and
 * icons are looked up in ItemInfoProcessor by kind.
 */
namespace Murkvale.Rules;

public sealed class CollectedItem(ITEM_TYPE itemType, int level = 1) : CollectedObject(level)
{
    /// <summary>
    /// Added to the enum's number when written and subtracted when read: a level 2 BOMB, number 1,
    /// travels as "101,2". Reordering ITEM_TYPE changes these codes.
    /// </summary>
    const int FirstCode = 100;

    public ITEM_TYPE ItemType = itemType;
    /// <summary>
    /// Looked up once on construction, so a kind without a catalogue entry, such as NONE, throws
    /// here.
    /// </summary>
    public ITEM_TARGET_TYPE ItemTargetType = ItemInfoProcessor.GetItemTargetType(itemType);

    public override string GetName() => ItemInfoProcessor.GetDisplayName(ItemType);

    public override string GetDescription() => ItemInfoProcessor.GetDescriptionString(ItemType);

    public override SpritePath? GetIconSmall() => ItemInfoProcessor.GetSmallIcon(ItemType);

    public override SpritePath? GetIconLarge() => ItemInfoProcessor.GetLargeIcon(ItemType);

    public override bool isEmptySlot() => false;

    public string ConvertToString() => WriteText(FirstCode + (int)ItemType, Level);

    public static CollectedItem StringToItem(string text) => new((ITEM_TYPE)(ReadCode(text) - FirstCode), ReadLevel(text));

    public static string[] ItemsToStringArray(IEnumerable<CollectedItem> items) =>
        [.. items.Select(item => item.ConvertToString())];

    /// <summary>
    /// The cast throws on an empty slot, so callers pass filled slots only.
    /// </summary>
    public static string[] ObjectsToStringArray(IEnumerable<CollectedObject> slots) =>
        ItemsToStringArray(slots.Cast<CollectedItem>());

    public static List<CollectedItem> StringArrayToItems(IEnumerable<string> texts) => [.. texts.Select(StringToItem)];
}
