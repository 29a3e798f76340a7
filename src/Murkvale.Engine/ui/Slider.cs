namespace Murkvale.Engine;

/// <summary>A value from 0 at the left edge to 1 at the right, set by a press or a drag. A subclass draws it.</summary>
public abstract class Slider : TouchArea
{
    public float Value { get; set; }

    /// <summary>Called when the player moves it.</summary>
    public Action<float>? OnChanged { get; set; }

    /// <summary>The stretch at either end that the knob's centre does not enter.</summary>
    protected float Margin => Size.Y / 2;

    internal override void Press(Vector2 screen)
    {
        base.Press(screen);
        Drag(screen);
    }

    internal override void Drag(Vector2 screen)
    {
        Value = Math.Clamp(ToLocal(screen).X / (Size.X - 2 * Margin) + 0.5f, 0, 1);
        OnChanged?.Invoke(Value);
    }
}
