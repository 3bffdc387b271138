/*
 * Checks creatures in small drawn levels: their strength for a chosen level, the stretch they
 * patrol, and a sword fight with the miner. Saved values are written in a callback before the
 * level is built, since the level reads them as it starts.
 */
namespace Underlode.Game.Tests;

public sealed class EnemyTests
{
    /// <summary>
    /// Picks 0 and 9 expect equal damage and health under different level labels, so the label
    /// alone does not tell the strength.
    /// </summary>
    [Theory]
    [InlineData(0, 'w', 1, 0.5f, 3)]
    [InlineData(9, 'w', 4, 0.5f, 3)]
    [InlineData(10, 'B', 5, 0.7f, 8)]
    [InlineData(14, 'b', 7, 1, 4)]
    [InlineData(19, 'B', 1, 0.5f, 6)]
    public void Strength_follows_the_template_index(int picked, char kind, int level, float damage, float health)
    {
        var game = TestGame.BeforeLevel(Maps.WithRow($". {kind} ...."), () => Saved.Write(Keys._pickedLevel, picked));

        var enemy = game.Find<EnemyActor>();

        Assert.Equal(($"{level}", damage, health), (enemy.HealthBar._level?.Text, enemy.Damage, enemy.Health));
    }

    [Fact]
    public void An_enemy_patrols_between_a_wall_and_a_ledge()
    {
        var game = TestGame.InLevel("""
            gems: 1
            |====~===|
            |........|
            |. b    .|
            |..... ..|
            |g.......|
            """);
        var enemy = game.Find<EnemyActor>().Object;

        // Select is lazy, so each element advances one frame and then reads the position.
        float[] places = [.. Enumerable.Range(0, 1200).Select(_ => game.Frames()).Select(_ => enemy.Position.X)];

        // The first 600 frames are left out as settling time. Column 0 is the wall and column 5
        // has no floor, so it turns near 1 and near 4.
        Assert.InRange(places[600..].Min(), 0.9f, 1.6f);
        Assert.InRange(places[600..].Max(), 3.5f, 4.5f);
        Assert.Equal(-2, enemy.Position.Y, 0.15);
    }

    [Fact]
    public void The_miner_fights_with_the_sword_and_the_power_upgrade_counts_for_it()
    {
        var game = TestGame.InLevel(Maps.WithRow("#B    ##"), () => Saved.Write<int[]>(Keys._updrages, [2, 2, 2, 2]));
        var (miner, enemy) = (game.Miner, game.Find<EnemyActor>());
        var sword = game.ItemOf(Item.ItemCategory.weapon, 1);
        game.Inventory.SetSkin(sword);
        game.DropIntoFirstRow();

        game.HoldStick(Steer.Left).Until(() => enemy.Health < enemy.MaxHealth);

        // The 2 is the upgrade level saved above.
        float damage = Tuning.Miner.ActorStats.Damage + game.Inventory.GetStat(StatType.weaponDamage)
            + 2 * Tuning.PowerUpgrade.Bonus;
        Assert.Equal((damage, true, false), (enemy.MaxHealth - enemy.Health, miner._sword.IsActive, miner._pick.IsActive));
        game.Until(() => !enemy.Object.IsActive).Until(() => miner._pick.IsActive);
        Assert.True(miner.IsAlive);
    }
}
