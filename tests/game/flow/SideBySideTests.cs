/*
 * Plays two games by turns in one process and checks that stepping one leaves the other's clock,
 * gems, events and saved values alone, while static access such as PlayGameState.Instance and
 * Saved.Read follows whichever game is current, the second until it is disposed and then the
 * first.
 */
namespace Underlode.Game.Tests;

/// <summary>Two games in one process, each stepped on its own.</summary>
public sealed class SideBySideTests
{
    [Fact]
    public void Two_levels_side_by_side_each_play_on_their_own_instances_save_and_clock()
    {
        using var first = TestGame.InLevel(Maps.OneGemDown, () => Saved.Write(Keys._pickedLevel, 2));
        using var second = TestHost.Alongside(() => TestGame.InLevel(Maps.TwoGemsDown, () => Saved.Write(Keys._pickedLevel, 6)));
        second.FrameSeconds = 1f / 30;
        Assert.NotSame(first.State, second.State);
        Assert.Same(second.State, PlayGameState.Instance);
        double secondNow = second.Runtime.Clock.Now;

        first.DigToWin();
        Assert.Equal(secondNow, second.Runtime.Clock.Now);
        Assert.Equal(0, second.Gems);
        double firstNow = first.Runtime.Clock.Now;

        second.HoldStick(Steer.Down).Until(second.State.IsComplete);
        Assert.Equal(0.5, second.SecondsUntil(() => second.Windows._win.IsOpen), 0.04);
        Assert.Equal(firstNow, first.Runtime.Clock.Now);

        // The picked level is saved counting from 0 while the events count from 1, so the saved 2
        // and 6 appear as levels 3 and 7.
        Assert.Equal(["level 3 start", "level 3 complete"], first.Events);
        Assert.Equal(["level 7 start", "level 7 complete"], second.Events);
        Assert.Equal(first.Gems, second.Gems);
        Assert.Equal(7, Saved.Read<int>(Keys._level));

        // The runtime made last was the current one; when it goes, the one beside it is.
        second.Dispose();
        Assert.Equal(3, Saved.Read<int>(Keys._level));
        Assert.Same(first.State, PlayGameState.Instance);
    }
}
