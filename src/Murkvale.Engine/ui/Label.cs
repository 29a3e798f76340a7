namespace Murkvale.Engine;

/// <summary>
/// Outlined lettering with &lt;color=#rrggbb&gt; and &lt;sprite=name&gt; tags. Text that is too large for the node's size is
/// made smaller until it fits; a width or height of 0 sets no limit.
/// </summary>
public class Label : Node
{
    TextLayout? layout;
    Raster? raster;
    float rasterDetail;
    float lastScale;

    public Label(string text, float fontSize, float width = 0, float height = 0)
    {
        Text = text;
        FontSize = fontSize;
        Size = new Vector2(width, height);
    }

    public string Text { get; set; }

    public float FontSize { get; set; }

    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Transparent for no outline.</summary>
    public SKColor OutlineColor { get; set; } = new(0x1b, 0x13, 0x29);

    /// <summary>Where the lines sit within the node's width. Without a width, which end lies at the node's position.</summary>
    public SKTextAlign Align { get; set; } = SKTextAlign.Center;

    /// <summary>Breaks lines between words at the node's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Uses the lighter face, which reads better in sentences.</summary>
    public bool IsProse { get; set; }

    /// <summary>When false, tags are shown as they stand: for text that a player typed.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Layout.Size;

    TextLayout Layout
    {
        get
        {
            var style = new TextStyle(Text, FontSize, Size, Color, OutlineColor, Align, Wraps, IsProse, IsRich);
            if (layout?.Style == style)
                return layout;
            DropRaster();
            return layout = new TextLayout(style);
        }
    }

    protected override void Paint(Painter painter)
    {
        if (Text.Length == 0 || !painter.IsInView(Layout.Bounds))
            return;
        // Text is rasterised for its exact size once that has come to rest, and merely stretched while it is tweened.
        var scale = painter.CurrentScale;
        if (raster is null)
            Rasterise(painter, MathF.Max(scale, painter.PixelScale));
        else if (scale == lastScale && scale != rasterDetail && scale > painter.PixelScale / 4)
            Rasterise(painter, scale);
        lastScale = scale;

        var place = raster!.Place;
        var matrix = painter.Matrix;
        if (scale == rasterDetail && matrix is { M12: 0, M11: > 0, M22: > 0 })
        {
            var corner = Vector2.Transform(new Vector2(place.Left, place.Top), matrix);
            place.Offset((MathF.Round(corner.X) - corner.X) / scale, (MathF.Round(corner.Y) - corner.Y) / scale);
        }
        painter.Image(raster.Image, place);
    }

    protected override void OnDestroyed() => DropRaster();

    void Rasterise(Painter painter, float detail)
    {
        var text = Layout;
        DropRaster();
        var place = text.Bounds;
        place.Size = new SKSize(MathF.Ceiling(place.Width * detail) / detail, MathF.Ceiling(place.Height * detail) / detail);
        raster = Raster.Draw(place, detail, canvas => text.Draw(canvas, painter.Pictures));
        rasterDetail = detail;
    }

    void DropRaster()
    {
        raster?.Dispose();
        raster = null;
    }
}
