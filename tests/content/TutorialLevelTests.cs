namespace Underlode.Content.Tests;

public sealed class TutorialLevelTests
{
    [Fact]
    public void Holding_the_key_that_each_tip_names_wins_the_tutorial_and_no_sooner_than_the_last()
    {
        using var host = new TestHost();
        GameScenes.Start(host.Runtime);
        host.Until(() => host.CanClick("Start")).Frames().Click("Start").Frames(2);

        foreach (var key in (Key[])[Key.S, Key.D, Key.W, Key.A])
        {
            Assert.Contains(host.VisibleTexts, text => text.Contains($"Hold {key} "));
            Assert.False(host.Shows("Next"));
            host.HoldKeys(key).Seconds(10);
        }

        Assert.True(host.CanClick("Next"));
    }
}
