/*
 * Runs one creature through the game on a small field to see how it paces, fights, falls, dies and
 * hides in fog. InLair builds the field with three open cells around Lair, and the tests run
 * frames until the position or health they wait for is reached.
 */
namespace Underlode.Content.Tests;

public sealed class CreatureTests
{
    private static readonly Vector3 Lair = new(8, -5, 0);

    [Theory]
    [InlineData('w')]
    [InlineData('b')]
    [InlineData('B')]
    public void It_paces_a_floor_of_three_cells_trades_blows_with_the_miner_and_dies_where_it_stood(char kind)
    {
        var (game, enemy) = InLair(kind);
        game.Until(() => enemy.Object.Position.X > Lair.X + 0.7f).Until(() => enemy.Object.Position.X < Lair.X - 0.7f);

        // He stands in the right-hand cell, at (9, -5), and must be hurt before he strikes back.
        game.Miner.Object.Position = Lair + Vector3.UnitX;
        game.Until(game.Miner.CanHeal);
        game.HoldStick(Steer.Left).Until(() => enemy.Health < enemy.MaxHealth).ReleaseStick();

        var place = enemy.Object.Position;
        enemy.OnDamage(enemy.Health);
        game.Until(() => !enemy.Object.IsActive, within: Creature.DeathSeconds + 0.1f);
        Near.Equal(place, enemy.Object.Position);
    }

    [Fact]
    public void It_and_its_bar_show_only_while_its_cell_is_clear_of_fog()
    {
        var (game, enemy) = InLair('b');
        game.TileAt(9, 5).Show();

        // Only column 9 is uncovered. Cells meet halfway between whole numbers, so 8.7 lies in
        // column 9, but 7.3 and 8.2 in 7 and 8; the last stop catches it hidden again on its way
        // back.
        foreach (var (x, isSeen) in new[] { (7.3f, false), (8.7f, true), (8.2f, false) })
        {
            game.Until(() => MathF.Abs(enemy.Object.Position.X - x) < 0.05f);
            Assert.Equal((isSeen, isSeen), (enemy._skinnedMeshRenderer.IsRunning, enemy.HealthBar.Object.IsActiveInScene));
        }
    }

    [Fact]
    public void It_drops_when_its_floor_is_dug_away_and_walks_on_below()
    {
        var (game, enemy) = InLair('w');
        foreach (int column in new[] { 7, 8, 9 })
            game.TileAt(column, 6).Break();

        game.Until(() => enemy.Object.Position.Y < Lair.Y - 1, within: 0.5f);
        game.Until(() => enemy.Object.Position.X > Lair.X + 0.7f).Until(() => enemy.Object.Position.X < Lair.X - 0.7f);
    }

    /// <summary>
    /// The letter lands in column 8 of row 5, which is Lair with the row negated, so the two must
    /// change together. The gem is needed because a level without treasure is refused.
    /// </summary>
    private static (TestGame Game, EnemyActor Enemy) InLair(char kind)
    {
        var game = TestGame.InLevel($"""
            gems: 1
            |~~~=====~===~~~~~|
            |.................|
            |.................|
            |.................|
            |.................|
            |....... {kind} .......|
            |.................|
            |g................|
            """);
        return (game, game.Find<EnemyActor>());
    }
}
