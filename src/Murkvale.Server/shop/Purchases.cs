/*
 * Trades a player's gold or gems for unlocks, or gems for gold. The methods keep one order: refuse
 * what may not be bought, spend, grant, then answer with the balance after the deal. Costs are
 * looked up or fixed on this side; a request names only the thing wanted or, in an exchange, the
 * gems to give up.
 */
namespace Murkvale.Server;

/// <summary>Everything that costs gold or gems.</summary>
sealed class Purchases(DailySkins dailySkins, GameRandom random)
{
    public static UnlockMonsterResult BuyMonster(Player player, UnlockMonsterRequest request)
    {
        player.MonsterInfoPointers.MustLack(request.MonsterId);
        // Spending comes before the unlock, so if it throws, the monster stays locked.
        player.SpendGold(MonsterInfoProcessor.GetCost(request.MonsterId));
        MonsterInfoUtil.UpdateIsUnlocked(player, request.MonsterId, true);
        return new() { UnlockedMonsterId = request.MonsterId, NewGold = player.Gold };
    }

    public static UnlockItemResult BuyItem(Player player, UnlockItemRequest request)
    {
        player.ItemInfoPointers.MustLack(request.ItemId);
        player.SpendGold(ItemInfoProcessor.GetCost(request.ItemId));
        ItemInfoUtil.UpdateIsUnlocked(player, request.ItemId, true);
        return new() { UnlockedItemId = request.ItemId, NewGold = player.Gold };
    }

    public static UnlockRuneResult BuyRune(Player player, UnlockRuneRequest request)
    {
        player.RuneInfoPointers.MustLack(request.RuneId);
        player.SpendGold(RuneInfoProcessor.GetCost(request.RuneId));
        RuneInfoUtil.UpdateIsUnlocked(player, request.RuneId, true);
        return new() { UnlockedRuneId = request.RuneId, NewGold = player.Gold };
    }

    public static UnlockStickerResult BuySticker(Player player, UnlockStickerRequest request)
    {
        player.StickerInfoPointers.MustLack(request.StickerId);
        player.SpendGems(StickerInfoProcessor.GetCost(request.StickerId));
        StickerInfoUtil.UnlockSticker(player, request.StickerId);
        return new() { NewGems = player.Gems, UnlockedStickerId = request.StickerId };
    }

    public UnlockMonsterSkinResult BuyDailySkin(Player player, UnlockMonsterSkinRequest request)
    {
        // Read once, so that the check, the price and the unlock concern the same skin even if
        // midnight passes meanwhile. A request for yesterday's skin is refused once the rota has
        // moved on.
        var offer = dailySkins.Today();
        Refusal.Unless(request.SkinId == offer.SkinId, BackendError.NotOnOffer);
        Refusal.Unless(!SkinInfoUtil.IsUnlocked(player, offer.SkinId), BackendError.AlreadyOwned);
        player.SpendGems(SkinInfoProcessor.GetCost(offer.SkinId, offer.MonsterId));
        SkinInfoUtil.UnlockSkin(player, offer.SkinId);
        return new() { NewGems = player.Gems, UnlockedSkinId = offer.SkinId };
    }

    public static UnlockBundle1Result BuyBundle1(Player player)
    {
        Refusal.Unless(!ShopOffers.OwnsBundle1(player), BackendError.AlreadyOwned);
        player.SpendGems(ShopOffers.Bundle1Gems);
        ShopOffers.UnlockBundle1(player);
        return new() { NewGems = player.Gems };
    }

    public UnlockCardChestResult BuyCardChest(Player player)
    {
        var lacking = Lacking.Cards(player);
        // Tested before the payment: with no card left to draw, the player keeps the gold.
        Refusal.Unless(lacking.Length > 0, BackendError.AlreadyOwned);
        player.SpendGold(ShopOffers.CardChestGold);
        // The draw is among cards the player still lacks, battle and utility alike, so it cannot
        // yield a duplicate.
        var cardId = random.Pick(lacking);
        CardUtil.UnlockCard(player, cardId);
        return new()
        {
            NewBattleCardInfoPointers = player.BattleCardInfoPointers,
            NewUtilityCardInfoPointers = player.UtilityCardInfoPointers,
            NewCardId = cardId,
            NewGold = player.Gold,
        };
    }

    public static ExchangeGemsResult ExchangeGems(Player player, ExchangeGemsRequest request)
    {
        // Just these two amounts pass, so an arbitrary number from the client reaches neither the
        // product nor the balances.
        Refusal.Unless(request.Gems is ShopOffers.SmallExchangeGems or ShopOffers.LargeExchangeGems, BackendError.InvalidAmount);
        var gold = request.Gems * ShopOffers.GoldPerGem;
        player.SpendGems(request.Gems);
        player.EarnGold(gold);
        // The changes are signed from the player's side: gems go down, gold goes up.
        return new() { NewGems = player.Gems, NewGold = player.Gold, GemsChange = -request.Gems, GoldChange = gold };
    }
}
