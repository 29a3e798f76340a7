/*
 * Paints a slider's track, its filled part and its knob from the inherited Value, where 0.5 puts
 * the knob in the centre.
 */
namespace Murkvale.Game;

public sealed class VolumeSlider : Slider
{
    const float TrackHeight = 22;

    public VolumeSlider(float width) => Size = new Vector2(width, 44);

    protected override void Paint(Painter painter)
    {
        var track = Rects.Around(Vector2.Zero, new Vector2(Size.X - Margin, TrackHeight));
        var knob = new Vector2((Value - 0.5f) * (Size.X - 2 * Margin), 0);
        painter.Well(track, TrackHeight / 2, Palette.Slot);
        // The fill runs half a margin past the knob's centre, so at a Value of 1 it ends exactly
        // at the track's right edge.
        painter.Plate(track with { Right = knob.X + Margin / 2 }, TrackHeight / 2, Palette.Green, lip: 3, gleam: 0.5f);
        var color = IsHovered || IsPressed ? Palette.Gold.Lighter(0.25f) : Palette.Gold;
        painter.Plate(Rects.Around(knob, new Vector2(30, IsPressed ? 38 : 42)), 11, color, lip: 5, gleam: 0.5f);
    }
}
