/*
 * Checks that GameRandom draws fixed numbers for a given seed and that its draws cover their
 * range.
 */
namespace Murkvale.Tests;

public sealed class GameRandomTests
{
    [Fact]
    public void Every_client_draws_the_same_numbers()
    {
        // These belong to seeds 1 to 8: seed 1 gives 39 both from FirstDraw and from the first
        // Range of a new generator.
        int[] expected = [39, 25, 47, 18, 78, 34, 41, 58];

        Assert.Equal(expected, Enumerable.Range(1, 8).Select(seed => GameRandom.FirstDraw(seed, 0, 100)));
        Assert.Equal(expected, Enumerable.Range(1, 8).Select(seed => new GameRandom(seed).Range(0, 100)));
    }

    [Fact]
    public void Draws_fill_their_range_and_stay_in_it()
    {
        var random = new GameRandom(3);
        var orders = new HashSet<string>();
        var integers = new SortedSet<int>();
        for (var i = 0; i < 500; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            random.Shuffle(letters);
            orders.Add(new string(letters));
            integers.Add(random.Range(-2, 2));
            Assert.InRange(random.Range(-1.5f, 0.5f), -1.5f, 0.5f);
        }

        // Three letters have 3 * 2 * 1 = 6 orders, and the integer range leaves out its upper
        // bound 2.
        Assert.Equal(6, orders.Count);
        Assert.Equal([-2, -1, 0, 1], integers);
    }
}
