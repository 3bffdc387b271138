/*
 * Checks the drawn miner against what happens to him in play: his facing, clips, pick, dust,
 * knockout and outfit. The tests change his state through _game, let frames run where time
 * matters, and then read the figure's parts, the current clip or, through Drawn, what would be
 * drawn near him. xUnit makes a new instance for each case, so no case sees another's _game.
 */
namespace Underlode.Content.Tests;

/// <summary>How the miner looks while he is played. The rules that he plays by are tested with the game.</summary>
public sealed class MinerTests
{
    private const string DeepEarth = """
        gems: 1
        |~~~=====~===~~~~~|
        |.................|
        |.................|
        |.................|
        |.................|
        |.................|
        |g................|
        """;

    private readonly TestGame _game = TestGame.InLevel(DeepEarth);

    private SceneObject Figure => _game.Miner._skinnedMeshRenderer.Object;

    private MeshRenderer Head => Figure.Subtree().First(bone => bone.Name == "Head").Get<MeshRenderer>();

    private string Clip => _game.Miner.AnimationController._animator.Current.Name;

    [Fact]
    public void He_turns_past_the_camera_and_never_shows_his_back()
    {
        foreach (var way in new[] { Steer.Right, Steer.Left, Steer.Right })
        {
            _game.HoldStick(way);
            for (int frame = 0; frame < 20; frame++)
            {
                _game.Frames();
                Assert.True(Figure.Forward.Z < -0.5f);
            }

            // The product is positive only when he faces the way he is steered. Together with the
            // check on each frame this leaves a narrow band: a Forward of (0.84, 0, -0.54) passes
            // both.
            Assert.True(Figure.Forward.X * way.X > 0.8f);
        }
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(0, -0.65f)]
    [InlineData(0.15f, -0.85f)]
    [InlineData(-0.5f, -0.85f)]
    public void Down_a_shaft_he_neither_flicks_between_clips_nor_turns_back_and_forth(float x, float y)
    {
        // Sampling starts once he is below the surface, so his clips and turns up there do not
        // count.
        _game.HoldStick(new Vector2(x, y)).Until(() => _game.Miner.Object.Position.Y < 0);
        HashSet<string> clips = [];
        HashSet<int> sides = [];

        _game.Until(() =>
        {
            // Each swing style has a clip of its own; the first word alone makes them all count as
            // Swing.
            clips.Add(Clip.Split(' ')[0]);
            sides.Add(MathF.Sign(Figure.Forward.X));
            return _game.Miner.Object.Position.Y < -4;
        });

        Assert.Equal(["Ready", "Swing"], clips.Order());
        Assert.Single(sides);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void Every_swing_has_the_pick_on_the_tile_when_the_hit_lands(int x, int y)
    {
        _game.TileAt(8, 3).Break();
        _game.Miner.Object.Position = new Vector3(8, -3, 0);
        // Rows count downwards and the stick's y upwards, so y is subtracted: steering down, with
        // y = -1, gives row 4.
        var tile = (DestroyableTile)_game.TileAt(8 + x, 3 - y);
        // The tile has to outlast every hit of the loop below, since each one is noticed by the
        // health it takes.
        tile.Health = tile.MaxHealth = 1000;
        _game.HoldStick(new Vector2(x, y));

        // Goes on until each style has landed a hit; a style that comes up again adds nothing to
        // the set.
        for (HashSet<string> swings = []; swings.Count < PlayerActor.SwingStyles; swings.Add(Clip))
        {
            float health = tile.Health;
            _game.Until(() => tile.Health < health);
            var pickHead = Vector3.Transform(new Vector3(0, PickModels.HeadHeight, 0), _game.Miner._pick.World);
            var miss = Vector3.Abs(pickHead - tile.Object.Position);
            // The worse of the two axes counts, and depth is left out. A tile reaches 0.5 from its
            // middle, so the pick may be 0.05 beyond the edge.
            Assert.InRange(MathF.Max(miss.X, miss.Y), 0, 0.55);
        }
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(MinerClips.DeathSeconds + 1)]
    public void Knocked_out_he_stays_in_view_where_he_fell_and_a_revive_leaves_one_whole_miner(float secondsDead)
    {
        _game.Seconds(1);
        var place = _game.Miner.Object.Position;
        _game.Miner.OnDamage(_game.Miner.Health);

        _game.Seconds(0.3f);
        Assert.Equal((1, "Death"), (Drawn(Head.Mesh!), Clip));
        Near.Equal(place, _game.Miner.Object.Position);

        // The 0.3 seconds already run are part of the total, so the first case revives him at once
        // and the second after the death clip has run out.
        _game.Seconds(secondsDead - 0.3f);
        _game.Miner.Revive();
        _game.Seconds(1);
        Assert.Equal((1, "Idle"), (Drawn(Head.Mesh!), Clip));
        Assert.InRange(Head.Object.Position.Y - Figure.Position.Y, 0.35, 0.45);
    }

    [Fact]
    public void His_dust_rests_when_he_does()
    {
        _game.HoldStick(Steer.Left).Seconds(0.4f);
        Assert.NotEqual(0, Drawn(ParticleShapes.Puff));

        _game.ReleaseStick().Seconds(1);
        Assert.Equal(0, Drawn(ParticleShapes.Puff));
    }

    [Fact]
    public void The_figure_on_the_map_wears_what_he_has_equipped()
    {
        Item[] outfit = [Items.Picks[1], Items.Helmets[2], Items.Jetpacks[3], Items.Skins[4], Items.Weapons[5]];
        Array.ForEach(outfit, _game.Inventory.AddItem);

        var worn = Miner.Figure().Subtree().Select(part => part.Find<MeshRenderer>()?.Mesh);

        // Filtering the whole list also catches an item too many, such as a starter still worn.
        // The outfit is written in the order of Items.All, which the comparison relies on.
        Assert.Equal(outfit, Items.All.Where(item => worn.Contains(item.Mesh)));
    }

    /// <summary>
    /// Counts the copies of a mesh within 1 unit of him, so 0 means that it is not drawn and 2 that
    /// a copy was left behind; the same mesh farther off is ignored.
    /// </summary>
    private int Drawn(Mesh mesh)
    {
        List<MeshInstance> drawn = [];
        _game.Runtime.Graphics.Collect(drawn);
        return drawn.Count(one => one.Mesh == mesh && Vector3.Distance(one.World.Translation, Figure.Position) < 1);
    }
}
