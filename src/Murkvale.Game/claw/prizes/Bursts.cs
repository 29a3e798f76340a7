/*
 * Builds ready-made effects for the caller to add to a node of its choice. The larger ones gather
 * flares and particles under a Burst, which sets their common position and destroys them together.
 * Puff and Coins are bare Particles without that wrapper, so the Burst's time limit does not touch
 * them.
 */
namespace Murkvale.Game;

/// <summary>The claw stage's short effects. Each is a node that removes itself once it has been added and has played.</summary>
public static class Bursts
{
    static readonly SKColor Dust = new(0xc9, 0xc0, 0xe0);

    public static Node PrizeVanishes(Vector2 position) => new Burst(position)
    {
        Children =
        [
            new Flare("Effects/rays", 230, Palette.Cream, seconds: 0.5f),
            new Flare("Effects/ring", 170, SKColors.White, seconds: 0.35f),
            new Particles("Effects/puff", 7) { Reach = 55, ParticleSize = 50, Life = 0.45f },
            new Particles("Effects/spark", 14) { Reach = 130, Gravity = 160, Colors = [Palette.Gold, SKColors.White] },
        ],
    };

    public static Node Combination(Vector2 position) => new Burst(position)
    {
        Children =
        [
            new Flare("Effects/rays", 220, Palette.Gold, seconds: 0.7f),
            new Flare("Effects/ring", 150, SKColors.White, seconds: 0.4f),
            new Particles("UI/star", 9) { Reach = 95, ParticleSize = 26, Gravity = 200, Life = 0.8f },
            new Particles("Effects/spark", 12) { Reach = 120, Colors = [Palette.Cream, SKColors.White] },
        ],
    };

    public static Node Unlocking(Vector2 position) => new Burst(position)
    {
        Children =
        [
            new Flare("Effects/ring", 130, Palette.Green, seconds: 0.4f),
            new Particles("Effects/shard", 10) { Reach = 70, ParticleSize = 18, Gravity = 420, Colors = [Palette.Gold, Dust] },
        ],
    };

    public static Node Puff(Vector2 position) =>
        new Particles("Effects/puff", 5) { Position = position, Reach = 42, ParticleSize = 54, Life = 0.45f, Colors = [Dust] };

    public static Node Coins(Vector2 position, int count) =>
        new Particles("UI/token", count) { Position = position, Reach = 110, Spread = 110, ParticleSize = 34, Gravity = 520 };

    sealed class Burst : Node
    {
        /// <summary>
        /// Outlasts the times set above, of which the longest is 0.8 in Combination. A child that
        /// plays for more than this would be cut off.
        /// </summary>
        const float Longest = 1;

        public Burst(Vector2 position) => Position = position;

        /// <summary>
        /// The countdown starts when the node is added, whereas a Flare counts from its
        /// construction. An effect should therefore be added as soon as it is made.
        /// </summary>
        protected override void OnAdded() => this.Invoke(Destroy, Longest);
    }

    /// <summary>A picture that grows, turns a little and fades.</summary>
    sealed class Flare : Node
    {
        public Flare(string picture, float size, SKColor color, float seconds)
        {
            var start = Stage.Time;
            Add(new Sprite(picture, size) { Tint = color });
            Motion = time =>
            {
                // Runs from 0 to 1 over the given seconds and on beyond 1 until the Burst goes. A
                // flare of 0.5 seconds is at 0.5 after a quarter of a second.
                var spent = (float)(time - start) / seconds;
                var growth = float.Lerp(0.2f, 1, Ease.Out.At(spent));
                return new Pose(Vector2.Zero, 30 * spent, new Vector2(growth), 1 - Ease.Smooth.At(spent));
            };
        }
    }
}
