/*
 * Turns rows of words into timed notes. The head's settings fix the bar length and steps per bar
 * when the reader is created. AddPhrase stores named rows of steps, and Read expands a track's
 * rows, recalling those phrases, and gives each step its time, length and strength. Phrases
 * therefore have to be added before anything that recalls them.
 */
namespace Murkvale.Engine;

/// <summary>Reads the grids of notes in a source, one word to a step.</summary>
sealed class TrackReader(Statement head, IReadOnlyDictionary<string, Instrument> bank)
{
    const double SoftHit = 0.5;
    const double Accent = 1.35;

    readonly double stepsPerBar = head.Number("steps", min: 1) ?? 8;
    readonly Dictionary<string, List<Step>> phrases = [];

    /// <summary>
    /// Four beats at tempo 120 make 4 * 60 / 120 = 2 seconds.
    /// </summary>
    public double BarSeconds { get; } = (head.Number("beats", min: 1) ?? 4) * 60 / (head.Number("tempo", min: 20) ?? 120);

    public void AddPhrase(Statement phrase)
    {
        // Expanded before it is stored, so a phrase can't recall itself.
        if (!phrases.TryAdd(phrase.Name, Expand(phrase)))
            throw phrase.Error($"there are two phrases \"{phrase.Name}\"");
    }

    public List<Note> Read(Statement track, double? scoreLength)
    {
        var instrument = bank.GetValueOrDefault(track.Name) ?? throw track.Error($"there is no instrument \"{track.Name}\"");
        // Bars count from 1: with bars of 2 seconds, bar=3 starts at 4. "at" is only taken when
        // there is no "bar", so setting both is refused later as unread.
        var start = (track.Number("bar", min: 1) - 1) * BarSeconds ?? track.Number("at") ?? 0;
        var stepSeconds = track.Number("step", min: 0.005) ?? BarSeconds / stepsPerBar;
        var shift = (int)(track.Number("shift", -48, 48) ?? 0);
        var gain = track.Curve("gain") ?? new Curve([1]);
        var pan = track.Number("pan", -1, 1) ?? 0;
        var wet = track.Number("wet") ?? 1;

        var steps = Expand(track);
        List<Note> notes = [];
        foreach (var (index, step) in steps.Index())
        {
            // Counts the "-" steps directly after this one, which lengthen its last slice.
            var ties = steps.Skip(index + 1).TakeWhile(next => next.Word == "-").Count();
            var slices = step.Word.Split(',');
            var sliceSeconds = stepSeconds / slices.Length;
            // Slices are numbered before rests are dropped, so the rest keep their times. With
            // steps of 0.25 seconds, "C4,E4 -" plays C4 at 0 for 0.125 and E4 at 0.125 for 0.375.
            foreach (var (slice, chord) in slices.Index().Where(slice => slice.Item is not ("." or "-")))
            {
                var time = start + index * stepSeconds + slice * sliceSeconds;
                // Without a score length this comparison is false, and nothing is refused.
                if (time >= scoreLength)
                    throw step.Line.Error($"\"{chord}\" starts after the end");

                var seconds = sliceSeconds + (slice == slices.Length - 1 ? ties * stepSeconds : 0);
                // The curve is spread over the whole track: step 4 of 8 reads it at 0.5.
                var strength = gain.At((double)index / steps.Count) * StrengthOf(chord);
                notes.AddRange(chord.TrimEnd('!').Split('+')
                    .Select(name => Pitch.Hertz(KeyOf(name, step.Line) + step.Shift + shift))
                    .Select(hertz => new Note(instrument, time, seconds, hertz, strength, pan, wet)));
            }
        }

        return notes;
    }

    /// <summary>
    /// The accent is tested on the whole chord, so "o!" counts as accented, not soft.
    /// </summary>
    static double StrengthOf(string chord) => chord == "o" ? SoftHit : chord.EndsWith('!') ? Accent : 1;

    static int KeyOf(string name, Statement line) =>
        name is "x" or "o" ? Pitch.MiddleC : Pitch.Parse(name) ?? throw line.Error($"\"{name}\" is not a note");

    /// <summary>The shortest way from C to a root, which keeps a moved phrase in its register.</summary>
    static int ShiftTo(string root, Statement line)
    {
        var up = (Pitch.Parse(root + "4") ?? throw line.Error($"\"{root}\" is not a root")) - Pitch.MiddleC;
        // G lies 7 above C and becomes -5, while F# at 6 stays up.
        return up > Pitch.Octave / 2 ? up - Pitch.Octave : up;
    }

    List<Step> Expand(Statement grid)
    {
        List<Step> steps = [];
        foreach (var line in grid.Body)
        {
            foreach (var word in line.Words)
            {
                if (word[0] == '@')
                    steps.AddRange(Recall(word[1..], line));
                else if (word != "|")
                    steps.Add(new Step(word, 0, line));
                else if (steps.Count % stepsPerBar != 0)
                    throw line.Error($"a bar has {stepsPerBar} steps, and this bar line is at step {steps.Count % stepsPerBar}");
            }
        }

        return steps;
    }

    /// <summary>The steps of <c>name</c>, <c>name:root</c> or either with <c>*times</c>.</summary>
    IEnumerable<Step> Recall(string reference, Statement line)
    {
        // The count is cut off before the root, so "riff:G*2" works but "riff*2:G" fails as a
        // number.
        var repeated = reference.Split('*', 2);
        var moved = repeated[0].Split(':', 2);
        var phrase = phrases.GetValueOrDefault(moved[0]) ?? throw line.Error($"there is no phrase \"{moved[0]}\" above");
        var shift = moved.Length > 1 ? ShiftTo(moved[1], line) : 0;
        var times = repeated.Length > 1 ? (int)line.ToNumber(repeated[1], 1, 256) : 1;
        // Shifts add up through nested recalls, and the copies leave the stored phrase as it was.
        return Enumerable.Repeat(phrase, times).SelectMany(steps => steps).Select(s => s with { Shift = s.Shift + shift });
    }

    /// <summary>
    /// Line is where the word was written, so a bad note in a recalled phrase is reported there.
    /// </summary>
    sealed record Step(string Word, int Shift, Statement Line);
}
