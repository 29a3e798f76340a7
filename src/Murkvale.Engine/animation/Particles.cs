namespace Murkvale.Engine;

/// <summary>
/// A burst of small pictures that fly out, fall, shrink and fade, after which the node destroys itself. Every particle's
/// place follows from the time, so a burst costs nothing until it is drawn.
/// </summary>
public sealed class Particles(string picture, int count) : Node
{
    Particle[]? particles;
    double start;
    int seed;

    /// <summary>Seconds that one particle lives.</summary>
    public float Life { get; init; } = 0.7f;

    /// <summary>Seconds over which the particles are born; 0 for all at once.</summary>
    public float Duration { get; init; }

    /// <summary>The farthest that a particle flies, before gravity.</summary>
    public float Reach { get; init; } = 90;

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Direction { get; init; }

    /// <summary>The width of the fan in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Design units per second squared, downward.</summary>
    public float Gravity { get; init; }

    public float ParticleSize { get; init; } = 24;

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<SKColor> Colors { get; init; } = [SKColors.White];

    protected override void OnAdded()
    {
        start = Stage.Time;
        seed = Stage.LooksRandom.Next();
        this.Invoke(Destroy, Duration + Life);
    }

    protected override void Paint(Painter painter)
    {
        foreach (var particle in particles ??= Scatter())
        {
            var age = (float)(Stage.Time - start) - particle.Birth;
            var spent = age / Life;
            if (spent is < 0 or >= 1)
                continue;
            var place = particle.Origin + particle.Flight * Ease.Out.At(spent) + new Vector2(0, Gravity * age * age / 2);
            var size = particle.Size * MathF.Min(1, spent * 8) * (1 - Ease.In.At(spent) * 0.7f);
            var spun = new Pose(place, particle.Spin * (1 + age), new Vector2(size));
            using var layer = painter.Push(spun.Matrix, particle.Color, 1 - Ease.In.At(spent));
            painter.Picture(picture, Rects.Around(Vector2.Zero, new Vector2(ParticleSize)));
        }
    }

    /// <summary>Particles are born anywhere within the node's size.</summary>
    Particle[] Scatter()
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * ((i + Between(0, 1)) / count - 0.5f)));
            return new Particle(
                Birth: Between(0, Duration),
                Origin: Size * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)),
                Flight: new Vector2(sin, -cos) * Reach * Between(0.45f, 1),
                Size: Between(0.55f, 1),
                Spin: Between(-200, 200),
                Color: Colors[i % Colors.Count]);
        })];

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }

    readonly record struct Particle(float Birth, Vector2 Origin, Vector2 Flight, float Size, float Spin, SKColor Color);
}
