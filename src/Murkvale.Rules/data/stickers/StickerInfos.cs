/*
 * Defines the catalogue's entries, each of which only hands its kind and display name to the base
 * class, where the id is derived.
 */
namespace Murkvale.Rules;

sealed class ChickenStickerInfo() : StickerInfo(STICKER_TYPE.CHICKEN, "Chicken");

sealed class CryStickerInfo() : StickerInfo(STICKER_TYPE.CRY, "Cry");

sealed class EasyStickerInfo() : StickerInfo(STICKER_TYPE.EASY, "Easy");

sealed class ExposedStickerInfo() : StickerInfo(STICKER_TYPE.EXPOSED, "Exposed");

sealed class GGStickerInfo() : StickerInfo(STICKER_TYPE.GG, "GG");

sealed class KissStickerInfo() : StickerInfo(STICKER_TYPE.KISS, "Kiss");
