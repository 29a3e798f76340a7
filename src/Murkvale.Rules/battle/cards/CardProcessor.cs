/*
 * Keeps one shared instance of each card type and answers questions about it by id or by type. The
 * instances come from CardUtil.CreateCard when the class is first used; cards for play are made
 * separately by CardUtil.
 */
namespace Murkvale.Rules;

/// <summary>The catalogue of cards, the empty one included.</summary>
public static class CardProcessor
{
    /// <summary>
    /// CreateCard throws for a type without a class, so a CARD_TYPE value that CreateCardFromEnum
    /// does not know breaks the whole catalogue, not just that card.
    /// </summary>
    static readonly Catalogue<CARD_TYPE, Card> Cards = new(
        card => card.CardId, card => card.CardType, [.. Enum.GetValues<CARD_TYPE>().Select(CardUtil.CreateCard)]);

    public static IReadOnlyList<Card> All => Cards.All;

    public static Card GetCardForId(string id) => Cards[id];
    public static Card GetCardForType(CARD_TYPE type) => Cards[type];

    public static CardOrigin GetCardOrigin(string id) => Cards[id].CardOrigin;
    public static string GetDisplayName(string id) => Cards[id].DisplayName;
    public static string GetDescription(string id) => Cards[id].GetDescription();
    public static SpritePath? GetIconSprite(string id) => Cards[id].GetIconSprite();
    public static SpritePath GetGemSprite(string id) => Cards[id].GetGemSprite();
    public static Rgba GetBackgroundColor(string id) => Cards[id].GetBackgroundColor();
    public static SpritePath GetBuffSprite(CARD_TYPE type) => Cards[type].GetBuffSprite();

    public static CARD_TYPE ConvertCardIdToCardType(string id) => Cards[id].CardType;
    public static string ConvertCardTypeToCardId(CARD_TYPE type) => Cards[type].CardId;
}
