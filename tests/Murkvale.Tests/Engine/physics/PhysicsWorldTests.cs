/*
 * Tests the physics world directly, without a stage, by dropping, placing and turning a few
 * bodies. Ground and Ball build the usual bodies, and Run moves the world on in fixed steps. One
 * material is shared by the colliders of a test, so changing it affects them all.
 */
namespace Murkvale.Tests;

public sealed class PhysicsWorldTests
{
    /// <summary>
    /// Ball against Ground is the only pair given, so any other two layers pass through each other.
    /// </summary>
    readonly PhysicsWorld world = new(new PhysicsLayers(("Ball", "Ground")));
    readonly PhysicsMaterial material = new(friction: 1);

    [Fact]
    public void Only_paired_layers_collide_and_a_sleeper_falls_when_its_support_goes()
    {
        var ground = Ground();
        var (ball, ghost) = (Ball("Ball"), Ball("Ghost"));
        List<float> landings = [];
        ball.FirstCollision += landings.Add;

        Run(3);
        Assert.Equal(0.5, ball.Position.Y, tolerance: 0.05);
        Assert.True(ghost.Position.Y < -10);
        Assert.False(ball.IsAwake);
        // The ball's underside starts 1.5 above the ground, so it lands at the root of 2 * 9.81 *
        // 1.5, about 5.4. Later contacts while it settles must not be reported again.
        Assert.Equal(Math.Sqrt(2 * 9.81 * 1.5), Assert.Single(landings), tolerance: 0.3);

        // The ball is asleep by now and must be woken by the loss of its support, or it would hang
        // in the air.
        ground.Remove();
        Run(1);
        Assert.True(ball.Position.Y < -1);
    }

    [Fact]
    public void Queries_follow_the_shape_the_layer_and_the_switch_of_a_collider_without_a_step()
    {
        var body = Ball("Target");
        var box = body.AddBox(new(2, 0), new(3, 1), "Other", material);
        // Moves the circle's centre to (10, 0) and the box to x 12 to 13, y 0 to 1. No step
        // follows, so the queries must see the move at once.
        body.Place(new Vector2(10, 0));

        Assert.Same(body, world.OverlapPoint(new(10.3f, 0), "Target")?.Body);
        // Inside the square around the circle but about 0.64 from its centre, beyond the radius of
        // 0.5.
        Assert.Null(world.OverlapPoint(new(10.45f, 0.45f), "Target"));
        Assert.Null(world.OverlapPoint(new(12.5f, 0.5f), "Target"));
        Assert.Equal(2, world.OverlapCircle(new(11.2f, 0), 1).Count);
        Assert.Equal([box], world.OverlapCircle(new(11.2f, 0), 1, "Other"));
        // About 1.13 from the box's corner at (13, 1), so a circle of radius 1 misses it, though
        // its bounds overlap the box.
        Assert.Empty(world.OverlapCircle(new(13.8f, 1.8f), 1));

        box.Enabled = false;
        Assert.Null(world.OverlapPoint(new(12.5f, 0.5f), "Other"));
    }

    [Fact]
    public void A_given_weight_and_centre_outlast_changes_of_shape()
    {
        var body = Ball("Ball");
        body.CentreOfMass = new Vector2(0, -0.2f);
        body.Weigh(mass: 16, inertia: 40);
        body.AddBox(new(1, 1), new(4, 4), "Ball", material).Remove();
        body.AddBox(new(-4, 1), new(-1, 4), "Ball", material);

        // Torque of 40 / step over one step is a push of 40, which with an inertia of 40 gives one
        // radian a second. After a second the body has turned about 57 degrees, unless the boxes
        // have altered its inertia.
        body.AddTorque(40 / Stage.PhysicsStep);
        Run(1);

        Assert.Equal((16, new Vector2(0, -0.2f)), (body.Mass, body.CentreOfMass));
        Assert.Equal(float.RadiansToDegrees(1), body.Rotation, tolerance: 0.5);
    }

    [Fact]
    public void A_change_of_friction_reaches_bodies_that_already_touch()
    {
        // A slope of 20 degrees holds a crate while friction exceeds about 0.36, so 1 keeps it
        // still and 0 lets it slide to the left.
        Ground().Place(Vector2.Zero, rotation: 20);
        var crate = world.AddBody(BodyKind.Dynamic, new Vector2(0, 0.1f), rotation: 20);
        crate.AddBox(new(-1, 0), new(1, 0.5f), "Ball", material);
        Run(0.4f);
        Assert.Equal(0, crate.Position.X, tolerance: 0.1);

        material.Friction = 0;
        Run(1);
        Assert.True(crate.Position.X < -1);
    }

    RigidBody Ground() => world.AddBody(BodyKind.Fixed, Vector2.Zero).AddBox(new(-9, -1), new(9, 0), "Ground", material).Body;

    RigidBody Ball(string layer) =>
        world.AddBody(BodyKind.Dynamic, new Vector2(0, 2)).AddCircle(0.5f, default, layer, material).Body;

    void Run(float seconds)
    {
        // Rounding to whole steps keeps a float error in the division from adding or losing one.
        for (var steps = MathF.Round(seconds / Stage.PhysicsStep); steps > 0; steps--)
            world.Step(Stage.PhysicsStep);
    }
}
