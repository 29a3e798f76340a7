namespace Murkvale.Game;

/// <summary>A text field in a well, ringed with gold while it takes keys.</summary>
public sealed class EntryField : TextField
{
    const float Radius = 14;

    public EntryField(float width) : base(new Label("", 30, width - 36)) => Size = new Vector2(width, 64);

    protected override void Paint(Painter painter)
    {
        painter.Well(Bounds, Radius, Palette.Slot);
        if (HasFocus)
            painter.RoundRectOutline(Bounds, Radius, Palette.Gold, 2.5f);
    }
}
