namespace Murkvale.Engine;

/// <summary>What a source asks for, ready to be synthesised. Times are in seconds.</summary>
sealed record Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>The exact length; without one the sound lasts until it has rung out.</summary>
    public double? Length { get; init; }

    public bool IsLoop { get; init; }

    /// <summary>Decibels above the common loudness.</summary>
    public double Level { get; init; }

    public double Reverb { get; init; }

    /// <summary>How long the reverb rings.</summary>
    public double Room { get; init; }
}

sealed record Note(Instrument Instrument, double Start, double Seconds, double Hertz, double Gain, double Pan, double Wet);

/// <summary>Layers that sound together, their pitches being multiples of the note's.</summary>
sealed record Instrument(IReadOnlyList<Layer> Layers);
