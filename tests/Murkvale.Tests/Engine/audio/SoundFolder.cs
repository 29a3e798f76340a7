/*
 * Gives a test a sound library over a throwaway folder. The constructor writes the instrument bank
 * and the sound source before it opens the library, and Dispose deletes the folder with all that
 * is in it.
 */
namespace Murkvale.Tests;

/// <summary>A temporary assets folder with one sound, "test", and one instrument, "beep".</summary>
sealed class SoundFolder : IDisposable
{
    public const string Sound = "test";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("murkvale-sound");

    public SoundFolder(string source)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "instruments.bank"), "instrument beep\n  sine");
        File.WriteAllText(Path.Combine(folder.FullName, Sound + ".sound"), source);
        Library = new SoundLibrary(folder.FullName);
    }

    public SoundLibrary Library { get; }

    public static SoundClip Render(string source)
    {
        // The folder is deleted on return, so the caller gets only the clip and cannot load from
        // the library again.
        using var folder = new SoundFolder(source);
        return folder.Library.Load(Sound);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
