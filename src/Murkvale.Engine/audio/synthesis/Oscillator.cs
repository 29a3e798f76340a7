/*
 * Fills a layer's buffer with its raw wave by one of two routes. Modes are summed as decaying
 * resonances, added onto what the buffer holds, so it has to start zeroed. Other waves walk a
 * phase, counted in cycles from 0 to 1, and overwrite each sample; their pitch is worked out once
 * a block as a step, the share of a cycle per sample.
 */
namespace Murkvale.Engine;

/// <summary>Makes the raw wave of a layer.</summary>
static class Oscillator
{
    public static void Fill(float[] samples, Layer layer, double hertz, Random random)
    {
        if (layer.Wave == Wave.Modes)
        {
            foreach (var (ratio, gain) in layer.Partials)
                AddMode(samples, layer, hertz * layer.Pitch.At(0), ratio, gain);
            return;
        }

        var wave = layer.Wave;
        var glide = layer.Glide ?? Signal.Seconds(samples.Length);
        var phase = 0.0;
        for (var start = 0; start < samples.Length; start += Signal.Block)
        {
            var time = Signal.Seconds(start);
            var wobble = Pitch.Ratio(layer.Vibrato.Semitones * Math.Sin(Math.Tau * layer.Vibrato.Hertz * time));
            // The cap keeps step below 1, so the single wrap in the loop is enough to hold phase
            // below 1.
            var step = Math.Min(hertz * layer.Pitch.At(time / glide) * wobble / SoundClip.SampleRate, Signal.HighestFrequency);
            var end = Math.Min(start + Signal.Block, samples.Length);
            for (var i = start; i < end; i++)
            {
                samples[i] = (float)Sample(wave, phase, step, random);
                phase += phase + step < 1 ? step : step - 1;
            }
        }
    }

    /// <summary>
    /// Crackle takes step as a chance: at 100 Hz about 100 samples a second pass its guard and fall
    /// through to the noise arm.
    /// </summary>
    static double Sample(Wave wave, double phase, double step, Random random) => wave switch
    {
        Wave.Sine => Math.Sin(Math.Tau * phase),
        Wave.Triangle => 1 - 4 * Math.Abs((phase < 0.75 ? phase + 0.25 : phase - 0.75) - 0.5),
        Wave.Saw => Saw(phase, step),
        Wave.Square => Saw(phase, step) - Saw(phase < 0.5 ? phase + 0.5 : phase - 0.5, step),
        Wave.Crackle when random.NextDouble() > step => 0,
        _ => 2 * random.NextDouble() - 1,
    };

    /// <summary>A ramp whose drop is rounded over two samples, which keeps it from aliasing.</summary>
    static double Saw(double phase, double step)
    {
        // With a step of 0.1, phase 0.95 gives 0.9 - 0.25 = 0.65 and phase 0 gives -1 + 1 = 0, so
        // the drop passes through the middle.
        var after = phase < step ? 1 - phase / step : 0;
        var before = phase > 1 - step ? 1 - (1 - phase) / step : 0;
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>One resonance of a struck or plucked body. The higher it lies, the sooner it dies.</summary>
    static void AddMode(float[] samples, Layer layer, double fundamental, double ratio, double gain)
    {
        var frequency = fundamental * ratio / SoundClip.SampleRate;
        if (frequency > Signal.HighestFrequency)
            return;

        // The envelope fades all modes alike; this is what a mode loses on top of that.
        var haste = Math.Max(1, Math.Pow(ratio, layer.Damping));
        var kept = Signal.Decayed((haste - 1) / samples.Length);
        // Each sample follows from the two before it, which draws a decaying sine without calling
        // Sin every time.
        var (feedback, loss) = (2 * kept * Math.Cos(Math.Tau * frequency), kept * kept);
        var (previous, current) = (0.0, gain * Math.Sin(Math.Tau * frequency));
        // With a haste of 3 the mode would lose 120 dB over the buffer, so the loop stops halfway,
        // where it is 60 dB down.
        var audible = Math.Min(samples.Length, samples.Length * 1.5 / haste);
        for (var i = 0; i < audible; i++)
        {
            samples[i] += (float)current;
            (previous, current) = (current, feedback * current - loss * previous);
        }
    }
}
