using System.Text.RegularExpressions;

namespace Murkvale.Server;

/// <summary>
/// A search's filter, such as "(C0 > (1500 - 200) AND C0 &lt; (1500 + 200))": comparisons of sums of whole numbers and
/// room properties, joined by AND. It looks like SQL but is only ever parsed here.
/// </summary>
public sealed partial class RoomFilter
{
    const int MaxLength = 200;

    readonly Queue<string> tokens;

    RoomFilter(string text) => tokens = new Queue<string>(Token().Matches(text).Select(match => match.Value));

    /// <summary>A value in a room; null when it names a property that the room lacks. A condition gives 1 or 0.</summary>
    delegate long? Term(IReadOnlyDictionary<string, int> properties);

    /// <summary>The test of a room's properties, or null when the text is no filter.</summary>
    public static Predicate<IReadOnlyDictionary<string, int>>? Parse(string text)
    {
        if (text.Length > MaxLength)
            return null;

        var parser = new RoomFilter(text);
        return parser.Conjunction() is { } term && parser.tokens.Count == 0 ? properties => term(properties) == 1 : null;
    }

    [GeneratedRegex(@"[A-Za-z0-9]+|\S")]
    private static partial Regex Token();

    Term? Conjunction() => Chain(Comparison, "AND");

    Term? Comparison() => Chain(Sum, "<", ">");

    Term? Sum() => Chain(Operand, "+", "-");

    Term? Chain(Func<Term?> part, params string[] operators)
    {
        var term = part();
        while (term is { } left && tokens.TryPeek(out var next) && operators.Contains(next))
        {
            var symbol = tokens.Dequeue();
            term = part() is { } right ? properties => Apply(symbol, left(properties), right(properties)) : null;
        }
        return term;
    }

    Term? Operand()
    {
        if (!tokens.TryDequeue(out var token))
            return null;
        if (token == "(")
            return Conjunction() is { } inner && tokens.TryDequeue(out var closing) && closing == ")" ? inner : null;
        if (token == "-")
            return Operand() is { } negated ? properties => -negated(properties) : null;
        if (int.TryParse(token, out var number))
            return _ => number;
        return char.IsAsciiLetter(token[0]) ? properties => properties.TryGetValue(token, out var value) ? value : null : null;
    }

    static long? Apply(string symbol, long? left, long? right) => symbol switch
    {
        "+" => left + right,
        "-" => left - right,
        "<" => left < right ? 1 : 0,
        ">" => left > right ? 1 : 0,
        _ => left == 1 && right == 1 ? 1 : 0,
    };
}
