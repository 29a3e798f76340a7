namespace Murkvale.Engine;

/// <summary>A named group of a picture that turns about a pivot and carries its child parts along.</summary>
sealed record Part(int Index, string Name, Part? Parent)
{
    public Vector2 Pivot { get; init; }

    public Pose RestPose { get; init; }

    /// <summary>The animator's flag that shows the part.</summary>
    public string? When { get; init; }

    /// <summary>The animator's flag that hides the part.</summary>
    public string? Unless { get; init; }

    /// <summary>Above 0 for a place where code shows another picture.</summary>
    public float SlotSize { get; init; }

    public bool HasRim { get; init; }

    /// <summary>An outline, fixed to the parent, within which the part moves.</summary>
    public SKPath? Mask { get; init; }

    /// <summary>This part or the nearest one above it that has a mask.</summary>
    public Part? Masked => Mask is null ? Parent?.Masked : this;
}
