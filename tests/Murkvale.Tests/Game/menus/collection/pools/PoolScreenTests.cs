/*
 * Tests what the monster, item and rune screens share, unlocking a kind and swapping it into the
 * pool, along with the introductions and the monsters' skins. Taps change the screen at once while
 * the backend's reply is delayed, refused or cut off. AssertAgreed then waits for the replies and
 * compares the game's profile with the stored one. Most checks of order read TileNames, where a
 * tile's index is its place.
 */
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class PoolScreenTests : CollectionFixture
{
    [Fact]
    public void Each_screen_introduces_itself_once_on_a_device()
    {
        Game.Tap("COLLECT tab");
        foreach (var screen in (string[])["Monsters", "Items", "Runes", "Cards"])
        {
            // The COLLECT tab opens on Monsters, so that screen is not tapped.
            if (screen != "Monsters")
                Game.Tap(screen);
            Assert.Single(Game.Texts, text => text.StartsWith("This is where you can") && text.Contains(screen));
            Game.Tap("OK");
        }

        // The introductions must stay away in a new run on the same device, so the memory of them
        // has to outlive the game.
        Game = World.Restart(Game);
        Game.TapAll("COLLECT tab", "Items", "Runes", "Cards", "Stickers", "Monsters");

        Assert.False(Game.Shows("OK"));
    }

    [Theory]
    [InlineData("Monsters", "M_GOLEM", "Golem", 5000, "M_FLAME", 3)]
    [InlineData("Items", "I_LAMP", "Lamp", 4000, "I_BOMB", 1)]
    [InlineData("Runes", "R_REVIVE", "Revive", 4000, "R_THORNS", 7)]
    public void A_kind_is_paid_for_once_and_takes_the_place_it_is_swapped_into(
        string screen, string id, string name, int cost, string oldId, int place)
    {
        Game.OpenCollection(screen);
        Game.BackendWire.Delay = () => 0.3;
        // Requests from signing in and opening the screen are dropped here, so the final count of
        // 2 is one unlock and one swap.
        Game.BackendWire.Sent.Clear();
        Game.TapAll(id, "Unlock", "Decline", "Unlock");
        Assert.True(Game.Shows($"Spend {cost} Gold to unlock {name}?"));
        DoubleTap("Confirm");
        // The reply is still 0.3 seconds away, and a tap on Unlock in that time must not ask
        // again.
        Game.Tap("Unlock");
        Assert.Null(Game.TryFind("Confirm"));
        Game.Await($"{Gold - cost}");
        Assert.Null(Game.TryFind("Unlock"));

        Game.TapAll("Close", id);
        DoubleTap("Use");
        DoubleTap(oldId);
        // The second tap on the old tile's place can land on whatever lies there after the swap,
        // so a detail view may or may not be open.
        if (Game.TryFind("Close") is { } close)
            Game.Tap(close);

        Assert.Equal(name.ToUpperInvariant(), TileNames()[place]);
        AssertAgreed();
        Assert.Equal(2, Game.BackendWire.Sent.Count);
    }

    [Fact]
    public void The_unlock_button_outlasts_failures_and_a_lack_of_gold()
    {
        Game.OpenCollection("Monsters");
        World.IsServerUp = false;
        Game.TapAll("M_GOLEM", "Unlock", "Confirm");
        World.Run(0.5);
        Assert.Contains(Game.Log.Lines, line => line.Contains("failed to unlock monster"));
        (World.IsServerUp, Game.Device.IsNetworkReachable) = (true, false);
        Game.TapAll("Unlock", "Confirm", "No internet connection", "OK");
        Assert.Equal(Gold, Game.Profile.Gold);

        Game.Device.IsNetworkReachable = true;
        Game.Buy("Unlock");
        Game.TapAll("Close", "M_SCARECROW");
        Game.Buy("Unlock");
        Game.OpenCollection("Items");
        Game.TapAll("I_LAMP", "Unlock", "You don't have enough gold. Visit the store to get more!", "Decline");

        Assert.True(Game.IsUsable("Unlock"));
        // Golem and Scarecrow take 10000 of the 12000 Gold. The 2000 left do not cover the Lamp's
        // 4000, so the refusal comes before any request is sent.
        Assert.Equal((2000, 0), (Game.Profile.Gold, Game.BackendWire.CountOf(UNLOCKITEM)));
        AssertAgreed();
    }

    [Theory]
    [InlineData("Monsters", "M_MUSHROOM", "M_BAT")]
    [InlineData("Items", "I_SHIELD", "I_POISON")]
    [InlineData("Runes", "R_STUN", "R_GOLD")]
    public void Swaps_that_fail_one_after_the_other_leave_the_pool_as_it_was(string screen, string spare, string pooled)
    {
        Game.OpenCollection(screen);
        var before = TileNames();
        // The delay keeps the first swap unanswered while the second is made on top of it. If the
        // second failure merely restored what it had found, the pool would be left with the first
        // swap in it.
        Game.BackendWire.Delay = () => 0.5;
        World.IsServerUp = false;
        Game.TapAll(spare, "Use", pooled);
        Assert.NotEqual(before, TileNames());
        Game.TapAll(pooled, "Use", spare);

        AssertAgreed();
        Assert.True(Game.Shows($"Error saving Selected {screen}"));
        Assert.Equal(before, TileNames());
    }

    [Fact]
    public void Replies_after_the_menu_has_gone_only_update_the_profile()
    {
        Game.OpenCollection("Monsters");
        Game.BackendWire.Delay = () => 0.5;
        Game.BackendWire.Intercept = type => type == UPDATESELECTEDMONSTERS ? "Bad gateway" : null;
        Game.TapAll("M_GOLEM", "Unlock", "Confirm", "Close", "M_MUSHROOM", "Use", "M_BAT");
        // Both requests are still unanswered here. The unlock succeeds and costs 5000, the swap is
        // refused, and neither may bring a message or a sound into the newly loaded menu.
        Game.Game.LoadScene(SceneId.Menu);

        AssertAgreed();
        Assert.Equal(Gold - 5000, Game.Profile.Gold);
        Assert.False(Game.Shows("OK"));
        Assert.DoesNotContain(Game.Audio.Played, voice => voice.Path == "SFX/unlock");
    }

    [Fact]
    public void The_carousel_wraps_round_and_only_a_real_change_is_sent()
    {
        Game.OpenCollection("Monsters");
        // Next and then Previous end on the skin that was there, so this visit sends nothing. The
        // second visit wraps from 1 back to 3, and the third from 3 on to 1, which makes the two
        // requests expected below.
        Game.TapAll("M_KNIGHT", "1/3", "Next skin", "Previous skin", "Close");
        Game.TapAll("M_KNIGHT", "Previous skin", "3/3", "Close");
        Game.TapAll("M_KNIGHT", "3/3", "Next skin", "Close", "BATTLE tab");

        AssertAgreed();
        Assert.Collection(
            Game.BackendWire.Sent.Where(request => request.Type == UPDATEMONSTERSKIN),
            request => Assert.Contains("\"SKIN_KNIGHT_NIGHT\"", request.Json),
            request => Assert.Contains("\"SKIN_DEFAULT\"", request.Json));
    }

    [Fact]
    public void A_skin_that_cannot_be_saved_is_taken_off_again()
    {
        Game.OpenCollection("Monsters");
        World.IsServerUp = false;
        Game.TapAll("M_KNIGHT", "Next skin", "BATTLE tab", "COLLECT tab");

        AssertAgreed();
        // The detail view is still open after the round trip between the tabs, so its counter
        // shows that the skin went back to the first.
        Assert.True(Game.Shows("1/3"));
        Assert.Contains(Game.Log.Lines, line => line.Contains("failed to select skin"));
    }

    /// <summary>
    /// Lower numbers are faster. The pairs 9 and 10, 12 and 13, 15 and 16 lie on either side of a
    /// change of word, while 13 and 15 share one.
    /// </summary>
    [Fact]
    public void Attack_speeds_read_as_words() => Assert.Equal(
        ["VERY FAST", "FAST", "NORMAL", "SLOW", "SLOW", "VERY SLOW", "NONE"],
        ((int[])[9, 10, 12, 13, 15, 16, 99999]).Select(MonstersScreen.AttackSpeedWord));
}
