namespace Murkvale.Game;

/// <summary>A hand that acts out a gesture again and again, and a ring round the control that it is meant for.</summary>
public sealed class HintPointer : Node
{
    const float HandSize = 76;
    const float SteeringReach = 110;

    /// <summary>Puts the picture's fingertip on the hand's origin.</summary>
    static readonly Vector2 FromFingertip = new Vector2(0.15f, 0.42f) * HandSize;

    readonly Node hand;
    readonly Box ring;

    public HintPointer() => Children =
    [
        ring = new Box(0, 0, SKColors.Empty, 16)
        {
            Name = "Hint ring",
            Visible = false,
            Border = Palette.Gold,
            BorderWidth = 5,
            Motion = Motions.Pulse(0.04f, 0.8f),
        },
        hand = new Node { Visible = false, Children = [new Sprite("UI/hand", HandSize) { Position = FromFingertip }] },
    ];

    /// <summary>The finger pokes at the control's edge, so that the control stays in sight.</summary>
    /// <param name="pointing">Which way the finger points along an axis; by default towards the nearer side.</param>
    public void ShowTap(Node control, Vector2? pointing = null)
    {
        Mark(control);
        var way = pointing ?? new Vector2(MathF.Sign(control.ScreenPosition.X), 0);
        Play(0.8f, progress => new Pose(
            control.ScreenPosition - way * (control.Size / 2 + new Vector2(18 * MathF.Sin(progress * MathF.PI))),
            Rotation: float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y)),
            new Vector2(way.X < 0 ? -1 : 1, 1)));
    }

    public void ShowDrag(Node from, Node to)
    {
        Mark(to);
        ShowDrag(from.ScreenPosition, to.ScreenPosition);
    }

    public void ShowDrag(Vector2 from, Vector2 to) => Play(2, progress => new Pose(
        Vector2.Lerp(from, to, Ease.Smooth.At(Ramp.Between(0.22f, 0.72f, progress))),
        Rotation: 0,
        new Vector2(progress is > 0.15f and < 0.8f ? 0.85f : 1),
        Alpha: MathF.Min(Ramp.Between(0, 0.08f, progress), Ramp.Between(1, 0.88f, progress))));

    public void ShowSteering(Vector2 centre) => Play(2.4f, progress =>
    {
        var sway = MathF.Sin(progress * MathF.Tau);
        return Pose.Rest with { Offset = centre + new Vector2(sway * SteeringReach, 0), Rotation = sway * 10 };
    });

    public void Mark(Node control)
    {
        (ring.Position, ring.Size) = (control.ScreenPosition, control.Size + new Vector2(10));
        ring.Visible = true;
    }

    /// <summary>Shows the last ring again, without the hand.</summary>
    public void MarkTargetOnly() => (ring.Visible, hand.Visible) = (true, false);

    public void Hide() => ring.Visible = hand.Visible = false;

    void Play(float period, Func<float, Pose> gesture)
    {
        var start = Stage.Time;
        hand.Motion = time => gesture((float)((time - start) / period % 1));
        hand.Visible = true;
    }
}
