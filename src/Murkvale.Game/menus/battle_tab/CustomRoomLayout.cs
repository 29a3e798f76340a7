/*
 * Builds the lobby's dialog once and keeps the labels, slots and buttons that change later. Down
 * the panel come the invite code with its copy button, region and version, the slots, a line on
 * who starts, and the leave and play buttons. It all hangs in the container, so showing or hiding
 * that is what opens or closes the lobby.
 */
namespace Murkvale.Game;

public sealed partial class CustomRoom
{
    readonly Dialog container;
    readonly Label regionText, inviteCodeText, starterText, copiedText;
    readonly CustomRoomPlayerContainer[] customRoomPlayerContainers;
    readonly PushButton playButton, closeButton;

    public CustomRoom()
    {
        // One slot is made per mascot, so this list sets how many members UpdateRoom accepts. A
        // mascot belongs to the place, not to the player in it.
        MONSTER_TYPE[] mascots = [MONSTER_TYPE.KNIGHT, MONSTER_TYPE.SLIME, MONSTER_TYPE.DRAGON, MONSTER_TYPE.RABBIT];
        // The slots' centres are at -94, -12, 70 and 152; being 74 high, they stand 8 apart.
        customRoomPlayerContainers = [.. mascots.Select((mascot, index) =>
            new CustomRoomPlayerContainer(mascot) { Y = -94 + index * 82 })];
        Add(container = new Dialog(480, 700, "LOBBY")
        {
            Items =
            [
                new Label("Friends join with this code", 18, 290)
                {
                    Position = new(-40, -292), IsProse = true, Color = Palette.Cream,
                },
                new Well(300, 72)
                {
                    Position = new(-40, -236),
                    Children = [inviteCodeText = new Label("", 44, 270) { Name = "Lobby code", Color = Palette.Gold }],
                },
                new PushButton("Copy code", "UI/copy", 68, Palette.Blue)
                {
                    Position = new(156, -236), OnClick = ClickedCopyInviteCode,
                },
                copiedText = new Label("Copied!", 19) { X = 156, Color = Palette.Green, Visible = false },
                Fact(-110, "Region", regionText = new Label("", 17)),
                Fact(120, "Version", new Label(MVU.MATCHMAKING_VERSION, 17)),
                .. customRoomPlayerContainers,
                starterText = new Label("", 17, 420) { Y = 216, IsProse = true, Color = Palette.Muted },
                closeButton = new PushButton("Leave", 160, 72, Palette.Red)
                {
                    Name = "Leave lobby", Position = new(-128, 280), OnClick = ClickedCloseRoom,
                },
                playButton = new PushButton("PLAY", 240, 72, Palette.Gold)
                {
                    Name = "Play", Position = new(88, 280), FontSize = 34, OnClick = ClickedPlay,
                },
            ],
        });
    }

    /// <summary>
    /// The caption is aligned right and the value left, starting at 8, so the two meet near x
    /// whatever their lengths. The value comes in ready made so that the caller can keep it, as it
    /// does with regionText.
    /// </summary>
    static Node Fact(float x, string name, Label value)
    {
        (value.X, value.Align) = (8, SKTextAlign.Left);
        var caption = new Label(name, 17) { Align = SKTextAlign.Right, IsProse = true, Color = Palette.Muted };
        return new Node { Position = new(x, -166), Children = [caption, value] };
    }

    /// <summary>
    /// Called from UpdateRoom, so the line changes along with the master.
    /// </summary>
    void ShowWhoStarts(bool isMaster) =>
        starterText.Text = isMaster ? "Press Play when everyone is here" : "Waiting for the host to press Play";

    void PlayCopyAnimation()
    {
        copiedText.Visible = true;
        copiedText.Animate("Rise", 1.2f, Rise, Ease.Linear).Then(() => copiedText.Visible = false);

        // Takes linear time, since the two values need different curves: the rise from -276 to
        // -294 eases out by itself, while the opacity stays at 1 or more until t = 2/3 and then
        // fades to 0.
        void Rise(float t) => (copiedText.Y, copiedText.Alpha) = (-276 - 18 * Ease.Out.At(t), 3 * (1 - t));
    }
}
