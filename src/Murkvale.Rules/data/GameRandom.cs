using System.Numerics;

namespace Murkvale.Rules;

/// <summary>
/// The game's random generator, xoshiro128** seeded through SplitMix64. Battles agree between clients only because all
/// of them draw the same numbers from the same seed, so nothing here may change without a new matchmaking version.
/// </summary>
public sealed class GameRandom
{
    const int FloatBits = 24;

    State state;

    public GameRandom(long seed) => state = new State(seed);

    /// <summary>The first integer that a generator with this seed would draw, without making one.</summary>
    public static int FirstDraw(long seed, int min, int max) => Scale(new State(seed).Next(), min, max);

    /// <summary>An integer from <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => Scale(state.Next(), min, max);

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>A number from 0 up to, but never, 1.</summary>
    public float NextFloat() => (state.Next() >> (32 - FloatBits)) / (float)(1 << FloatBits);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    static int Scale(uint draw, int min, int max) => (int)(min + (long)((draw * (ulong)((long)max - min)) >> 32));

    struct State
    {
        uint s0, s1, s2, s3;

        public State(long seed)
        {
            var mixer = (ulong)seed;
            var first = SplitMix64(ref mixer);
            var second = SplitMix64(ref mixer);
            (s0, s1, s2, s3) = ((uint)first, (uint)(first >> 32), (uint)second, (uint)(second >> 32));
        }

        public uint Next()
        {
            var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
            var shifted = s1 << 9;
            s2 ^= s0;
            s3 ^= s1;
            s1 ^= s2;
            s0 ^= s3;
            s2 ^= shifted;
            s3 = BitOperations.RotateLeft(s3, 11);
            return result;
        }

        static ulong SplitMix64(ref ulong mixer)
        {
            var z = mixer += 0x9E3779B97F4A7C15;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
            return z ^ (z >> 31);
        }
    }
}
