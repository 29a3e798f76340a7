/*
 * Looks stickers up in one catalogue that is built once and keyed by both id and kind. The lookups
 * below fetch an entry and return it whole or just one of its properties, so a new sticker can be
 * found only after it joins this list.
 */
namespace Murkvale.Rules;

/// <summary>The catalogue of stickers. An id or kind that it lacks throws.</summary>
public static class StickerInfoProcessor
{
    static readonly Catalogue<STICKER_TYPE, StickerInfo> Stickers = new(
        sticker => sticker.StickerId, sticker => sticker.StickerType,
    [
        new ChickenStickerInfo(), new CryStickerInfo(), new EasyStickerInfo(), new ExposedStickerInfo(), new GGStickerInfo(),
        new KissStickerInfo(),
    ]);

    public static IReadOnlyList<StickerInfo> All => Stickers.All;

    public static bool Contains(string? id) => Stickers.Contains(id);

    /// <summary>
    /// The empty slot's id, STICKER_NONE, has no entry, so callers must drop it before they look
    /// anything up.
    /// </summary>
    public static StickerInfo GetStickerInfoFromId(string id) => Stickers[id];
    public static StickerInfo GetStickerInfoFromType(STICKER_TYPE type) => Stickers[type];

    public static STICKER_TYPE ConvertStickerIdToStickerType(string id) => Stickers[id].StickerType;
    public static string ConvertStickerTypeToStickerId(STICKER_TYPE type) => Stickers[type].StickerId;

    public static int GetCost(string id) => Stickers[id].Cost;
    public static string GetDisplayName(string id) => Stickers[id].DisplayName;
    public static SpritePath GetPreviewSprite(string id) => Stickers[id].GetPreviewSprite();
    public static PrefabPath GetPrefab(string id) => Stickers[id].GetPrefab();
}
