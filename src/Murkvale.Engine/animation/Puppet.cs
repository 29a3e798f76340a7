namespace Murkvale.Engine;

/// <summary>A picture whose named parts are moved by its clips. It is fitted into its size like a sprite.</summary>
public class Puppet : Node
{
    Dictionary<string, string?>? slots;
    Dictionary<string, float>? turns;
    (Matrix3x2 Matrix, float Alpha)[] placed = [];

    public Puppet(string path, float size) : this(path) => Size = new Vector2(size);

    public Puppet(string path)
    {
        Animator = new Animator(this, () => Picture.Clips);
        Path = path;
        Size = Picture.Size;
    }

    /// <summary>Setting another picture puts the puppet back to rest.</summary>
    public string Path
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Picture = Stage.Pictures.Get(value);
            Animator.Rest();
        }
    }

    public Picture Picture { get; private set; } = null!; // The constructor sets it through Path.

    public Animator Animator { get; }

    /// <summary>The colour of a rim round the whole figure, or none.</summary>
    public SKColor? Rim { get; set; }

    /// <summary>Multiplies the colours of the parts, but not of the rim or the node's children.</summary>
    public SKColor BodyTint { get; set; } = SKColors.White;

    public bool IsSilhouette { get; set; }

    /// <summary>Shows a picture, or none, in a part that is a slot.</summary>
    public void SetSlot(string part, string? path) => (slots ??= [])[part] = path;

    /// <summary>Turns a part clockwise by some degrees, on top of what the clip does.</summary>
    public void Turn(string part, float degrees) => (turns ??= [])[part] = degrees;

    protected override void Paint(Painter painter)
    {
        var fit = Picture.ScaleToFit(Size);
        if (Picture.Layers.At(painter.DetailFor(fit, Picture.Size), Rim is not null) is not { } sheet)
            return;
        PlaceParts();
        using var fitted = painter.Push(Matrix3x2.CreateTranslation(-Picture.Size / 2) * Matrix3x2.CreateScale(fit));
        if (Rim is { } rim)
            PaintLayers(painter, sheet, rim, isRim: true);
        PaintLayers(painter, sheet, BodyTint, isRim: false);
    }

    void PlaceParts()
    {
        var parts = Picture.Rig.Parts;
        if (placed.Length != parts.Count)
            placed = new (Matrix3x2, float)[parts.Count];
        foreach (var part in parts)
        {
            var pose = Animator.PoseOf(part);
            var turn = turns?.GetValueOrDefault(part.Name) ?? 0;
            pose = pose with { Offset = pose.Offset + part.Pivot, Rotation = pose.Rotation + turn };
            var parent = part.Parent is null ? (Matrix: Matrix3x2.Identity, Alpha: 1f) : placed[part.Parent.Index];
            placed[part.Index] =
                (Matrix3x2.CreateTranslation(-part.Pivot) * pose.Matrix * parent.Matrix, pose.Alpha * parent.Alpha);
        }
    }

    void PaintLayers(Painter painter, RigSheet sheet, SKColor tint, bool isRim)
    {
        var cells = isRim ? sheet.Rims : sheet.Bodies;
        for (var i = 0; i < cells.Length; i++)
        {
            var part = Picture.Rig.Layers[i].Part;
            var (matrix, alpha) = placed[part.Index];
            var slotted = isRim ? null : slots?.GetValueOrDefault(part.Name);
            if (alpha <= 0 || (cells[i] is null && slotted is null))
                continue;
            // A rim lies under the whole figure, so it has to fade sooner or it would shine through.
            using var layer = painter.Push(Matrix3x2.Identity, tint, isRim ? alpha * alpha * alpha : alpha);
            if (part.Masked is { } masked)
                painter.Mask(sheet.Masks[masked.Index]!, placed[masked.Parent!.Index].Matrix);
            using var posed = painter.Push(matrix);
            if (cells[i] is { } cell)
                painter.Image(sheet.Image, cell.Place, IsSilhouette, cell.Source);
            else
                painter.Picture(slotted!, Rects.Around(part.Pivot, new Vector2(part.SlotSize)));
        }
    }
}
