/*
 * Turns a string into words, blanks, line ends and sprites by walking the matches of one of two
 * regexes. Open colour tags are kept on a stack, whose top colours the next word.
 */
using System.Text.RegularExpressions;

namespace Murkvale.Engine;

/// <summary>Cuts tagged text into the pieces that a line is made of.</summary>
static partial class RichText
{
    public enum Kind { Word, Blank, LineEnd, Glyph }

    public static List<Piece> Parse(string text, SKColor color, bool readsTags)
    {
        List<Piece> pieces = [];
        // The base colour stays at the bottom, so a closing tag without an opening one changes
        // nothing.
        Stack<SKColor> colors = new([color]);
        foreach (var token in (readsTags ? TagsAndWords() : Words()).Matches(text).AsEnumerable())
        {
            if (token.Groups["color"].Success)
                colors.Push(SKColor.Parse(token.Groups["color"].Value));
            else if (token.Groups["sprite"].Success)
                pieces.Add(new Piece(Kind.Glyph, token.Groups["sprite"].Value, default));
            else if (token.Value != "</color>" || !readsTags)
            {
                var kind = token.Value switch { "\n" => Kind.LineEnd, " " => Kind.Blank, _ => Kind.Word };
                pieces.Add(new Piece(kind, token.Value, colors.Peek()));
            }
            else if (colors.Count > 1)
                colors.Pop();
        }
        return pieces;
    }

    /// <summary>
    /// Tags are tried first. A "&lt;" that starts no valid tag matches the last alternative, so
    /// "a&lt;b" becomes the words "a", "&lt;" and "b" and loses no character.
    /// </summary>
    [GeneratedRegex(@"<color=(?<color>#[0-9A-Fa-f]{6})>|</color>|<sprite=(?<sprite>\w+)>|[^ \n<]+|[ \n<]")]
    private static partial Regex TagsAndWords();

    [GeneratedRegex(@"[^ \n]+|[ \n]")]
    private static partial Regex Words();

    public readonly record struct Piece(Kind Kind, string Text, SKColor Color);
}
