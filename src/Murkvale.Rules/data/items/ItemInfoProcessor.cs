/*
 * Answers questions about items by finding the entry in one static catalogue and passing the call
 * on to it. Callers may start from an id, as profiles store it, or from an ITEM_TYPE, as collected
 * items do, and the two Convert methods translate between them. The catalogue is built once, on
 * first use, and is not changed afterwards.
 */
namespace Murkvale.Rules;

/// <summary>The catalogue of items. An id or kind that it lacks throws.</summary>
public static class ItemInfoProcessor
{
    /// <summary>
    /// A new item needs an entry here before any lookup finds it. Two entries with the same id or
    /// kind make the dictionaries throw while the class initializes, which breaks every later use
    /// of it. NONE has no entry, so looking it up throws.
    /// </summary>
    static readonly Catalogue<ITEM_TYPE, ItemInfo> Items = new(item => item.ItemId, item => item.ItemType,
    [
        new BellItemInfo(), new BombItemInfo(), new HammerItemInfo(), new PoisonItemInfo(), new HealthPotionItemInfo(),
        new ManaPotionItemInfo(), new SwordItemInfo(), new TomeItemInfo(), new LampItemInfo(), new JesterCapItemInfo(),
        new ShieldItemInfo(),
    ]);

    public static IReadOnlyList<ItemInfo> All => Items.All;

    /// <summary>
    /// Ids match by exact case: "I_BOMB" is found, "i_bomb" throws.
    /// </summary>
    public static ItemInfo GetItemInfoFromId(string id) => Items[id];
    public static ItemInfo GetItemInfoFromType(ITEM_TYPE type) => Items[type];

    public static ITEM_TYPE ConvertItemIdToItemType(string id) => Items[id].ItemType;
    public static string ConvertItemTypeToItemId(ITEM_TYPE type) => Items[type].ItemId;

    public static int GetCost(string id) => Items[id].Cost;
    public static string GetDisplayName(string id) => Items[id].DisplayName;
    public static string GetDisplayName(ITEM_TYPE type) => Items[type].DisplayName;
    public static string GetDescriptionString(string id) => Items[id].GetDescriptionString();
    public static string GetDescriptionString(ITEM_TYPE type) => Items[type].GetDescriptionString();
    public static ITEM_TARGET_TYPE GetItemTargetType(ITEM_TYPE type) => Items[type].ItemTargetType;
    public static PrefabPath GetClawMachinePrefab(ITEM_TYPE type) => Items[type].GetClawMachinePrefab();
    public static SoundPath GetBattleAudioClip(ITEM_TYPE type) => Items[type].GetBattleAudioClip();
    public static SpritePath GetPreviewSprite(string id) => Items[id].GetPreviewSprite();
    public static SpritePath GetPreviewSprite(ITEM_TYPE type) => Items[type].GetPreviewSprite();
    public static SpritePath GetSmallIcon(string id) => Items[id].GetSmallIcon();
    public static SpritePath GetSmallIcon(ITEM_TYPE type) => Items[type].GetSmallIcon();
    public static SpritePath GetLargeSprite(string id) => Items[id].GetLargeIcon();
    public static SpritePath GetLargeIcon(ITEM_TYPE type) => Items[type].GetLargeIcon();
}
