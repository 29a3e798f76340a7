/*
 * Draws the stage in two passes: Record runs the node tree through a Painter into one shared
 * Frame, and that frame is then painted on the canvas. Draw repaints the whole surface from it,
 * while DrawChanges asks Damage which regions to repaint. Nodes are painted in design units with
 * the origin at the middle of the picture, and PaintSurround tiles the space that the picture
 * leaves free.
 */
namespace Murkvale.Engine;

// Fits the portrait picture into a surface of any shape.
public abstract partial class Stage
{
    static readonly SKColor SurroundShade = new(150, 140, 170);

    readonly Frame frame = new();
    readonly Damage damage = new();
    double drawnTime;

    public Viewport Viewport { get; private set; } = new((int)Viewport.Picture.X, (int)Viewport.Picture.Y);

    /// <summary>A tile that fills whatever the picture leaves of the surface.</summary>
    public string? SurroundTile { get; set; }

    public SKColor Background { get; set; } = SKColors.Black;

    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Record(new Viewport(pixelWidth, pixelHeight));
        damage.Forget();
        frame.Replace(canvas, SKRectI.Create(pixelWidth, pixelHeight), Background);
    }

    /// <summary>Draws only what has changed, on a canvas that still holds the frame that was drawn last.</summary>
    public void DrawChanges(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Record(new Viewport(pixelWidth, pixelHeight));
        foreach (var region in damage.Since(frame, new SKSizeI(pixelWidth, pixelHeight)))
            frame.Replace(canvas, region, Background);
    }

    /// <summary>Draws only the nodes, one pixel to a unit, around a point of a canvas.</summary>
    public void DrawNodes(SKCanvas canvas, Vector2 centre)
    {
        frame.Clear();
        var painter = new Painter(frame, canvas.DeviceClipBounds, Pictures, 1);
        painter.Push(Matrix3x2.CreateTranslation(centre));
        Root.PaintTree(painter);
        frame.Draw(canvas, canvas.DeviceClipBounds);
    }

    void Record(Viewport viewport)
    {
        using var scope = Enter();
        Viewport = viewport;
        frame.Clear();
        // Stage time since the last recording, which is zero if the stage was not stepped between
        // two draws.
        Pictures.Age(Time - drawnTime);
        drawnTime = Time;
        var painter = new Painter(frame, SKRectI.Create(viewport.Width, viewport.Height), Pictures, viewport.Scale);
        // Scales first, then moves the origin to the middle: on 1080 by 1920 pixels the scale is
        // 2, and the corner (-270, -480) lands on pixel (0, 0).
        painter.Push(Matrix3x2.CreateScale(viewport.Scale) * Matrix3x2.CreateTranslation(viewport.Centre));
        var picture = Rects.Around(Vector2.Zero, Viewport.Picture);
        Guard(() =>
        {
            PaintSurround(painter, picture);
            // Must follow the surround, which lies outside this clip.
            painter.Clip(picture);
            Root.PaintTree(painter);
        });
    }

    void PaintSurround(Painter painter, SKRect picture)
    {
        // Half the surface in design units. A surface of 1080 by 960 gives (540, 480) against the
        // picture's half of (270, 480), so 270 units stay free on either side.
        var reach = Viewport.Centre / Viewport.Scale;
        if (SurroundTile is null || Vector2.Distance(reach, Viewport.Picture / 2) < 1)
            return;
        using var shaded = painter.Push(Matrix3x2.Identity, SurroundShade);
        var tile = Pictures.Get(SurroundTile).Size;
        var (columns, rows) = ((int)MathF.Ceiling(reach.X / tile.X), (int)MathF.Ceiling(reach.Y / tile.Y));
        for (var row = -rows; row < rows; row++)
        {
            for (var column = -columns; column < columns; column++)
            {
                var place = SKRect.Create(column * tile.X, row * tile.Y, tile.X, tile.Y);
                if (!picture.Contains(place))
                    painter.Picture(SurroundTile, place);
            }
        }
        // Painted over the tiles, to cover those that reach into the picture and leave a border of
        // 5 units around it.
        painter.RoundRect(SKRect.Inflate(picture, 5, 5), 0, Background);
    }
}
