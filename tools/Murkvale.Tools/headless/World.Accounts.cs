using Murkvale.Server;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tools;

// The world's backend, which is the real one on a database in memory, and short cuts to players that it knows.
public sealed partial class World
{
    readonly Lazy<Database> database = new(Database.InMemory);
    readonly GameRandom backendRandom = new(seed);

    public Backend Backend => field ??= new Backend(database.Value, Clock, backendRandom, new RecordedLog(Clock));

    /// <summary>While it is not, every request to the backend ends in a network error. Nothing stored is lost.</summary>
    public bool IsServerUp { get; set; } = true;

    /// <summary>Makes a player who has been through the tutorial and chosen a name, and returns their device.</summary>
    /// <param name="change">Sets anything else in the stored profile.</param>
    public VirtualDevice CreatePlayer(
        string name, int gold = BackendRules.StartingGold, int gems = BackendRules.StartingGems, Action<Player>? change = null)
    {
        var device = NewDevice();
        Backend.CreatePlayer(device.UniqueId);
        ChangeProfile(device, player =>
        {
            (player.Username, player.Gold, player.Gems) = (name, gold, gems);
            change?.Invoke(player);
        });
        return device;
    }

    /// <summary>Makes a player and starts their game, which stands in the menu when this returns.</summary>
    public HeadlessGame SignIn(
        string name = "mossback",
        int gold = BackendRules.StartingGold,
        int gems = BackendRules.StartingGems,
        Action<Player>? change = null) =>
        SignIn(CreatePlayer(name, gold, gems, change));

    public HeadlessGame SignIn(VirtualDevice device)
    {
        var game = Launch(device);
        RunUntil(() => game.Game.SceneId == SceneId.Menu && !game.Get<LoadingScreen>().isShowing());
        return game;
    }

    /// <summary>Closes a game and starts it again on the same device, as far as the menu.</summary>
    public HeadlessGame Restart(HeadlessGame game)
    {
        Quit(game);
        return SignIn(game.Device);
    }

    /// <summary>A copy of what the backend holds for a device.</summary>
    public Player StoredProfile(VirtualDevice device) =>
        Backend.Database.InTransaction(() => Backend.Database.Players.FindByIdentity(device.UniqueId))
        ?? throw new InvalidOperationException($"The backend does not know {device.UniqueId}.");

    /// <summary>Changes what the backend holds for a device. A running game is not told.</summary>
    public void ChangeProfile(VirtualDevice device, Action<Player> change) =>
        Backend.Database.ChangeProfile(StoredProfile(device).SafeId, change);

    void CloseDatabase()
    {
        if (database.IsValueCreated)
            database.Value.Dispose();
    }
}
