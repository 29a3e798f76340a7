/*
 * Draws one leaderboard line, for the top ten and for the player's own rank. Show and Clear set
 * texts and opacity together, so a cleared row keeps its place but dims to 0.45 until it is shown
 * again.
 */
namespace Murkvale.Game;

/// <summary>A name and a rating, with room at the left for the place.</summary>
sealed class LeaderboardRow : Node
{
    const float Width = 428;

    readonly Label name, rating;

    public LeaderboardRow(float height, SKColor color) => Children =
    [
        new Box(Width, height, color, 9),
        name = new Label("", 18, 270) { X = -25, Align = SKTextAlign.Left, IsRich = false },
        rating = new Label("", 18, 80) { X = 162, Align = SKTextAlign.Right, Color = Palette.Cream },
    ];

    /// <summary>
    /// Runs after the constructor, when the label already exists.
    /// </summary>
    public SKColor NameColor
    {
        init => name.Color = value;
    }

    public void Show(string username, int points) => (name.Text, rating.Text, Alpha) = (username, $"{points}", 1);

    public void Clear() => (name.Text, rating.Text, Alpha) = ("", "", 0.45f);
}
