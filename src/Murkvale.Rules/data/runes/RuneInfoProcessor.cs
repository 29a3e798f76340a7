/*
 * Gives access to the runes by id or by kind, so that callers need not hold a RuneInfo themselves.
 * Every lookup goes through the one Runes catalogue, and the methods below merely pick a property
 * or method of the entry found.
 */
namespace Murkvale.Rules;

/// <summary>The catalogue of runes. An id or kind that it lacks throws.</summary>
public static class RuneInfoProcessor
{
    /// <summary>
    /// The two selectors supply the keys for the string and RUNE_TYPE indexers. A new rune class
    /// must be added to this list, or lookups fail and new profiles get no pointer for it.
    /// </summary>
    static readonly Catalogue<RUNE_TYPE, RuneInfo> Runes = new(rune => rune.RuneId, rune => rune.RuneType,
    [
        new AttackSpeedRuneInfo(), new DamageRuneInfo(), new GoldRuneInfo(), new HealthBoostRuneInfo(),
        new HealthRegenRuneInfo(), new ManaBoostRuneInfo(), new ManaRegenRuneInfo(), new ReviveRuneInfo(), new ThornsRuneInfo(),
        new LifestealRuneInfo(), new StunRuneInfo(), new OverstockRuneInfo(),
    ]);

    public static IReadOnlyList<RuneInfo> All => Runes.All;

    public static RuneInfo GetRuneInfoFromId(string id) => Runes[id];
    public static RuneInfo GetRuneInfoFromType(RUNE_TYPE type) => Runes[type];

    /// <summary>
    /// Goes through the catalogue instead of parsing the text after "R_", so an unknown id fails
    /// here.
    /// </summary>
    public static RUNE_TYPE ConvertRuneIdToRuneType(string id) => Runes[id].RuneType;
    public static string ConvertRuneTypeToRuneId(RUNE_TYPE type) => Runes[type].RuneId;

    /// <summary>
    /// The same for each rune, since RuneInfo fixes Cost at 4000.
    /// </summary>
    public static int GetCost(string id) => Runes[id].Cost;
    public static string GetDisplayShortName(string id) => Runes[id].DisplayShortName;
    public static string GetDisplayShortName(RUNE_TYPE type) => Runes[type].DisplayShortName;
    public static string GetDisplayLongName(string id) => Runes[id].DisplayLongName;
    public static string GetDisplayLongName(RUNE_TYPE type) => Runes[type].DisplayLongName;
    public static string GetDescriptionString(string id) => Runes[id].GetDescriptionString();
    public static string GetDescriptionString(RUNE_TYPE type) => Runes[type].GetDescriptionString();
    /// <summary>
    /// RuneInfo uses the large icon as its preview, so for R_GOLD this yields
    /// Runes/icon_r_gold_large.
    /// </summary>
    public static SpritePath GetPreviewSprite(string id) => Runes[id].GetPreviewSprite();
    public static SpritePath GetPreviewSprite(RUNE_TYPE type) => Runes[type].GetPreviewSprite();
    public static SpritePath GetSmallIcon(string id) => Runes[id].GetSmallIcon();
    public static SpritePath GetSmallIcon(RUNE_TYPE type) => Runes[type].GetSmallIcon();
    /// <summary>
    /// The id counterpart of GetLargeIcon(RUNE_TYPE), despite the different name.
    /// </summary>
    public static SpritePath GetLargeSprite(string id) => Runes[id].GetLargeIcon();
    public static SpritePath GetLargeIcon(RUNE_TYPE type) => Runes[type].GetLargeIcon();
}
