/*
 * Builds fields from grids of tile codes and checks what the generator lays around them, how it
 * counts treasure, and how a grid grows. NewGenerator supplies a template for each code, and
 * Picture turns the resulting children back into text, so that a whole field can be compared at a
 * glance. Grids are stored as columns, each holding its rows from the top down.
 */
using System.Text;

namespace Underlode.Game.Tests;

public sealed class GeneratorTests
{
    private const int Border = 2, Shop = 18, Forge = 19, Coach = 24;

    [Fact]
    public void A_grid_gets_its_frame_air_strip_and_props_and_a_second_field_replaces_the_first()
    {
        var game = TestGame.BeforeLevel(Maps.TwoGemsDown);
        var generator = NewGenerator(game, new IntGrid(7, 2), code => new OtherTile { _indexType = code, HidedMaterial = new() });

        generator.Generate();

        Assert.Equal(
            """
            ##################
            ##################
            ##################
            ##################
            ##################
            #####       ######
            #####       ######
            #####       ######
            #####       ######
            #####       ######
            #####       ######
            #####       ######
            ####F C   S ######
            ########.#########
            #####.......######
            ##################
            """,
            Picture(generator));
        // The picture is 18 by 16 cells, of which 7 by 8 are air; the three props come on top: 288
        // - 56 + 3 = 235. The count also catches tiles left over from an earlier field, which the
        // picture would hide when they share a cell.
        Assert.Equal(18 * 16 - 7 * 8 + 3, generator.Object.Children.Count);
        Assert.Equal(3, game.Miner.Object.Position.X);
    }

    /// <summary>
    /// Code 1 stands at (0, 0), in the row that the strip covers, and at (1, 1), which makes two.
    /// Code 3 at (0, 1) carries the same pickable but a derived class, so it adds nothing.
    /// </summary>
    [Fact]
    public void Treasure_is_counted_by_exact_class_and_also_under_the_strip()
    {
        const int Gem = 1, DerivedGem = 3;
        var game = TestGame.BeforeLevel(Maps.TwoGemsDown);
        var gem = (ContentedTile)game.TileAt(4, 1);
        var grid = new IntGrid(2, 2, [new([Gem, DerivedGem]), new([0, Gem])]);
        var generator = new GridGenerator
        {
            _gridArray = grid,
            _offset = Vector3.One,
            _offsetVariationFrequency = 0,
            _zOffset = 0,
            _tilePrefabs = [new(() => game.TileAt(0, 1)), new(() => gem), new(() => gem), new(() => new DerivedTile(gem))],
        };

        Assert.Equal((2, 0), (generator.GetCount(TargetType.gem), generator.GetCount(TargetType.ruby)));
    }

    [Fact]
    public void A_grid_keeps_its_cells_when_it_grows()
    {
        using var host = new TestHost();
        var grid = new IntGrid(1, 2, [new([5, 6])]);

        (grid.Columns, grid.Rows) = (2, 3);
        grid.Generate(grid.Array);

        // The old column keeps 5 and 6 and gains a 0 below, and the new column is all zeros.
        Assert.Equal([[5, 6, 0], [0, 0, 0]], grid.Array.Select(column => column.Rows));
    }

    /// <summary>
    /// The range of 25 reaches code 24, the highest that Picture knows. The offset of -1 in Y makes
    /// rows go down.
    /// </summary>
    private static GridGenerator NewGenerator(TestGame game, IntGrid grid, Func<int, Tile> tile)
    {
        var generator = game.Root.AddNew(new GridGenerator
        {
            _gridArray = grid,
            _offset = new Vector3(1, -1, 0),
            _offsetVariationFrequency = 0,
            _zOffset = 0.1f,
            _tilePrefabs =
                [.. Enumerable.Range(0, 25).Select(code => new Template<Tile>(() => new SceneObject("").Add(tile(code))))],
        });
        generator.Init(game.Miner, game.State._enviroment._levelParticleColors[0], game.Root.AddChild("enemies"));
        return generator;
    }

    /// <summary>Columns -5 to 12 and rows -13 to 2. A prop hides the border tile that shares its cell.</summary>
    private static string Picture(GridGenerator generator)
    {
        StringBuilder[] rows = [.. Enumerable.Range(0, 16).Select(_ => new StringBuilder(new string(' ', 18)))];
        foreach (var tile in generator.Object.Children)
        {
            rows[13 - (int)tile.Position.Y][(int)tile.Position.X + 5] =
                tile.Get<Tile>()._indexType switch { Border => '#', Shop => 'S', Forge => 'F', Coach => 'C', _ => '.' };
        }

        return string.Join('\n', rows.AsEnumerable());
    }

    /// <summary>
    /// Borrows the parts of a real gem tile, so that only its class sets it apart.
    /// </summary>
    private sealed class DerivedTile : ContentedTile
    {
        [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
        public DerivedTile(ContentedTile like) =>
            (_pickable, _contentFX, _semiMesh, _meshFilter, _variants, _destroyVariants, HidedMaterial) =
            (like._pickable, like._contentFX, like._semiMesh, like._meshFilter, [], [], like.HidedMaterial);
    }
}
