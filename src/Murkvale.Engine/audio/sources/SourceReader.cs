/*
 * Builds instruments and scores from parsed statements, checking them on the way. ReadBank makes
 * the instruments that ReadScore then looks up for its tracks; both turn a wave line into a layer
 * through ReadLayer. Asking a statement for a setting also marks it as read, so the check for
 * leftover settings has to come after all the reading. Mistakes surface as a FormatException that
 * names the place.
 */
namespace Murkvale.Engine;

/// <summary>Turns the statements of a source into a score. docs/sound.md describes the language.</summary>
static class SourceReader
{
    public static Dictionary<string, Instrument> ReadBank(IEnumerable<Statement> statements)
    {
        Dictionary<string, Instrument> bank = [];
        foreach (var statement in statements)
        {
            if (statement.Keyword != "instrument" || statement.Body.Count == 0)
                throw statement.Error("expected an instrument with its layers indented below it");
            if (!bank.TryAdd(statement.Name, new Instrument([.. statement.Body.Select(ReadLayer)])))
                throw statement.Error($"there are two instruments \"{statement.Name}\"");
            // Comes after ReadLayer has taken the layers' settings, as any still unread, here or
            // in the body, are refused.
            statement.CheckAllRead();
        }

        return bank;
    }

    public static Score ReadScore(string file, List<Statement> statements, IReadOnlyDictionary<string, Instrument> bank)
    {
        // The pattern asks for a head and at least one more statement, so a file with nothing
        // below its head is refused too.
        if (statements is not [{ Keyword: "once" or "loop" } head, _, ..])
            throw new FormatException($"{file}: a source starts with \"once\" or \"loop\" and goes on with its sounds");

        // Takes "steps", "beats" and "tempo" from the head, and has to exist before the length,
        // which needs its BarSeconds.
        var tracks = new TrackReader(head, bank);
        var score = new Score
        {
            IsLoop = head.Keyword == "loop",
            Length = head.Number("bars", min: 1) * tracks.BarSeconds ?? head.Number("length", min: 0.05),
            Level = head.Number("level", -20, 10) ?? 0,
            Reverb = head.Number("reverb", max: 1) ?? 0.1,
            Room = head.Number("room", 0.1, 5) ?? 0.5,
        };
        if (score is { IsLoop: true, Length: null })
            throw head.Error("a loop needs \"bars\" or \"length\"");

        // Runs in source order, so a phrase has to stand above the tracks and phrases that recall
        // it.
        foreach (var statement in statements.Skip(1))
        {
            if (statement.Keyword == "phrase")
                tracks.AddPhrase(statement);
            else if (statement.Keyword == "track")
                score.Notes.AddRange(tracks.Read(statement, score.Length));
            else
                score.Notes.Add(ReadLoneLayer(statement));
        }

        statements.ForEach(statement => statement.CheckAllRead());
        return score.Notes.Count > 0 ? score : throw head.Error("nothing is played");
    }

    /// <summary>A layer outside an instrument is a note of one hertz, which makes its pitch the frequency itself.</summary>
    static Note ReadLoneLayer(Statement line) => new(
        new Instrument([ReadLayer(line)]), Start: 0, Seconds: 0.25, Hertz: 1, Gain: 1, line.Number("pan", -1, 1) ?? 0, Wet: 1);

    /// <summary>
    /// Serves layers in a bank and lone ones in a score. It doesn't take "pan", which only
    /// ReadLoneLayer reads, so an instrument's layer with a pan is refused.
    /// </summary>
    static Layer ReadLayer(Statement line)
    {
        // Enum.TryParse also accepts numbers, which the lower-case test keeps out along with
        // capitals.
        if (!line.Keyword.All(char.IsLower) || !Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var wave))
            throw line.Error($"\"{line.Keyword}\" is not a wave");
        if (line.Words.Length > 1 || line.Body.Count > 0)
            throw line.Error("a layer is one line: a wave and its name=value settings");

        // A pair's numbers are above zero, so rounding the count up leaves at least one sounding;
        // 2.5 becomes 3.
        var (count, gap) = line.Pair("repeat") ?? (1, 0);
        var layer = new Layer
        {
            Wave = wave,
            Pitch = line.Curve("pitch") ?? new Curve([1]),
            Glide = line.Number("glide", min: 0.001),
            Partials = line.List("partials", line.ToPair),
            Damping = line.Number("damping", max: 3) ?? 0.6,
            Vibrato = line.Pair("vibrato") ?? default,
            Low = line.Curve("low"),
            High = line.Curve("high"),
            Bands = line.List("band", line.ToCurve),
            Q = line.Number("q", 0.3, 40) ?? 0.8,
            Sweep = line.Number("sweep", min: 0.001),
            Drive = line.Number("drive") ?? 0,
            Envelope = ReadEnvelope(line),
            Gain = line.Number("gain") ?? 1,
            Start = line.Number("at") ?? 0,
            Repeat = new Repeat((int)Math.Ceiling(count), gap)
            {
                Rise = line.Number("rise", -24, 24) ?? 0,
                Fade = line.Number("fade", 0.1, 2) ?? 1,
                Scatter = line.Number("scatter", max: 1) ?? 0,
            },
        };
        // Compares two truths: modes without partials fail, and so do partials on another wave.
        return wave == Wave.Modes == layer.Partials.Length > 0 ? layer : throw line.Error("modes and partials go together");
    }

    /// <summary>
    /// Decay and Hold stay null when they are not set, while the others get a default.
    /// </summary>
    static Envelope ReadEnvelope(Statement line) => new(
        Attack: line.Number("attack", min: 0.001) ?? 0.002,
        Decay: line.Number("decay", min: 0.005),
        Sustain: line.Number("sustain", max: 1) ?? 0,
        Hold: line.Number("hold", min: 0.005),
        Release: line.Number("release", min: 0.002) ?? 0.02,
        Tremolo: line.Pair("tremolo") ?? default);
}
