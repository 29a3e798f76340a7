namespace Murkvale.Game;

/// <summary>The info and use buttons that pop up on something that the player owns.</summary>
public sealed class ChoiceTray : Node
{
    const float Height = 46;

    public ChoiceTray(float width, Action info, Action use)
    {
        Visible = false;
        Children =
        [
            new PushButton("Info", "UI/info", Height, Palette.Blue) { X = (Height - width) / 2, OnClick = info },
            new PushButton("USE", width - Height, Height, Palette.Green) { Name = "Use", X = Height / 2, OnClick = use },
        ];
    }

    public void Show()
    {
        Visible = true;
        Pop(from: 0.4f, seconds: 0.2f);
    }

    public void Hide() => Visible = false;
}
