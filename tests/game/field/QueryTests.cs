/*
 * Places blocks with treasure along the X axis and asks overlaps and a fan of rays what they find.
 * Each test gets its own host, because xUnit makes a new instance of the class for it.
 */
namespace Underlode.Game.Tests;

public sealed class QueryTests
{
    private readonly TestHost _host = new();

    [Fact]
    public void An_overlap_lists_each_component_once_and_knows_the_first_from_the_nearest()
    {
        _host.Root.AddBlock(0, 1);
        var (far, near) = (AddTreasure(3), AddTreasure(-2));
        // With a second collider the far block is hit twice, yet must be listed once.
        far.Object.Add(Collider.Sphere(0.1f));
        var sphere = _host.Root.AddNew(new SphereOverlap { _radius = 0, _layerMask = Fixtures.Solids });
        Assert.Null(sphere.GetTarget<Pickable>());

        Assert.Equal([far, near], sphere.GetTargets<Pickable>(5));
        // No radius is given here, so the 5 from the call before has to be remembered; at 0
        // nothing was found.
        Assert.Equal((far, near), (sphere.GetTarget<Pickable>(), sphere.GetNearestTarget<Pickable>()));
    }

    [Fact]
    public void A_capsule_takes_a_new_radius_and_a_cube_keeps_its_box()
    {
        var (left, right) = (AddTreasure(-3), AddTreasure(3));
        var cube = new CubeOverlap { _center = right.Object.Position, _size = Vector3.One, _layerMask = Fixtures.Solids };
        var capsule = new CapsuleOverlap
        {
            _startPoint = _host.Root,
            _endPoint = right.Object,
            _radius = 0,
            _layerMask = Fixtures.Solids,
        };

        // A reach of 50 would take in the left block too, so the argument must leave the box
        // alone.
        Assert.Equal([right], cube.GetTargets<Pickable>(50));
        Assert.Equal([right], capsule.GetTargets<Pickable>());
        Assert.Equal([left, right], capsule.GetTargets<Pickable>(2.6f));
    }

    /// <summary>
    /// Five gaps make six rays: 30 / 5 = 6 degrees apart, from 90 + 15 = 105 down to 75.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 105, 99, 93, 87, 81, 75 })]
    [InlineData(0, new[] { 90 })]
    [InlineData(-1, new int[0])]
    public void A_fan_sweeps_clockwise_and_one_without_gaps_looks_straight_ahead(int rayCount, int[] angles)
    {
        var debug = _host.Runtime.Graphics.Debug;
        debug.IsOn = true;
        var fan = _host.Root.AddNew(new FieldOfView { _fov = 30, _rayCount = rayCount, _isDraw = true });

        Assert.Null(fan.GetTarget(Vector3.UnitY, 1, Fixtures.Solids));

        Assert.Equal(angles, debug.Lines.Select(line => (int)MathF.Round(line.To.AngleXY())));
    }

    private Pickable AddTreasure(float x) => _host.Root.AddBlock(x, 0).Add(new Pickable { _objectType = TargetType.gem });
}
