/*
 * Builds the whole profile of a new player from the catalogues and the starting values in
 * BackendRules. The card and sticker lists get an entry for each id in Stock, owned or not,
 * because Ownership refuses an id that a list lacks as unknown, not as unowned. The player's
 * number is padded to five digits: 42 gives #00042, and 123456 stays whole as #123456.
 */
namespace Murkvale.Server;

/// <summary>What a player starts with.</summary>
public static class Profiles
{
    /// <summary>The <c>BattleId</c> of a player who is in no match.</summary>
    public const string NoBattle = "NONE";

    /// <param name="number">Counts the server's players; shown to friends, who may share a name.</param>
    public static Player Create(string safeId, long number, bool isSocial) => new()
    {
        IsSocial = isSocial,
        SafeId = safeId,
        Username = Usernames.Unchosen,
        Rating = BackendRules.StartingRating,
        HighestRating = BackendRules.StartingRating,
        Gold = BackendRules.StartingGold,
        Gems = BackendRules.StartingGems,
        MVUUID = $"#{number:D5}",
        RewardGameId = NoBattle,
        BattleId = NoBattle,
        BattleCardInfoPointers = [.. Stock.BattleCards.Select(id => new BattleCardInfoPointer
        {
            CardId = id, IsUnlocked = IsStartingCard(id), IsSelected = id == BackendRules.StartingBattleCard,
        })],
        UtilityCardInfoPointers = [.. Stock.UtilityCards.Select(id => new UtilityCardInfoPointer
        {
            CardId = id, IsUnlocked = IsStartingCard(id), IsSelected = id == BackendRules.StartingUtilityCard,
        })],
        MonsterInfoPointers = MonsterInfoUtil.GetDefaultMonsterInfoPointers(),
        ItemInfoPointers = ItemInfoUtil.GetDefaultItemInfoPointers(),
        RuneInfoPointers = RuneInfoUtil.GetDefaultRuneInfoPointers(),
        StickerInfoPointers = [.. Stock.Stickers.Select(StartingSticker)],
    };

    /// <summary>
    /// One test serves both card lists, so a spare card needs no mark of which kind it is.
    /// </summary>
    static bool IsStartingCard(string id) =>
        id is BackendRules.StartingBattleCard or BackendRules.StartingUtilityCard || BackendRules.StartingSpareCards.Contains(id);

    /// <summary>
    /// An id without a default entry gets a bare one, so the list still holds it and a request for
    /// it can be answered as not owned.
    /// </summary>
    static StickerInfoPointer StartingSticker(string id) =>
        StickerInfoUtil.GetDefaultStickerInfoPointers().WithIdOrNull(id) ?? new() { StickerId = id };
}
