using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Murkvale.Engine;

/// <summary>A solid part of a body: one circle, or a few convex polygons that are switched and layered as one.</summary>
public sealed class Collider
{
    readonly Fixture[] fixtures;
    readonly PhysicsMaterial material;
    string layer;
    bool enabled = true;

    internal Collider(RigidBody body, IEnumerable<Shape> shapes, string layer, PhysicsMaterial material)
    {
        Body = body;
        this.layer = layer;
        this.material = material;
        fixtures = [.. shapes.Select(shape => new Fixture(shape) { Tag = this, Restitution = material.Bounce })];
        foreach (var fixture in fixtures)
            body.Solid.Add(fixture);
        Refilter();
        Resurface();
        material.Changed += Resurface;
    }

    public RigidBody Body { get; }

    /// <summary>Whatever the game wants back when a query finds this collider.</summary>
    public object? Tag { get; set; }

    public string Layer
    {
        get => layer;
        set
        {
            layer = value;
            Refilter();
        }
    }

    /// <summary>A collider that is off touches nothing and is found by no query, but still weighs what it did.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refilter();
        }
    }

    internal static Shape Circle(float radius, Vector2 centre) => new CircleShape(radius, 1) { Position = centre.ToSolver() };

    internal static Shape Polygon(IEnumerable<Vector2> corners) =>
        new PolygonShape(new Vertices(corners.Select(corner => corner.ToSolver())), 1);

    public void Remove()
    {
        Release();
        foreach (var fixture in fixtures)
            Body.Solid.Remove(fixture);
        Body.Forget(this);
    }

    internal void Release() => material.Changed -= Resurface;

    void Refilter()
    {
        var (own, meets) = enabled ? Body.World.Layers.FilterOf(layer) : default;
        foreach (var fixture in fixtures)
        {
            fixture.CollisionCategories = own;
            fixture.CollidesWith = meets;
        }
    }

    void Resurface()
    {
        foreach (var fixture in fixtures)
            fixture.Friction = material.Friction;
        for (var edge = Body.Solid.ContactList; edge != null; edge = edge.Next)
            edge.Contact.ResetFriction();
    }
}
