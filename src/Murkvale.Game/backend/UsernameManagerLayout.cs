namespace Murkvale.Game;

public sealed partial class UsernameManager
{
    const float PanelY = 110, PanelWidth = 460, PanelHeight = 350;

    readonly TouchArea container;
    readonly Dialog dialog;
    readonly EntryField usernameInputField;
    readonly Label errorText, letterCount;
    readonly PushButton submitButton;

    public UsernameManager()
    {
        dialog = new Dialog(PanelWidth, PanelHeight, "WHO GOES THERE?")
        {
            Items =
            [
                new Label("Choose the name your rivals will fear", 20, 400) { Y = -112, IsProse = true, Color = Palette.Cream },
                usernameInputField = new EntryField(380)
                {
                    Name = "Username", Y = -48, OnChanged = _ => OnValueChanged(), OnSubmit = ClickedSubmit,
                },
                new Label($"{Usernames.MinLength} to {Usernames.MaxLength} letters, digits or _", 16, 290)
                {
                    Position = new(-40, 2), Align = SKTextAlign.Left, IsProse = true, Color = Palette.Muted,
                },
                letterCount = new Label("", 16, 70) { Position = new(150, 2), Align = SKTextAlign.Right },
                errorText = new Label("", 21, 380) { Y = 40, Color = Palette.Red.Lighter(0.2f) },
                submitButton = new PushButton("Submit", 240, 70, Palette.Green) { Y = 108, OnClick = ClickedSubmit },
            ],
        };
        dialog.Panel.Y = PanelY;
        Add(container = new TouchArea { Size = Viewport.Picture, Visible = false, Children = [new Backdrop(), dialog] });
    }

    void Reveal()
    {
        container.Visible = true;
        dialog.Show();
    }

    void CountLetters(int count, bool isValid)
    {
        letterCount.Text = $"{count}/{Usernames.MaxLength}";
        letterCount.Color = isValid ? Palette.Green : count > Usernames.MaxLength ? Palette.Red : Palette.Muted;
    }

    void ShakeField()
    {
        errorText.Pop();
        usernameInputField.Animate(
            nameof(X), 0.4f, progress => usernameInputField.X = 12 * (1 - progress) * MathF.Sin(progress * 3 * MathF.Tau), Ease.Linear);
    }
}
