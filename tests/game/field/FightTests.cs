namespace Underlode.Game.Tests;

public sealed class FightTests
{
    /// <summary>A long burrow, two cells high, with a grub in its middle.</summary>
    private const string Burrow = """
        gems: 1
        |~~=====~===~~~~|
        |...............|
        |#             #|
        |#      w      #|
        |:::::::::::::::|
        |g..............|
        """;

    private const float FloorY = -3;

    /// <summary>Where he starts from the creature, along its walk, and how high above its floor.</summary>
    [Theory]
    [InlineData('w', "behind a grub as it walks away", -0.9f, 0)]
    [InlineData('w', "ahead of a grub as it walks toward him", 1.6f, 0)]
    [InlineData('w', "hovering a little above a grub, behind it", -0.9f, 0.3f)]
    [InlineData('b', "behind a beetle as it walks away", -0.9f, 0)]
    [InlineData('b', "ahead of a beetle as it walks toward him", 1.6f, 0)]
    public void Holding_a_key_toward_a_walking_creature_kills_it_with_blows_from_no_further_than_face_to_face(
        char kind, string where, float ahead, float above)
    {
        var game = TestGame.InLevel(Burrow.Replace('w', kind));
        var creature = game.Find<EnemyActor>();
        float way = WayOf(game, creature);
        game.Miner.Object.Position = creature.Object.Position with
        {
            X = creature.Object.Position.X + ahead * way,
            Y = FloorY + above,
        };
        var blows = new List<float>();
        float health = creature.Health;

        double seconds = game.HoldKeys(-ahead * way > 0 ? Key.D : Key.A).SecondsUntil(() =>
        {
            if (creature.Health < health)
                blows.Add(Vector2.Distance(creature.Object.Position.XY(), game.Miner.Object.Position.XY()));
            health = creature.Health;
            return !creature.IsAlive;
        });

        // Face to face the two bodies touch; a blow may come from a little further, as the creature steps away.
        float touching = 2 * Tuning.BodyRadius, strikes = creature.MaxHealth / game.Miner.Damage;
        Assert.True(seconds < 4, $"{where}: {blows.Count} blows took {seconds:0.00} s");
        Assert.Equal(strikes, blows.Count);
        Assert.All(blows, distance => Assert.InRange(distance, touching - 0.05f, touching + 0.25f));
    }

    [Theory]
    [InlineData("let go")]
    [InlineData("turned")]
    public void Letting_go_of_the_key_or_turning_still_stops_a_swing_at_a_grub(string how)
    {
        var game = TestGame.InLevel(Burrow);
        var grub = game.Find<EnemyActor>();
        float way = WayOf(game, grub);
        game.Miner.Object.Position = grub.Object.Position with { X = grub.Object.Position.X - 0.9f * way, Y = FloorY };
        var toward = way > 0 ? Key.D : Key.A;
        game.HoldKeys(toward).Until(() => game.Miner.Target == grub.Object);

        game.HoldKeys(how == "let go" ? [] : [way > 0 ? Key.A : Key.D]).Seconds(1);

        Assert.Equal(grub.MaxHealth, grub.Health);
    }

    /// <summary>
    /// The way a player comes to the boss of the scarab's vault: down a shaft beside the vault to the lowest cell of its wall
    /// that gives way, its door, and on through it. The test opens the shaft, which he then flies down; he digs the door.
    /// </summary>
    [Theory]
    [InlineData(19, Key.A)]
    [InlineData(9, Key.D)]
    public void The_boss_of_the_scarab_vault_is_fought_to_the_end_from_its_door(int shaft, Key toward)
    {
        var game = TestGame.InLevel(null, () => Saved.Write(Keys._pickedLevel, 7));
        var boss = game.FindAll<EnemyActor>().Single(enemy => enemy._isBoss);
        var miner = game.Miner.Object;
        int wall = toward == Key.A ? shaft - 1 : shaft + 1;
        int door = Enumerable.Range(12, 5).Last(row => game.TileAt(wall, row) is DestroyableTile);
        for (int row = 11; row <= door; row++)
        {
            var tile = game.TileAt(shaft, row);
            tile.Break();
            tile.Object.Deactivate();
        }
        miner.Position = new Vector3(shaft, -11, miner.Position.Z);
        game.HoldKeys(Key.S).Until(() => miner.Position.Y < -door + 0.05f, within: 3).HoldKeys().Seconds(0.5f);
        float highest = float.MinValue, health = boss.Health;
        double first = 0, start = game.Runtime.Clock.UnscaledNow;

        double seconds = game.HoldKeys(toward).SecondsUntil(() =>
        {
            double now = game.Runtime.Clock.UnscaledNow - start;
            highest = MathF.Max(highest, miner.Position.Y - boss.Object.Position.Y);
            if (first == 0 && boss.Health < health)
                first = now;
            return !boss.IsAlive || now > 8;
        });

        // He digs the door, walks up to the boss wherever it paces, and strikes it to the end.
        Assert.True(!boss.IsAlive && seconds < 8 && seconds - first < 3,
            $"After {seconds:0.00} s (the first blow at {first:0.00} s) the boss had {boss.Health} of {health}, "
            + $"with him up to {highest:0.00} above its middle");
        Assert.InRange(highest, -0.3f, 0.3f);
    }

    /// <summary>Lets the creature set off, and gives the way that it walks.</summary>
    private static float WayOf(TestGame game, EnemyActor creature)
    {
        float from = creature.Object.Position.X;
        game.Seconds(0.5f);
        return MathF.Sign(creature.Object.Position.X - from);
    }
}
