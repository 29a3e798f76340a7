namespace Murkvale.Engine;

// Where a node is and how it is drawn.
public partial class Node
{
    /// <summary>How far below a node a cover is looked for. Backdrops lie near the top of the tree.</summary>
    const int CoverDepth = 4;

    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size { get; set; }

    /// <summary>
    /// For motion and mirroring. Give a picture its lasting size with <see cref="Size"/>, which keeps it sharp.
    /// </summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of the node and its children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and its children.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Cuts drawing and touches off at the node's bounds.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A motion that is only drawn: it costs nothing in a step and does not move the node's touch area.</summary>
    public Motion? Motion { get; set; }

    /// <summary>Promises that the node paints the whole picture solid, so that nothing behind it need be drawn.</summary>
    public bool CoversPicture { get; init; }

    public SKRect Bounds => Rects.Around(Vector2.Zero, Size);

    /// <summary>Where the node's centre lies in the picture, whose own centre is (0, 0).</summary>
    public Vector2 ScreenPosition => ToScreen(Vector2.Zero);

    /// <summary>Draws the node larger or smaller without changing its touch area.</summary>
    protected float Swell { get; set; } = 1;

    Matrix3x2 Transform => new Pose(Position, Rotation, Scale).Matrix;

    public Vector2 ToScreen(Vector2 local)
    {
        var inParent = Vector2.Transform(local, Transform);
        return Parent?.ToScreen(inParent) ?? inParent;
    }

    public Vector2 ToLocal(Vector2 screen) => FromParent(Parent?.ToLocal(screen) ?? screen);

    /// <summary>Draws the node itself, behind its children.</summary>
    protected virtual void Paint(Painter painter) { }

    internal Vector2 FromParent(Vector2 point) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    internal void PaintTree(Painter painter)
    {
        if (!Visible || Alpha <= 0)
            return;
        var motion = Motion?.Invoke(Stage.Time) ?? Pose.Rest;
        var pose = new Pose(Position + motion.Offset, Rotation + motion.Rotation, Scale * motion.Scale * Swell);
        using var layer = painter.Push(pose.Matrix, Tint, Alpha * motion.Alpha);
        if (ClipsChildren && !painter.Clip(Bounds))
            return;
        Paint(painter);
        SortChildren();
        for (var i = Math.Max(0, children.FindLastIndex(static child => child.Covers(CoverDepth))); i < children.Count; i++)
            children[i].PaintTree(painter);
    }

    bool Covers(int depth)
    {
        if (!Visible || Alpha < 1 || Position != Vector2.Zero)
            return false;
        for (var i = 0; depth > 0 && i < children.Count; i++)
        {
            if (children[i].Covers(depth - 1))
                return true;
        }
        return CoversPicture;
    }
}
