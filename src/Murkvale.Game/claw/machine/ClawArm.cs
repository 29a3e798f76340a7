/*
 * Switches one arm between two physical forms: a collider on the head while open, and a hinged
 * body of its own while it swings. LetSwing makes the second form, SpringOpen forces it back to
 * the open angle, and FixToHead restores the first. The hinge field tells which form is in use:
 * when it is null, the collider belongs to the head.
 */
namespace Murkvale.Game;

/// <summary>One arm of the claw: -1 is the left side and 1 the right. Its outline matches the picture Claw/arm.</summary>
public sealed class ClawArm
{
    const float OpenAngle = 15;
    const float Swing = 40;

    static readonly Vector2 RightPivot = new(0.2f, -0.25f);
    /// <summary>
    /// Both edges are measured from the pivot for the right arm and paired point by point, so they
    /// need equal lengths.
    /// </summary>
    static readonly Vector2[] OuterEdge =
        [new(0.01f, 0.12f), new(1.08f, 0.03f), new(1.75f, -0.75f), new(1.63f, -1.88f), new(1.02f, -2.49f)];
    static readonly Vector2[] InnerEdge =
        [new(-0.01f, -0.12f), new(0.97f, -0.18f), new(1.52f, -0.82f), new(1.41f, -1.78f), new(0.96f, -2.44f)];

    readonly RigidBody head;
    readonly PhysicsMaterial material;
    Collider collider;
    Hinge? hinge;

    public ClawArm(RigidBody head, int side, PhysicsMaterial material)
    {
        this.head = head;
        this.material = material;
        Side = side;
        collider = AddToHead();
    }

    public int Side { get; }

    public bool IsSolid { get => collider.Enabled; set => collider.Enabled = value; }

    Vector2 Pivot => RightPivot * new Vector2(Side, 1);

    /// <summary>Where the pivot is drawn and how far the arm is turned, in design units.</summary>
    public Pose DrawnPose(float fraction)
    {
        // The pivot follows the head in both forms; only the rotation comes from the arm's own
        // body. Drawn angles run opposite to physical ones, so the right arm's +15 degrees is
        // drawn as -15.
        var carrier = head.DrawnPose(fraction);
        var rotation = hinge is null ? carrier.Rotation - Side * OpenAngle : collider.Body.DrawnPose(fraction).Rotation;
        return new Pose(Vector2.Transform(Camera.ToDesign(Pivot), carrier.Matrix), rotation, new Vector2(Side, 1));
    }

    /// <summary>Gives the arm a body of its own, which falls shut.</summary>
    public void LetSwing()
    {
        Detach();
        // The body starts at the pivot and at the open angle, so the arm does not jump when it
        // changes form.
        var body = head.World.AddBody(BodyKind.Dynamic, head.ToWorld(Pivot), head.Rotation + Side * OpenAngle);
        collider = body.AddPolygons(Segments(Matrix3x2.Identity), ClawLayers.Claw, material);
        body.Weigh(2.25f);
        body.GravityScale = 2;
        body.LinearDrag = 2.5f;
        body.AngularDrag = 2;
        hinge = head.World.AddHinge(body, head);
        hinge.SetLimits(Side * Swing, 0);
    }

    /// <summary>
    /// Closing both limits to zero leaves the hinge no play. Without a hinge this does nothing.
    /// </summary>
    public void SpringOpen() => hinge?.SetLimits(0, 0);

    public void FixToHead()
    {
        // Read before Detach removes the collider that holds the setting.
        var wasSolid = IsSolid;
        Detach();
        collider = AddToHead();
        IsSolid = wasSolid;
    }

    void Detach()
    {
        // The head's body must outlive its arm, so only the collider goes; a swinging arm's body
        // is removed whole.
        if (hinge is null)
            collider.Remove();
        else
            collider.Body.Remove();
        hinge = null;
    }

    Collider AddToHead()
    {
        // Turning comes before moving, so the arm turns about its own pivot and not about the
        // head's centre.
        var open = Matrix3x2.CreateRotation(float.DegreesToRadians(Side * OpenAngle)) * Matrix3x2.CreateTranslation(Pivot);
        return head.AddPolygons(Segments(open), ClawLayers.Claw, material);
    }

    /// <summary>
    /// Five points on each edge give four quadrilaterals that follow the bend. Side mirrors x, so a
    /// corner at 1.08 becomes -1.08 on the left.
    /// </summary>
    IEnumerable<IEnumerable<Vector2>> Segments(Matrix3x2 placement) => Enumerable.Range(0, OuterEdge.Length - 1).Select(i =>
        new[] { OuterEdge[i], OuterEdge[i + 1], InnerEdge[i + 1], InnerEdge[i] }
            .Select(corner => Vector2.Transform(corner * new Vector2(Side, 1), placement)));
}
