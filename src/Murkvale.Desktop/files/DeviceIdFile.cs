/*
 * Reads the player's id from the data folder, making it on the first run, and throws a
 * LaunchException if it cannot be used.
 */
using System.Security.Cryptography;
using Murkvale.Server;

namespace Murkvale.Desktop;

/// <summary>The random id that signs this computer's player in. Losing it loses the profile, so it is never replaced.</summary>
public static class DeviceIdFile
{
    public const string Name = "device-id";
    const int HexDigits = 32;

    public static string ReadOrCreate(DataFolder folder)
    {
        var path = folder.PathOf(Name);
        string id;
        try
        {
            // Only a missing file leads to a new id; a damaged one is left in place and refused
            // below.
            if (!Path.Exists(path))
                AtomicFile.Write(path, RandomNumberGenerator.GetHexString(HexDigits, lowercase: true) + "\n", overwrite: false);
            // A new id is read back too, so it passes the same check; Trim drops the line break
            // written after it.
            id = File.ReadAllText(path).Trim();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            throw new LaunchException($"Cannot use '{path}', the key to your profile: {failure.Message}", failure);
        }

        if (id.Length == HexDigits && id.All(char.IsAsciiHexDigitLower))
            return id;

        throw new LaunchException(
            $"'{path}', the key to your profile, is damaged. Restore it from a backup, or delete it to start as a new player.");
    }
}
