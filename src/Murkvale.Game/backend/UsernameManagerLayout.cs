/*
 * Builds the name panel and supplies its small effects. The constructor nests the field, hint,
 * counter, error line and button in one Dialog, then adds a logo and three monsters along its
 * upper edge. Typing leads to OnValueChanged, while the button and the field's submit both lead to
 * ClickedSubmit; those call back into CountLetters and, after a refusal, ShowRefusal.
 */
namespace Murkvale.Game;

public sealed partial class UsernameManager
{
    const float PanelY = 208, PanelWidth = 460, PanelHeight = 340;

    readonly Dialog container;
    readonly EntryField usernameInputField;
    readonly Label errorText, letterCount;
    readonly PushButton submitButton;
    readonly Puppet[] guards;

    public UsernameManager()
    {
        Add(container = new Dialog(PanelWidth, PanelHeight, "WHO GOES THERE?")
        {
            HasShade = false,
            Items =
            [
                new Label("Choose the name your rivals will fear", 20, 400) { Y = -110, IsProse = true, Color = Palette.Cream },
                usernameInputField = new EntryField(380)
                {
                    Name = "Username", Y = -48, OnChanged = _ => OnValueChanged(), OnSubmit = ClickedSubmit,
                },
                new Label($"{Usernames.MinLength} to {Usernames.MaxLength} letters, digits or underscores", 16, 310)
                {
                    Position = new(-30, 2), Align = SKTextAlign.Left, IsProse = true, Color = Palette.Muted,
                },
                letterCount = new Label("", 16, 56) { Position = new(157, 2), Align = SKTextAlign.Right },
                errorText = new Label("", 21, 380) { Y = 38, Color = Palette.Red.Lighter(0.2f) },
                submitButton = new PushButton("Submit", 240, 70, Palette.Green) { Y = 102, OnClick = ClickedSubmit },
            ],
        });
        container.Panel.Y = PanelY;
        container.Add(new Sprite("Scenery/logo", 450) { Y = -326, Motion = Motions.Bob(4, 3.2f) });
        // The panel's upper edge lies at 208 - 170 = 38, and each puppet's centre is raised by
        // 0.46 of its size so that the feet meet the given point. The knight's Y is thus -24 + 38
        // - 82.8 = -68.8. Only the owlbear has a positive X, so only it is mirrored.
        guards =
        [
            Guard(MONSTER_TYPE.SLIME, size: 130, feet: new(-160, 2)),
            Guard(MONSTER_TYPE.KNIGHT, size: 180, feet: new(0, -24)),
            Guard(MONSTER_TYPE.OWLBEAR, size: 140, feet: new(160, 2)),
        ];
    }

    /// <summary>A monster that faces the middle. Its feet are placed from the centre of the panel's upper edge.</summary>
    Puppet Guard(MONSTER_TYPE kind, float size, Vector2 feet) =>
        container.Add(new Puppet(MonsterInfoProcessor.GetLargeIcon(kind), size)
        {
            Position = feet + new Vector2(0, PanelY - PanelHeight / 2 - size * 0.46f),
            Scale = new(feet.X > 0 ? -1 : 1, 1),
            Order = -1,
        });

    void BringInGuards()
    {
        // Delays of 0.15, 0.25 and 0.35 seconds bring the guards in from left to right.
        foreach (var (index, guard) in guards.Index())
            guard.Pop(from: 0, seconds: 0.35f, delay: 0.15f + 0.1f * index);
    }

    void CountLetters(int count, bool isValid)
    {
        letterCount.Text = $"{count}/{Usernames.MaxLength}";
        // An invalid count that is not above the maximum is too short, and stays muted rather than
        // red.
        letterCount.Color = isValid ? Palette.Green : count > Usernames.MaxLength ? Palette.Red : Palette.Muted;
    }

    void ShowRefusal()
    {
        errorText.Pop();
        usernameInputField.Shake();
    }
}
