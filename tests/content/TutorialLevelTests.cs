/*
 * Plays the first level of a new game with simulated keys. InTutorial clicks Start and hands over
 * a host in which the miner can already be steered.
 */
namespace Underlode.Content.Tests;

public sealed class TutorialLevelTests
{
    [Fact]
    public void Holding_the_key_that_each_tip_names_wins_the_tutorial_and_no_sooner_than_the_last()
    {
        using var host = InTutorial();

        // The keys are in the order of the tips. "Next" is looked for before each hold, so a win
        // after only three of them fails.
        foreach (var key in (Key[])[Key.S, Key.D, Key.W, Key.A])
        {
            Assert.Contains(host.VisibleTexts, text => text.Contains($"Hold {key} "));
            Assert.False(host.Shows("Next"));
            host.HoldKeys(key).Seconds(10);
        }

        Assert.True(host.CanClick("Next"));
    }

    [Fact]
    public void The_first_dig_takes_under_a_second()
    {
        using var host = InTutorial();
        var underfoot = Cell.At(host.Find<PlayerActor>().Object.Position).Below;
        var tile = host.FindAll<Tile>().Single(tile => Cell.At(tile.Object.Position) == underfoot);

        // The lower bound rules out a tile that was already broken.
        Assert.InRange(host.HoldKeys(Key.Down).SecondsUntil(() => tile.GetHealth() <= 0), 0.1, 1);
    }

    private static TestHost InTutorial()
    {
        var host = new TestHost();
        GameScenes.Start(host.Runtime);
        return host.Until(() => host.CanClick("Start")).Frames().Click("Start").Frames(2);
    }
}
