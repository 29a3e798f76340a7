using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Murkvale.Engine;

/// <summary>Pins a body by its origin to another. The hinge goes when either body is removed.</summary>
public sealed class Hinge
{
    readonly RevoluteJoint joint;

    internal Hinge(RigidBody swinging, RigidBody holder)
    {
        joint = new RevoluteJoint(swinging.Solid, holder.Solid, swinging.Solid.Position, useWorldCoordinates: true)
        {
            ReferenceAngle = holder.Solid.Rotation - swinging.Solid.Rotation,
        };
    }

    internal Joint Joint => joint;

    /// <summary>Keeps the swing between two angles, given in either order, in degrees clockwise from how it was pinned.</summary>
    public void SetLimits(float one, float other)
    {
        joint.SetLimits(float.DegreesToRadians(Math.Min(one, other)), float.DegreesToRadians(Math.Max(one, other)));
        joint.LimitEnabled = true;
    }
}
