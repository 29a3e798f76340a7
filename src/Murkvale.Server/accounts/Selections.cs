/*
 * Changes which monsters, items, runes, cards, skins and stickers a player has selected. Each
 * method checks the request against the profile, then hands the change to a catalogue helper
 * together with the player. A failed check throws a Refusal before that helper runs, so the
 * selection stays as it was. The three swaps share CheckSwap, while the other choices make their
 * own checks.
 */
namespace Murkvale.Server;

/// <summary>What a player takes into a match, chosen from what they own.</summary>
static class Selections
{
    public static UpdateSelectedMonstersResult SwapMonster(Player player, UpdateSelectedMonstersRequest request)
    {
        CheckSwap(player.MonsterInfoPointers, request.NewMonsterId, request.OldMonsterId);
        MonsterInfoUtil.ReplaceSelectedMonster(player, request.NewMonsterId, request.OldMonsterId);
        return new() { NewMonsterInfoPointers = player.MonsterInfoPointers };
    }

    public static UpdateSelectedItemsResult SwapItem(Player player, UpdateSelectedItemsRequest request)
    {
        CheckSwap(player.ItemInfoPointers, request.NewItemId, request.OldItemId);
        ItemInfoUtil.ReplaceSelectedItem(player, request.NewItemId, request.OldItemId);
        return new() { NewItemInfoPointers = player.ItemInfoPointers };
    }

    public static UpdateSelectedRunesResult SwapRune(Player player, UpdateSelectedRunesRequest request)
    {
        CheckSwap(player.RuneInfoPointers, request.NewRuneId, request.OldRuneId);
        RuneInfoUtil.ReplaceSelectedRune(player, request.NewRuneId, request.OldRuneId);
        return new() { NewRuneInfoPointers = player.RuneInfoPointers };
    }

    public static UpdateSelectedBattleCardResult ChooseBattleCard(Player player, UpdateSelectedBattleCardRequest request)
    {
        // A card that the list lacks is refused as UnknownId, a locked one as NotOwned. Choosing
        // the card that is already selected passes here, unlike in a swap.
        player.BattleCardInfoPointers.MustOwn(request.CardId);
        CardUtil.UpdateSelectedBattleCard(player, request.CardId);
        return new() { NewBattleCardInfoPointers = player.BattleCardInfoPointers };
    }

    public static UpdateSelectedUtilityCardResult ChooseUtilityCard(Player player, UpdateSelectedUtilityCardRequest request)
    {
        player.UtilityCardInfoPointers.MustOwn(request.CardId);
        CardUtil.UpdateSelectedUtilityCard(player, request.CardId);
        return new() { NewBattleCardInfoPointers = player.BattleCardInfoPointers };
    }

    public static SimpleResult ChooseSkin(Player player, UpdateMonsterSkinRequest request)
    {
        var monsterId = player.MonsterInfoPointers.Known(request.MonsterId).MonsterId;
        if (request.SkinId != SkinInfo.NoSkinId)
        {
            // Two checks give two answers: a skin that this monster does not have is unknown, and
            // one that it has but the player has not unlocked is not owned. NoSkinId skips both,
            // as it is no skin that could be owned.
            Refusal.Unless(MonsterInfoProcessor.GetAllSkinIds(monsterId).Contains(request.SkinId), BackendError.UnknownId);
            Refusal.Unless(MonsterInfoUtil.GetUnlockedSkins(player, monsterId).Contains(request.SkinId), BackendError.NotOwned);
        }

        MonsterInfoUtil.UpdateSelectedSkinForMonster(player, monsterId, request.SkinId);
        return new();
    }

    public static SimpleResult ChooseStickers(Player player, UpdateStickersRequest request)
    {
        string[] slots = [request.StickerId0, request.StickerId1, request.StickerId2];
        // Empty slots are left out of the checks, since NoStickerId may fill several slots and
        // would otherwise count as a duplicate.
        var chosen = slots.Where(id => id != StickerInfo.NoStickerId).ToList();
        foreach (var id in chosen)
            player.StickerInfoPointers.MustOwn(id);
        // The same sticker in slots 0 and 2 makes two chosen but one distinct, and is refused.
        // Three empty slots compare 0 with 0 and pass, which clears the selection.
        Refusal.Unless(chosen.Distinct().Count() == chosen.Count, BackendError.InvalidSelection);
        // The helper gets the slots with their blanks, not the shorter chosen list, so each
        // sticker keeps its position.
        StickerInfoUtil.UpdateSelectedStickers(player, slots);
        return new();
    }

    /// <summary>One goes out as one comes in, so a pool always keeps its size.</summary>
    static void CheckSwap<T>(T[] pointers, string newId, string oldId) where T : InfoPointer
    {
        pointers.MustOwn(newId);
        // With A and B selected and C owned, C for A passes. B for A is refused, since B would
        // then be in twice, and so is A for A. An old id that the list lacks is refused as
        // UnknownId.
        Refusal.Unless(pointers.Known(oldId).IsSelected && !pointers.Known(newId).IsSelected, BackendError.InvalidSelection);
    }
}
