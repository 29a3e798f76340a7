using System.Runtime.CompilerServices;

namespace Murkvale.Tools;

/// <summary>Any number of whole games and their server on one virtual clock. It repeats exactly from its seed.</summary>
public sealed partial class World(int seed = 1) : IDisposable
{
    public const double Frame = 1.0 / 60;

    /// <summary>Pictures never change once loaded, so every world can draw from the same ones.</summary>
    public static readonly PictureLibrary SharedPictures = new(GameServices.AssetFolder);

    readonly List<HeadlessGame> games = [];
    int devices;

    /// <summary>Raised after each frame of a game: where a window can draw it.</summary>
    public event Action<HeadlessGame>? GameStepped;

    public PictureLibrary Pictures { get; init; } = SharedPictures;

    public VirtualClock Clock { get; } = new();

    public Random Random { get; } = new(seed);

    public IReadOnlyList<HeadlessGame> Games => games;

    public VirtualDevice NewDevice() => new($"virtual-device-{++devices:d8}", Clock);

    /// <summary>Starts a game, on a new device unless one is given. It has not had a frame yet.</summary>
    /// <param name="rewire">Replaces some of its services, such as a wire in memory with a real one.</param>
    public HeadlessGame Launch(
        VirtualDevice? device = null, SceneId firstScene = SceneId.SignIn, Func<GameServices, GameServices>? rewire = null)
    {
        device ??= NewDevice();
        var services = new GameServices
        {
            Pictures = Pictures,
            Audio = new RecordedAudio(),
            Log = new RecordedLog(Clock),
            PreferenceStore = device,
            Device = device,
            Backend = new MemoryBackendWire(this),
            Rooms = NewRoomWire(),
            Seed = Random.Next(),
        };
        services = rewire?.Invoke(services) ?? services;
        games.Add(new HeadlessGame(this, new MurkvaleGame(services, firstScene) { ThrowsFaults = true }));
        return games[^1];
    }

    /// <summary>Ends a game as abruptly as a power cut.</summary>
    public void Quit(HeadlessGame game) => games.Remove(game);

    /// <summary>Ends a game as the window's close button does.</summary>
    public void CloseWindow(HeadlessGame game)
    {
        game.Game.BeginClosing();
        RunUntil(() => !game.Game.IsAwaitingBackend);
        Quit(game);
    }

    /// <summary>Moves the clock on, and gives a frame to every game that is due one.</summary>
    public void Step(double seconds = Frame)
    {
        Clock.Advance(seconds);
        StepRooms();
        for (var i = 0; i < games.Count; i++)
        {
            if (games[i].StepIfDue())
                GameStepped?.Invoke(games[i]);
        }
    }

    public void Run(double seconds)
    {
        for (var frames = Math.Round(seconds / Frame); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until a condition holds, and throws if it has not after some seconds of virtual time.</summary>
    public void RunUntil(
        Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "",
        double frame = Frame)
    {
        var deadline = Clock.Now + within;
        while (!condition())
        {
            if (Clock.Now > deadline)
                throw new TimeoutException(
                    $"Not within {within} s: {what}\n{string.Join('\n', games.Select(game => game.Describe()))}");
            Step(frame);
        }
    }

    public void Dispose()
    {
        games.Clear();
        CloseDatabase();
    }
}
