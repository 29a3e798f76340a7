/*
 * Exercises what a player does with caught objects: keeping, combining, selling, dragging between
 * slots and buying slots, plus what a chest holds. Each test writes its holdings to the ClawStage
 * as text, acts through taps and drags, and reads the same text back. In that text a name takes
 * one slot, "-" marks an empty slot and a digit at the end is the level, with no digit for level
 * one. Tests that end a drag share AssertNothingInHand, which checks that the screen has settled.
 */
using static Murkvale.Game.GameUI.DRAGGING_SECTION;

namespace Murkvale.Tests;

public sealed class CollectionTests : IDisposable
{
    const string FullCollection = "Bat Toad Slime Knight Bomb Bell Sword Tome";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no holdings or tokens carry
    /// over from one case to the next.
    /// </summary>
    readonly ClawStage stage = new();

    HeadlessGame Game => stage.Game;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Combining can cascade and takes the team into account. With Slime2 in the team and "Slime
    /// Slime2 Slime" in the collection, keeping a Slime turns three Slimes into a Slime2, and the
    /// three Slime2 into a Slime3 in the team slot, which leaves the collection empty. Two alike
    /// stay apart, and so do three Slime3 and three GoldRune.
    /// </summary>
    [Theory]
    [InlineData("", "Bat - Slime", "Bomb", "", "Bat Bomb Slime")]
    [InlineData("Slime", "Bat Slime", "Slime", "Slime2", "Bat")]
    [InlineData("Slime2", "Slime Slime2 Slime", "Slime", "Slime3", "")]
    [InlineData("", "Bomb Bat Bomb", "Bomb", "", "Bomb2 Bat")]
    [InlineData("Slime2", "Slime", "Slime", "Slime2", "Slime Slime")]
    [InlineData("Slime3", "Slime3 Slime2 Slime2 Slime Slime", "Slime", "Slime3", "Slime3 Slime3")]
    [InlineData("", "GoldRune GoldRune", "GoldRune", "", "GoldRune GoldRune GoldRune")]
    public void Keeping_fills_the_first_gap_and_three_alike_below_the_top_level_combine(
        string team, string collection, string kept, string teamAfter, string collectionAfter)
    {
        (stage[MONSTERS], stage[COLLECTION]) = (team, collection);
        stage.Offer(kept);

        Game.Tap("Keep");
        // The panel has to be hidden again by the end of this wait, because the assertion below
        // checks that too.
        stage.World.Run(1.5);

        Assert.Equal((teamAfter, collectionAfter, false), (stage[MONSTERS], stage[COLLECTION], stage.Panel.IsShowing()));
    }

    [Fact]
    public void Selling_pays_by_level_from_the_panel_and_from_a_slot()
    {
        (stage[COLLECTION], stage[MONSTERS], stage.Tokens) = ("Bat Bat Toad Toad Toad2", "Toad2", 0);
        stage.Offer("Bomb GoldRune Bat Toad");
        // The two sales take the bomb and the rune, which leaves the Bat and the Toad to be kept.
        Game.Tap("Sell");
        Game.Tap("Sell");
        Assert.Equal(1 + 2, stage.Tokens);

        // The Bat joins two others into a Bat2. The Toad makes a Toad2, which joins the two Toad2
        // already held into a Toad3 in the monster slot. The slots sold below therefore hold a
        // level two worth 3 and a level three worth 6.
        Game.Tap("Keep");
        Game.Tap("Keep");
        stage.Drag("Collection 0", "Sell area");
        Assert.Equal(3 + 3, stage.Tokens);
        stage.Drag("Monsters 0", "Sell area");

        Assert.Equal((6 + 6, "", ""), (stage.Tokens, stage[COLLECTION], stage[MONSTERS]));
        Assert.Equal("12", stage.Screen.tokensText.Text);
    }

