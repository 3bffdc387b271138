/*
 * Loads the trial scene into a fresh host for each test, then works the bomb and the tile through
 * their buttons as a player would.
 */
namespace Underlode.Game.Tests;

public sealed class TrialTests
{
    private readonly TestHost _host = new();

    public TrialTests()
    {
        _host.Runtime.Scenes.Build = [TrialScene.Definition];
        _host.Runtime.Scenes.Load(0);
        // Runs the host on after the load, so that the scene's objects can be found by the tests.
        _host.Frames();
    }

    [Fact]
    public void The_trial_tile_shows_each_stage_and_breaks_at_the_hit_after_the_last()
    {
        var dig = _host.Find<TestDigSim>();
        var body = dig.Object.Get<MeshRenderer>();
        foreach (var stage in dig.meshes)
        {
            _host.Click("Hit");
            Assert.Equal((stage, true, false), (body.Mesh, body.Enabled, dig.psDestroy.IsPlaying));
        }

        _host.Click("Hit");

        Assert.Equal((false, false, true), (body.Enabled, dig.Object.Get<Collider>().Enabled, dig.psDestroy.IsPlaying));
    }

    [Fact]
    public void The_trial_bomb_swells_and_kicks_and_two_at_once_leave_glow_and_view_as_they_were()
    {
        var (bomb, camera) = (_host.Find<Bomb_Test>(), _host.Find<Camera>());
        var body = bomb.Object.Get<MeshRenderer>();
        var before = (body.Material.FresnelPower, camera.FieldOfView);

        // The second blast starts while the first is already changing the glow. If it took that
        // changed value as its resting one, the comparison with the values noted before would fail
        // at the end.
        _host.Click("Explode").Seconds(0.1f).Click("Explode").Seconds(1.7f);
        Assert.True(body.Material.FresnelPower < before.FresnelPower / 2 && !bomb.fx.IsPlaying);
        _host.Until(() => bomb.fx.IsPlaying, within: 0.3f).Until(() => camera.FieldOfView > 74).Seconds(1);

        Assert.Equal(before, (body.Material.FresnelPower, camera.FieldOfView));
        Assert.Equal(new Vector3(2), bomb.Object.LocalScale);
    }
}
