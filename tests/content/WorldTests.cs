/*
 * Plays one small level, written as a text map, in the real level scene, and checks what is drawn,
 * where the craft arrow points and how the places on the surface open. The constructor runs anew
 * for each test and leaves the miner on the surface one second after Start. Picture gathers what
 * the renderer would draw, and DrawnAt narrows that down to the cell of one tile. Tests therefore
 * let a frame pass between a change and a look.
 */
namespace Underlode.Content.Tests;

/// <summary>What the tiles and their surroundings put in the picture, in the real level scene.</summary>
public sealed class WorldTests : IDisposable
{
    /// <summary>
    /// Counted down from the surface row of the map, which is row 0, so these tiles lie at Y = -4.
    /// </summary>
    private const int HiddenRow = 4;

    // Everything that fog can cover, in a row that the sonar does not reach from the surface.
    private const string Map = """
        theme: meadow
        gems: 1
        rubies: 1
        reward: pick 1

        |~~~~=====~===~~~~~|
        |..................|
        |..................|
        |..................|
        |gR:%#$*+!?H,w b B.|
        |##################|
        """;

    private readonly TestHost _host = new();

    public WorldTests()
    {
        // The level list and the saved flag have to be in place before scene 1 is loaded, which
        // then builds the map above as a level for a returning player.
        GameScenes.Install(_host.Runtime, [Levels.From(LevelMap.Parse("world.txt", Map))]);
        Saved.Write(DataProvider.Keys._firstGame, false);
        _host.Runtime.Scenes.Load(1);
        _host.Until(() => _host.CanClick("Start")).Frames().Click("Start").Seconds(1);
    }

    private Camera Camera => _host.Runtime.Graphics.MainCamera!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Nothing_but_fog_is_drawn_in_a_covered_cell_until_the_fog_lifts()
    {
        var row = _host.FindAll<Tile>().Where(tile => tile is { _fowRenderer: not null, Object.Position.Y: -HiddenRow }).ToList();
        // The row has 18 cells between its bars. The count also keeps the checks below from
        // passing on an empty list.
        Assert.Equal(18, row.Count);
        Assert.All(row, tile => Assert.Contains(Assert.Single(DrawnAt(tile)).Mesh, Blocks.Fog));

        _host.Find<Sonar>().DynamicFind(20);
        _host.Seconds(1);

        // Enemies and caves are left out because nothing need be drawn in their own cells. The
        // check for fog below still takes in the whole row.
        var furnished = row.Where(tile => tile is not EnemyTile && tile.Object.Name != nameof(TileKind.Cave));
        Assert.All(furnished, tile => Assert.NotEmpty(DrawnAt(tile)));
        Assert.DoesNotContain(row.SelectMany(DrawnAt), drawn => Blocks.Fog.Contains(drawn.Mesh));
    }

    [Fact]
    public void A_treasure_that_is_found_by_a_hit_under_fog_does_not_stick_out_of_it()
    {
        // The second tile with contents is the ruby, which stands right after the gem in the map's
        // row.
        var tile = _host.FindAll<ContentedTile>()[1];

        tile.OnDamage(1);
        _host.Frames();

        Assert.Contains(DrawnAt(tile), drawn => drawn.Mesh == Treasures.MeshOf(TargetType.ruby));
        Assert.DoesNotContain(DrawnAt(tile), drawn => Blocks.Fog.Contains(drawn.Mesh));
    }

    [Fact]
    public void A_damage_number_is_red_over_the_miner_alone_however_near_to_him_the_hit_lands()
    {
        var miner = _host.Find<PlayerActor>().Object;
        // Only 0.1 below the miner, so the colour has to come from the object that was hit and
        // cannot be told from the place.
        var atHisFeet = new SceneObject("At his feet") { LocalPosition = miner.Position - new Vector3(0, 0.1f, 0) };

        PlayGameState.Instance.GenerateDamageText(miner, 1);
        PlayGameState.Instance.GenerateDamageText(atHisFeet, 2);
        _host.Frames();

        // The numbers are told apart by their text, so the two amounts must differ. Alpha is set
        // to 1 to compare the colour alone, whatever the fading has done.
        var colours = _host.FindAll<DamageText>()
            .ToDictionary(number => number._text.Text, number => number._text.Color with { A = 1 });
        Assert.Equal((UiColors.Short, Color.White), (colours["1"], colours["2"]));
    }

