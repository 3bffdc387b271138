namespace Underlode.Content.Tests;

public sealed class WindowLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void Every_window_fits_the_screen_and_only_its_own_buttons_can_be_clicked(int width, int height)
    {
        using var host = new TestHost();
        host.Runtime.ScreenSize = new Vector2(width, height);
        GameScenes.Install(host.Runtime);
        bool isFirstGame = false;
        DataProvider.SaveByKey(DataProvider.Keys._firstGame, ref isFirstGame);
        host.Runtime.Scenes.Load(1);
        host.Until(() => host.CanClick("Start")).Frames();
        Array.ForEach(Items.Picks[1..], host.Find<Inventory>().AddBlueprint);
        host.Find<InGame>().OnNextLevelClick(() => { });

        // The HUD cannot be closed, so it comes last.
        foreach (var window in host.FindAll<Window>().OrderBy(window => window switch { LevelTarget => 0, InGame => 2, _ => 1 }))
        {
            window.OnOpen(null);
            AssertUsable(host.Frames(), window);
            AssertUsable(host.Seconds(1), window);
            window.OnClose(null);
        }
    }

    [Fact]
    public void A_stack_puts_each_part_under_the_last_and_fails_where_it_would_run_into_the_foot()
    {
        var stack = new Stack("test panel", new Vector2(300, 220), top: 50, foot: 50, inset: 10);

        Assert.Equal((-50f, 280f), (stack.Across(40).Offset.Y, stack.InnerWidth));
        Assert.Equal(-50 - 40 - Stack.Gap, stack.Next(100, 50).Offset.Y);
        Assert.Equal(220 - 50 - (50 + 40 + 50 + 2 * Stack.Gap), stack.Left);
        Assert.Throws<InvalidOperationException>(() => stack.Across(stack.Left + 1));
    }

    private static void AssertUsable(TestHost host, Window window)
    {
        var parts = window.Object.Subtree().Where(part => part.IsActiveInScene).ToList();
        var buttons = parts.Select(part => part.Find<Button>()).OfType<Button>().ToList();
        Assert.NotEmpty(buttons);
        Assert.Equal(buttons.Where(button => button.Responds).Select(NameOf), host.Buttons.Select(NameOf));

        var screen = host.Runtime.ScreenSize;
        foreach (var part in parts.Where(part => part.Components.Any(piece => piece is Button or Label)))
        {
            var rect = part.Get<UiRect>();
            foreach (var corner in (Vector2[])[-rect.LaidOutSize / 2, rect.LaidOutSize / 2])
            {
                var pixel = Vector2.Transform(corner, rect.ToScreen);
                Assert.True(pixel == Vector2.Clamp(pixel, Vector2.Zero, screen), $"{NameOf(rect)} reaches {pixel}.");
            }
        }

        string NameOf(Component part) => $"{part.Object} of the {window.Object}";
    }
}
