namespace Murkvale.Engine;

/// <summary>Note names. A key counts semitones, and middle C, "C4", is 60.</summary>
static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    const string Letters = "C D EF G A B";
    const int ConcertA = 69;

    /// <summary>The key of a name such as "F#4" or "Bb2", or null for anything else.</summary>
    public static int? Parse(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. var accidental, >= '0' and <= '8'])
            return null;
        int? shift = accidental switch { "" => 0, "#" => 1, "b" => -1, _ => null };
        return Letters.IndexOf(name[0]) + shift + Octave * (name[^1] - '0' + 1);
    }

    public static double Hertz(int key) => 440 * Ratio(key - ConcertA);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / Octave);
}
