/*
 * Runs the real game as a process with a temporary folder for its home, and judges it by its exit
 * code, its error lines, its log and the files it saves. RunningGame starts and signals the
 * process, and X11Window acts on its window from outside. A Twin plays the same game inside the
 * test, to tell what should appear on the screen and where to click. The game exits with 0 when it
 * is closed or signalled, and with 1 when it cannot start or loses its display or window.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Underlode.Driver;
using Underlode.Game;

namespace Underlode.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("underlode-").FullName;

    private string SaveFolder => Path.Combine(_home, "Underlode");

    /// <summary>
    /// The games are disposed as each test method returns, so none of them still uses the folder
    /// when it is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(_home, recursive: true);

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_changes_nothing_on_disk()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");
        var before = PlantDamagedSave();
        for (var start = 0; start < 3; start++)
        {
            // A Wayland socket is looked for in XDG_RUNTIME_DIR. The temporary home has none, so
            // without DISPLAY neither kind of display can be reached.
            using var game = new RunningGame(_home, ("DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("XDG_RUNTIME_DIR", _home));

            Assert.Equal(1, game.WaitForExit());
            Assert.Contains("needs a display", Assert.Single(game.Errors));
        }

        Assert.Equal(before, SaveFiles());
    }

    [Fact]
    public void Without_OpenGL_3_3_it_says_so_in_one_line_and_changes_nothing_on_disk()
    {
        X11Window.SkipWithoutDisplay();
        var before = PlantDamagedSave();
        // Mesa's software renderer is told to report version 2.1, which is below what the game
        // needs.
        using var game = new RunningGame(_home, ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("needs OpenGL 3.3", Assert.Single(game.Errors));
        Assert.Equal(before, SaveFiles());
    }

    [Fact]
    public void A_driver_that_cannot_be_loaded_ends_it_in_one_line_of_its_own_and_changes_nothing_on_disk()
    {
        X11Window.SkipWithoutDisplay();
        var before = PlantDamagedSave();
        using var game = new RunningGame(_home, ("LIBGL_DRIVERS_PATH", "/nonexistent"), ("LIBGL_ALWAYS_SOFTWARE", "1"));

        Assert.Equal(1, game.WaitForExit());

        // The driver's loader adds its own lines on what it could not find.
        Assert.Contains("needs OpenGL 3.3", Assert.Single(game.Errors, line => !line.StartsWith("libGL error")));
        Assert.Equal(before, SaveFiles());
    }

    [Fact]
    public void A_signal_ends_a_start_that_waits_for_a_display_that_never_answers()
    {
        X11Window.SkipWithoutDisplay();
        var (silent, display) = SilentDisplay();
        using (silent)
        {
            using var game = new RunningGame(_home, ("DISPLAY", display));
            // Returns once the game has connected, so the signal finds it waiting for an answer
            // and not still on its way there.
            using var connection = silent.AcceptTcpClient();

            game.Signal("TERM");

            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(SaveFiles());
        }
    }

    [Fact]
    public void A_lost_display_ends_it_in_one_line_once_it_has_written_what_is_pending()
    {
        X11Window.SkipWithoutDisplay();
        using var server = PrivateDisplay(out var display);
        try
        {
            // Blocked before the start, so that the first save fails and stays pending until the
            // display is lost.
            BlockSaving();
            using var game = new RunningGame(_home, ("DISPLAY", display));
            EndsInOneLineWithWhatIsPending(game, "lost its display", () =>
            {
                server.Kill();
                server.WaitForExit();
            });
        }
        finally
        {
            // The display is normally dead by now, and killing a process that has exited does
            // nothing. This is for a test that fails before the cut.
            server.Kill();
        }
    }

    [Fact]
    public void A_window_destroyed_from_outside_ends_it_in_one_line_once_it_has_written_what_is_pending()
    {
        X11Window.SkipWithoutDisplay();
        BlockSaving();
        using var game = new RunningGame(_home);
        // Looked up while the game still runs, because the helper stops it before it destroys the
        // window.
        var window = game.Window;
        EndsInOneLineWithWhatIsPending(game, "lost its window", window.Destroy);
    }

    [Fact]
    public void A_signal_that_the_hung_game_does_not_answer_still_writes_what_is_pending()
    {
        X11Window.SkipWithoutDisplay();
        using var server = PrivateDisplay(out var display);
        try
        {
            BlockSaving();
            using var game = new RunningGame(_home, ("DISPLAY", display));
            // Both lines are awaited: the loop must be drawing and a save must have failed before
            // the display is stopped.
            game.UntilLogged("First frame");
            game.UntilLogged("Cannot save");

            // A display that stops answering hangs the frame. The writer's own retry is seconds away, so only the way out
            // that the signal takes, and not the loop, can write the progress in time.
            Process.Start("kill", ["-STOP", $"{server.Id}"]).WaitForExit();
            // Cleared only once the display hangs. Sooner, a loop that still ran might have saved,
            // and the test would say nothing about the signal.
            File.Delete(SaveFolder);
            game.Signal("TERM");

            Assert.Equal(0, game.WaitForExit());
            Assert.Contains("_firstGame", File.ReadAllText(Path.Combine(SaveFolder, "preferences.json")));
        }
        finally
        {
            // The kill signal ends a stopped process too, so the display need not be continued
            // first.
            server.Kill();
        }
    }

    [Fact]
    public void A_window_larger_than_the_driver_can_draw_is_shrunk_and_plays_on()
    {
        X11Window.SkipWithoutDisplay();
        using var game = new RunningGame(_home);
        var window = game.Window;

        window.Resize(short.MaxValue, short.MaxValue);

        // The game has to make its window smaller by itself. The ordinary size and the clean exit
        // that follow show that it went on running.
        game.Until(() => window.Width < short.MaxValue);
        window.Resize(GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        window.Close();
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void A_second_copy_refuses_to_start_and_the_first_plays_on()
    {
        X11Window.SkipWithoutDisplay();
        using var first = new RunningGame(_home);
        // The first copy has its window before the second one starts, so it is clear which of the
        // two must give way.
        var window = first.Window;

        using var second = new RunningGame(_home);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        window.Close();
        Assert.Equal(0, first.WaitForExit());
    }

    [Fact]
    public void A_second_copy_behind_a_full_error_stream_still_ends()
    {
        X11Window.SkipWithoutDisplay();
        using var first = new RunningGame(_home);
        var window = first.Window;

        using var second = RunningGame.BehindAFullPipe(_home, 2);

        // Its one line waits in the pipe, and is dropped.
        Assert.Equal(1, second.WaitForExit());
        window.Close();
        Assert.Equal(0, first.WaitForExit());
    }

    [Theory]
    [InlineData(1, "destroyed")]
    [InlineData(2, "destroyed")]
    [InlineData(1, "closed")]
    [InlineData(2, "closed")]
    [InlineData(1, "TERM")]
    [InlineData(2, "TERM")]
    public void A_game_behind_a_full_stream_still_ends_and_frees_the_folder(int stream, string end)
    {
        X11Window.SkipWithoutDisplay();
        using var game = RunningGame.BehindAFullPipe(_home, stream);
        // The log cannot be relied on behind a full pipe, so the first save on disk tells that the
        // game is up.
        game.Until(() => File.Exists(Path.Combine(SaveFolder, "preferences.json")));
        var window = X11Window.Of(game.Id);

        if (end == "destroyed")
            window.Destroy();
        else if (end == "closed")
            window.Close();
        else
            game.Signal(end);

        Assert.Equal(end == "destroyed" ? 1 : 0, game.WaitForExit());
        // Opening the folder here shows that the game has let go of it.
        Preferences.Open(SaveFolder, _ => { }).Dispose();
    }

    [Fact]
    public void It_draws_the_game_takes_a_click_that_lies_within_one_frame_and_closes_cleanly()
    {
        X11Window.SkipWithoutDisplay();
        using var twin = new Twin();
        var start = twin.Find("Start");
        using var game = new RunningGame(_home);
        game.UntilShown(start);

        // While the game is stopped, the press and the release both pile up, so it finds them
        // together in the first frame after it goes on.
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
            // The twin gets the same click as the game, so that both stand at the same point of
            // the level when the digging starts.
            twin.Host.Click("Start");
            Dig(Key.S, "s", catchUp: "s");
            Dig(Key.Right, "Right", catchUp: "s");
            Dig(Key.W, "w", catchUp: "Right");
            Dig(Key.Left, "Left", catchUp: "w");
            game.UntilLogged("--LEVEL COMPLETE--");
            // The game may have logged the same save before the win, so only lines after this
            // count are searched.
            var linesAtWin = game.Log.Count;
            ClickWhenShown("Next");
            game.Until(() => game.Log.Skip(linesAtWin).Contains("_firstGame saved"));
            // Read from the twin, which has played the same level. The game's own save is compared
            // with it after the game has ended.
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
                // The twin goes ahead and shows what must come next, either a new tip or "Next"
                // after the last corner. The game is then steered until the same text shows.
                twin.Host.HoldKeys(key).Seconds(15);
                var next = twin.Find(twin.Host.Shows("Next") ? "Next" : twin.Host.Find<Tutorial>()._tip.Text);
                var time = TimeSpan.FromSeconds(1);
                game.UntilShown(next, meanwhile: () =>
                {
                    // Each pass first finishes the step before and then digs on, and both stop as
                    // soon as the text shows. The times double: 1 s and 8 s, then 2 s and 16 s, so
                    // a slow machine gets there as well.
                    game.Window.Hold(catchUp, time, until: () => game.Window.Shows(next));
                    game.Window.Hold(name, time * 8, until: () => game.Window.Shows(next));
                    time *= 2;
                });
            }
        }

        Landmark play;
        // Opens what the ended game saved and starts a twin from it. Both are disposed before the
        // game starts again, since it needs the folder for itself.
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
        BlockSaving();
        using var game = new RunningGame(_home);
        var window = game.Window;
        game.UntilLogged("Cannot save");

        game.Signal("STOP");
        // Saving becomes possible only while the game is stopped, so what it writes afterwards is
        // written with the request to end already waiting.
        File.Delete(SaveFolder);
        // Two signals are waiting when the game goes on, and the second must not cut short the
        // save that the first brings about.
        if (bySignal)
            Array.ForEach(["TERM", "HUP"], game.Signal);
        else
            window.Close();
        game.Signal("CONT");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("_firstGame", File.ReadAllText(Path.Combine(SaveFolder, "preferences.json")));
    }

    /// <summary>A display that takes the connection and never answers, so that the start waits in a system call.</summary>
    private static (TcpListener Listener, string Display) SilentDisplay()
    {
        // X display number n is reached over TCP at port 6000 + n, so display 300 is port 6300.
        const int FirstPort = 6000;
        // A port that is taken throws on Start, and the next number is tried. The caller owns the
        // listener that is returned.
        for (var number = 300; ; number++)
        {
            var listener = new TcpListener(IPAddress.Loopback, FirstPort + number);
            try
            {
                listener.Start();
                return (listener, $"127.0.0.1:{number}");
            }
            catch (SocketException)
            {
                listener.Dispose();
            }
        }
    }

    /// <summary>A virtual screen of the test's own, which it can take away.</summary>
    private static Process PrivateDisplay(out string display)
    {
        // An X server marks its number with such a lock file. The first free number from 300 on is
        // taken, and First throws if there is none up to 1299.
        var number = Enumerable.Range(300, 1000).First(number => !File.Exists($"/tmp/.X{number}-lock"));
        display = $":{number}";
        var server = Process.Start(new ProcessStartInfo("Xvfb", [display, "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
        })!;
        // Keeps reading the server's error stream, so that a full pipe cannot hold it up.
        server.BeginErrorReadLine();
        // The socket appears when the server can be reached, so the game is not started too soon.
        Assert.True(SpinWait.SpinUntil(() => File.Exists($"/tmp/.X11-unix/X{number}"), TimeSpan.FromMinutes(1)));
        return server;
    }

    /// <summary>A file where the save folder should be: every save fails, even for the superuser, until it is deleted.</summary>
    private void BlockSaving() => File.WriteAllText(SaveFolder, "");

    /// <summary>
    /// Cuts a game whose saving is blocked from its display while it is stopped, and opens the way for its save; it must end
    /// with one line and write what was pending.
    /// </summary>
    private void EndsInOneLineWithWhatIsPending(RunningGame game, string said, Action cut)
    {
        game.UntilLogged("Cannot save");
        // Stopped before the way is opened, so the game can neither save nor notice the cut in
        // between. It wakes to both at once.
        game.Signal("STOP");
        File.Delete(SaveFolder);
        cut();
        game.Signal("CONT");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(said, Assert.Single(game.Errors));
        Assert.Contains("_firstGame", File.ReadAllText(Path.Combine(SaveFolder, "preferences.json")));
    }

    /// <summary>A cut file with a backup that holds a value of the wrong type: both are set aside once a save is made.</summary>
    private FileData[] PlantDamagedSave()
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(Path.Combine(SaveFolder, "preferences.json"), "{\"_gems\": ");
        File.WriteAllText(Path.Combine(SaveFolder, "preferences.backup.json"), "{\"_firstGame\": \"text\", \"index\": 1}");
        return SaveFiles();
    }

    /// <summary>What the save folder holds, but for the lock file, which the first start makes.</summary>
    private FileData[] SaveFiles() => !Directory.Exists(SaveFolder) ? [] :
    [
        .. Directory.GetFiles(SaveFolder).Where(path => Path.GetFileName(path) != "preferences.lock").Order()
            .Select(path => new FileData(Path.GetFileName(path), File.ReadAllText(path))),
    ];

    /// <summary>
    /// Records compare by value, so two lists are equal when names and contents match.
    /// </summary>
    private sealed record FileData(string Name, string Contents);

    [Fact]
    public void Minimising_hides_the_game_and_restoring_shows_it()
    {
        X11Window.SkipWithoutDisplay();
        using var game = new RunningGame(_home);

        game.Window.Minimise();
        // Awaited before restoring, so that the game has really been hidden and the two changes
        // cannot merge into none.
        game.UntilLogged("game hidden");
        game.Window.Restore();
        game.UntilLogged("game shown");
    }
}
