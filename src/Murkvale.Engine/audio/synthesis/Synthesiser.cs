/*
 * Turns notes into samples, mixes them into a left, a right and a reverb send channel, then adds
 * the room and hands both ears to Mastering. One seeded random source serves the whole render, so
 * the order in which strikes draw from it is part of the result.
 */
namespace Murkvale.Engine;

/// <summary>Plays a score into a clip. The same score always gives the same samples.</summary>
static class Synthesiser
{
    const int ReverbSpread = 30;
    const double ReverbLowestHertz = 250;

    public static SoundClip Render(Score score)
    {
        // Music comes back to the same few notes, so each is made once and then only added.
        var random = new Random(1);
        // Notes share a take if their instrument, pitch and total layer length agree; a struck
        // layer ignores the note's length, so short and long notes may be one take. ToList
        // matters: a lazy query would play everything again on each pass, with other random
        // numbers.
        var takes = score.Notes
            .GroupBy(note => (note.Instrument, note.Hertz, note.Instrument.Layers.Sum(l => l.Envelope.SecondsFor(note.Seconds))))
            .Select(notes => (Notes: notes, Samples: Play(notes.First(), random)))
            .ToList();

        var lastEnd = takes.Max(take => Signal.Frames(take.Notes.Max(note => note.Start)) + take.Samples.Length);
        // Leaves room for the echoes, and for the score's full length, which Mastering cuts out of
        // these channels.
        var frames = Math.Max(lastEnd + Signal.Frames(score.Room), Signal.Frames(score.Length ?? 0));
        var (left, right, send) = (new float[frames], new float[frames], new float[frames]);
        foreach (var (notes, samples) in takes)
        {
            foreach (var note in notes)
            {
                var start = Signal.Frames(note.Start);
                // The squares of both gains add up to 2 at any pan from -1 to 1, so a note keeps
                // its power as it moves.
                Signal.Add(left.AsSpan(start), samples, note.Gain * Math.Sqrt(1 - note.Pan));
                Signal.Add(right.AsSpan(start), samples, note.Gain * Math.Sqrt(1 + note.Pan));
                Signal.Add(send.AsSpan(start), samples, note.Gain * note.Wet * score.Reverb);
            }
        }

        Filters.HighPass(send, new Curve([ReverbLowestHertz]));
        Reverb.Add(left, send, score.Room, 0);
        Reverb.Add(right, send, score.Room, ReverbSpread);
        return Mastering.Finish(left, right, score);
    }

    static float[] Play(Note note, Random random)
    {
        List<(int Start, float[] Samples, double Gain)> strikes = [];
        foreach (var layer in note.Instrument.Layers)
        {
            for (var i = 0; i < layer.Repeat.Count; i++)
            {
                var (delay, ratio, gain) = layer.Repeat.Nth(i, random);
                var samples = layer.Strike(note.Hertz * ratio, note.Seconds, random);
                strikes.Add((Signal.Frames(layer.Start + delay), samples, layer.Gain * gain));
            }
        }

        var sum = new float[strikes.Max(strike => strike.Start + strike.Samples.Length)];
        foreach (var (start, samples, gain) in strikes)
            Signal.Add(sum.AsSpan(start), samples, gain);
        return sum;
    }
}
