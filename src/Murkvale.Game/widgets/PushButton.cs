namespace Murkvale.Game;

/// <summary>The chunky coloured button. It is named after its first text, and turns grey while it cannot be pressed.</summary>
public class PushButton : Button
{
    readonly Label label;
    readonly float lip;

    public PushButton(string text, float width, float height, SKColor color)
    {
        Name = text;
        Size = new Vector2(width, height);
        Color = color;
        lip = Math.Clamp(height * 0.11f, 3, 9);
        Add(Face = new Node { Y = -lip / 2 });
        label = Face.Add(new Label(text, height * 0.4f, width - MathF.Min(26, width * 0.2f), height - lip - 10));
    }

    /// <summary>A square button that shows a picture.</summary>
    public PushButton(string name, string icon, float size, SKColor color) : this("", size, size, color)
    {
        Name = name;
        Face.Add(new Sprite(icon, size * 0.66f));
    }

    /// <summary>Holds whatever is on the button, and sinks with a press.</summary>
    public Node Face { get; }

    public SKColor Color { get; set; }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public float FontSize
    {
        get => label.FontSize;
        set => label.FontSize = value;
    }

    float CurrentLip => Interactable && IsPressed && IsHovered ? lip * 0.35f : lip;

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Face.Y = lip / 2 - CurrentLip;
        Face.Tint = Interactable ? Palette.White : Palette.Muted.Lighter(0.35f);
    }

    protected override void Paint(Painter painter)
    {
        var color = !Interactable ? Palette.Grey : IsHovered && !IsPressed ? Color.Lighter(0.18f) : Color;
        var bounds = Bounds;
        bounds.Top += lip - CurrentLip;
        painter.Plate(bounds, MathF.Min(18, Size.Y * 0.28f), color, CurrentLip, gleam: Interactable ? 0.5f : 0.2f);
    }
}
