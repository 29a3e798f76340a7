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
        Background = Palette.Ink;
        SurroundTile = "Scenery/wall";
        LoadScene(firstScene);
    }

    /// <summary>The game that this thread is stepping.</summary>
    public static new MurkvaleGame Current => (MurkvaleGame)Stage.Current;

    public GameServices Services { get; }

    public IDevice Device => Services.Device;

    public Preferences Preferences { get; }

    /// <summary>The general generator: what the machine is filled with, battle orders, invite codes.</summary>
    public GameRandom Random { get; }

    public IRulesLog RulesLog { get; }

    public SceneId SceneId => (SceneId)SceneIndex;

    public void LoadScene(SceneId scene) => LoadScene((int)scene);

    protected override Node BuildScene(int index) => Scenes.Build((SceneId)index);
}