    [Fact]
    public void The_craft_arrow_points_from_the_miner_to_the_forge()
    {
        var (miner, forge) = (_host.Find<PlayerActor>().Object, _host.Find<CraftInteractive>().Object);
        miner.Position += new Vector3(6, -3, 0);

        PlayGameState.Instance.EnableCraftTutorial(true);
        _host.Frames();

        var heading = PlayGameState.Instance._arrow!.Children.Single(child => child.Name == "Heading");
        var way = Vector3.Normalize((forge.Position - miner.Position) with { Z = 0 });
        // The heading's own downward axis is the one that points the way, so turning it must give
        // the direction to the forge.
        Near.Equal(way, Vector3.Transform(-Vector3.UnitY, heading.Rotation));
    }

    [Theory]
    [InlineData(2, typeof(Shop))]
    [InlineData(-2, typeof(Upgrader))]
    [InlineData(-4, typeof(CraftCanvas))]
    public void A_place_on_the_surface_opens_for_a_miner_who_stays_and_not_for_one_who_walks_past(int fromStart, Type window)
    {
        var miner = _host.Find<PlayerActor>().Object;
        var way = new Vector2(MathF.Sign(fromStart), 0);
        float place = miner.Position.X + fromStart;

        // Walks on until he is 2.9 past the place. For -2 from a start at x = 0, the place is at
        // -2 and he goes on beyond -4.9. He can still steer there, so nothing has opened on the
        // way.
        _host.HoldStick(way).Until(() => (miner.Position.X - place) * way.X > 2.9f).ReleaseStick();
        Assert.True(_host.CanSteer);

        _host.HoldStick(-way).Until(() => MathF.Abs(miner.Position.X - place) < 0.3f).ReleaseStick().Seconds(1.5f);
        Assert.False(_host.CanSteer);
        Assert.True(_host.FindAll<Window>().Single(window.IsInstanceOfType).Object.IsActive);
    }

    [Theory]
    [InlineData(3840, 1080)]
    [InlineData(540, 960)]
    public void No_void_shows_from_any_corner_of_the_field_even_during_a_blast(int width, int height)
    {
        const int Steps = 8;
        const float BlastFieldOfView = 75;
        var screen = _host.Runtime.ScreenSize = new Vector2(width, height);
        Camera.FieldOfView = BlastFieldOfView;
        var follower = _host.Find<MainCamera>();
        // The follower would otherwise pull the camera back to the miner. Its offset is still used
        // to put the camera where it would stand over each corner.
        follower.Enabled = false;

        foreach (var corner in (Vector2[])[new(0, 8), new(17, 8), new(0, -5), new(17, -5)])
        {
            Camera.Object.Position = corner.WithZ() + follower._followOffset;
            _host.Frames(2);
            // Only opaque meshes count, since the void would show through others. Vertices come in
            // threes, one triangle after another, and are moved into the world.
            Vector3[][] triangles =
            [
                .. Picture().Where(drawn => drawn.Material.Blend == Blend.Opaque).SelectMany(drawn =>
                    drawn.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, drawn.World)).Chunk(3)),
            ];
            // A grid of 9 by 9 pixel centres that includes the outermost ones: across 540 pixels
            // it runs 0.5, 67.875 and so on to 539.5.
            var pixels =
                from x in Enumerable.Range(0, Steps + 1)
                from y in Enumerable.Range(0, Steps + 1)
                select new Vector2(x, y) / Steps * (screen - Vector2.One) + new Vector2(0.5f);

            Assert.DoesNotContain(pixels.Select(Camera.ScreenToRay), ray => !triangles.Any(triangle => Faces(triangle, ray)));
        }
    }

    /// <summary>Whether a ray passes through a triangle from the side on which that is drawn.</summary>
    private static bool Faces(Vector3[] triangle, Ray ray)
    {
        var (a, b, c) = (triangle[0] - ray.Origin, triangle[1] - ray.Origin, triangle[2] - ray.Origin);
        // The ray must pass on the same side of all three edges. With the last sign this also
        // means that the triangle faces the ray and lies ahead of its origin, not behind. A ray
        // that meets an edge counts, so a seam between two triangles is no gap.
        return Side(a, b) <= 0 && Side(b, c) <= 0 && Side(c, a) <= 0 && Vector3.Dot(a, Vector3.Cross(b, c)) < 0;

        float Side(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), ray.Direction);
    }

    private List<MeshInstance> Picture()
    {
        List<MeshInstance> picture = [];
        _host.Runtime.Graphics.Collect(picture);
        return picture;
    }

    /// <summary>The meshes and particles whose middle lies in a tile's cell.</summary>
    private IEnumerable<MeshInstance> DrawnAt(Tile tile) => Picture().Where(drawn =>
        drawn.Mesh != RockPanels.BackWall
        && Vector3.Abs(Vector3.Transform(drawn.Mesh.Bounds.Center, drawn.World) - tile.Object.Position)
            is { X: < 0.5f, Y: < 0.5f });
}
