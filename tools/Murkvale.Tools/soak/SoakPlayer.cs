using static Murkvale.Rules.MVModels;

namespace Murkvale.Tools;

/// <summary>One person in the soak: a whole game, what has become of them, and a script that plays it by touches.</summary>
sealed partial class SoakPlayer
{
    readonly World world;
    readonly ClawHand hand;
    IEnumerator<Wait> script;
    double resumeTime;
    bool hasEnteredGame;

    public SoakPlayer(World world, string name, bool isFirstGame)
    {
        (this.world, Name) = (world, name);
        Game = world.SignIn(name, change: player => Furnish(player, isFirstGame));
        ProfileAtStart = world.StoredProfile(Game.Device);
        hand = new ClawHand(Game);
        script = FindMatch().GetEnumerator();
    }

    public string Name { get; }
    public HeadlessGame Game { get; }
    public Player ProfileAtStart { get; }
    public SoakLobby? Lobby { get; init; }

    /// <summary>Each frame takes between half of this and all of it.</summary>
    public double LongestFrame { get; init; }

    public Dictionary<string, int> CallsSent { get; } = [];

    /// <summary>The match in which the player has taken their seat.</summary>
    public string? BattleId { get; private set; }

    /// <summary>Set if the player stayed until they were out or had won.</summary>
    public int? FinalRank { get; private set; }

    public bool HasQuit { get; private set; }
    public bool WasCutOff { get; set; }
    public bool WasTurnedAway { get; private set; }
    public bool IsDone => HasQuit || WasTurnedAway || hasEnteredGame && Game.Game.SceneId == SceneId.Menu;

    /// <summary>False while the server may have given the player up without their game knowing it yet.</summary>
    public bool IsReachable => !WasCutOff && Game.StalledUntil < world.Clock.Now - 1;

    Random Random => world.Random;

    public void Quit()
    {
        HasQuit = true;
        Game.Leave();
    }

    public void AfterFrame()
    {
        Game.FrameSeconds = LongestFrame * (0.5 + Random.NextDouble() / 2);
        if (Game.Match is { } match)
        {
            if (!hasEnteredGame)
                (hasEnteredGame, script) = (true, PlayMatch(match).GetEnumerator());
            BattleId ??= Game.Get<PlayerInfo>().BattleData?.BattleId;
            FinalRank ??= Game.Get<GameResultsScreen>().myPlayer?.FinalRank;
        }
        if (!IsDone && world.Clock.Now >= resumeTime && script.MoveNext())
            resumeTime = world.Clock.Now + script.Current.Duration;
    }

    /// <summary>Clicks through whatever the match has left on screen, and sees that a new search can be begun.</summary>
    public void CheckMenu()
    {
        var game = HasQuit ? SignInAgain(Game) : Game;
        game.FrameSeconds = 0;
        world.SkipUntil(() => !game.BackendWire.IsCut && !game.RoomWire.IsCut);
        for (var looks = 0; !CanTouch(game, "Battle"); looks++)
        {
            SoakMatch.Expect(looks < 100, $"{Name} has no working menu.\n{game.Describe()}");
            if (Array.Find(["OK", "Results"], name => CanTouch(game, name)) is { } inTheWay)
                game.Tap(inTheWay);
            world.Step(0.5);
        }
        game.Tap("Battle");
        game.TapWhenReady("Cancel search");

        // A match that could not be closed for want of a connection is closed at the next start.
        if (FinalRank is not null && game.Profile.BattleId != PlayerInfo.NoId)
            game = SignInAgain(game);
        world.Quit(game);
    }

    static bool CanTouch(HeadlessGame game, string name) => game.TryFind(name) is { } node && game.CanTouch(node);

    HeadlessGame SignInAgain(HeadlessGame game)
    {
        // The requests of a closed game may still be on their way.
        world.Step(10);
        return world.Restart(game);
    }

    /// <summary>Gives the player a random choice of everything, so that in time every card and kind takes part.</summary>
    void Furnish(Player player, bool isFirstGame)
    {
        if (isFirstGame)
            return;

        player.GameCount = 1;
        player.Rating += Random.Next(-300, 500);
        InfoPointer[][] collections =
        [
            player.MonsterInfoPointers, player.ItemInfoPointers, player.RuneInfoPointers, player.StickerInfoPointers,
            player.BattleCardInfoPointers, player.UtilityCardInfoPointers,
        ];
        foreach (var pointers in collections)
        {
            var flags = pointers.Select(pointer => pointer.IsSelected).ToArray();
            Random.Shuffle(flags);
            foreach (var (pointer, isSelected) in pointers.Zip(flags))
                (pointer.IsUnlocked, pointer.IsSelected) = (true, isSelected);
        }
    }
}
