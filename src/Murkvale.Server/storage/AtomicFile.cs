using System.Text;

namespace Murkvale.Server;

/// <summary>Writes files so that a crash at any moment leaves the old content or the new one, never a part.</summary>
public static class AtomicFile
{
    /// <summary>Only the user can read the result. Without <paramref name="overwrite"/>, an existing file is an error.</summary>
    public static void Write(string path, string text, bool overwrite) => Write(path, Encoding.UTF8.GetBytes(text), overwrite);

    /// <inheritdoc cref="Write(string, string, bool)"/>
    public static void Write(string path, byte[] content, bool overwrite)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A draft that a crash left behind would keep its own permissions.
        File.Delete(draft);
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite);
    }
}
