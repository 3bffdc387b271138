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

    /// <summary>Where he starts from the grub, along its walk, and how high above its floor.</summary>
    [Theory]
    [InlineData("behind it as it walks away", -0.9f, 0)]
    [InlineData("ahead of it as it walks toward him", 1.6f, 0)]
    [InlineData("hovering a little above it, behind it", -0.9f, 0.3f)]
    public void Holding_a_key_toward_a_walking_grub_kills_it_about_as_fast_as_a_fight_face_to_face(
        string where, float ahead, float above)
    {
        var game = TestGame.InLevel(Burrow);
        var grub = game.Find<EnemyActor>();
        float way = WayOf(game, grub);
        game.Miner.Object.Position = grub.Object.Position with { X = grub.Object.Position.X + ahead * way, Y = FloorY + above };
        var hits = new List<float>();
        float health = grub.Health;

        double seconds = game.HoldKeys(-ahead * way > 0 ? Key.D : Key.A).SecondsUntil(() =>
        {
            if (grub.Health < health)
                hits.Add(health - grub.Health);
            health = grub.Health;
            return !grub.IsAlive;
        });

        // Face to face: the first strike after half a wind-up and the swing, then one a cycle.
        float delay = Tuning.Miner.Attack.Delay, cycle = delay + Actor.SwingSeconds, strikes = grub.MaxHealth / game.Miner.Damage;
        double faceToFace = delay / 2 + Actor.SwingSeconds + (strikes - 1) * cycle;
        Assert.True(
            seconds < 1.6 * faceToFace, $"{where}: {hits.Count} strikes took {seconds:0.00} s, against {faceToFace:0.00} s");
        Assert.Equal(strikes, hits.Count);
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

    /// <summary>Lets the grub set off, and gives the way that it walks.</summary>
    private static float WayOf(TestGame game, EnemyActor grub)
    {
        float from = grub.Object.Position.X;
        game.Seconds(0.5f);
        return MathF.Sign(grub.Object.Position.X - from);
    }
}
