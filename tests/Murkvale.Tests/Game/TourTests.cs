namespace Murkvale.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Names => [.. Tour.All.Select(tour => tour.Name)];

    /// <summary>Drawing is what loads a screen's pictures, so this is where a misspelt path shows.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Every_screen_of_the_gallery_can_be_reached_and_drawn(string name)
    {
        using var world = new World();
        var shots = 0;

        Tour.All.Single(tour => tour.Name == name).Play(world, (game, _) =>
        {
            game.Draw(180, 240).Dispose();
            shots++;
        });

        Assert.NotEqual(0, shots);
    }
}
