/*
 * Draws a share between 0 and 1 as a filled bar, with marks whose spacing depends on the pool.
 * Value is the share now and DelayedValue the one the white trail still shows; Set moves both
 * together, SetWithTrail lets the second follow later. Paint reads these and changes nothing.
 */
namespace Murkvale.Game;

/// <summary>A bar with a mark at every step of its pool. What it has just lost lingers in white.</summary>
public sealed class StatBar : Node
{
    const float Width = 125;
    const float TrailDelay = 0.4f;
    const float Border = 2.5f;

    readonly int step;

    /// <param name="step">The points between two marks.</param>
    public StatBar(float height, int step)
    {
        Size = new Vector2(Width, height);
        this.step = step;
    }

    public SKColor Color { get; set; }

    public int Pool { get; set; }

    public float Value { get; private set; }

    public float DelayedValue { get; private set; }

    public void Set(float value) => Value = DelayedValue = value;

    public void SetWithTrail(float value)
    {
        // An unchanged share schedules no trail.
        if (value == Value)
            return;
        Value = value;
        // Each change catches up on its own: two losses 0.2 seconds apart shorten the trail in two
        // steps.
        this.Invoke(() => DelayedValue = value, TrailDelay);
    }

    protected override void Paint(Painter painter)
    {
        var bounds = Bounds;
        painter.RoundRect(SKRect.Inflate(bounds, Border, Border), 5, Palette.Ink);
        // Painted before the fill, so only the lost stretch stays visible. After a gain the trail
        // is shorter than the fill and is left out.
        if (DelayedValue > Value)
            painter.RoundRect(Filled(DelayedValue), 2, Palette.White);
        var fill = Filled(Value);
        painter.RoundRect(fill, 2, Color.Darker(0.22f));
        painter.RoundRect(fill with { Bottom = fill.Top + Size.Y * 0.62f }, 2, Color);
        // A pool of 0 never enters the loop, so there is no division by zero. With a pool of 480
        // and a step of 100 there are four marks, the first about 26 from the left.
        for (var points = step; points <= Pool; points += step)
        {
            var mark = SKRect.Create(bounds.Left + Width * points / Pool - 0.6f, bounds.Top, 1.2f, Size.Y * 0.6f);
            painter.RoundRect(mark, 0, Palette.Ink.WithAlpha(170));
        }
    }

    SKRect Filled(float share) => Bounds with { Right = Bounds.Left + Width * Math.Clamp(share, 0, 1) };
}
