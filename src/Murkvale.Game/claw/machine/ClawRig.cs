namespace Murkvale.Game;

/// <summary>
/// The bodies of the claw, in world units: a mover that code carries about, the head that hangs from it on a chain, and two
/// arms. Open, the arms are part of the head. Closed, they are bodies of their own, held shut by nothing but their weight.
/// </summary>
public sealed class ClawRig
{
    public const float ChainLength = 1.8f;
    public const float FullSteering = 1.1f;

    /// <summary>Reaches just past the closed tips, so that a hammer carried up by its handle counts.</summary>
    public const float GrabRadius = 1.15f;

    /// <summary>Where the chain holds the head, seen from the head's centre.</summary>
    public static readonly Vector2 Shackle = new(0, 0.6f);

    const float moverSpeed = 3.75f;
    const float minimumTopSpeedReduction = 0.2f;
    const float FullSpeedFactor = 0.9f;
    const float FullSpeedDepth = 1.25f;
    const float ReturnSpeed = moverSpeed * 1.2f;
    const float RailEnd = 4.4f;
    const float HeadRadius = 0.5f;
    const float UprightCentreOfMass = -0.1f;
    const float TiltedCentreOfMass = -0.9f;

    static readonly Vector2 moverOrigin = new(0, 1);
    static readonly Vector2 GrabCentre = new(0, -2);

    readonly Collider clawBaseCollider;

    public ClawRig(PhysicsWorld world)
    {
        var smooth = new PhysicsMaterial(friction: 0.02f);
        mover = world.AddBody(BodyKind.Kinematic, moverOrigin);
        clawBase = world.AddBody(BodyKind.Dynamic, moverOrigin - Shackle - new Vector2(0, ChainLength));
        clawBaseCollider = clawBase.AddCircle(HeadRadius, Vector2.Zero, ClawLayers.Claw, smooth);
        clawBase.CentreOfMass = new Vector2(0, UprightCentreOfMass);
        clawBase.GravityScale = 2.5f;
        clawBase.LinearDrag = 0.4f;
        clawBase.AngularDrag = 10;

        // A lighter head flips over when the mover pulls it sideways.
        clawBase.Weigh(mass: 16, inertia: 45);
        world.AddRope(mover, clawBase, Shackle, ChainLength);
        clawLeft = new ClawArm(clawBase, side: -1, smooth);
        clawRight = new ClawArm(clawBase, side: 1, smooth);
    }

    public RigidBody mover { get; }
    public RigidBody clawBase { get; }
    public ClawArm clawLeft { get; }
    public ClawArm clawRight { get; }

    /// <summary>The centre of the circle within which a prize counts as held.</summary>
    public Vector2 pickUpHitbox => clawBase.ToWorld(GrabCentre);

    public float DistanceFromHome => Vector2.Distance(mover.Position, moverOrigin);

    /// <summary>The head rests on something, so that the chain is slack and the mover lowers it no farther.</summary>
    public bool HasLanded => mover.Position.Y <= clawBase.Position.Y + 1;

    public void EnableColliders(bool state) => clawBaseCollider.Enabled = clawLeft.IsSolid = clawRight.IsSolid = state;

    /// <summary>The farther the head tilts, the lower its weight hangs, which rights it.</summary>
    public void AdjustCenterOfMass()
    {
        var angle = (clawBase.Rotation % 360 + 360) % 360;
        if (angle is <= 5 or >= 355)
            return;
        var tilt = angle <= 180 ? Ramp.Between(0.5f, 90, angle) : Ramp.Between(355, 270, angle);
        clawBase.CentreOfMass = new Vector2(0, float.Lerp(UprightCentreOfMass, TiltedCentreOfMass, tilt));
    }

    /// <summary>One step of a drop. Steering is negative to the left.</summary>
    public void Descend(float steering, float seconds)
    {
        var position = mover.Position;
        var x = Math.Clamp(steering, position.X <= -RailEnd ? 0 : -FullSteering, position.X >= RailEnd ? 0 : FullSteering);
        var (sinking, modifiedMoverSpeed) = HasLanded ? (0, 0.5f) : (-1, 1);
        if (HasLanded)
        {
            // A slack chain cannot pull, so the head is helped over the heap.
            clawBase.AddTorque(-100 * x);
            clawBase.AddForce(new Vector2(30 * x, 37.5f));
        }

        var depth = Ramp.Between(moverOrigin.Y, moverOrigin.Y - FullSpeedDepth, position.Y);
        var speed = float.Lerp(minimumTopSpeedReduction, FullSpeedFactor, depth) * modifiedMoverSpeed * moverSpeed;
        mover.MoveTo(position + new Vector2(x, sinking) * speed * seconds);
    }

    /// <summary>One step of the way back to the resting point.</summary>
    public void Return(float seconds)
    {
        var stride = ReturnSpeed * seconds;
        mover.MoveTo(Vector2.Lerp(mover.Position, moverOrigin, stride / MathF.Max(stride, DistanceFromHome)));
    }

    public void Close()
    {
        clawLeft.LetSwing();
        clawRight.LetSwing();
    }

    public void Open()
    {
        clawLeft.SpringOpen();
        clawRight.SpringOpen();
    }

    public void DeleteJoints()
    {
        clawLeft.FixToHead();
        clawRight.FixToHead();
    }

    /// <summary>Nudges away whatever wild steering has left lying on top of the claw, where no drop could reach it.</summary>
    public void ShakeOffRiders()
    {
        const float Reach = 1.9f, Nudge = 14;
        foreach (var rider in clawBase.Touching())
        {
            var offset = rider.Position - clawBase.Position;
            if (offset.Y > -HeadRadius && MathF.Abs(offset.X) < Reach + HeadRadius)
                rider.AddForce(new Vector2(MathF.CopySign(Nudge, offset.X), Nudge / 2) * rider.Mass);
        }
    }
}
