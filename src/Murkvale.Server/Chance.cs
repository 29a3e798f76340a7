namespace Murkvale.Server;

/// <summary>The draws that the backend makes from its generator.</summary>
static class Chance
{
    const int IdLength = 24;

    public static bool Happens(this GameRandom random, double chance) => random.NextFloat() < chance;

    public static int Within(this GameRandom random, (int Least, int Most) range) => random.Range(range.Least, range.Most + 1);

    public static T[] Shuffled<T>(this GameRandom random, IEnumerable<T> choices)
    {
        var shuffled = choices.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }

    /// <summary>An id that is unique but no secret.</summary>
    public static string PublicId(this GameRandom random) =>
        string.Concat(Enumerable.Range(0, IdLength).Select(_ => random.Range(0, 16).ToString("x")));
}
