/*
 * Checks the battle tab: when the leaderboard is loaded again, when the first-game hint shows, and
 * how a lobby tracks its members. The tests read the texts and buttons of the headless game after
 * letting the world run. Revisit switches to another tab and back, which gives the leaderboard its
 * occasion to load anew.
 */
namespace Murkvale.Tests;

public sealed class BattleTabTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_leaderboard_is_kept_for_a_minute_but_a_failed_load_can_be_retried_at_once()
    {
        var game = world.SignIn("mossback");
        game.Await("1.");
        world.ChangeProfile(world.CreatePlayer("grimble"), player => player.Rating = 1812);
        Revisit(game);
        Assert.False(game.Shows("GRIMBLE"));

        // The loaded board is kept for 60 seconds, so the visit has to come after that to ask the
        // backend again.
        var stale = game.Game.Time + 60;
        world.SkipUntil(() => game.Game.Time > stale);
        game.BackendWire.Intercept = _ => "";
        Revisit(game);
        Assert.False(game.Shows("1."));

        game.BackendWire.Intercept = _ => null;
        game.TapWhenReady("Retry top ten");
        game.Await("GRIMBLE");
        game.Await("1812");
        // The own rank has its own retry; with grimble at 1812 ahead, it goes from 1 to 2.
        game.TapWhenReady("Retry my rank");
        game.Await("2.");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_hint_shows_until_the_first_search(int gamesPlayed, bool isShown)
    {
        var game = world.SignIn("mossback", change: player => player.GameCount = gamesPlayed);
        Assert.Equal(isShown, game.TryFind("First game hint") is not null);

        game.TapWhenReady("Battle");
        world.Run(0.1);
        Assert.Null(game.TryFind("First game hint"));
    }

    [Fact]
    public void A_lobby_follows_its_members_and_only_its_host_can_play()
    {
        var (host, guest) = (world.SignIn("mossback"), world.SignIn("fennel"));
        var code = host.CreateLobby();
        host.TapWhenReady("Copy code");
        // Codes are accepted in lower case too.
        guest.JoinLobby(host.Device.Clipboard!.ToLowerInvariant());
        world.Run(0.5);
        Assert.True(guest.Shows(code));
        Assert.Equal((2, true), StateOfLobby(host));
        Assert.Equal((2, false), StateOfLobby(guest));

        host.TapWhenReady("Leave lobby");
        world.Run(1);
        Assert.False(host.Shows("LOBBY") || host.Shows("Disconnected from lobby"));
        // A lobby has four seats: two members leave 2 open, one leaves 3. The guest left behind
        // may now press Play, so it has become the host.
        Assert.Equal((3, true), StateOfLobby(guest));

        guest.RoomWire.IsCut = true;
        guest.Await("Disconnected from lobby", within: 15);
        world.Run(0.5);
        Assert.False(guest.Shows("LOBBY"));
    }

    static (int OpenSlots, bool CanPlay) StateOfLobby(HeadlessGame game) =>
        (game.Texts.Count(text => text == "OPEN SLOT"), game.IsUsable("Play"));

    void Revisit(HeadlessGame game)
    {
        game.OpenTab(MenuUI.BOTTOM_NAV.SHOP);
        game.OpenTab(MenuUI.BOTTOM_NAV.BATTLE);
        world.Run(0.5);
    }
}
