/*
 * Measures labels to check that text is fitted to its box and that markup is left out of the width
 * only where it is treated as markup.
 */
namespace Murkvale.Tests;

public sealed class LabelTests : StageFixture
{
    const string Sentence = "Heals all <color=#FFE2A8>Allies</color> for a good long while, and then a little more";

    [Theory]
    [InlineData(true, 200, 0)]
    [InlineData(true, 200, 40)]
    [InlineData(false, 200, 0)]
    public void Text_stays_within_its_box(bool wraps, float width, float height)
    {
        var size = new Label(Sentence, 24, width, height) { Wraps = wraps }.TextSize;

        // The lower limit catches text that was shrunk or broken far more than the box requires.
        Assert.InRange(size.X, width / 2, width);
        // A given height is the limit. Without one, wrapped text may grow to 200, while text on
        // one line may only shrink from its size of 24.
        Assert.InRange(size.Y, wraps ? 24 : 1, height > 0 ? height : wraps ? 200 : 24);
    }

    [Fact]
    public void Tags_take_no_room_unless_a_player_typed_them()
    {
        const string Tagged = "<color=#FF0000>moss</color>";

        Assert.Equal(new Label("moss", 20).TextSize, new Label(Tagged, 20).TextSize);
        Assert.True(new Label(Tagged, 20) { IsRich = false }.TextSize.X > 200);
    }
}
