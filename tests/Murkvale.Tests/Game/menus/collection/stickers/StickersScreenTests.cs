/*
 * Follows the three slots of selected stickers through purchases, choices, failed saves and
 * restarts. The screen shows a choice at once, but sends it when the player leaves, whereas a
 * purchase goes out immediately and makes the backend select the sticker too. TopRow is the main
 * check on the slots, and AssertAgreed settles the outstanding replies before the final
 * comparisons. Which slot a sticker has is remembered on the device.
 */
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class StickersScreenTests : CollectionFixture
{
    /// <summary>
    /// The first three tiles are the slots, and an empty one has an empty name, so a lone GG reads
    /// as "GG,,".
    /// </summary>
    string TopRow => string.Join(',', TileNames()[..3]);

    [Fact]
    public void Bought_stickers_fill_the_free_slots_in_turn_and_keep_them_after_a_restart()
    {
        Game.OpenCollection("Stickers");
        Assert.Equal("GG,,", TopRow);
        Game.TapAll("STICKER_KISS", "Buy", "Spend 100 Gems to unlock Kiss Emote?");
        DoubleTap("Confirm");
        // 250 Gems less 100 for Kiss; waiting for the new total makes sure that the first purchase
        // is through before the next begins.
        Game.Await("150");
        Game.Tap("STICKER_CRY");
        Game.Buy("Buy");
        Game.TapAll("STICKER_EASY", "Buy", "You don't have enough gems. Visit the store to get more!", "Decline");
        AssertAgreed();
        Assert.Equal(("GG,Kiss,Cry", 2), (TopRow, Game.BackendWire.CountOf(UNLOCKSTICKER)));

        Game = World.Restart(Game);
        Game.OpenCollection("Stickers");

        Assert.Equal("GG,Kiss,Cry", TopRow);
    }

    [Theory]
    [InlineData(true, "Unlock emote error")]
    [InlineData(false, "No internet connection")]
    public void A_failed_purchase_says_so_and_can_be_tried_again(bool hasNetwork, string message)
    {
        Game.OpenCollection("Stickers");
        (World.IsServerUp, Game.Device.IsNetworkReachable) = (false, hasNetwork);
        Game.TapAll("STICKER_KISS", "Buy", "Confirm");
        Game.Await(message);
        Assert.Equal("GG,,", TopRow);

        // Both switches go back on, since the case without a network had turned off the server as
        // well.
        World.IsServerUp = Game.Device.IsNetworkReachable = true;
        Game.TapAll("OK", "STICKER_KISS", "Buy", "Confirm");

        AssertAgreed();
        Assert.Equal("GG,Kiss,", TopRow);
    }

    [Theory]
    [InlineData(false, false, "GG,Cry,")]
    [InlineData(false, true, "Kiss,Cry,")]
    [InlineData(true, false, "GG,Cry,")]
    [InlineData(true, true, "Kiss,,")]
    public void A_sticker_that_a_purchase_selects_is_kept_as_the_backend_keeps_it_when_earlier_choices_are_saved(
        bool leavesBeforeTheReply, bool canSave, string row)
    {
        // Set directly, because UnlockSticker would also put Kiss into a free slot, and the test
        // needs it owned but not in use.
        World.ChangeProfile(Game.Device, player => player.StickerInfoPointers.WithId("STICKER_KISS").IsUnlocked = true);
        Game = World.Restart(Game);
        Game.OpenCollection("Stickers");
        Game.TapAll("STICKER_KISS", "Use", "STICKER_CRY", "Buy");
        Game.BackendWire.Delay = () => 0.5;
        Game.Tap("Confirm");
        if (leavesBeforeTheReply)
            Game.Tap("BATTLE tab");

        // The backend has made the purchase, and selected the sticker; the reply is on its way.
        World.Run(0.75);
        // The purchase is already made, so this decides the later save alone. The backend holds GG
        // and Cry by now. A save after the reply sends Kiss and Cry; one for a player who left
        // early knows nothing of Cry and leaves Kiss alone; a failed one leaves GG and Cry.
        World.IsServerUp = canSave;
        if (!leavesBeforeTheReply)
        {
            World.RunUntil(() => !Game.Game.IsAwaitingBackend);
            Game.Tap("BATTLE tab");
        }

        AssertAgreed();
        Assert.Equal((1, !canSave), (Game.BackendWire.CountOf(UPDATESTICKERS), Game.Shows("Error saving selected Stickers")));
        if (!canSave)
            Game.Tap("OK");
        Game.OpenCollection("Stickers");
        Assert.Equal(row, TopRow);
    }

    /// <summary>
    /// Two stickers fit when they claim slots 0 and 1 between them, as in the first case. A shared
    /// slot, a gap at 0 or a number beyond the row discards both claims.
    /// </summary>
    [Theory]
    [InlineData("1", "0", "Kiss,GG,")]
    [InlineData("1", "1", "GG,Kiss,")]
    [InlineData("2", "1", "GG,Kiss,")]
    [InlineData("7", "0", "GG,Kiss,")]
    public void Remembered_slots_that_do_not_fit_give_way_to_the_order_of_the_profile(string gg, string kiss, string row)
    {
        (Game.Device.Stored["PREF_INDEX_STICKER_GG"], Game.Device.Stored["PREF_INDEX_STICKER_KISS"]) = (gg, kiss);
        OwnStickers("STICKER_KISS");

        Game.OpenCollection("Stickers");

        Assert.Equal(row, TopRow);
    }

    [Fact]
    public void A_change_that_is_reverted_is_not_sent_and_one_that_cannot_be_saved_is_taken_back()
    {
        OwnStickers("STICKER_KISS", "STICKER_EASY", "STICKER_CRY");
        Game.OpenCollection("Stickers");
        Game.TapAll("STICKER_KISS", "Use", "STICKER_CRY", "Use");
        Assert.Equal("Cry,GG,Kiss", TopRow);
        // Cry had displaced Easy, and now Easy displaces Cry, so the selection equals the saved
        // one and leaving sends nothing.
        Game.TapAll("STICKER_EASY", "Use", "BATTLE tab", "COLLECT tab");
        Assert.Equal(0, Game.BackendWire.CountOf(UPDATESTICKERS));

        World.IsServerUp = false;
        Game.BackendWire.Delay = () => 0.5;
        Game.TapAll("Slot 1", "STICKER_CRY", "Use", "BATTLE tab", "COLLECT tab");
        // The failure is still on its way, so the row shows the unsaved choice; it goes back to GG
        // once the reply is in.
        Assert.Equal("Easy,Cry,Kiss", TopRow);

        AssertAgreed();
        Assert.True(Game.Shows("Error saving selected Stickers"));
        Assert.Equal("Easy,GG,Kiss", TopRow);
    }
}
