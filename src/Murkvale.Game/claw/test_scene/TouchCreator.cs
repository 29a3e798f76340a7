namespace Murkvale.Game;

/// <summary>Builds touches by hand, for scripts that stand in for a finger. It keeps what was set between touches.</summary>
public sealed class TouchCreator
{
    public int fingerId { get; set; }
    public Vector2 position { get; set; }
    public TouchPhase phase { get; set; }

    public Touch Create() => new(fingerId, position, phase);
}
