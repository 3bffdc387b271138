/*
 * Checks the movement of bodies, contacts, ray and overlap queries and grid navigation in a small
 * world built by each test. Tile, Body and Place attach colliders to the host's root, Push sets a
 * velocity before every frame, and the tests then read positions or query the world. A frame lasts
 * exactly one physics step, so counting frames counts steps. Tiles are unit cubes, with faces 0.5
 * from their centres.
 */
namespace Underlode.Platform.Tests;

public sealed class PhysicsTests
{
    private const int Ground = 1, Bodies = 2;
    private const float Radius = 0.42f;

    private static readonly LayerMask Everything = LayerMask.Of(Ground, Bodies);

    private readonly TestHost _host = new() { FrameSeconds = Clock.PhysicsStep };

    /// <summary>
    /// Bodies collide with ground and with one another. Layer 0 is left out, so moving something
    /// there takes it out of their way.
    /// </summary>
    public PhysicsTests() => Physics.LetMeet(Bodies, Ground, Bodies);

    private PhysicsWorld Physics => _host.Runtime.Physics;

    [Theory]
    [InlineData(1, 0, 5, false)] // a floor
    [InlineData(0, 1, 5, false)] // a wall
    [InlineData(0, -1, 5, true)] // a shaft
    [InlineData(-1, 0, 60, true)] // a tunnel, at more than a tile a step
    public void A_body_pressed_into_200_tiles_slides_at_full_speed_without_a_bump(int x, int y, float speed, bool bothSides)
    {
        // The second vector is the first turned a quarter: along (1, 0) presses into (0, -1), the
        // floor.
        var (along, into) = (new Vector3(x, y, 0), new Vector3(y, -x, 0));
        for (int i = 0; i < 200; i++)
        {
            // Depth shifts by 0, 0.1 and 0.2 in turn, so neighbouring tiles do not line up in z.
            Tile(along * i + into + Vector3.UnitZ * (i % 3 * 0.1f));
            if (bothSides)
                Tile(along * i - into);
        }

        // The tile face is 0.5 away, so a centre at 0.08 leaves the sphere just touching it.
        var body = Body(into * (0.5f - Radius));
        for (int step = 1; step * speed * Clock.PhysicsStep < 199; step++)
        {
            var expected = body.Object.Position + along * speed * Clock.PhysicsStep;
            Push(body, (along + into) * speed, steps: 1);
            Near.Equal(expected, body.Object.Position);
        }
    }

    [Theory]
    [InlineData(0.49f)]
    [InlineData(-0.3f)]
    public void A_body_slips_into_a_shaft_from_off_centre(float offCentre)
    {
        // The gap is 1 wide and the body 0.84, which leaves 0.08 on either side. From 0.49 it has
        // to shift by 0.41 to fit.
        foreach (int side in new[] { -1, 1 })
            Tile(new Vector3(side, 0, 0));
        var body = Body(new Vector3(offCentre, 0.5f + Radius, 0));

        Push(body, -5 * Vector3.UnitY, steps: 40);

        Assert.True(body.Object.Position.Y < -0.5f, $"It hangs at {body.Object.Position}.");
    }

    [Fact]
    public void Neither_speed_nor_a_crowd_gets_a_body_into_a_wall()
    {
        for (int y = -5; y <= 5; y++)
            Tile(new Vector3(0, y, 0));
        Rigidbody[] crowd = [.. Enumerable.Range(1, 5).Select(i => Body(new Vector3(-i, 0, 0)))];

        for (int step = 0; step < 50; step++)
        {
            // A step at this speed covers more than five tiles, far more than the wall is thick.
            Array.ForEach(crowd, body => body.Velocity = 300 * Vector3.UnitX);
            _host.Frames();
            // Contact with the wall puts the centre at -0.92. The lower limit also catches a
            // leading body thrown back.
            Assert.InRange(crowd[0].Object.Position.X, -2, -0.5f - Radius + 1e-3f);
        }
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("activation")]
    [InlineData("place")]
    public void A_resting_body_falls_as_soon_as_its_floor_changes(string change)
    {
        var floor = Tile(Vector3.Zero).Object;
        var body = Body(Vector3.UnitY * 3);
        body.UseGravity = true;
        _host.Seconds(2);
        Near.Equal(new Vector3(0, 0.5f + Radius, 0), body.Object.Position);

        // One of the three lines changes something in each case; the other two write back the
        // value already there.
        floor.Layer = change == "layer" ? 0 : Ground;
        floor.IsActive = change != "activation";
        floor.Position = change == "place" ? new Vector3(50, 0, 0) : Vector3.Zero;
        _host.Frames();

        Assert.True(body.Velocity.Y < 0);
    }

    [Fact]
    public void A_long_frame_catches_up_five_steps_at_most()
    {
        var body = Body(Vector3.Zero);
        // One unit per step, so X counts the steps taken during the two-second tick.
        body.Velocity = Vector3.UnitX / Clock.PhysicsStep;

        _host.Runtime.Tick(2);

        Assert.InRange(body.Object.Position.X, 3.99f, 5.01f);
    }

