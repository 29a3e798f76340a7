/*
 * Draws the claw each frame from the poses of the rig's bodies. The head is a child node that
 * follows clawBase, while Paint lays out the chain and then paints the links and both arms.
 * LayLinks rebuilds the shared links list, which PaintLinks only reads, so it must run first.
 * Every pose is taken at the same Stage.PhysicsFraction, which keeps the chain joined to the head.
 */
namespace Murkvale.Game;

/// <summary>Draws the claw where its bodies are: the chain, the arms, and the head with its watchful eye.</summary>
public sealed class ClawView : Node
{
    /// <summary>Where the trolley runs in the picture.</summary>
    public const float RailHeight = ClawMachine.TopEdge + 44;

    /// <summary>The claw's pictures have 100 units to a world unit.</summary>
    const float PictureScale = Camera.UnitSize / 100;

    /// <summary>
    /// Less than the 64 units in LinkPlace, so neighbouring links overlap and the chain shows no
    /// gaps.
    /// </summary>
    const float LinkPitch = 37 * PictureScale;
    const int CurvePieces = 120;

    static readonly SKRect ArmPlace =
        SKRect.Create(-25 * PictureScale, -30 * PictureScale, 230 * PictureScale, 300 * PictureScale);
    static readonly SKRect LinkPlace = Rects.Around(Vector2.Zero, new Vector2(48, 64) * PictureScale);
    static readonly Vector2 ChainEnd = new(0, -90 * PictureScale);

    readonly ClawRig rig;
    readonly Puppet head = new("Claw/head", 180 * PictureScale) { Y = -10 * PictureScale };
    readonly List<Matrix3x2> links = [];

    public ClawView(ClawRig rig)
    {
        this.rig = rig;
        Add(new Node { Motion = _ => HeadPose, Children = [head] });
    }

    /// <summary>The sideways shift of whatever rides along above the mover.</summary>
    public Pose CarriagePose => Pose.Rest with { Offset = MoverPoint with { Y = 0 } };

    Pose HeadPose => rig.clawBase.DrawnPose(Stage.PhysicsFraction);

    Vector2 MoverPoint => rig.mover.DrawnPose(Stage.PhysicsFraction).Offset;

    public void Hunt() => head.Animator.Trigger("Hunt");

    public void Strain() => head.Animator.Trigger("Strain");

    public void Relax() => head.Animator.Trigger("Relax");

    protected override void Paint(Painter painter)
    {
        LayLinks();
        PaintLinks(painter, "Claw/link_face", first: 1);
        PaintLinks(painter, "Claw/link_edge", first: 0);
        PaintArm(painter, rig.clawLeft);
        PaintArm(painter, rig.clawRight);
    }

    void PaintArm(Painter painter, ClawArm arm)
    {
        using var posed = painter.Push(arm.DrawnPose(Stage.PhysicsFraction).Matrix);
        painter.Picture("Claw/arm", ArmPlace);
    }

    /// <summary>
    /// Paints every second link: of five links, first = 1 gives 1 and 3, and first = 0 gives 0, 2
    /// and 4. Paint calls it for the edges last, so they lie over the faces.
    /// </summary>
    void PaintLinks(Painter painter, string picture, int first)
    {
        for (var i = first; i < links.Count; i += 2)
        {
            using var posed = painter.Push(links[i]);
            painter.Picture(picture, LinkPlace);
        }
    }

    /// <summary>
    /// Links are counted from the head up, so that the chain is seen to pay out. Slack makes it belly sideways.
    /// </summary>
    void LayLinks()
    {
        var start = Vector2.Transform(ChainEnd, HeadPose.Matrix);
        var mover = MoverPoint;
        var end = mover with { Y = RailHeight };
        var shackle = Vector2.Transform(Camera.ToDesign(ClawRig.Shackle), HeadPose.Matrix);
        // A taut chain has zero slack. A slack of 20 pushes the belly 20 right and 10 down and
        // lifts the bend by 20, though no higher than the rail, as y grows downwards.
        var slack = MathF.Max(0, ClawRig.ChainLength * Camera.UnitSize - Vector2.Distance(shackle, mover));
        var belly = Vector2.Lerp(start, mover, 0.4f) + new Vector2(slack, slack / 2);
        var bend = mover with { Y = MathF.Max(mover.Y - slack, RailHeight) };

        links.Clear();
        var (previous, untilNextLink) = (start, 0f);
        for (var piece = 1; piece <= CurvePieces; piece++)
        {
            var point = Bezier(start, belly, bend, end, (float)piece / CurvePieces);
            var (way, length) = (point - previous, Vector2.Distance(point, previous));
            // Carries the unused distance into the next piece, so spacing ignores piece ends. With
            // a pitch of 37 and pieces of 10, the second link lies 7 into the fourth piece. A
            // piece without length skips the loop, and so the division.
            for (; untilNextLink < length; untilNextLink += LinkPitch)
            {
                var place = previous + way * (untilNextLink / length);
                // The link pictures stand upright, so a way straight up gives an angle of 0 and a
                // way to the right a quarter turn.
                links.Add(Matrix3x2.CreateRotation(MathF.Atan2(way.X, -way.Y)) * Matrix3x2.CreateTranslation(place));
            }

            untilNextLink -= length;
            previous = point;
        }
    }

    static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
