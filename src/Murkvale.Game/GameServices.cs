namespace Murkvale.Game;

/// <summary>All that a game is handed from outside: a window's real devices, or a script's virtual ones.</summary>
public sealed record GameServices
{
    public required PictureLibrary Pictures { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required ILogger Log { get; init; }

    public required IPreferenceStore PreferenceStore { get; init; }

    public required IDevice Device { get; init; }

    public required IBackendWire Backend { get; init; }

    public required IRoomWire Rooms { get; init; }

    public required int Seed { get; init; }

    /// <summary>The pictures and sounds that the build puts beside the program.</summary>
    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");
}
