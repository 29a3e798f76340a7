namespace Murkvale.Game;

/// <summary>A panel that pops up over a shade, which keeps every touch from what lies behind. It starts hidden.</summary>
public class Dialog : TouchArea
{
    const float RibbonHeight = 54;

    readonly Box shade;
    readonly Label? heading;

    public Dialog(float width, float height, string? title = null)
    {
        Visible = false;
        Size = Viewport.Picture;
        Children =
        [
            shade = new Box(Size.X, Size.Y, Palette.Ink.WithAlpha(200)),
            Panel = new Panel(width, height) { Radius = 24 },
        ];
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var place = corner * (Panel.Size / 2 - new Vector2(19, 21)) - new Vector2(0, 1);
            Panel.Add(new Box(9, 9, Palette.Violet, 4.5f) { Position = place, Border = Palette.Ink, BorderWidth = 2 });
        }
        if (title is null)
            return;
        var ribbon = Panel.Add(
            new Panel(MathF.Min(width - 130, 310), RibbonHeight) { Y = -height / 2 + 2, Color = Palette.Wood, Radius = 14 });
        heading = ribbon.Add(new Label(title, 26, ribbon.Size.X - 28) { Y = -2, Color = Palette.Cream });
    }

    public Panel Panel { get; }

    /// <summary>Off for a dialog that is the whole screen, with nothing behind it to dim.</summary>
    public bool HasShade
    {
        init => shade.Visible = value;
    }

    /// <summary>An initialiser for what is on the panel.</summary>
    public IReadOnlyList<Node> Items
    {
        init
        {
            foreach (var item in value)
                Panel.Add(item);
        }
    }

    public string Title
    {
        set => heading?.Text = value;
    }

    /// <summary>Gives the panel a cross in its corner.</summary>
    public Action OnClose
    {
        init => Panel.Add(new PushButton("Close", "UI/close", 48, Palette.Red)
        {
            Position = new Vector2(Panel.Size.X / 2 - 16, -Panel.Size.Y / 2 + 10),
            OnClick = value,
            Order = 1,
        });
    }

    public void Show()
    {
        if (Visible)
            return;
        Visible = true;
        shade.Alpha = 0;
        shade.FadeTo(1, 0.12f);
        Panel.Pop();
    }

    public void Hide() => Visible = false;
}
