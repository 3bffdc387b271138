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

    /// <summary>Lets the creature set off, and gives the way that it walks.</summary>
    private static float WayOf(TestGame game, EnemyActor creature)
    {
        float from = creature.Object.Position.X;
        game.Seconds(0.5f);
        return MathF.Sign(creature.Object.Position.X - from);
    }
}