    [Fact]
    public void A_ray_hits_the_nearest_solid_on_its_layers_and_skips_the_one_it_starts_in()
    {
        Tile(Vector3.Zero);
        var far = Tile(new Vector3(6, 0, 0));
        var sphere = Body(new Vector3(4, 0, 0));
        Place(Collider.Box(Vector3.One, isTrigger: true), new Vector3(2, 0, 0), Ground);
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);

        Assert.Same(sphere.Object, Physics.Raycast(ray, 10, Everything)?.Collider.Object);
        Assert.Equal(4 - Radius, Physics.Raycast(ray, 10, Everything)!.Value.Distance, 1e-4);
        Assert.Equal(new RayHit(far, 5.5f), Physics.Raycast(ray, 10, LayerMask.Of(Ground)));
        // The far tile's near face is at 5.5, just out of range.
        Assert.Null(Physics.Raycast(ray, 5.4f, LayerMask.Of(Ground)));
        Assert.Null(Physics.Raycast(new Ray(Vector3.Zero, -Vector3.UnitX), 10, Everything));
    }

    [Fact]
    public void Overlaps_follow_their_shape_include_triggers_and_come_in_creation_order()
    {
        var corner = Tile(new Vector3(3, 3, 0));
        // Switching the first collider off, and on again after the second is made, tells creation
        // order from activation order.
        corner.Object.Deactivate();
        var side = Place(Collider.Sphere(0.5f, isTrigger: true), new Vector3(-3, 0, 0), Ground);
        Place(Collider.Box(Vector3.One), Vector3.Zero, layer: 0);
        corner.Object.Activate();

        // The side sphere comes within 2.5 of the centre. The corner tile comes no nearer than
        // 3.54, so a ball of 2.6 misses it but a box of that half size does not.
        Assert.Equal([side], Physics.OverlapSphere(Vector3.Zero, 2.6f, Everything).ToArray());
        Assert.Equal([corner, side], Physics.OverlapBox(Vector3.Zero, new Vector3(2.6f), Everything).ToArray());
        Assert.Equal([corner], Physics.OverlapCapsule(new Vector3(-4, -4, 0), new Vector3(9, 9, 0), 1, Everything).ToArray());
    }

    [Fact]
    public void A_trigger_contact_begins_once_and_ends_by_leaving_teleport_or_deactivation()
    {
        List<string> calls = [];
        Place(Collider.Box(Vector3.One, isTrigger: true), Vector3.Zero, Ground).Object.Add(new Probe(calls));
        var body = Body(new Vector3(-2, 0, 0));

        Push(body, 4 * Vector3.UnitX, steps: 50);
        foreach (float x in new[] { 0, 9, 0 })
        {
            body.Object.Position = new Vector3(x, 0, 0);
            Push(body, Vector3.Zero, steps: 2);
        }

        // No frame follows, so the last exit has to arrive during deactivation itself.
        body.Object.Deactivate();

        Assert.Matches("^(enter,exit,){2}enter,exit$", string.Join(',', calls.Select(call => call.Split(' ')[1])
            .Where(call => call is "enter" or "exit")));
    }

    [Fact]
    public void An_agent_walks_around_a_wall_and_gives_up_on_a_goal_it_cannot_reach()
    {
        // Cell (1, 0) is absent, so the way round takes 4 units, 2 s at speed 2. Cell (9, 9)
        // touches no other.
        var grid = new NavigationGrid([(0, 0), (0, 1), (1, 1), (2, 1), (2, 0), (9, 9)]);
        var agent = _host.Root.AddChild("agent").Add(new NavigationAgent { Grid = grid, Speed = 2 });

        agent.Destination = new Vector3(2, 0, 0);
        Assert.Equal(2, _host.SecondsUntil(() => agent is { IsPathPending: false, HasPath: false }), 0.1);
        Near.Equal(agent.Destination, agent.Object.Position);

        agent.Destination = new Vector3(9, 9, 0);
        _host.Frames();
        Assert.Equal((false, Vector3.Zero), (agent.HasPath, agent.Velocity));
    }

    private void Push(Rigidbody body, Vector3 velocity, int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            body.Velocity = velocity;
            _host.Frames();
        }
    }

    private Collider Tile(Vector3 position) => Place(Collider.Box(Vector3.One), position, Ground);

    private Rigidbody Body(Vector3 position)
    {
        var body = new SceneObject("body") { Layer = Bodies, LocalPosition = position };
        body.Add(Collider.Sphere(Radius));
        return _host.Root.Attach(body.Add(new Rigidbody { UseGravity = false }));
    }

    private Collider Place(Collider collider, Vector3 position, int layer) =>
        _host.Root.Attach(new SceneObject("collider") { Layer = layer, LocalPosition = position }.Add(collider));
}
