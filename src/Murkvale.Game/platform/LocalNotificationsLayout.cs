/*
 * Builds the banner and moves it between two resting places. It starts invisible at HiddenAt;
 * SlideIn fills the labels and icons before it shows and moves the node, and SlideOut reverses the
 * move.
 */
namespace Murkvale.Game;

public sealed partial class LocalNotifications
{
    /// <summary>
    /// Both are centres: the banner travels 116 units down to show and the same distance back.
    /// </summary>
    static readonly Vector2 ShownAt = new(0, -424), HiddenAt = new(0, -540);

    readonly Sprite largeIcon, smallIcon;
    readonly Label title, text;

    public LocalNotifications()
    {
        Order = Layers.Notification;
        Visible = false;
        Position = HiddenAt;
        Children =
        [
            new Panel(510, 88),
            largeIcon = new Sprite(size: 64) { X = -208 },
            title = new Label("", 17, 360) { Position = new(16, -18), Align = SKTextAlign.Left, Color = Palette.Gold },
            text = new Label("", 19, 400) { Position = new(36, 12), Align = SKTextAlign.Left, IsProse = true },
            smallIcon = new Sprite(size: 24) { Position = new(228, -20), Motion = Motions.Rock(14, 0.6f) },
        ];
    }

    void SlideIn(Notification notification)
    {
        (title.Text, text.Text) = (notification.Title, notification.Text);
        (smallIcon.Path, largeIcon.Path) = (notification.SmallIcon, notification.LargeIcon);
        Visible = true;
        MoveTo(ShownAt, 0.4f, Ease.Back);
    }

    /// <summary>
    /// Visible is cleared only when the move has ended, otherwise the banner would vanish without
    /// sliding.
    /// </summary>
    void SlideOut() => MoveTo(HiddenAt, 0.3f, Ease.In).Then(() => Visible = false);
}
