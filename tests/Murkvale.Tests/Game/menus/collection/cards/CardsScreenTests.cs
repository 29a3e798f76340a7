/*
 * Drives the cards screen through taps and drags, starting from the constructor, which opens it
 * before each test. The tests look at which buttons and texts show, and at the label under the
 * selected utility card, read through TopUtilityCard. The last theory overlaps two saves and
 * decides the fate of each through the request interceptor.
 */
using static Murkvale.Protocol.REQUEST_TYPE;

namespace Murkvale.Tests;

public sealed class CardsScreenTests : CollectionFixture
{
    public CardsScreenTests() => Game.OpenCollection("Cards");

    string TopUtilityCard => Game.Find("Selected Utility card").Descendants().OfType<Label>().Single().Text;

    [Fact]
    public void An_owned_card_toggles_its_buttons_and_a_locked_one_only_tells_about_itself()
    {
        Game.TapAll("C_HONEST_BOOST", "C_BLOOD_OFFENSE");
        Assert.Single(Game.Texts, "USE");
        Game.Tap("C_BLOOD_OFFENSE");
        Assert.False(Game.Shows("USE"));

        Game.TapAll("C_DEATH_LOCK", "BATTLE CARD", CardProcessor.GetDescription("C_DEATH_LOCK"), "Close");
        Assert.False(Game.Shows("USE"));
        Game.TapAll("Utility cards", "C_HONEST_START", "Info", "UTILITY CARD", "HONEST START");
    }

    [Fact]
    public void Dragging_the_list_scrolls_it_and_opens_nothing()
    {
        var card = Game.Find("C_CASTERS_GROWTH");
        var from = card.ScreenPosition;

        Game.Drag(from, from - new Vector2(0, 200));

        // At least 150 of the 200 units dragged must reach the list, which leaves 50 to be lost
        // before scrolling starts.
        Assert.True(card.IsShown && card.ScreenPosition.Y <= from.Y - 150);
    }

    [Theory]
    [InlineData(false, false, "HONEST START")]
    [InlineData(true, false, "HONEST START")]
    [InlineData(false, true, "SLIME CATCHER")]
    [InlineData(true, true, "RABBIT CATCHER")]
    public void Of_two_choices_on_their_way_the_last_one_saved_stays(bool firstFails, bool secondFails, string staying)
    {
        var failures = new Queue<bool>([firstFails, secondFails]);
        Game.BackendWire.Delay = () => 2;
        // The type is tested first, so other requests take nothing from the queue. With false then
        // true, Slime Catcher is saved and Honest Start refused, so the label must return to Slime
        // Catcher.
        Game.BackendWire.Intercept = type => type == UPDATESELECTEDUTILITYCARD && failures.Dequeue() ? "Bad gateway" : null;
        Game.TapAll("Utility cards", "C_SLIME_CATCHER", "Use");
        Assert.Equal("SLIME CATCHER", TopUtilityCard);
        Game.TapAll("C_HONEST_START", "Use");

        AssertAgreed();
        Assert.Equal(staying, TopUtilityCard);
        Assert.Equal(firstFails || secondFails, Game.Shows("Error saving Selected Cards"));
    }
}
