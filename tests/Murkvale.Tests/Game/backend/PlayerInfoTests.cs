/*
 * Launches headless games against a simulated backend and checks how an account is found, created,
 * moved to a social id and kept alive. Each test sets up a device in a World, launches or signs in
 * a game on it, then compares what the screen, the log, the client's profile and the server's
 * stored profile say. Failures are made by cutting the device's network or by setting
 * BackendWire.Intercept, which is given the request type and returns a reply to use instead, or
 * null to let the request through.
 */
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class PlayerInfoTests : IDisposable
{
    static readonly SocialUser Friend = new("a-secret-social-id", "Fennel", IsUnderage: false);

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unknown_player_gets_the_tutorial_and_then_a_profile(bool isSocial)
    {
        var device = world.NewDevice();
        device.SocialUser = isSocial ? Friend : null;
        // This remembered id belongs to no player, so looking it up has to fail before the
        // tutorial is offered. A social user adds one more look-up, hence 3 GETPLAYER requests
        // instead of 2.
        device.Stored["RECENT_SOCIAL_ID"] = "a-forgotten-id";
        var game = world.Launch(device);
        world.RunUntil(() => game.Game.SceneId == SceneId.Game);
        var account = game.Get<PlayerInfo>();
        Assert.True(account is { isTutorial: true, Player: null });
        Assert.Equal(isSocial ? 3 : 2, game.BackendWire.CountOf(GETPLAYER));

        // Ten minutes away is well past the three after which a token is renewed, yet without a
        // player the game must stay in the tutorial.
        ReturnAfter(game, seconds: 600);
        Assert.Equal(SceneId.Game, game.Game.SceneId);

        // Null means that the callback has not run yet, which keeps a refusal (false) apart from
        // no answer.
        bool? created = null;
        game.Do(() => account.CreatePlayerAWS(success => created = success));
        world.RunUntil(() => created is not null);
        Assert.Equal((true, isSocial), (created, game.Profile.IsSocial));
        Assert.Equal(game.Profile.SafeId, world.Restart(game).Profile.SafeId);
        AssertNoSecretIsLogged(game);
    }

    [Fact]
    public void A_device_player_moves_to_the_social_id_which_is_then_remembered()
    {
        var device = world.CreatePlayer("mossback");
        device.SocialUser = Friend;
        var game = world.SignIn(device);
        Assert.True(game.Profile.IsSocial);
        Assert.DoesNotContain("RECENT_SOCIAL_ID", device.Stored.Keys);
        AssertNoSecretIsLogged(game);

        var other = world.NewDevice();
        other.SocialUser = Friend;
        var elsewhere = world.SignIn(other);
        Assert.Contains("GetUserSocialId success", elsewhere.Log.Lines);

        // This device never had a player of its own, so with no social user only the id remembered
        // at the last sign-in can lead to the same profile.
        other.SocialUser = null;
        elsewhere = world.Restart(elsewhere);
        Assert.Contains("GetUserRecentSocialId success", elsewhere.Log.Lines);
        Assert.Equal(game.Profile.SafeId, elsewhere.Profile.SafeId);
    }

    [Fact]
    public void A_failed_transfer_leaves_the_device_player_signed_in()
    {
        var device = world.CreatePlayer("mossback");
        device.SocialUser = Friend;
        var game = world.Launch(device);
        game.BackendWire.Intercept = type => type == TRANSFERSOCIALPLAYER ? "" : null;
        game.Await("MOSSBACK");
        Assert.False(game.Profile.IsSocial);
    }

    [Fact]
    public void A_failed_look_up_offers_a_retry_and_never_the_tutorial()
    {
        var device = world.CreatePlayer("mossback");
        device.IsNetworkReachable = false;
        var game = world.Launch(device);
        game.Await("No Internet Connection");

        device.IsNetworkReachable = true;
        // The replies are no JSON at all, an error code, and valid JSON that lacks the player.
        // None of them proves that the player is unknown, so each must end in another retry.
        foreach (var reply in new[] { "<html>", """{"Error":4}""", """{"Token":"but no player"}""" })
        {
            game.BackendWire.Intercept = _ => reply;
            game.Tap("Retry");
            Assert.True(game.Shows("Reconnecting"));
            game.Await("Failed To Connect");
        }

        game.BackendWire.Intercept = _ => null;
        game.Tap("Retry");
        game.Await("MOSSBACK");
    }

    [Fact]
    public void A_match_left_ranked_is_paid_at_sign_in()
    {
        var device = world.CreatePlayer("mossback");
        new Caller(world, device).PlaceInMatch(rank: 1);
        var player = world.SignIn(device).Profile;

        // The same new player has 500 gold when nothing is paid, as the failed close-outs below
        // show, so 900 means that 400 was paid for rank 1.
        Assert.Equal((900, "NONE"), (player.Gold, player.BattleId));
        var stored = world.StoredProfile(device);
        Assert.Equivalent(
            new { stored.Rating, stored.GameCount, stored.RewardChests, stored.DailyQuest },
            new { player.Rating, player.GameCount, player.RewardChests, player.DailyQuest });
    }

    [Theory]
    [InlineData(null, "Player was unranked in unfinished game, Unfinished game resolved")]
    [InlineData("""{"Error":4}""", "Unfinished game error 4")]
    [InlineData("", "unknown error")]
    public void A_failed_close_out_does_not_stop_sign_in(string? reply, string logged)
    {
        var device = world.CreatePlayer("mossback");
        new Caller(world, device).StartMatch();
        var game = world.Launch(device);
        game.BackendWire.Intercept = type => type == ENDBATTLE ? reply : null;
        game.Await("MOSSBACK");

        Assert.Equal((500, "NONE"), (game.Profile.Gold, game.Profile.BattleId));
        Assert.Contains(logged, game.Log.Lines);
    }

    [Theory]
    [InlineData(179, false)]
    [InlineData(180, true)]
    public void Three_minutes_away_renew_the_token(double seconds, bool isRenewed)
    {
        var game = world.SignIn();
        // These seconds pass before the player leaves. In the first case the token is thus kept
        // 1179 seconds after sign-in, which shows that only the time away counts.
        world.Clock.Advance(1000);
        var token = game.Get<PlayerInfo>().Token;
        ReturnAfter(game, seconds);
        Assert.Equal(isRenewed, game.Get<PlayerInfo>().Token != token);
    }

    [Fact]
    public void Seats_are_named_by_actor_number_until_the_session_ends()
    {
        var game = world.SignIn();
        var account = game.Get<PlayerInfo>();
        account.ActorNumber = 5;
        account.BattleData = new() { Player2 = new() { ActorNumber = 5, Username = "wick" } };
        Assert.Equal(("wick", "NEWPLAYER"), (account.GetUsernameForActor(5), account.GetUsernameForActor(6)));
        // Player2's actor number lands at index 2 of the eight places, and seats without a player
        // give 0.
        Assert.Equal([0, 0, 5, 0, 0, 0, 0, 0], account.GetBattleDataActorNumbers());

        game.Do(account.SessionExpired);
        world.Run(1);
        Assert.True(account is { ActorNumber: -1, BattleData: null, Player: not null });
    }

    /// <summary>
    /// Joins the log into one text and searches it for the device id, both social ids and the token
    /// held at the time of the call.
    /// </summary>
    static void AssertNoSecretIsLogged(HeadlessGame game) => Assert.All(
        [game.Device.UniqueId, Friend.Id, "a-forgotten-id", game.Get<PlayerInfo>().Token],
        secret => Assert.DoesNotContain(secret, string.Join('\n', game.Log.Lines)));

    /// <summary>
    /// Pauses and runs a frame before the clock jumps, so that all the seconds fall within the
    /// pause. The half second at the end leaves time for a renewal to be answered.
    /// </summary>
    void ReturnAfter(HeadlessGame game, double seconds)
    {
        game.Game.SetPaused(true);
        world.Step();
        world.Clock.Advance(seconds);
        game.Game.SetPaused(false);
        game.Game.SetFocused(true);
        world.Run(0.5);
    }
}
