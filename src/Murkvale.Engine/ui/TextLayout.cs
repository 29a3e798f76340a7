/*
 * Lays out a label's text once, in the constructor, and draws it as often as asked. RichText cuts
 * the text into pieces, which are measured once; Break then spreads them over lines, again for
 * each smaller font size, until the result fits the room. Draw scales the stored positions by the
 * final font size. Coordinates are relative to the middle of the node.
 */
using static Murkvale.Engine.RichText;

namespace Murkvale.Engine;

/// <summary>
/// Label compares this by value to decide whether a layout can be kept, so whatever affects the
/// layout has to be a member.
/// </summary>
readonly record struct TextStyle(
    string Text, float FontSize, Vector2 Room, SKColor Color, SKColor Outline,
    SKTextAlign Align, bool Wraps, bool IsProse, bool IsRich);

/// <summary>Text broken into lines and sized to fit. Lengths are kept in ems, so that shrinking measures nothing again.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.24f;
    /// <summary>
    /// In ems. Baselines lie half of this, 0.357 em, below the middle of their line, which centres
    /// capitals on it.
    /// </summary>
    const float CapHeight = 0.714f;
    const float GlyphWidth = 1.15f;
    const float MeasuringSize = 100;
    const float ShrinkStep = 0.95f;

    static readonly SKTypeface Display = Load("ExtraBold.ttf");
    static readonly SKTypeface Prose = Load("Bold.ttf");

    readonly List<Line> lines;
    readonly float fontSize;

    public TextLayout(TextStyle style)
    {
        Style = style;
        using var font = FontAt(MeasuringSize);
        var pieces = Parse(style.Text, style.Color, style.IsRich)
            .ConvertAll(piece => (piece, piece.Kind == Kind.Glyph ? GlyphWidth : font.MeasureText(piece.Text) / MeasuringSize));
        // Shrinking also lets more fit on a line: a room 200 wide holds 5 ems at size 40 and about
        // 5.26 at size 38. Lines are therefore broken anew at every size.
        for (fontSize = style.FontSize; ; fontSize *= ShrinkStep)
        {
            lines = Break(pieces, style is { Wraps: true, Room.X: > 0 } ? style.Room.X / fontSize : float.MaxValue);
            // Three lines at size 20 are (1 + 2 * 1.24) * 20 = 69.6 high. Break returns at least
            // one line, so Max also works for empty text.
            Size = new Vector2(lines.Max(line => line.Width), 1 + (lines.Count - 1) * LineHeight) * fontSize;
            if ((style.Room.X <= 0 || Size.X <= style.Room.X) && (style.Room.Y <= 0 || Size.Y <= style.Room.Y))
                break;
        }
        // Depends on the final font size, so it has to come after the loop.
        var margin = OutlineWidth + fontSize * 0.3f;
        Bounds = SKRect.Inflate(SKRect.Create(LeftOf(Size.X), -Size.Y / 2, Size.X, Size.Y), margin, margin);
    }

    public TextStyle Style { get; }

    public Vector2 Size { get; }

    /// <summary>All that is inked, outline and descenders included.</summary>
    public SKRect Bounds { get; }

    float OutlineWidth => 1.2f + fontSize * (Style.IsProse ? 0.12f : 0.19f);

    public void Draw(SKCanvas canvas, PictureLibrary pictures)
    {
        using var font = FontAt(fontSize);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Color = Style.Outline,
            IsStroke = true,
            StrokeWidth = OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { IsAntialias = true };
        // Kept as a list because it is walked twice.
        var placed = Place().ToList();
        // Outlines go down before the fills, or the outline of one word would cover the edge of
        // its neighbour.
        foreach (var (piece, at) in placed.Where(entry => entry.Piece.Kind == Kind.Word && Style.Outline.Alpha > 0))
        {
            canvas.DrawText(piece.Text, at.X, at.Y, SKTextAlign.Left, font, outline);
            // A second outline, slightly lower, makes the lower edge heavier.
            if (!Style.IsProse)
                canvas.DrawText(piece.Text, at.X, at.Y + fontSize * 0.06f, SKTextAlign.Left, font, outline);
        }
        foreach (var (piece, at) in placed)
        {
            fill.Color = piece.Color;
            if (piece.Kind == Kind.Word)
                canvas.DrawText(piece.Text, at.X, at.Y, SKTextAlign.Left, font, fill);
            else if (piece.Kind == Kind.Glyph)
                DrawGlyph(canvas, pictures.Get($"Glyphs/{piece.Text}"), at + new Vector2(GlyphWidth, -CapHeight) * fontSize / 2);
        }
    }

    static SKTypeface Load(string name) => SKTypeface.FromStream(typeof(TextLayout).Assembly.GetManifestResourceStream(name));

    static List<Line> Break(List<(Piece Piece, float Width)> pieces, float widest)
    {
        List<Line> lines = [new()];
        for (var i = 0; i < pieces.Count; i++)
        {
            var (piece, width) = pieces[i];
            // A blank gives way to a line break if the word after it would not fit: with 5 ems to
            // fill, 3 + 0.3 + 2 is too wide. The blank itself is dropped. A single word wider than
            // the room is not split, which leaves it to the constructor to shrink the text.
            var breaks = piece.Kind == Kind.LineEnd
                || (piece.Kind == Kind.Blank && lines[^1].Width + width + WordWidth(i + 1) > widest);
            if (breaks)
                lines.Add(new Line());
            else
                lines[^1].Append(piece, width);
        }
        return lines;

        // A word may change colour on the way, and is then several pieces.
        float WordWidth(int start) =>
            pieces.Skip(start).TakeWhile(next => next.Piece.Kind is Kind.Word or Kind.Glyph).Sum(next => next.Width);
    }

    void DrawGlyph(SKCanvas canvas, Picture glyph, Vector2 centre)
    {
        var scale = glyph.ScaleToFit(new Vector2(GlyphWidth * fontSize));
        // The translation is applied after the scale, so the corner is reckoned from the scaled
        // size.
        var corner = centre - glyph.Size * scale / 2;
        canvas.DrawPicture(glyph.Drawing, SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y));
    }

    /// <summary>Every piece with the left end of its baseline.</summary>
    IEnumerable<(Piece Piece, Vector2 At)> Place() =>
        lines.SelectMany((line, row) => line.Pieces.Select(entry => (entry.Piece, new Vector2(
            LeftOf(line.Width * fontSize) + entry.Start * fontSize,
            ((row - (lines.Count - 1) / 2f) * LineHeight + CapHeight / 2) * fontSize))));

    /// <summary>
    /// In a room 200 wide, text 120 wide starts at -100, -20 or -60 for left, right and centre.
    /// With a room of 0, left starts at the origin and right ends there.
    /// </summary>
    float LeftOf(float width) => Style.Align switch
    {
        SKTextAlign.Left => -Style.Room.X / 2,
        SKTextAlign.Right => Style.Room.X / 2 - width,
        _ => -width / 2,
    };

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to the size, which lets
    /// measurements taken at size 100 serve for the others. The caller disposes the font.
    /// </summary>
    SKFont FontAt(float size) =>
        new(Style.IsProse ? Prose : Display, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    sealed class Line
    {
        public List<(Piece Piece, float Start)> Pieces { get; } = [];

        public float Width { get; private set; }

        public void Append(Piece piece, float width)
        {
            // The width so far is where the new piece starts, so it is stored before it grows.
            Pieces.Add((piece, Width));
            Width += width;
        }
    }
}
