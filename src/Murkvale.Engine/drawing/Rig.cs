/*
 * Walks an SVG tree once, in the constructor, and fills two lists in document order. AddPart
 * registers a group and Split goes through its children, gathering plain shapes into a run until
 * an element with a part in it interrupts. Split then recurses into that element, so parts nest to
 * any depth. Isolate turns a run into a document of its own, which a RigLayer can record apart
 * from the rest.
 */
using System.Xml.Linq;

namespace Murkvale.Engine;

/// <summary>
/// A picture taken apart. Every group with a data-pivot is a part, and every run of shapes between the parts is a layer
/// that follows the part it lies in.
/// </summary>
sealed class Rig
{
    static readonly string[] Definitions = ["defs", "linearGradient", "radialGradient", "clipPath"];

    readonly XElement svg;
    readonly Vector2 size;
    readonly List<Part> parts = [];
    readonly List<RigLayer> layers = [];

    public Rig(XElement svg, Vector2 size)
    {
        this.svg = svg;
        this.size = size;
        // The root is added before the split, so it has index 0 and a parent precedes its
        // children.
        Split(svg, AddPart(svg, null));
    }

    /// <summary>Parents before their children.</summary>
    public IReadOnlyList<Part> Parts => parts;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<RigLayer> Layers => layers;

    static bool IsPart(XElement element) => element.Attribute("data-pivot") is not null;

    static bool IsDefinition(XElement element) => Definitions.Contains(element.Name.LocalName);

    Part AddPart(XElement element, Part? parent)
    {
        var when = (string?)element.Attribute("data-when");
        // A group with display none rests at alpha 0, but with a data-when flag it rests at 1 and
        // leaves the hiding to the flag.
        var isHidden = (string?)element.Attribute("display") == "none" && when is null;
        var part = new Part(parts.Count, parent is null ? "root" : (string?)element.Attribute("id") ?? "", parent)
        {
            Pivot = IsPart(element) ? new Vector2(SvgSource.Numbers(element.Attribute("data-pivot")!.Value)) : size / 2,
            RestPose = Pose.Rest with { Alpha = isHidden ? 0 : 1 },
            When = when,
            Unless = (string?)element.Attribute("data-unless"),
            SlotSize = (float?)element.Attribute("data-slot") ?? 0,
            HasRim = (string?)element.Attribute("data-rim") != "no" && parent?.HasRim != false,
            Mask = MaskOf(element),
        };
        parts.Add(part);
        // Added before Split reaches the part's own shapes, so a slot lies behind them.
        if (part.SlotSize > 0)
            layers.Add(new RigLayer(part, null, size));
        return part;
    }

    SKPath? MaskOf(XElement part)
    {
        if (part == svg || part.Attribute("clip-path") is not { } reference)
            return null;
        // Single throws unless exactly one element has the id, and the clip must hold one child
        // with path data.
        var clip = svg.Descendants().Single(element => $"url(#{(string?)element.Attribute("id")})" == reference.Value);
        return SKPath.ParseSvgPathData(clip.Elements().Single().Attribute("d")!.Value);
    }

    void Split(XElement group, Part part)
    {
        List<XElement> run = [];
        foreach (var element in group.Elements().Where(element => !IsDefinition(element) && element.Name.LocalName != "title"))
        {
            if (!element.DescendantsAndSelf().Any(IsPart))
            {
                run.Add(element);
                continue;
            }
            // Ending the run first keeps the painting order: shapes a and b, a part, then shape c
            // give the layers a+b, the part's own, and c.
            EndRun();
            Split(element, IsPart(element) ? AddPart(element, part) : part);
        }
        EndRun();

        void EndRun()
        {
            if (run.Count > 0)
                layers.Add(new RigLayer(part, Isolate(group, run), size));
            run = [];
        }
    }

    /// <summary>A document of only these shapes, inside copies of the groups whose styles they inherit.</summary>
    XElement Isolate(XElement group, IEnumerable<XElement> shapes)
    {
        // A part's display and clip-path are left out because RestPose and Mask already carry
        // them; copied, they would hide or cut the shapes a second time.
        var moved = IsPart(group)
            ? group.Attributes().Where(attribute => attribute.Name.LocalName is not ("display" or "clip-path"))
            : group.Attributes();
        var copy = new XElement(group.Name, moved, group.Elements().Where(IsDefinition), shapes);
        return group.Parent is { } outer ? Isolate(outer, [copy]) : copy;
    }
}
