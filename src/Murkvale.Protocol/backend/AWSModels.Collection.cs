/*
 * Defines request and result pairs for changing a player's collection, as data without behaviour.
 * Requests derive from TokenRequest and name things by string id; results derive from TokenResult
 * and carry the values that follow from the change. Strings and arrays start empty, so a field
 * that was not filled in reads as empty, not null.
 */
using static Murkvale.Rules.MVModels;

namespace Murkvale.Protocol;

// Unlocking and choosing monsters, items, runes, skins, stickers and cards.
public static partial class AWSModels
{
    public sealed class UpdateMonsterSkinRequest : TokenRequest
    {
        public string MonsterId = "";
        public string SkinId = "";
    }

    /// <summary>
    /// Carries three sticker ids in one message, so a caller changing one of them has the other two
    /// to fill in as well.
    /// </summary>
    public sealed class UpdateStickersRequest : TokenRequest
    {
        public string StickerId0 = "";
        public string StickerId1 = "";
        public string StickerId2 = "";
    }

    public sealed class UnlockStickerRequest : TokenRequest
    {
        public string StickerId = "";
    }

    /// <summary>
    /// Stickers report a gem balance field, whereas the results for monsters, items and runes
    /// report gold.
    /// </summary>
    public sealed class UnlockStickerResult : TokenResult
    {
        public int NewGems;
        public string UnlockedStickerId = "";
    }

    public sealed class UnlockMonsterRequest : TokenRequest
    {
        public string MonsterId = "";
    }

    public sealed class UnlockMonsterResult : TokenResult
    {
        public string UnlockedMonsterId = "";
        public int NewGold;
    }

    public sealed class UnlockItemRequest : TokenRequest
    {
        public string ItemId = "";
    }

    public sealed class UnlockItemResult : TokenResult
    {
        public string UnlockedItemId = "";
        public int NewGold;
    }

    public sealed class UnlockRuneRequest : TokenRequest
    {
        public string RuneId = "";
    }

    public sealed class UnlockRuneResult : TokenResult
    {
        public string UnlockedRuneId = "";
        public int NewGold;
    }

    /// <summary>
    /// Names two monsters, a new and an old one; the item and rune requests below have the same
    /// shape.
    /// </summary>
    public sealed class UpdateSelectedMonstersRequest : TokenRequest
    {
        public string NewMonsterId = "";
        public string OldMonsterId = "";
    }

    /// <summary>
    /// Returns an array of pointers, not just the one monster that was named in the request.
    /// </summary>
    public sealed class UpdateSelectedMonstersResult : TokenResult
    {
        public MonsterInfoPointer[] NewMonsterInfoPointers = [];
    }

    public sealed class UpdateSelectedItemsRequest : TokenRequest
    {
        public string NewItemId = "";
        public string OldItemId = "";
    }

    public sealed class UpdateSelectedItemsResult : TokenResult
    {
        public ItemInfoPointer[] NewItemInfoPointers = [];
    }

    public sealed class UpdateSelectedRunesRequest : TokenRequest
    {
        public string NewRuneId = "";
        public string OldRuneId = "";
    }

    public sealed class UpdateSelectedRunesResult : TokenResult
    {
        public RuneInfoPointer[] NewRuneInfoPointers = [];
    }

    /// <summary>
    /// Unlike the requests for monsters, items and runes, this has no field for an old id.
    /// </summary>
    public sealed class UpdateSelectedBattleCardRequest : TokenRequest
    {
        public string CardId = "";
    }

    public sealed class UpdateSelectedBattleCardResult : TokenResult
    {
        public BattleCardInfoPointer[] NewBattleCardInfoPointers = [];
    }

    public sealed class UpdateSelectedUtilityCardRequest : TokenRequest
    {
        public string CardId = "";
    }

    public sealed class UpdateSelectedUtilityCardResult : TokenResult
    {
        /// <summary>
        /// Has the same element type and field name as the battle card result, so only the class
        /// tells the two apart.
        /// </summary>
        public BattleCardInfoPointer[] NewBattleCardInfoPointers = [];
    }
}
