namespace Underlode.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("underlode-").FullName;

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
