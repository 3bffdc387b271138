/*
 * Plays small levels frame by frame to pin down how ground gives way: which tiles a blow reaches,
 * how much health they lose, how long a blow takes, and how the miner moves through the holes he
 * makes. Tests draw a level as text, hold keys or a stick until some state is reached, then
 * compare tiles, effects and numbers with what is expected. Column c and row r of a drawn map
 * stand at world position (c, -r), so rows count downward from 0. InTheCave and Losses give
 * several tests a common start and a sorted list of the damage done.
 */
namespace Underlode.Game.Tests;

public sealed class DiggingTests
{
    /// <summary>
    /// The gap at column 4 of row 4 has stone on all four sides, so a miner placed there can dig
    /// any way without walking first.
    /// </summary>
    private const string StoneAllAround = """
        gems: 1
        |====~===|
        |::::::::|
        |::::::::|
        |::::::::|
        |:::: :::|
        |::::::::|
        |::::::::|
        |g:::::::|
        """;

    /// <summary>
    /// A single entry that lost the whole StoneHealth means that this tile was dug through and no
    /// neighbour was even scratched. Up is the lower row number: W leads from row 4 to row 3.
    /// </summary>
    [Theory]
    [InlineData(Key.D, 5, 4)]
    [InlineData(Key.Left, 3, 4)]
    [InlineData(Key.W, 4, 3)]
    [InlineData(Key.Down, 4, 5)]
    public void The_miner_digs_the_one_tile_he_points_at_and_moves_into_its_place(Key key, int column, int row)
    {
        var game = InTheCave();

        game.HoldKeys(key).Until(() => Vector2.Distance(game.Miner.Object.Position.XY(), new Vector2(column, -row)) < 0.3f);

        Assert.Equal([(column, row, Tuning.StoneHealth)], Losses(game));
    }

    [Theory]
    [InlineData("paving under the start")]
    [InlineData("bedrock beside him")]
    public void A_blow_on_ground_that_cannot_be_dug_only_lifts_its_fog(string what)
    {
        var game = TestGame.InLevel("""
            gems: 1
            |====~===|
            |.....#..|
            |g.......|
            """);
        bool isBedrock = what.StartsWith("bedrock");
        var ground = isBedrock ? game.TileAt(Maps.Start + 1, 1) : game.TileAt(Maps.Start - 1, 0);
        if (isBedrock)
            game.DropIntoFirstRow();
        else
            game.WalkTo(Maps.Start - 1);
        // Counted after the walk or the drop, so that only vibrations from the blows themselves
        // can upset the comparison at the end.
        int shaken = game.Device.Vibrations.Count;

        game.HoldKeys(isBedrock ? Key.D : Key.S).Until(() => game.Miner.Target == ground.Object, within: 3);
        // Looks after each of the 90 frames, because an effect that starts and ends in between
        // would escape one look at the end.
        for (int frame = 0; frame < 90; frame++)
        {
            game.Frames();
            Assert.DoesNotContain(EffectsOf(ground.Object), effect => effect.IsPlaying);
        }

        // The pattern lets a tile without a fog renderer pass as well as one whose fog is switched
        // off.
        Assert.False(ground._fowRenderer is { Object.IsActive: true });
        Assert.Equal(100, ground.GetHealth());
        Assert.DoesNotContain(game.FindAll<DamageText>(), number => number.Victim == ground.Object);
        Assert.Equal(shaken, game.Device.Vibrations.Count);

        static IEnumerable<ParticleEffect> EffectsOf(SceneObject place) =>
            place.Components.OfType<ParticleEffect>().Concat(place.Children.SelectMany(EffectsOf));
    }

    [Fact]
    public void No_damage_number_crosses_the_miner_while_he_digs_with_the_power_boost()
    {
        var game = TestGame.InLevel(StoneAllAround);
        var miner = game.Miner.Object;
        game.State.BoostPower(1, delay: 60);
        game.HoldKeys(Key.S);
        int seen = 0;

        for (int frame = 0; frame < 180; frame++)
        {
            game.Frames();
            // Numbers that have faded to an alpha of 0.3 or less may overlap him.
            foreach (var number in game.FindAll<DamageText>().Where(number => number._text.Color.A > 0.3f))
            {
                // The canvas offset is divided into world units before it is added to the number's
                // place. Both distances must be small to fail: 0.2 across and 0.5 up is allowed,
                // as 0.5 is not below 0.45.
                var off = number.Object.Position + number._text.Object.LocalPosition / Canvas.UnitsPerWorldUnit - miner.Position;
                Assert.False(MathF.Abs(off.X) < 0.3f && MathF.Abs(off.Y) < 0.45f, $"A number at {off.XY()} from him");
                seen++;
            }
        }

        // Without this, a run that showed no readable number would pass with nothing checked.
        Assert.True(seen > 0);
    }

