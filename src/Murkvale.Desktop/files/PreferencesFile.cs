using System.Text.Json;
using Murkvale.Server;

namespace Murkvale.Desktop;

/// <summary>Keeps the preferences as JSON. Saving happens off the game's thread, because a slider saves in every frame.</summary>
public sealed class PreferencesFile(DataFolder folder, ILogger log) : IPreferenceStore, IDisposable
{
    public const string Name = "preferences.json";
    public const string DamagedName = "preferences.damaged.json";

    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    readonly string path = folder.PathOf(Name);
    Dictionary<string, string>? unwritten;
    Task writing = Task.CompletedTask;

    public Dictionary<string, string> Load()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsFileFailure(failure))
        {
            // The failure's own message is left out: it can quote the file, and the file can hold the social id.
            log.LogWarning("The preferences cannot be read and are set aside as {Name}", DamagedName);
            Attempt(() => File.Move(path, folder.PathOf(DamagedName), overwrite: true));
            return [];
        }
    }

    public void Save(IReadOnlyDictionary<string, string> values)
    {
        var isWriteDue = Interlocked.Exchange(ref unwritten, new(values)) is not null;
        if (!isWriteDue)
            writing = writing.ContinueWith(_ => Attempt(WriteLatest), TaskScheduler.Default);
    }

    /// <summary>Waits until the last change is on disk.</summary>
    public void Dispose() => writing.Wait();

    void WriteLatest() =>
        AtomicFile.Write(path, JsonSerializer.Serialize(Interlocked.Exchange(ref unwritten, null), Readable), overwrite: true);

    void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            log.LogError("The preferences cannot be saved: {Reason}", failure.Message);
        }
    }
}
