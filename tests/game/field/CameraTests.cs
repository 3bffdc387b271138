/*
 * A camera and its target are built under a TestHost and moved by frames, with the camera's
 * position and direction compared after each trip. A frame lasts one physics step, so frames count
 * the steps of following. The camera begins at (1, 2, 3) and the target at (8, 0, 0), and _moves
 * counts the callbacks that report a finished trip.
 */
namespace Underlode.Game.Tests;

public sealed class CameraTests
{
    private static readonly Vector3 Offset = new(0, 1, -10);

    private readonly TestHost _host = new() { FrameSeconds = Clock.PhysicsStep };
    private readonly MainCamera _camera;
    private readonly CameraTarget _target;
    private int _moves;

    public CameraTests()
    {
        _camera = new MainCamera { _moveToStartPointDuration = 1, _followSmooth = 0.5f, _followOffset = Offset };
        _host.Root.AddNew(_camera, new Vector3(1, 2, 3));
        _target = _host.Root.AddNew(new CameraTarget { _mainCamera = _camera, _isAlive = true }, new Vector3(8, 0, 0));
    }

    [Theory]
    [InlineData(true, 0.5f, 0.75f)]
    [InlineData(true, 1.5f, 1)]
    [InlineData(false, 0.5f, 0)]
    public void It_glides_to_the_start_and_then_closes_a_share_of_the_gap_each_step(bool isAlive, float smooth, float closed)
    {
        (_target._isAlive, _camera._followSmooth) = (isAlive, smooth);
        _target.Init(() => _moves++);

        Assert.Equal(1, _host.SecondsUntil(() => _moves == 1), 0.03);
        // The glide ends on the target itself, so the gap left is the whole offset. At a share of
        // 0.5, two steps take Z to -5 and then -7.5, which is 0.75 of it. A share of 1.5 must stop
        // at the full offset, and a target that is not alive is not followed at all.
        _host.Frames(2);

        Near.Equal(_target.Object.Position + Offset * closed, _camera.Object.Position);
    }

    [Fact]
    public void A_trip_away_ends_following_and_only_height_and_rotation_come_back()
    {
        var sight = _host.Root.AddChild("sight", new Vector3(20, 30, 40));
        sight.Rotation = Rotations.Euler(0, 90, 0);
        _target.Init(null);

        _camera.MoveToPosition(sight, 1, () => _moves++);
        // Twice the length of the trip: a camera that still followed would have left the sight by
        // then.
        _host.Seconds(2);
        Near.Equal(sight.Position, _camera.Object.Position);
        Near.Equal(Vector3.UnitX, _camera.Object.Forward);

        _camera.MoveToTempPosition(1, () => _moves++);
        _host.Seconds(2);
        // X and Z stay at the sight, while the height returns to the 2 it had when the trip began.
        Near.Equal(new Vector3(20, 2, 40), _camera.Object.Position);
        Near.Equal(Vector3.UnitZ, _camera.Object.Forward);
        // One callback for each trip, and none twice.
        Assert.Equal(2, _moves);
    }

    [Fact]
    public void Misuse_is_refused()
    {
        Assert.Equal(
            "Set Camera Target before use it",
            Assert.Throws<NullReferenceException>(() => _camera.MoveToStartPoint(null, _target.Object)).Message);
        // This camera has made no trip yet, so it has no position to go back to.
        Assert.Equal(
            "TempPosition is not set",
            Assert.Throws<InvalidOperationException>(() => _camera.MoveToTempPosition(1, null)).Message);
    }

    [Fact]
    public void Looking_at_a_second_target_replaces_the_first()
    {
        // The two targets lie on opposite sides, at X -50 and 8, so a camera still drawn to the
        // first would miss the direction by far.
        _camera.StartLookAtTarget(_host.Root.AddChild("first", new Vector3(-50, 0, 0)));
        _camera.StartLookAtTarget(_target.Object);

        _host.Seconds(5);

        Near.Equal(_camera.Object.DirectionTo(_target.Object.Position), _camera.Object.Forward, within: 0.01f);
    }
}
