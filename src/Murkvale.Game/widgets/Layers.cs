namespace Murkvale.Game;

/// <summary>The order, from back to front, of what is kept across scenes. All of it lies in front of the scene.</summary>
static class Layers
{
    public const int Results = 1, Loading = 2, Options = 3, Confirmation = 4, Notification = 5;
}