    [Fact]
    public void A_miner_who_meets_the_ground_while_rising_leaves_the_flying_pose()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        var animator = game.Miner.AnimationController._animator;
        game.HoldKeys(Key.W).Until(() => animator.GetBool("Flight"));

        // As when he rises past the lip of a shaft.
        game.Miner.Object.Position = new Vector3(Maps.Start, 0.5f + Tuning.BodyRadius, 0);
        // Holding no keys lets go of W. His centre now stands one body radius over y = 0.5, the
        // top of row 0, so it is the ground that has to end the pose.
        game.HoldKeys().Seconds(0.2f);

        Assert.False(animator.GetBool("Flight"));
    }

    /// <summary>
    /// The cells are column and row pairs laid flat, which Chunk(2) pairs up again. For "area", 5,
    /// 3, 5, 5 becomes (5, 3) and (5, 5) at half damage; (5, 4), the tile he strikes, is appended
    /// at full damage, and sorting puts it between them, in the order that Losses uses.
    /// </summary>
    [Theory]
    [InlineData("simple", new int[0])]
    [InlineData("power", new[] { 6, 4 })]
    [InlineData("area", new[] { 5, 3, 5, 5 })]
    public void The_helmet_decides_which_other_tiles_take_half_the_damage(string attackType, int[] cells)
    {
        var game = InTheCave();
        var helmets = game.Inventory.GetAllItems(Item.ItemCategory.helmet);
        game.Inventory.SetSkin(helmets.First(helmet => helmet.AttackType == Enum.Parse<AttackType>(attackType)));

        game.HoldStick(Steer.Right).Until(() => Losses(game).Length > 0);

        float damage = game.Miner.Damage;
        Assert.Equal(cells.Chunk(2).Select(cell => (cell[0], cell[1], damage / 2)).Append((5, 4, damage)).Order(), Losses(game));
    }

    [Fact]
    public void A_hit_lands_after_the_wind_up_and_letting_go_before_it_does_no_damage()
    {
        var game = InTheCave();
        var (tile, delay) = (game.TileAt(4, 5), Tuning.Miner.Attack.Delay);
        // Lets go halfway through the delay, then waits a second, long enough for a blow that was
        // not called off to show up.
        game.HoldStick(Steer.Down).Until(() => game.Miner.Target is not null).Seconds(delay / 2).ReleaseStick().Seconds(1);
        Assert.Empty(Losses(game));

        game.HoldStick(Steer.Down).Until(() => game.Miner.Target is not null);
        // Only delay / 2 is expected here, against the full delay between later hits below: the
        // half already spent in the swing he let go still counts.
        Assert.Equal(delay / 2 + 0.2, game.SecondsUntil(() => tile.GetHealth() < Tuning.StoneHealth), 0.02);
        Assert.True(game.Shows($"{game.Miner.Damage}"));
        float once = tile.GetHealth();
        Assert.Equal(delay + 0.2, game.SecondsUntil(() => tile.GetHealth() < once), 0.04);
    }

    [Theory]
    [InlineData(-0.3f)]
    [InlineData(0.3f)]
    public void He_enters_a_shaft_from_off_centre_hovers_in_it_and_flies_back_out(float offCentre)
    {
        var game = TestGame.InLevel(StoneAllAround);
        var miner = game.Miner.Object;
        miner.Position += Vector3.UnitX * offCentre;
        game.HoldStick(Steer.Down).Until(() => miner.Position.Y < -3);

        // The three frames let him come to rest after the release; from then on two seconds must
        // not move him at all, as the positions are compared exactly.
        game.HoldStick(Steer.Up).Until(() => miner.Position.Y > -2).ReleaseStick().Frames(3);
        var hovering = miner.Position;
        game.Seconds(2);
        Assert.Equal(hovering, miner.Position);

        game.HoldStick(Steer.Up).Until(() => miner.Position.Y > 1, within: 1);
    }

    /// <summary>
    /// Health runs 3, 3, 2, 1.5, 0.5, 0 over the hits, and the mesh changes on reaching 1.5 and
    /// 0.5. The hit of 9 stops at 0 instead of going to -8.5. The last hit finds the tile broken,
    /// so six hits leave five vibrations and five numbers; the hit of 0 damage counts among them.
    /// </summary>
    [Fact]
    public void A_tile_goes_through_its_stages_and_ignores_hits_once_it_is_broken()
    {
        var game = TestGame.InLevel(StoneAllAround);
        var tile = (DestroyableTile)game.TileAt(7, 7);
        tile.Health = tile.MaxHealth = 3;

        foreach (var (damage, stage) in new[] { (0, 0), (1, 0), (0.5f, 1), (1, 2), (9, 2), (1, 2) })
        {
            tile.OnDamage(damage);
            Assert.Same(tile._destroyVariants[stage], tile._meshFilter.Mesh);
        }

        Assert.Equal(Enumerable.Repeat((70, -1), 5), game.Device.Vibrations);
        Assert.Equal((0, 0, 5), (tile.Health, tile.Object.Layer, game.FindAll<DamageText>().Length));
        game.Seconds(2.1f);
        Assert.Equal((false, 0), (tile.Object.IsActive, game.FindAll<DamageText>().Length));
    }

    [Fact]
    public void The_sonar_shows_treasure_but_the_collector_does_not_reach_into_standing_ground()
    {
        var game = TestGame.InLevel(Maps.WithRow("...g .g."));
        var (beside, far) = ((ContentedTile)game.TileAt(3, 1), (ContentedTile)game.TileAt(0, 6));
        game.DropIntoFirstRow();

        // He stops as soon as he targets the tile and then waits, so the gem beside him is
        // uncovered while its tile still stands, and the gem count has to stay 0.
        game.HoldStick(Steer.Left).Until(() => game.Miner.Target == beside.Object).ReleaseStick().Seconds(1);

        Assert.Equal((true, false), (beside._pickable.Object.IsActive, beside._fowRenderer!.Object.IsActive));
        Assert.Equal((false, true), (far._pickable.Object.IsActive, far._fowRenderer!.Object.IsActive));
        Assert.Equal(0, game.Gems);
    }

    [Fact]
    public void A_bomb_spares_the_miner_and_frees_treasure_that_the_sonar_has_not_seen()
    {
        var game = TestGame.InLevel("""
            gems: 1
            |=====~===~~|
            |...........|
            |..*   .....|
            |...........|
            |g..........|
            """);
        var gem = (ContentedTile)game.TileAt(0, 4);
        float view = game.Find<Camera>().FieldOfView;
        game.HoldStick(Steer.Down).Until(() => game.Miner.Object.Position.Y < -1.95f);
        var perk = game.Find<BombPerk>();

        // A quarter of the full stick edges him toward the bomb at column 2; he then backs off to
        // the right while it has yet to go off.
        game.HoldStick(Steer.Left / 4).Until(() => perk.IsUsed).ReleaseStick();
        game.HoldStick(Steer.Right).Frames(15).ReleaseStick();
        Assert.False(gem._pickable.Object.IsActive);
        game.Until(() => gem.Health <= 0, within: 0.5f).Seconds(5);

        Assert.Equal((game.Miner.MaxHealth, view), (game.Miner.Health, game.Find<Camera>().FieldOfView));
        Assert.Equal((true, 0), (gem._pickable.Object.IsActiveInScene, game.Gems));
        // The freed gem is still in its place at column 0, so he has to go and fetch it; its tile
        // goes away only after that.
        game.WalkTo(0).HoldStick(Steer.Down).Until(() => game.Gems == 1).Until(() => !gem.Object.IsActive);
    }

    private static TestGame InTheCave()
    {
        var game = TestGame.InLevel(StoneAllAround);
        game.Miner.Object.Position = new Vector3(4, -4, 0);
        return game;
    }

    /// <summary>
    /// Lists damaged tiles only, dug ones included, as column, row and health lost. Negating Y
    /// turns world height back into a map row, and sorting makes the result independent of the
    /// order in which tiles are found.
    /// </summary>
    private static (int Column, int Row, float Loss)[] Losses(TestGame game) =>
    [
        .. game.FindAll<DestroyableTile>()
            .Where(tile => tile.Health < tile.MaxHealth)
            .Select(tile => ((int)tile.Object.Position.X, -(int)tile.Object.Position.Y, tile.MaxHealth - tile.Health))
            .Order(),
    ];
}
