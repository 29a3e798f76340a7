namespace Murkvale.Engine;

/// <summary>One line that the player types into, shown by a label with a caret after it.</summary>
public class TextField : TouchArea
{
    const double BlinkSeconds = 1;

    readonly Label label;

    public TextField(Label label)
    {
        this.label = label;
        label.IsRich = false;
        Children = [label, new Caret(this)];
    }

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            OnChanged?.Invoke(value);
        }
    }

    public int MaxLength { get; init; } = 24;

    public Action<string>? OnChanged { get; set; }

    /// <summary>Called when Enter is pressed.</summary>
    public Action? OnSubmit { get; set; }

    public bool HasFocus => Stage.Input.Focus == this && Stage.Input.WantsText;

    public void Focus() => Stage.Input.Focus = this;

    internal override void Press(Vector2 screen)
    {
        base.Press(screen);
        Focus();
    }

    /// <summary>Takes typed or pasted text, without the blanks and line ends that a paste tends to bring along.</summary>
    internal void Insert(string typed)
    {
        var allowed = (Text + typed).Where(c => !char.IsWhiteSpace(c) && !char.IsControl(c) && !char.IsSurrogate(c));
        Text = string.Concat(allowed.Take(MaxLength));
    }

    internal void Press(EditKey key)
    {
        if (key == EditKey.Enter)
            OnSubmit?.Invoke();
        else if (Text.Length > 0)
            Text = Text[..^1];
    }

    sealed class Caret(TextField field) : Node
    {
        protected override void Paint(Painter painter)
        {
            if (!field.HasFocus || Stage.Time % BlinkSeconds > BlinkSeconds * 0.6)
                return;
            var label = field.label;
            var caret = Rects.Around(label.Position + new Vector2(label.TextSize.X / 2 + 5, 0), new Vector2(3, label.FontSize));
            painter.RoundRect(caret, 1.5f, label.Color);
        }
    }
}
