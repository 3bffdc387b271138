using Underlode.Driver;
using Underlode.Game;

namespace Underlode.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("underlode-").FullName;

    private string SaveFolder => Path.Combine(_home, "Underlode");

    public void Dispose() => Directory.Delete(_home, recursive: true);

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");
        using var game = new RunningGame(_home, ("DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("XDG_RUNTIME_DIR", _home));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("needs a display", Assert.Single(game.Errors));
    }

    [Fact]
    public void Without_OpenGL_3_3_it_says_so_in_one_line()
    {
        X11Window.SkipWithoutDisplay();
        using var game = new RunningGame(_home, ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("needs OpenGL 3.3", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_second_copy_refuses_to_start_and_the_first_plays_on()
    {
        X11Window.SkipWithoutDisplay();
        using var first = new RunningGame(_home);
        var window = first.Window;

        using var second = new RunningGame(_home);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        window.Close();
        Assert.Equal(0, first.WaitForExit());
    }

    [Fact]
    public void It_draws_the_game_takes_a_click_that_lies_within_one_frame_and_closes_cleanly()
    {
        X11Window.SkipWithoutDisplay();
        using var twin = new Twin();
        var start = twin.Find("Start");
        using var game = new RunningGame(_home);
        game.UntilShown(start);

        game.Signal("STOP");
        game.Window.Click(start.Middle);
        game.Signal("CONT");

        game.UntilLogged("--GAME STARTED--");
        game.Window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_new_player_wins_the_tutorial_closes_the_game_and_comes_back_to_the_map_with_his_gems()
    {
        X11Window.SkipWithoutDisplay();
        int gemsWon;
        using (var twin = new Twin())
        using (var game = new RunningGame(_home))
        {
            ClickWhenShown("Start");
            twin.Host.Click("Start");
            Dig(Key.S, "s", catchUp: "s");
            Dig(Key.Right, "Right", catchUp: "s");
            Dig(Key.W, "w", catchUp: "Right");
            Dig(Key.Left, "Left", catchUp: "w");
            game.UntilLogged("--LEVEL COMPLETE--");
            var linesAtWin = game.Log.Count;
            ClickWhenShown("Next");
            game.Until(() => game.Log.Skip(linesAtWin).Contains("_firstGame saved"));
            gemsWon = Saved.Read<int>(DataProvider.Keys._gems);
            game.Window.Close();
            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain(game.Log, line => line.StartsWith("Error"));

            void ClickWhenShown(string text)
            {
                var button = twin.Find(text);
                game.UntilShown(button);
                game.Window.Click(button.Middle);
            }

            // A tip changes as its last tile breaks, when the miner may still be a step short of the corner.
            void Dig(Key key, string name, string catchUp)
            {
                twin.Host.HoldKeys(key).Seconds(15);
                var next = twin.Find(twin.Host.Shows("Next") ? "Next" : twin.Host.Find<Tutorial>()._tip.Text);
                var time = TimeSpan.FromSeconds(1);
                game.UntilShown(next, meanwhile: () =>
                {
                    game.Window.Hold(catchUp, time, until: () => game.Window.Shows(next));
                    game.Window.Hold(name, time * 8, until: () => game.Window.Shows(next));
                    time *= 2;
                });
            }
        }

        Landmark play;
        using (var saved = Preferences.Open(SaveFolder, _ => { }))
        using (var twin = new Twin(saved))
        {
            play = twin.Find("Play");
            Assert.Equal(SceneNames.Map, twin.Host.SceneName);
            Assert.Equal(gemsWon, Saved.Read<int>(DataProvider.Keys._gems));
            Assert.Equal(1, Saved.Read<int>(DataProvider.Keys._level));
        }

        using var again = new RunningGame(_home);
        again.UntilShown(play);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ending_it_writes_what_is_pending(bool bySignal)
    {
        X11Window.SkipWithoutDisplay();
        var obstacle = Directory.CreateDirectory(Path.Combine(SaveFolder, "preferences.tmp"));
        using var game = new RunningGame(_home);
        var window = game.Window;
        game.UntilLogged("Cannot save");

        game.Signal("STOP");
        obstacle.Delete();
        if (bySignal)
            Array.ForEach(["TERM", "HUP"], game.Signal);
        else
            window.Close();
        game.Signal("CONT");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("_firstGame", File.ReadAllText(Path.Combine(SaveFolder, "preferences.json")));
    }

    [Fact]
    public void Minimising_hides_the_game_and_restoring_shows_it()
    {
        X11Window.SkipWithoutDisplay();
        using var game = new RunningGame(_home);

        game.Window.Minimise();
        game.UntilLogged("game hidden");
        game.Window.Restore();
        game.UntilLogged("game shown");
    }
}
