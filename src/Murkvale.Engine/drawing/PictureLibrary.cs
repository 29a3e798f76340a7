using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml.Linq;

namespace Murkvale.Engine;

/// <summary>
/// Loads pictures by asset path, each once, for any number of games. A path is an SVG file, an entry of a folder's
/// derived.json that names its source, or a source and a palette joined by " + ".
/// </summary>
public sealed class PictureLibrary
{
    const string RecolourSign = " + ";

    const double SweepSeconds = 10;

    /// <summary>Longer than a round of a match, so that what is seen in every round stays.</summary>
    const int MostIdleSweeps = 13;

    readonly string folder;
    readonly Dictionary<string, string> derived;
    readonly ConcurrentDictionary<string, Picture> pictures = new();
    readonly RasterQueue queue;
    readonly bool servesOneWindow;
    double sinceSweep;

    /// <param name="rasterisesInBackground">A picture then appears a frame or two late instead of stalling a frame.</param>
    public PictureLibrary(string folder, bool rasterisesInBackground = false)
    {
        this.folder = folder;
        servesOneWindow = rasterisesInBackground;
        queue = new RasterQueue(rasterisesInBackground);
        derived = Directory.EnumerateFiles(folder, "derived.json", SearchOption.AllDirectories)
            .SelectMany(ReadTable)
            .ToDictionary();
    }

    /// <summary>The path of every SVG file.</summary>
    public IEnumerable<string> Sources => Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file)[..^".svg".Length].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    /// <summary>Whether pictures are still being read or rasterised in the background.</summary>
    public bool IsBusy => queue.IsBusy;

    public IEnumerable<string> DerivedPaths => derived.Keys;

    /// <summary>The path of a picture as a palette recolours it.</summary>
    public static string Recoloured(string path, string palette) => path + RecolourSign + palette;

    public Picture Get(string path) => pictures.TryGetValue(path, out var known) ? known : pictures.GetOrAdd(path, Load(path));

    /// <summary>Reads every picture in the background, behind whatever is wanted on screen.</summary>
    public void WarmUp()
    {
        foreach (var path in Sources)
            queue.RunWhenIdle(() => Get(path).Prepare());
        foreach (var path in DerivedPaths)
            queue.RunWhenIdle(() => Get(path));
    }

    /// <summary>
    /// Called between frames. A library that several threads draw from has no such moment, and keeps everything.
    /// </summary>
    internal void Age(double seconds)
    {
        if (!servesOneWindow || (sinceSweep += seconds) < SweepSeconds)
            return;
        sinceSweep = 0;
        foreach (var picture in pictures.Values.Distinct())
        {
            picture.Still.Sweep(MostIdleSweeps);
            picture.Layers.Sweep(MostIdleSweeps);
        }
    }

    static Dictionary<string, string> ReadTable(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;

    Picture Load(string path)
    {
        if (derived.TryGetValue(path, out var source))
            return Get(source);
        if (path.Split(RecolourSign) is [var original, var palette])
        {
            if (derived.TryGetValue(original, out source))
                return Get(Recoloured(source, palette));
            return Create(SvgSource.Recolour(ReadSvg(original), ReadTable(FileOf(palette, "json"))));
        }
        return Create(ReadSvg(path));
    }

    Picture Create(XElement svg)
    {
        var clips = svg.Attribute("data-clips") is { } path ? Clip.ReadAll(File.ReadAllText(FileOf(path.Value, "json"))) : [];
        return new Picture(svg, clips, queue);
    }

    XElement ReadSvg(string path) => SvgSource.Inline(XElement.Load(FileOf(path, "svg")), included => Get(included).Source);

    string FileOf(string path, string extension) => Path.Combine(folder, $"{path}.{extension}");
}
