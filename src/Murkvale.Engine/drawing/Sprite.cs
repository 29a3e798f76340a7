namespace Murkvale.Engine;

/// <summary>A still picture, as large as fits into the node's size. Without a size it has the picture's own.</summary>
public sealed class Sprite : Node
{
    public Sprite(string? path = null, float size = 0)
    {
        Path = path;
        Size = new Vector2(size);
    }

    /// <summary>The asset path, or none to show nothing.</summary>
    public string? Path { get; set; }

    public bool Stretches { get; init; }

    public bool IsSilhouette { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Path is not null)
            painter.Picture(
                Path, Size == default ? Rects.Around(default, Stage.Pictures.Get(Path).Size) : Bounds, Stretches, IsSilhouette);
    }
}
