namespace Murkvale.Tools;

/// <summary>What the benches of the real server share.</summary>
static class BenchServer
{
    /// <summary>Measures with a fresh data folder, and gives the exit code.</summary>
    public static int Run(Func<string, Task<bool>> measure)
    {
        var folder = Directory.CreateTempSubdirectory("murkvale-bench-");
        try
        {
            return measure(folder.FullName).GetAwaiter().GetResult() ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Prints a line about some times in milliseconds, and tells whether their 99th percentile is within the limit.
    /// </summary>
    public static bool Report(string what, List<double> times, double limitMs)
    {
        times.Sort();
        var (median, slow) = (times[times.Count / 2], times[(int)(times.Count * 0.99)]);
        Console.WriteLine($"{what} median {median:0.0} ms, 99th percentile {slow:0.0} ms (under {limitMs})");
        return slow < limitMs;
    }
}
