using System.Globalization;

namespace Murkvale.Rules;

/// <summary>Something that a player holds during a match. A bare one is an empty slot.</summary>
public class CollectedObject
{
    static readonly ByLevel<int> SellValues = new(1, 3, 6);

    public int Level;
    public int SellValue;

    /// <summary>The object has been merged into another, and its slot is about to be emptied.</summary>
    public bool SetAsEmpty;

    public CollectedObject() : this(level: 1) { }

    protected CollectedObject(int level) => (Level, SellValue) = (level, SellValues[level]);

    public virtual string GetName() => "";

    public virtual string GetDescription() => "";

    public virtual SpritePath? GetIconSmall() => null;

    public virtual SpritePath? GetIconLarge() => null;

    public virtual bool isEmptySlot() => true;

    /// <summary>Between players an object travels as its code and its level, such as "6,2".</summary>
    protected static string WriteText(int code, int level) => string.Create(CultureInfo.InvariantCulture, $"{code},{level}");

    protected static int ReadCode(string text) => ReadNumber(text, 0);

    protected static int ReadLevel(string text) => ReadNumber(text, 1);

    static int ReadNumber(string text, int index) =>
        int.TryParse(text.Split(',').ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{text}' is not a code and a level.");
}
