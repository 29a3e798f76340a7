using System.Xml.Linq;

namespace Murkvale.Engine;

/// <summary>One SVG picture, drawn whole by a sprite or part by part by a puppet.</summary>
public sealed class Picture
{
    readonly Lazy<SKPicture> drawing;
    readonly Lazy<Rig> rig;

    internal Picture(XElement source, IReadOnlyDictionary<string, Clip> clips, RasterQueue queue)
    {
        Source = source;
        Clips = clips;
        Size = SvgSource.SizeOf(source);
        var whole = SKRect.Create(Size.X, Size.Y);
        drawing = new(() => SvgSource.Record(source, whole));
        rig = new(() => new Rig(source, Size));
        Still = new(queue, (detail, _) => Raster.Of(Drawing, whole, detail));
        Layers = new(queue, (detail, withRims) => new RigSheet(Rig, detail, withRims));
    }

    /// <summary>The size of its viewBox.</summary>
    public Vector2 Size { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    /// <summary>The still picture as drawing commands.</summary>
    public SKPicture Drawing => drawing.Value;

    internal XElement Source { get; }

    internal Rig Rig => rig.Value;

    internal RasterCache<Raster> Still { get; }

    internal RasterCache<RigSheet> Layers { get; }

    /// <summary>The convex polygons of the picture's data-collider attribute, in viewBox units.</summary>
    public IEnumerable<Vector2[]> Colliders => ((string?)Source.Attribute("data-collider") ?? "")
        .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(polygon => SvgSource.Numbers(polygon).Chunk(2).Select(point => new Vector2(point)).ToArray());

    /// <summary>The animator's flags that show parts of it.</summary>
    public IEnumerable<string> Flags => Rig.Parts.Select(part => part.When).OfType<string>().Distinct();

    public float ScaleToFit(Vector2 room) => MathF.Min(room.X / Size.X, room.Y / Size.Y);

    /// <summary>Does the slow parsing ahead of the first drawing.</summary>
    internal void Prepare()
    {
        _ = Drawing;
        if (Clips.Count == 0)
            return;
        foreach (var layer in Rig.Layers)
            layer.Prepare();
    }
}
