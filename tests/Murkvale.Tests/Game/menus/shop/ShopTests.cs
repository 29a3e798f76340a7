/*
 * Buys, exchanges and claims the shop's offers under repeated clicks, failures, expiry and a
 * change of scene. OpenShop must come first in a test, as it signs in and sets the game field.
 * Take then leads an offer to its request, and AssertProfileIsTheStoredOne compares the outcome
 * with the backend. The Offers table pairs a button with its request type, so that the same two
 * theories cover purchases, exchanges and claims.
 */
using Murkvale.Protocol;
using static Murkvale.Game.MenuUI.BOTTOM_NAV;
using static Murkvale.Protocol.REQUEST_TYPE;
using static Murkvale.Rules.MVModels;

namespace Murkvale.Tests;

public sealed class ShopTests : IDisposable
{
    const int Gold = 3000, Gems = 1000;

    readonly World world = new();
    HeadlessGame game = null!; // Each test begins with OpenShop.

    public static TheoryData<string, REQUEST_TYPE> Offers => new()
    {
        { "Buy bundle", UNLOCKBUNDLE1 },
        { "Buy skin", UNLOCKMONSTERSKIN },
        { "Buy card chest", UNLOCKCARDCHEST },
        { "Exchange 10", EXCHANGEGEMS },
        { "Exchange 100", EXCHANGEGEMS },
        { "Daily reward", CLAIMDAILYREWARD },
        { "Daily quest", CLAIMDAILYQUEST },
        { "Video reward", CLAIMVIDEOREWARD },
    };

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_is_taken_once_however_often_it_is_clicked(string button, REQUEST_TYPE request)
    {
        OpenShop();
        game.BackendWire.Delay = () => 1;
        var token = game.Get<PlayerInfo>().Token;
        var place = Take(button);
        // Tapped once while the request is under way and again just after its reply, at the place
        // and not by name, since the button may have gone.
        game.Tap(place);
        world.Run(1.1);
        game.Tap(place);
        Assert.Null(game.TryFind("Confirm"));
        world.Run(2);

        Assert.Equal(1, game.BackendWire.CountOf(request));
        // An exchange leaves the player's token as it was, and the other offers replace it.
        Assert.Equal(request == EXCHANGEGEMS, token == game.Get<PlayerInfo>().Token);
        AssertProfileIsTheStoredOne();
        // The first argument is the larger set: both totals of the profile must be among the texts
        // on screen.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { $"{game.Profile.Gold}", $"{game.Profile.Gems}" });
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void With_the_server_down_an_offer_shows_its_failure_and_can_be_taken_again(string button, REQUEST_TYPE request)
    {
        OpenShop();
        world.IsServerUp = false;
        Take(button);
        if (button.StartsWith("Buy", StringComparison.Ordinal))
        {
            game.Await("An error occurred");
            game.CloseMessage();
        }
        else
        {
            // Claims and exchanges only shake their button.
            world.RunUntil(() => game.Find(button).X != 0);
            world.Run(0.5);
        }

        game.Device.IsNetworkReachable = false;
        Take(button);
        game.Await("No internet connection");
        game.CloseMessage();
        Assert.Equal((Gold, Gems), (game.Profile.Gold, game.Profile.Gems));

        world.IsServerUp = game.Device.IsNetworkReachable = true;
        Take(button);
        world.Run(0.2);
        // Three attempts make two requests, because the one without a network is turned away
        // before it is sent.
        Assert.Equal(2, game.BackendWire.CountOf(request));
        AssertProfileIsTheStoredOne();
    }

    [Theory]
    [InlineData("Buy card chest")]
    [InlineData("Buy skin")]
    [InlineData("Exchange 10")]
    [InlineData("Daily reward")]
    public void A_reply_after_the_scene_has_gone_changes_only_the_profile(string button)
    {
        OpenShop();
        game.BackendWire.Delay = () => 0.5;
        Take(button);
        game.Do(() => game.Game.LoadScene(SceneId.testScene));
        // Cleared after the scene has changed, so that the sounds checked below can come only from
        // the late reply.
        game.Audio.Played.Clear();
        world.Run(1.2);

        AssertProfileIsTheStoredOne();
        Assert.Null(game.TryFind("OK"));
        Assert.DoesNotContain(game.Audio.Played, voice => voice.Path is "SFX/unlock" or "SFX/chaching" or "SFX/chest_land");
    }

    [Fact]
    public void Too_few_gems_lead_to_the_quest_and_declining_spends_nothing()
    {
        // 9 Gems are one short of the exchange, and the unfinished quest lets the test see its
        // button in view but not usable.
        OpenShop(player => (player.Gems, player.DailyQuest.IsComplete) = (9, false));
        game.Tap("Buy card chest");
        Assert.True(game.Shows("Spend 2500 Gold to unlock a Card Chest?"));
        game.Tap("Decline");
        Assert.True(game.IsUsable("Buy card chest"));

        game.Tap("Exchange 10");
        Assert.True(game.Shows("You don't have enough gems. Visit the store to get more!"));
        game.Tap("Confirm");
        Assert.True(game.CanTouch(game.Find("Daily quest")));
        Assert.False(game.IsUsable("Daily quest"));
        Assert.Equal(0, game.BackendWire.CountOf(EXCHANGEGEMS) + game.BackendWire.CountOf(UNLOCKCARDCHEST));
    }

    [Fact]
    public void A_refused_exchange_names_the_error()
    {
        OpenShop();
        // The reply arrives normally but carries an error number, which the message must repeat,
        // unlike a failure of the server itself.
        game.BackendWire.Intercept = _ => """{"Error":42}""";
        game.Buy("Exchange 100");
        Assert.True(game.Shows("An error (42) occurred. Try again later."));
    }

    [Fact]
    public void The_daily_reward_counts_down_and_returns_with_a_reminder()
    {
        OpenShop();
        game.ClaimDailyReward();
        Assert.Null(game.TryFind("Daily reward"));
        Assert.True(game.Shows("<sprite=clock> 23:59:59"));

        // After this step and the 3 seconds below, about 2 of the 24 hours' seconds remain; the
        // next 3.5 pass the end and bring back the button and the reminder.
        world.Step(TimeSpan.FromHours(24).TotalSeconds - 5);
        game = world.Restart(game);
        game.OpenTab(SHOP);
        world.Run(3);
        Assert.Null(game.TryFind("Daily reward"));
        world.Run(3.5);
        Assert.True(game.IsUsable("Daily reward"));
        Assert.True(game.Shows("Your daily rewards are ready to claim!"));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_can_be_watched_again()
    {
        OpenShop();
        game.Tap("Video reward");
        world.Run(4.5);
        // Take would let the video run to its end; skipping it must send no claim.
        game.Tap("Skip");
        world.Run(1);
        Assert.True(game.Shows("Oops.  You skipped the ad"));
        Assert.Equal(0, game.BackendWire.CountOf(CLAIMVIDEOREWARD));
        Assert.True(game.IsUsable("Video reward"));
    }

    [Fact]
    public void A_skin_that_has_run_out_cannot_be_bought_but_the_next_one_can()
    {
        // Ten seconds are left for the daily skin when the shop opens, so it runs out during the
        // 11 in which the question stays open.
        world.Step(TimeSpan.FromHours(12).TotalSeconds - 10);
        OpenShop();
        var (first, place) = (game.Profile.DailySkin.SkinId, game.Find("Buy skin").ScreenPosition);
        game.Tap("Buy skin");
        world.Run(11);
        game.Tap("Decline");
        game.Tap(place);
        Assert.Null(game.TryFind("Confirm"));

        game.OpenTab(BATTLE);
        game.OpenTab(SHOP);
        // Coming back to the tab must not ask for the next skin a second time; the wait below
        // gives it up to 60 seconds to appear.
        Assert.Equal(1, game.BackendWire.CountOf(GETDAILYSKIN));
        world.RunUntil(() => game.TryFind("Buy skin") is not null, within: 60, frame: 0.1);
        game.Buy("Buy skin");
        Assert.NotEqual(first, game.Profile.DailySkin.SkinId);
        Assert.True(SkinInfoUtil.IsUnlocked(world.StoredProfile(game.Device), game.Profile.DailySkin.SkinId));
        Assert.True(game.Shows("OWNED"));
    }

    [Fact]
    public void Offers_that_have_nothing_left_to_give_leave_the_shop()
    {
        OpenShop(player =>
        {
            foreach (var card in player.BattleCardInfoPointers.Concat<CardInfoPointer>(player.UtilityCardInfoPointers))
                card.IsUnlocked = true;
            // One card is left to win. The chest stays on offer until that card has been drawn,
            // and then has nothing more to give.
            player.UtilityCardInfoPointers[^1].IsUnlocked = false;
        });
        game.Buy("Buy bundle");
        game.Buy("Buy card chest");
        Assert.Equal(["Card Unlocked"], game.CollectRewards());
        Assert.Null(game.TryFind("Buy bundle") ?? game.TryFind("Buy card chest"));
    }

    void OpenShop(Action<Player>? change = null)
    {
        game = world.SignIn("mossback", Gold, Gems, player =>
        {
            // Set before the test's own change, so that a test can make the quest unfinished
            // again.
            player.DailyQuest.IsComplete = true;
            change?.Invoke(player);
        });
        game.OpenTab(SHOP);
    }

    /// <summary>Goes through an offer's question or video up to its request, and answers where its button lies.</summary>
    Vector2 Take(string button)
    {
        var node = game.Find(button);
        game.Tap(node);
        if (game.TryFind("Confirm") is { } confirm)
            game.Tap(confirm);
        // Waits for a video to end, and returns at once for an offer that has none.
        world.RunUntil(() => game.TryFind("Skip") is null);
        return node.ScreenPosition;
    }

    void AssertProfileIsTheStoredOne()
    {
        // Two untouched profiles would also be equal, so the offer must first be seen to have
        // changed the Gold or the Gems.
        Assert.NotEqual((Gold, Gems), (game.Profile.Gold, game.Profile.Gems));
        var stored = world.StoredProfile(game.Device);
        // Copied over to keep the daily skin out of the comparison.
        stored.DailySkin = game.Profile.DailySkin;
        Assert.Equal(BackendJson.Write(stored), BackendJson.Write(game.Profile));
    }
}
