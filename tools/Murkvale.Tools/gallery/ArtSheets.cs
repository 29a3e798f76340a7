/*
 * Draws PNG overviews of the art for looking through. Write makes a contact sheet for each top
 * folder of the picture sources, one more for the derived skins, and a strip file for each picture
 * that has clips. Both kinds of sheet are turned into lists of drawing actions, one per cell, and
 * WriteGrid runs each action on an Easel of its own and paints the result into its square.
 */
using SkiaSharp;

namespace Murkvale.Tools;

/// <summary>Labelled contact sheets of every picture and frame strips of every clip, drawn as the game draws them.</summary>
static class ArtSheets
{
    const int Cell = 170;
    const int Columns = 9;
    const int FramesOfAStrip = 11;
    const float Large = 120, Small = 48;

    static PictureLibrary Pictures => World.SharedPictures;

    public static void Write(string directory)
    {
        var skins = Pictures.DerivedPaths.Where(path => path.Contains("/REF_M_")).Order(StringComparer.Ordinal).ToList();
        var sheets = Pictures.Sources
            .GroupBy(path => path.Split('/')[0])
            .Select(folder => (Name: folder.Key, Paths: folder.ToList()));
        // An empty skin list is dropped here, because no cells would mean zero columns, by which
        // WriteGrid would divide.
        foreach (var (name, paths) in sheets.Append(("Skins", skins)).Where(sheet => sheet.Item2.Count > 0))
            WriteContactSheet(Path.Combine(directory, $"{name}.png"), paths);
        foreach (var path in Pictures.Sources.Where(path => Pictures.Get(path).Clips.Count > 0))
            WriteStrips(Path.Combine(directory, "clips", $"{Path.GetFileName(path)}.png"), path);
    }

    static void WriteContactSheet(string file, List<string> paths) =>
        WriteGrid(file, Math.Min(Columns, paths.Count), paths.Select(path => (Action<Easel>)(easel =>
        {
            easel.Root.Add(new Sprite(path, Large) { Position = new(-22, -12) });
            easel.Root.Add(new Sprite(path, Small) { Position = new(58, 30) });
            easel.Root.Add(Caption(Path.GetFileName(path)));
        })).ToList());

    /// <summary>A row for each clip. A picture with forms that a flag switches on gets a row with all of those on, too.</summary>
    static void WriteStrips(string file, string path)
    {
        var clips = Pictures.Get(path).Clips;
        var forms = Pictures.Get(path).Flags.Where(flag => !clips.ContainsKey(flag)).ToArray();
        // A looping clip is shown with the flag of its own name set; the others need only the
        // trigger.
        var rows = clips.Values.Select(clip => (Clip: clip, Flags: clip.Loops ? [clip.Name] : Array.Empty<string>())).ToList();
        // Forms are the flags without a clip of the same name. Their extra row plays ATTACK1, or
        // else the first clip, which exists because Write passes only pictures with clips.
        if (forms.Length > 0)
            rows.Add((clips.GetValueOrDefault("ATTACK1") ?? rows[0].Clip, forms));
        var cells = rows.SelectMany(row => Enumerable.Range(0, FramesOfAStrip).Select(frame => (Action<Easel>)(easel =>
        {
            // Eleven frames span the clip with both ends included: 0, 0.1, 0.2 and so on to 1.
            var progress = frame / (FramesOfAStrip - 1f);
            var puppet = easel.Root.Add(
                new Puppet(path, 100) { X = -14, Rim = path.StartsWith("Monsters") ? SKColors.White : null });
            puppet.SetSlot("item", "Items/prefab_I_SHIELD");
            foreach (var flag in row.Flags)
                puppet.Animator.SetFlag(flag, true);
            puppet.Animator.Trigger(row.Clip.Name, MathF.Max(progress, 0.001f));
            easel.Root.Add(Caption($"{row.Clip.Name} {progress * row.Clip.Length:0.00} s"));
        })));
        WriteGrid(file, FramesOfAStrip, [.. cells]);
    }

    static Label Caption(string text) => new(text, 13, Cell - 10) { Y = Cell / 2 - 14, IsProse = true, Color = Palette.Cream };

    static void WriteGrid(string file, int columns, List<Action<Easel>> cells)
    {
        // The row count rounds up: 20 cells in 9 columns give (20 + 8) / 9 = 3 rows, so an image
        // of 1530 by 510.
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, (cells.Count + columns - 1) / columns * Cell));
        surface.Canvas.Clear(Palette.Row);
        foreach (var (index, fill) in cells.Index())
        {
            var easel = new Easel();
            using var scope = easel.Enter();
            fill(easel);
            // Nodes are placed relative to the middle of their cell. Cell 10 of 9 columns is in
            // column 1, row 1, with its middle at 1.5 * 170 = 255 both ways.
            easel.DrawNodes(surface.Canvas, new Vector2(index % columns + 0.5f, index / columns + 0.5f) * Cell);
        }
        using var image = surface.Snapshot();
        image.SavePng(file);
    }
}
