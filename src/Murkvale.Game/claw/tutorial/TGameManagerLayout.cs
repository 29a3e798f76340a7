/*
 * Holds the guide's panel, its Continue button and the pointer, and the ways to show, move and
 * hide them. BuildLayout must run before the first step is performed, since it adds these nodes to
 * the tree and wires the button to ClickedContinue.
 */
namespace Murkvale.Game;

public sealed partial class TGameManager
{
    /// <summary>Where the guide speaks: always over a part of the screen that the step does not need.</summary>
    const float OverMachine = 150, AboveMachine = -253, OverArena = -262;

    static readonly Vector2 SteeringHintCentre = new(0, 200);

    readonly TouchArea transparentBackground = new() { Size = Viewport.Picture, Visible = false };
    readonly Panel tutorialTextGO = new(520, 114) { Name = "Hint", Y = OverMachine, Color = Palette.Cream };
    readonly Label tutorialText = new("", 21, 372, 82)
    {
        Position = new(52, -2),
        Wraps = true,
        IsProse = true,
        Color = Palette.Ink,
        OutlineColor = SKColors.Empty,
    };

    readonly PushButton tutorialContinueButton = new("Continue", 220, 66, Palette.Green) { Visible = false };
    readonly HintPointer dragTutorialGO = new();

    /// <summary>
    /// The dimming background goes in first and the pointer last, so the panel lies over the one
    /// and under the other. Add returns the node it was given, which lets children be chained on.
    /// </summary>
    void BuildLayout()
    {
        Add(transparentBackground).Add(new Box(Viewport.Picture.X, Viewport.Picture.Y, Palette.Ink.WithAlpha(90)));
        Add(tutorialTextGO).Add(new Puppet("Monsters/OWLBEAR/B_M_OWLBEAR_DRUID", 118) { Position = new(-196, -12) });
        tutorialTextGO.Add(tutorialText);
        tutorialTextGO.Add(tutorialContinueButton).OnClick = ClickedContinue;
        Add(dragTutorialGO);
        GameUI.instance.roundTimerText.Text = "TUTORIAL";
    }

    void Say(string text)
    {
        tutorialText.Text = text;
        tutorialTextGO.Pop(from: 0.92f);
    }

    /// <summary>
    /// The larger font is not set back, which suits only the closing message.
    /// </summary>
    void Celebrate(string text)
    {
        tutorialText.FontSize = 34;
        Say(text);
        Sounds.PlayInterface("SFX/victory");
        tutorialTextGO.Add(new Particles("Effects/spark", 60)
        {
            Size = tutorialTextGO.Size,
            Duration = 2,
            Life = 1,
            Reach = 130,
            Gravity = 240,
            ParticleSize = 34,
            Colors = [Palette.Gold, Palette.Green, Palette.Blue, Palette.White],
        });
    }

    void MoveText(float y) => tutorialTextGO.MoveTo(new Vector2(0, y), 0.35f);

    /// <summary>
    /// The button is a child of the panel, so its Y counts from there. At COLLECT3MONSTER the panel
    /// is at -253 and the button lands at -57; at REMINDER, 150 plus 100 gives 250.
    /// </summary>
    void ShowContinueButton()
    {
        transparentBackground.Visible = tutorialContinueButton.Visible = true;
        // Above the machine, the button keeps clear of the collection that the text is about.
        tutorialContinueButton.Y = currentStep is > STEPS.SHOWCLAWTUTORIAL and < STEPS.REMINDER ? 196 : 100;
        tutorialContinueButton.Pop();
    }

    void HideContinueButton() => transparentBackground.Visible = tutorialContinueButton.Visible = false;

    void HideDragTutorial() => dragTutorialGO.Hide();
}
