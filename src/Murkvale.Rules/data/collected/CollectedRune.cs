/*
 * Represents a rune in a player's slot and turns it into text and back, with its names, texts and
 * icons coming from RuneInfoProcessor.
 */
namespace Murkvale.Rules;

/// <summary>Runes come at the top level, so three of them never combine.</summary>
public sealed class CollectedRune : CollectedObject
{
    /// <summary>
    /// Keeps rune codes apart from item codes, which start at 100.
    /// </summary>
    const int FirstCode = 200;

    public RUNE_TYPE RuneType;

    /// <summary>
    /// The base constructor first sets the sell value for level 3, which is 6; the body then
    /// replaces it with 2.
    /// </summary>
    public CollectedRune(RUNE_TYPE runeType) : base(MVU.MaxLevel) => (RuneType, SellValue) = (runeType, 2);

    public override string GetName() => RuneInfoProcessor.GetDisplayLongName(RuneType);

    public override string GetDescription() => RuneInfoProcessor.GetDescriptionString(RuneType);

    public override SpritePath? GetIconSmall() => RuneInfoProcessor.GetSmallIcon(RuneType);

    public override SpritePath? GetIconLarge() => RuneInfoProcessor.GetLargeIcon(RuneType);

    public override bool isEmptySlot() => false;

    /// <summary>
    /// The level is written as 0 because StringToRune ignores it: rune number 4 becomes "204,0" and
    /// returns at the top level.
    /// </summary>
    public string ConvertToString() => WriteText(FirstCode + (int)RuneType, level: 0);

    public static CollectedRune StringToRune(string text) => new((RUNE_TYPE)(ReadCode(text) - FirstCode));

    public static string[] RunesToStringArray(IEnumerable<CollectedRune> runes) =>
        [.. runes.Select(rune => rune.ConvertToString())];

    /// <summary>
    /// The cast throws on an empty slot.
    /// </summary>
    public static string[] ObjectsToStringArray(IEnumerable<CollectedObject> slots) =>
        RunesToStringArray(slots.Cast<CollectedRune>());

    public static List<CollectedRune> StringArrayToRunes(IEnumerable<string> texts) => [.. texts.Select(StringToRune)];
}
