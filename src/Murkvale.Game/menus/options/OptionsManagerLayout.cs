/*
 * Builds the options panel: three rows of settings and, below them, a well with four facts about
 * the game and the player. Setting and Fact lay out the rows, so the constructor gives only their
 * height on the panel and their content. Closing the dialog runs ClickedCloseOptions, which is
 * what stores the settings.
 */
namespace Murkvale.Game;

public sealed partial class OptionsManager
{
    readonly Dialog optionsContainer;
    readonly VolumeSlider sfxSlider, musicSlider;
    readonly PushButton changeRegionLeftButton, changeRegionRightButton;
    readonly GrowText regionText;
    readonly Label uuidText;

    public OptionsManager()
    {
        Order = Layers.Options;
        Add(optionsContainer = new Dialog(460, 500, "OPTIONS")
        {
            OnClose = ClickedCloseOptions,
            Items =
            [
                Setting(-160, "UI/speaker", "SOUND",
                    sfxSlider = new VolumeSlider(236) { Name = "Sound", OnChanged = OnSFXSliderValueChanged }),
                Setting(-78, "UI/music", "MUSIC",
                    musicSlider = new VolumeSlider(236) { Name = "Music", OnChanged = OnMusicSliderValueChanged }),
                Setting(4, "UI/globe", "REGION", new Well(100, 44)
                {
                    Children =
                    [
                        changeRegionLeftButton = new ArrowButton("Previous region", -1)
                        {
                            X = -84,
                            OnClick = ClickedChangeRegionLeft,
                        },
                        regionText = new GrowText(26, 80) { Y = -2 },
                        changeRegionRightButton = new ArrowButton("Next region", 1)
                        {
                            X = 84,
                            OnClick = ClickedChangeRegionRight,
                        },
                    ],
                }),
                new Well(408, 148) { Y = 134 },
                Fact(84, "Version", new Label(MVU.APP_VERSION, 16)),
                Fact(117, "Matchmaking", new Label(MVU.MATCHMAKING_VERSION, 16)),
                Fact(150, "Server", new Label(MVU.STAGE_URL, 16)),
                Fact(183, "Player ID", uuidText = new Label("", 16)),
            ],
        });
    }

    /// <summary>
    /// The rows are 72 high and placed 82 apart, which leaves a gap of 10 between them.
    /// </summary>
    static Box Setting(float y, string icon, string name, Node control)
    {
        // The control's own X is overwritten. At 76, a slider 236 wide reaches from -42 to 194,
        // just clear of the name on its left and inside the box of 408.
        control.X = 76;
        return new Box(408, 72, Palette.Row, 14)
        {
            Y = y,
            Children =
            [
                new Sprite(icon, 42) { X = -172 },
                new Label(name, 20, 96) { X = -94, Align = SKTextAlign.Left },
                control,
            ],
        };
    }

    /// <summary>
    /// The value label is changed in place and keeps its reference, so ClickedOpenOptions can fill
    /// in uuidText later. Right alignment in a width of 250 lines up the ends of values of
    /// different lengths.
    /// </summary>
    static Node Fact(float y, string name, Label value)
    {
        (value.X, value.Size, value.Align, value.IsProse) = (62, new Vector2(250, 0), SKTextAlign.Right, true);
        var caption = new Label(name, 16) { X = -186, Align = SKTextAlign.Left, IsProse = true, Color = Palette.Muted };
        return new Node { Y = y, Children = [caption, value] };
    }
}
