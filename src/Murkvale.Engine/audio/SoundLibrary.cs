using System.Collections.Frozen;

namespace Murkvale.Engine;

/// <summary>The sounds of an assets folder, each synthesised once, when it is first wanted. Any thread may use it.</summary>
public sealed class SoundLibrary
{
    const string EffectExtension = ".sound";
    const string MusicExtension = ".tune";
    const string BankFile = "instruments.bank";

    readonly string folder;
    readonly Lazy<IReadOnlyDictionary<string, Instrument>> bank;
    readonly FrozenDictionary<string, Lazy<SoundClip>> clips;

    public SoundLibrary(string assetsFolder)
    {
        folder = assetsFolder;
        bank = new(() => SourceReader.ReadBank(File.Exists(Path.Combine(folder, BankFile)) ? Read(BankFile) : []));
        string[] files = [.. Find(EffectExtension), .. Find(MusicExtension)];
        clips = files.ToFrozenDictionary(PathOf, file => new Lazy<SoundClip>(() => Render(file)));
        Paths = [.. files.Select(PathOf)];
    }

    /// <summary>Every asset path: the effects, which are quick to make, before the music.</summary>
    public IReadOnlyList<string> Paths { get; }

    public bool Exists(string path) => clips.ContainsKey(path);

    /// <summary>Waits for the sound to be made, so it is not for the game's thread.</summary>
    /// <exception cref="FormatException">Its source has a mistake; the message names the file and the line.</exception>
    public SoundClip Load(string path) =>
        clips.TryGetValue(path, out var clip) ? clip.Value : throw new FileNotFoundException($"There is no sound \"{path}\".");

    /// <summary>Answers at once; a sound that is not ready yet is made on another thread.</summary>
    public Task<SoundClip> LoadAsync(string path) =>
        clips.TryGetValue(path, out var clip) && clip.IsValueCreated ? Task.FromResult(clip.Value) : Task.Run(() => Load(path));

    /// <summary>Makes every sound ahead of its use, one at a time, after a pause that leaves start-up to the game.</summary>
    public async Task WarmUp(TimeSpan after = default, CancellationToken cancellation = default)
    {
        await Task.Delay(after, cancellation).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        foreach (var path in Paths.TakeWhile(_ => !cancellation.IsCancellationRequested))
        {
            // A broken source must not hold up the rest. It is reported when somebody plays it.
            Task loading = LoadAsync(path);
            await loading.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    static string PathOf(string file) => Path.ChangeExtension(file, null);

    IEnumerable<string> Find(string extension) => Directory
        .EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/'))
        .Order(StringComparer.Ordinal);

    List<Statement> Read(string file) => Statement.Parse(file, File.ReadAllLines(Path.Combine(folder, file)));

    SoundClip Render(string file) => Synthesiser.Render(SourceReader.ReadScore(file, Read(file), bank.Value));
}
