namespace Murkvale.Server;

/// <summary>What the backend can hand out, in the order of the catalogues.</summary>
static class Stock
{
    public static readonly IReadOnlyList<string> BattleCards = CardsOf(CardOrigin.BATTLE);
    public static readonly IReadOnlyList<string> UtilityCards = CardsOf(CardOrigin.UTILITY);
    public static readonly IReadOnlyList<string> Stickers = [.. StickerInfoProcessor.All.Select(sticker => sticker.StickerId)];

    /// <summary>All but the default skins, which everyone has.</summary>
    public static readonly IReadOnlyList<SkinInfo> Skins =
        [.. SkinInfoProcessor.All.Where(skin => skin.Name != SkinInfo.NoSkinName)];

    static string[] CardsOf(CardOrigin origin) =>
        [.. CardProcessor.All.Where(card => card.CardOrigin == origin).Select(card => card.CardId)];
}
