namespace Murkvale.Game;

/// <summary>The ways in which the game says "look at this".</summary>
public static class Sunburst
{
    /// <summary>Rays that turn slowly behind something precious.</summary>
    public static Sprite Rays(float size, SKColor color, float y = 0) =>
        new("Effects/rays", size) { Y = y, Tint = color, Alpha = 0.5f, Motion = Motions.Spin(14) };

    public static Particles Sparks(Vector2 position, float reach = 110, int count = 18) => new("Effects/spark", count)
    {
        Position = position,
        Reach = reach,
        Life = 0.8f,
        Gravity = 160,
        ParticleSize = 30,
        Colors = [Palette.Gold, Palette.White, Palette.Cream],
    };

    /// <summary>Coins, gems or stars that are thrown up and rain down.</summary>
    public static Particles Fountain(string picture, Vector2 position, float reach = 260, int count = 16) => new(picture, count)
    {
        Position = position,
        Reach = reach,
        Spread = 80,
        Duration = 0.2f,
        Life = 1.2f,
        Gravity = reach * 2.2f,
        ParticleSize = 42,
    };

    public static Particles Confetti(float seconds) => new("Effects/shard", (int)(seconds * 28))
    {
        Position = new Vector2(0, -490),
        Size = new Vector2(Viewport.Picture.X, 0),
        Duration = seconds,
        Life = 2.6f,
        Direction = 180,
        Spread = 70,
        Reach = 220,
        Gravity = 190,
        Colors = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red, Palette.Cream],
    };
}
