/*
 * Splits source text into lines of words and name=value settings, and converts the settings on
 * request. Parse builds the statements; readers then pull values through Number, Pair, Curve or
 * List, which all go through Take and so use a setting up. CheckAllRead comes last and reports
 * what is left. Errors carry the file and line number.
 */
using System.Globalization;

namespace Murkvale.Engine;

/// <summary>One line of a sound source, <c>keyword word name=value</c>, with the indented lines below it as its body.</summary>
sealed class Statement
{
    readonly string place;
    /// <summary>
    /// Holds the settings not yet asked for; a second request for the same name finds nothing and
    /// falls back to the caller's default.
    /// </summary>
    readonly Dictionary<string, string> unread = [];

    Statement(string place, string[] words)
    {
        // Set first, because Error needs it if a setting turns out to be doubled.
        this.place = place;
        Words = [.. words.Where(word => !word.Contains('='))];
        foreach (var setting in words.Select(word => word.Split('=', 2)).Where(halves => halves.Length == 2))
        {
            if (!unread.TryAdd(setting[0], setting[1]))
                throw Error($"\"{setting[0]}\" is set twice");
        }
    }

    public string[] Words { get; }

    public List<Statement> Body { get; } = [];

    /// <summary>
    /// Checked when asked for, not in Parse, so a body line may consist of settings alone until
    /// someone wants its keyword.
    /// </summary>
    public string Keyword => Words.Length > 0 ? Words[0] : throw Error("a line starts with a keyword");

    public string Name => Words.Length == 2 ? Words[1] : throw Error($"\"{Keyword}\" takes one name");

    public static List<Statement> Parse(string file, string[] lines)
    {
        List<Statement> statements = [];
        foreach (var (index, line) in lines.Index())
        {
            // A '#' inside a word is a sharp.
            string[] words = [.. line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(w => w[0] != '#')];
            // Blank lines and pure comments are skipped but still counted, so the reported numbers
            // match the file.
            if (words.Length == 0)
                continue;

            // There is one level of nesting: however deep the indent, a line joins the last
            // unindented statement. An indented line with nothing above it stands on its own.
            var isIndented = char.IsWhiteSpace(line[0]) && statements.Count > 0;
            (isIndented ? statements[^1].Body : statements).Add(new Statement($"{file}:{index + 1}", words));
        }

        return statements;
    }

    public FormatException Error(string problem) => new($"{place}: {problem}");

    /// <summary>The text of a setting, which then counts as read.</summary>
    public string? Take(string name) => unread.Remove(name, out var value) ? value : null;

    /// <summary>
    /// A missing setting gives null, but one outside the limits throws.
    /// </summary>
    public double? Number(string name, double min = 0, double max = 300) =>
        Take(name) is { } text ? ToNumber(text, min, max) : null;

    /// <summary>A setting written <c>first:second</c>.</summary>
    public (double, double)? Pair(string name) => Take(name) is { } text ? ToPair(text) : null;

    public Curve? Curve(string name) => Take(name) is { } text ? ToCurve(text) : null;

    /// <summary>A setting written <c>a,b,c</c>.</summary>
    public T[] List<T>(string name, Func<string, T> read) => [.. Take(name)?.Split(',').Select(read) ?? []];

    /// <summary>
    /// These limits also hold for pairs and curves, so a zero is refused there. NaN fails both
    /// comparisons and is refused as well.
    /// </summary>
    public double ToNumber(string text, double min = 0.001, double max = 20000)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            throw Error($"\"{text}\" is not a number");
        return number >= min && number <= max ? number : throw Error($"{text} is not between {min} and {max}");
    }

    public (double, double) ToPair(string text) => text.Split(':') is [var first, var second]
        ? (ToNumber(first), ToNumber(second))
        : throw Error($"\"{text}\" is not two numbers with a colon between them");

    /// <summary>
    /// Each point may be a note or a number: "A4&gt;880" runs from 440 to 880.
    /// </summary>
    public Curve ToCurve(string text) =>
        new([.. text.Split('>').Select(point => Pitch.Parse(point) is { } key ? Pitch.Hertz(key) : ToNumber(point))]);

    /// <summary>Refuses a setting that nothing has read, which is most likely misspelt.</summary>
    public void CheckAllRead()
    {
        if (unread.Count > 0)
            throw Error($"\"{unread.Keys.First()}\" is not a setting here");
        Body.ForEach(line => line.CheckAllRead());
    }
}