    [Fact]
    public void A_full_collection_offers_no_keep_until_room_is_made()
    {
        stage[COLLECTION] = FullCollection;
        stage.Offer("Dragon");
        // The tap lands where the label is drawn, and the object must still be waiting afterwards.
        Game.Tap(Game.Find("NO SPACE").ScreenPosition);
        Assert.Equal(("Dragon", FullCollection), (stage.Waiting, stage[COLLECTION]));

        // Moving the Toad to the team empties slot 1, and the Dragon fills that gap, not the end
        // of the row.
        stage.Drag("Collection 1", "Monsters 0");
        Game.Tap("Keep");

        Assert.Equal(FullCollection.Replace("Toad", "Dragon"), stage[COLLECTION]);
    }

    [Fact]
    public void A_drop_moves_or_swaps_only_what_both_slots_may_hold()
    {
        // The sections are the collection, monsters, items and runes, in that order. A swap has to
        // suit both ends: the Sword may go to an empty collection slot, but not onto the Bat2,
        // which would then land in an item slot.
        const string Untouched = "Bat2 Bomb GoldRune | Slime | Sword | StunRune";
        (string From, string To, string After)[] cases =
        [
            ("Collection 0", "Monsters 1", "- Bomb GoldRune | Slime Bat2 | Sword | StunRune"),
            ("Collection 0", "Monsters 0", "Slime Bomb GoldRune | Bat2 | Sword | StunRune"),
            ("Collection 1", "Items 0", "Bat2 Sword GoldRune | Slime | Bomb | StunRune"),
            ("Collection 2", "Runes 1", "Bat2 Bomb | Slime | Sword | StunRune GoldRune"),
            ("Collection 0", "Collection 2", "GoldRune Bomb Bat2 | Slime | Sword | StunRune"),
            ("Collection 0", "Collection 4", "- Bomb GoldRune - Bat2 | Slime | Sword | StunRune"),
            ("Monsters 0", "Monsters 1", "Bat2 Bomb GoldRune | - Slime | Sword | StunRune"),
            ("Runes 0", "Collection 2", "Bat2 Bomb StunRune | Slime | Sword | GoldRune"),
            ("Items 0", "Collection 3", "Bat2 Bomb GoldRune Sword | Slime |  | StunRune"),
            ("Items 0", "Collection 0", Untouched),
            ("Items 0", "Runes 1", Untouched),
            ("Collection 0", "Items 1", Untouched),
            ("Collection 0", "Monsters 2", Untouched),
            ("Collection 0", "Collection 0", Untouched),
            ("Collection 0", "Timer", Untouched),
            ("Collection 5", "Monsters 1", Untouched),
        ];
        // The slots must be bought before the cases run. "Monsters 2" is left out on purpose, so
        // that a drop on a locked slot is covered as well.
        stage.Tokens = 99;
        foreach (var slot in new[] { "Monsters 1", "Items 0", "Items 1", "Runes 0", "Runes 1" })
            Game.Tap(slot);

        foreach (var (from, to, after) in cases)
        {
            // The holdings are written afresh for each case, since the drag before may have moved
            // them.
            stage[COLLECTION] = "Bat2 Bomb GoldRune";
            (stage[MONSTERS], stage[ITEMS], stage[RUNES]) = ("Slime", "Sword", "StunRune");
            stage.Drag(from, to);
            // The slot names stand on both sides so that a failure shows which case it was.
            Assert.Equal((from, to, after), (from, to, stage.Holdings));
            AssertNothingInHand();
        }
    }

    [Fact]
    public void A_second_finger_neither_drops_nor_takes_over_and_a_lost_touch_puts_the_icon_back()
    {
        stage[COLLECTION] = "Bat Toad";
        var (before, input) = (stage.Tokens, Game.Game.Input);
        Game.Press(Game.Find("Collection 0").ScreenPosition);
        foreach (var target in new[] { "Sell area", "Monsters 0" })
        {
            // Touch 1 is the second finger. It presses another object and lets go over places
            // where a real drop would sell or move it.
            input.Press(1, Game.Find("Collection 1").ScreenPosition);
            input.Release(1, Game.Find(target).ScreenPosition);
            stage.World.Run(0.1);
        }

        Assert.True(stage.Screen.isDragging && Game.Shows("Bat"));
        // The held icon is over the sell area when the touches are lost, so treating the loss as a
        // drop would change the tokens.
        Game.Move(Game.Find("Sell area").ScreenPosition);
        input.ReleaseAll();

        AssertNothingInHand();
        Assert.Equal(("Bat Toad", "", before), (stage[COLLECTION], stage[MONSTERS], stage.Tokens));
    }

