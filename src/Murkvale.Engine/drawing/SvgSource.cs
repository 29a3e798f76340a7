/*
 * Prepares SVG documents as XML and records them as Skia drawing commands. Inline and Recolour
 * work on the document before a Picture is built from it; Record is called later, for a whole
 * picture or one isolated layer. Record may run on several threads, so they take turns at the
 * parser through one shared lock.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Svg.Skia;

namespace Murkvale.Engine;

/// <summary>What is done to SVG text before it becomes pixels.</summary>
static partial class SvgSource
{
    static readonly Lock Parser = new();

    public static float[] Numbers(string text) =>
        [.. text.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Skips the viewBox's origin: "0 0 120 80" gives (120, 80).
    /// </summary>
    public static Vector2 SizeOf(XElement svg) => new(Numbers(svg.Attribute("viewBox")!.Value).AsSpan(2));

    /// <summary>
    /// All colours change in a single pass, so a palette may swap two of them. A colour without an
    /// entry stays.
    /// </summary>
    public static XElement Recolour(XElement svg, Dictionary<string, string> palette) =>
        XElement.Parse(HexColour().Replace(svg.ToString(), colour => palette.GetValueOrDefault(colour.Value, colour.Value)));

    /// <summary>Replaces each element that has a data-picture attribute by that picture, fitted into the element's box.</summary>
    public static XElement Inline(XElement svg, Func<string, XElement> read)
    {
        // Listed up front, because the loop replaces elements of the tree being searched.
        var uses = svg.Descendants().Where(element => element.Attribute("data-picture") is not null).ToList();
        foreach (var (index, use) in uses.Index())
        {
            // Ids are prefixed so that two pictures' gradients cannot be mistaken for each other.
            var inlined = read(use.Attribute("data-picture")!.Value).ToString();
            var inner = XElement.Parse(IdOrReference().Replace(inlined, $"$0inline{index}-"));
            var size = SizeOf(inner);
            var box = new Vector2((float?)use.Attribute("width") ?? size.X, (float?)use.Attribute("height") ?? size.Y);
            // The smaller ratio keeps the proportions: a 20 by 20 picture in a 100 by 50 box is
            // scaled by 2.5 and moved 25 to the right.
            var scale = MathF.Min(box.X / size.X, box.Y / size.Y);
            var corner = new Vector2((float?)use.Attribute("x") ?? 0, (float?)use.Attribute("y") ?? 0) + (box - size * scale) / 2;
            inner.Name = svg.Name.Namespace + "g";
            // Without pivots, Rig treats the inlined picture as plain shapes of the part around
            // it.
            inner.DescendantsAndSelf().Attributes("data-pivot").Remove();
            inner.SetAttributeValue("transform", FormattableString.Invariant($"translate({corner.X} {corner.Y}) scale({scale})"));
            // The element's transform goes on an outer group, since the inner one has its own, and
            // stroke none stops strokes being inherited from outside.
            use.ReplaceWith(new XElement(
                inner.Name, use.Attributes("transform"), use.Attributes("opacity"), new XAttribute("stroke", "none"), inner));
        }
        return svg;
    }

    /// <summary>Turns a region of a document into drawing commands in the document's own units.</summary>
    public static SKPicture Record(XElement svg, SKRect region)
    {
        // Framing a copy leaves the caller's document unchanged.
        var framed = new XElement(svg);
        framed.SetAttributeValue(
            "viewBox", FormattableString.Invariant($"{region.Left} {region.Top} {region.Width} {region.Height}"));
        framed.SetAttributeValue("width", region.Width);
        framed.SetAttributeValue("height", region.Height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(region);
        lock (Parser)
        {
            using var parsed = new SKSvg();
            // The parsed picture starts at 0, 0, so drawing it at the region's corner restores the
            // document's coordinates, also when that corner is negative.
            canvas.DrawPicture(parsed.FromSvg(framed.ToString()), region.Left, region.Top);
        }
        return recorder.EndRecording();
    }

    [GeneratedRegex(@"#[0-9a-f]{6}\b")]
    private static partial Regex HexColour();

    [GeneratedRegex("""\sid="|url\(#|href="#""")]
    private static partial Regex IdOrReference();
}
