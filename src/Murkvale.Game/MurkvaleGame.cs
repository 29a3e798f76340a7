namespace Murkvale.Game;

/// <summary>One running game. Everything that changes hangs from it, so a process can run as many as it likes.</summary>
public sealed class MurkvaleGame : Stage
{
    public MurkvaleGame(GameServices services, SceneId firstScene = SceneId.SignIn)
        : base(services.Pictures, services.Audio, services.Log, services.Seed)
    {
        Services = services;
        Preferences = new Preferences(services.PreferenceStore);
        Random = new GameRandom(services.Seed);
        RulesLog = new RulesLog(Log);
        Rooms = new RoomClient(services.Rooms);
        Background = Palette.Ink;
        SurroundTile = "Scenery/wall";
        LoadScene(firstScene);
    }

    /// <summary>Raised when the window is about to close: the last moment to send what has not been saved.</summary>
    public event Action? Closing;

    /// <summary>The game that this thread is stepping.</summary>
    public static new MurkvaleGame Current => (MurkvaleGame)Stage.Current;

    public GameServices Services { get; }

    public IDevice Device => Services.Device;

    public Preferences Preferences { get; }

    /// <summary>The general generator: what the machine is filled with, battle orders, invite codes.</summary>
    public GameRandom Random { get; }

    public IRulesLog RulesLog { get; }

    /// <summary>The connection to the room service, which carries on from the menu into the match.</summary>
    public RoomClient Rooms { get; }

    public SceneId SceneId => (SceneId)SceneIndex;

    /// <summary>Whether a request to the backend has yet to be answered.</summary>
    public bool IsAwaitingBackend => Find<AWSManager>() is { IsBusy: true };

    /// <summary>Afterwards, step the game for a moment while <see cref="IsAwaitingBackend"/>.</summary>
    public void BeginClosing()
    {
        using var scope = Enter();
        Guard(() => Closing?.Invoke());
    }

    public void LoadScene(SceneId scene) => LoadScene((int)scene);

    protected override void ReceiveNews() => Rooms.Step(Time);

    protected override Node BuildScene(int index) => Scenes.Build((SceneId)index);
}