    [Fact]
    public void An_object_that_is_combined_away_while_in_the_hand_cannot_be_sold()
    {
        stage[COLLECTION] = "Bat Bat";
        stage.Offer("Bat");
        var before = stage.Tokens;
        Game.Press(Game.Find("Collection 1").ScreenPosition);
        // The position is read during the drag, because the sell area can't be found once nothing
        // is in hand.
        var sellArea = Game.Find("Sell area").ScreenPosition;
        // Keeping the third Bat combines all three, including the one being held, so the release
        // has nothing left to sell.
        Game.Do(stage.Panel.Keep);
        Game.Release(sellArea);

        AssertNothingInHand();
        Assert.Equal(("Bat2", before), (stage[COLLECTION], stage.Tokens));
    }

    [Fact]
    public void Slots_are_bought_in_order_once_each_and_only_with_the_tokens()
    {
        // The prices show in what is left. "Monsters 1" costs 10, more than the 9 held. "Items 1"
        // costs 8 but is refused until "Items 0" is bought for 4, and then the remaining 5 are too
        // few. A second tap on a bought slot takes nothing.
        stage.Tokens = 9;
        (string, int)[] taps =
            [("Monsters 1", 9), ("Items 1", 9), ("Items 0", 5), ("Items 0", 5), ("Items 1", 5), ("Runes 0", 0)];
        foreach (var (slot, left) in taps)
        {
            Game.Tap(slot);
            Assert.Equal((slot, left), (slot, stage.Tokens));
        }

        stage.Tokens = 50;
        foreach (var slot in new[] { "Items 1", "Items 2", "Monsters 1", "Monsters 2", "Monsters 2" })
            Game.Tap(slot);

        Assert.Equal(50 - 8 - 12 - 10 - 15, stage.Tokens);
        Assert.Equal([false, true, true], stage.Screen.selectedRunesContainers.Select(container => container.GetIsLocked()));
    }

    [Fact]
    public void A_chest_holds_a_rune_that_the_player_lacks_then_two_items_and_two_monsters()
    {
        var pool = RuneInfoUtil.GetSelectedRuneTypes(Game.Profile);
        // All runes of the pool but the first are held, so the chest has just one rune left to
        // give.
        foreach (var (index, rune) in pool[1..].Index())
            stage.Round.collectedObjects[index] = new CollectedRune(rune);

        stage.Hand.Perform(stage.Hand.DropAt(stage.LeaveOnly(stage.Round.rewardChestPrefab)));

        Assert.Equal([RUNES, ITEMS, ITEMS, MONSTERS, MONSTERS], stage.Panel.currentObjects.Select(GameManager.SectionFor));
        Assert.Equal(pool[0], ((CollectedRune)stage.Panel.currentObjects[0]).RuneType);
        Assert.Contains(Game.Audio.Played, voice => voice.Path == "SFX/pickup_chest");

        // Now the whole pool is held. As many draws as the pool has runes must yield each of them
        // once, and sorting both sides leaves the order of the draws open.
        stage.Round.collectedObjects[^1] = stage.Panel.currentObjects[0];
        Assert.Equal(pool.Order(), pool.Select(_ => stage.Round.GetRandomRune().RuneType).Order());
    }

    void AssertNothingInHand()
    {
        stage.World.Run(0.3);
        Assert.False(stage.Screen.isDragging);
        // The second lookup runs only if the first finds nothing, so null means that both are
        // gone.
        Assert.Null(Game.TryFind("Sell area") ?? Game.TryFind("Info"));
        Assert.All(
            stage.Screen.Descendants().OfType<CollectionContainer>(),
            container => Assert.Equal(container.ScreenPosition, container.DraggableContainer.ScreenPosition));
    }
}
