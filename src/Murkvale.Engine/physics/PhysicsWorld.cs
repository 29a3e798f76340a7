using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Murkvale.Engine;

/// <summary>Bodies and joints under gravity, solved in the stage's fixed steps.</summary>
public sealed class PhysicsWorld(PhysicsLayers layers)
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    readonly World solver = new(Gravity.ToSolver());
    readonly List<RigidBody> bodies = [];
    readonly Queue<Action> afterStep = [];
    SolverIterations iterations = new() { VelocityIterations = 16, PositionIterations = 8 };

    public PhysicsLayers Layers => layers;

    public RigidBody AddBody(BodyKind kind, Vector2 position, float rotation = 0)
    {
        var solid = solver.CreateBody(position.ToSolver(), float.DegreesToRadians(rotation));
        solid.IgnoreCCD = true;
        var body = new RigidBody(this, solid, kind);
        bodies.Add(body);
        return body;
    }

    /// <summary>Keeps a point of the load within a length of the holder's origin, and goes slack when it is nearer.</summary>
    public void AddRope(RigidBody holder, RigidBody load, Vector2 pointOnLoad, float length) =>
        solver.Add(new RopeJoint(holder.Solid, load.Solid, default, pointOnLoad.ToSolver()) { MaxLength = length });

    public Hinge AddHinge(RigidBody swinging, RigidBody holder)
    {
        var hinge = new Hinge(swinging, holder);
        solver.Add(hinge.Joint);
        return hinge;
    }

    /// <summary>Takes one step. While every body sleeps it costs next to nothing.</summary>
    public void Step(float seconds)
    {
        var anyAwake = false;
        foreach (var body in bodies)
        {
            body.PrepareStep(seconds);
            anyAwake |= body.IsAwake && body.Kind != BodyKind.Fixed;
        }

        if (!anyAwake)
            return;
        solver.Step(seconds, ref iterations);
        solver.ClearForces();
        while (afterStep.TryDequeue(out var action))
            action();
    }

    /// <summary>The colliders that overlap a circle, each once: those on the given layers, or all when none is given.</summary>
    public List<Collider> OverlapCircle(Vector2 centre, float radius, params string[] onLayers)
    {
        var circle = Collider.Circle(radius, centre);
        var unmoved = SolverTransform.Identity;
        return Find(centre, radius, onLayers, fixture =>
        {
            var pose = fixture.Body.GetTransform();
            return Collision.TestOverlap(circle, 0, fixture.Shape, 0, ref unmoved, ref pose);
        });
    }

    /// <summary>A collider of the layer that covers the point, if there is one.</summary>
    public Collider? OverlapPoint(Vector2 point, string layer)
    {
        var probe = point.ToSolver();
        return Find(point, 0, [layer], fixture => fixture.TestPoint(ref probe)).FirstOrDefault();
    }

    internal void Remove(RigidBody body)
    {
        // What lay on the body must fall, though it sleeps.
        for (var edge = body.Solid.ContactList; edge != null; edge = edge.Next)
            edge.Other.Awake = true;
        bodies.Remove(body);
        solver.Remove(body.Solid);
    }

    /// <summary>The solver forbids changes while it works, so what it reports is passed on once it has finished.</summary>
    internal void AfterStep(Action action) => afterStep.Enqueue(action);

    List<Collider> Find(Vector2 centre, float reach, string[] onLayers, Func<Fixture, bool> overlaps)
    {
        List<Collider> found = [];
        solver.QueryAABB(Visit, new AABB(centre.ToSolver(), 2 * reach, 2 * reach));
        return found;

        bool Visit(Fixture fixture)
        {
            var collider = (Collider)fixture.Tag;
            var wanted = collider.Enabled && (onLayers.Length == 0 || onLayers.Contains(collider.Layer));
            if (wanted && !found.Contains(collider) && overlaps(fixture))
                found.Add(collider);
            return true;
        }
    }
}
