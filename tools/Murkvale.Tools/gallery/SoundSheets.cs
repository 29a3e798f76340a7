namespace Murkvale.Tools;

/// <summary>Writes every sound of the game as a WAV file under its asset path.</summary>
public static class SoundSheets
{
    public static void Write(string directory)
    {
        var library = new SoundLibrary(GameServices.AssetFolder);
        Parallel.ForEach(library.Paths, path =>
        {
            var file = new FileInfo(Path.Combine(directory, "sounds", path + ".wav"));
            file.Directory?.Create();
            using var stream = file.Create();
            library.Load(path).WriteWav(stream);
        });
    }
}
