namespace Murkvale.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger, or the mouse with its button down, as it stands in this frame. The position is in the picture.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase);
