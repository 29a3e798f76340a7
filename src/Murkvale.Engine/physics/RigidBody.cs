using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Murkvale.Engine;

public enum BodyKind
{
    /// <summary>Never moves.</summary>
    Fixed,

    /// <summary>Moved by code alone; nothing pushes it.</summary>
    Kinematic,

    /// <summary>Falls, and is pushed about.</summary>
    Dynamic,
}

/// <summary>A body in world units: x to the right, y up, angles in degrees anticlockwise.</summary>
public sealed class RigidBody
{
    readonly List<Collider> colliders = [];
    (float Mass, float? Inertia)? weight;
    Vector2? centreOfMass;
    Vector2? destination;
    Vector2 previousPosition;
    float previousRotation;
    bool hasCollided;

    internal RigidBody(PhysicsWorld world, Body solid, BodyKind kind)
    {
        World = world;
        Solid = solid;
        Kind = kind;
        solid.Tag = this;
        solid.OnCollision += NoteCollision;
        RememberPose();
    }

    /// <summary>Raised once, after the step in which the body first touched anything, with the speed at which it came.</summary>
    public event Action<float>? FirstCollision;

    public PhysicsWorld World { get; }

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            Solid.BodyType = value switch
            {
                BodyKind.Fixed => BodyType.Static,
                BodyKind.Kinematic => BodyType.Kinematic,
                _ => BodyType.Dynamic,
            };
            Reweigh();
        }
    }

    public Vector2 Position => Solid.Position.ToWorld();

    public float Rotation => float.RadiansToDegrees(Solid.Rotation);

    public Vector2 Velocity => Solid.LinearVelocity.ToWorld();

    public float Mass => Solid.Mass;

    public float GravityScale { get; set; } = 1;

    public float LinearDrag { get => Solid.LinearDamping; set => Solid.LinearDamping = value; }

    public float AngularDrag { get => Solid.AngularDamping; set => Solid.AngularDamping = value; }

    public bool IsAwake => Solid.Awake;

    /// <summary>In the body's own space. Until it is set, the middle of the colliders.</summary>
    public Vector2 CentreOfMass
    {
        get => Solid.LocalCenter.ToWorld();
        set
        {
            centreOfMass = value;
            Solid.LocalCenter = value.ToSolver();
        }
    }

    internal Body Solid { get; }

    /// <summary>Fixes the mass, whatever colliders come and go. Without an inertia the colliders' shape gives it.</summary>
    public void Weigh(float mass, float? inertia = null)
    {
        weight = (mass, inertia);
        Reweigh();
    }

    public Collider AddCircle(float radius, Vector2 centre, string layer, PhysicsMaterial material) =>
        Add([Collider.Circle(radius, centre)], layer, material);

    /// <summary>Each polygon is convex and has at most eight corners.</summary>
    public Collider AddPolygons(IEnumerable<IEnumerable<Vector2>> polygons, string layer, PhysicsMaterial material) =>
        Add(polygons.Select(Collider.Polygon), layer, material);

    public Collider AddBox(Vector2 min, Vector2 max, string layer, PhysicsMaterial material) =>
        AddPolygons([[min, new(max.X, min.Y), max, new(min.X, max.Y)]], layer, material);

    /// <summary>
    /// Where to draw the body, in design units: between its last two steps, so that it glides at any frame rate.
    /// </summary>
    public Pose DrawnPose(float fraction) => new(
        Camera.ToDesign(Vector2.Lerp(previousPosition, Position, fraction)),
        -float.Lerp(previousRotation, Rotation, fraction),
        Vector2.One);

    public Vector2 ToWorld(Vector2 localPoint) => Solid.GetWorldPoint(localPoint.ToSolver()).ToWorld();

    /// <summary>Pushes on the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 force) => Solid.ApplyForce(force.ToSolver(), Solid.WorldCenter);

    public void AddTorque(float torque) => Solid.ApplyTorque(torque);

    /// <summary>Carries a kinematic body to a point in the next step, dragging and pushing what it meets on the way.</summary>
    public void MoveTo(Vector2 position) => destination = position;

    /// <summary>Puts the body somewhere else at once.</summary>
    public void Place(Vector2 position, float rotation = 0)
    {
        Solid.SetTransform(position.ToSolver(), float.DegreesToRadians(rotation));
        RememberPose();
    }

    public void Wake() => Solid.Awake = true;

    /// <summary>The bodies that this one touches, once for each place where it does.</summary>
    public IEnumerable<RigidBody> Touching()
    {
        for (var edge = Solid.ContactList; edge != null; edge = edge.Next)
        {
            if (edge.Contact.IsTouching)
                yield return (RigidBody)edge.Other.Tag;
        }
    }

    /// <summary>Takes the body out of the world with its joints. Removing it again does nothing.</summary>
    public void Remove()
    {
        if (Solid.World == null)
            return;
        colliders.ForEach(collider => collider.Release());
        World.Remove(this);
    }

    internal void Forget(Collider collider)
    {
        colliders.Remove(collider);
        Reweigh();
    }

    internal void PrepareStep(float seconds)
    {
        RememberPose();
        if (Kind == BodyKind.Kinematic)
        {
            var travel = destination - Position ?? Vector2.Zero;
            Solid.LinearVelocity = (travel / seconds).ToSolver();
            Solid.AngularVelocity = 0;
            destination = null;
        }
        else if (GravityScale != 1 && IsAwake)
        {
            AddForce((GravityScale - 1) * Mass * PhysicsWorld.Gravity);
        }
    }

    Collider Add(IEnumerable<Shape> shapes, string layer, PhysicsMaterial material)
    {
        var collider = new Collider(this, shapes, layer, material);
        colliders.Add(collider);
        Reweigh();
        return collider;
    }

    // The solver works the mass out anew from the shapes whenever they change, so ours is put back each time.
    void Reweigh()
    {
        if (Kind != BodyKind.Dynamic || weight is not { } given)
            return;
        var velocity = Solid.LinearVelocity;
        Solid.ResetMassData();
        var middle = Solid.LocalCenter;

        // It takes and gives inertia about the body's origin; with the centre there, that is the inertia about the centre.
        Solid.LocalCenter = default;
        var inertia = given.Inertia ?? Solid.Inertia * given.Mass / Solid.Mass;
        Solid.Mass = given.Mass;
        Solid.Inertia = inertia;
        Solid.LocalCenter = centreOfMass?.ToSolver() ?? middle;
        Solid.LinearVelocity = velocity;
    }

    void RememberPose() => (previousPosition, previousRotation) = (Position, Rotation);

    bool NoteCollision(Fixture own, Fixture other, Contact contact)
    {
        if (hasCollided)
            return true;
        hasCollided = true;
        var speed = Velocity.Length();
        World.AfterStep(() => FirstCollision?.Invoke(speed));
        return true;
    }
}
