namespace Murkvale.Desktop;

/// <summary>The folder that holds everything the game keeps on this computer.</summary>
public sealed class DataFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    DataFolder(string root) => Root = root;

    /// <summary>The platform's place for a user's own data.</summary>
    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Murkvale");

    public string Root { get; }

    /// <summary>Opens the folder, making it if need be.</summary>
    public static DataFolder Open(string root)
    {
        try
        {
            var made = OperatingSystem.IsWindows() ? Directory.CreateDirectory(root) : Directory.CreateDirectory(root, OwnerOnly);
            return new DataFolder(made.FullName);
        }
        catch (Exception failure) when (IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new LaunchException($"Cannot use '{root}' as the data folder: {failure.Message}", failure);
        }
    }

    /// <summary>Whether the disk or its permissions are at fault, and not the program.</summary>
    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    /// <summary>
    /// Keeps other copies from playing the same role here until the result is disposed. The system holds the lock, so a
    /// crash leaves none behind.
    /// </summary>
    public IDisposable Claim(string role)
    {
        var path = PathOf($"{role}.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new LaunchException(
                $"A Murkvale {role} is already running on the data folder '{Root}'. Close it, or choose another with --data-dir.",
                failure);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new LaunchException($"Cannot write in the data folder '{Root}': {failure.Message}", failure);
        }
    }
}
