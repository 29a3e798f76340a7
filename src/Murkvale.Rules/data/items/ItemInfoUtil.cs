/*
 * Works on the item pointers in a player's profile, finding them by item id; the overload that
 * takes a kind converts it to an id first. GetSelectedItemTypes turns the profile's pool back into
 * kinds, and GetDefaultItemInfoPointers builds the pointers of a fresh profile.
 */
using static Murkvale.Rules.ITEM_TYPE;

namespace Murkvale.Rules;

/// <summary>Reads and changes which items a profile owns and plays. Nothing here talks to the backend.</summary>
public static class ItemInfoUtil
{
    public const int PoolSize = 8;

    /// <summary>
    /// The order matters: the first PoolSize entries, BELL to TOME, are the starters, while
    /// JESTER_CAP, LAMP and SHIELD are not. An item missing from this list gets no default pointer.
    /// </summary>
    static readonly ITEM_TYPE[] StartersFirst =
        [BELL, BOMB, HAMMER, HEALTH_POTION, MANA_POTION, POISON, SWORD, TOME, JESTER_CAP, LAMP, SHIELD];

    public static bool IsSelected(Player player, string id) => player.ItemInfoPointers.WithId(id).IsSelected;

    public static bool IsUnlocked(Player player, string id) => player.ItemInfoPointers.WithId(id).IsUnlocked;

    public static void UpdateIsUnlocked(Player player, string id, bool isUnlocked) =>
        player.ItemInfoPointers.WithId(id).IsUnlocked = isUnlocked;

    public static void UpdateIsUnlocked(Player player, ITEM_TYPE type, bool isUnlocked) =>
        UpdateIsUnlocked(player, ItemInfoProcessor.ConvertItemTypeToItemId(type), isUnlocked);

    public static void ReplaceSelectedItem(Player player, string newId, string oldId) =>
        player.ItemInfoPointers.ReplaceSelected(newId, oldId);

    /// <summary>The items that the player's claw machine offers.</summary>
    public static ITEM_TYPE[] GetSelectedItemTypes(Player player) =>
        player.ItemInfoPointers.Pool(PoolSize, ItemInfoProcessor.ConvertItemIdToItemType);

    /// <summary>
    /// Builds new pointers on each call, so changing one profile's set leaves another's alone.
    /// Places count from 0, so place 7 is the last starter.
    /// </summary>
    public static ItemInfoPointer[] GetDefaultItemInfoPointers() =>
    [
        .. StartersFirst.Select((type, place) =>
            new ItemInfoPointer { ItemId = ItemInfoProcessor.ConvertItemTypeToItemId(type) }.AsStarter(place < PoolSize)),
    ];
}
