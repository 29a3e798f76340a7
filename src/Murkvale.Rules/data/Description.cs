namespace Murkvale.Rules;

/// <summary>A catalogue text whose placeholders are filled with highlighted figures.</summary>
public readonly struct Description(string text, params string[] figures)
{
    public override string ToString() => string.Format(text, [.. figures.Select(MVU.HighlightText)]);
}
