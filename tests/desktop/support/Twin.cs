/*
 * Runs the game in the test process on a TestHost and renders it with a Studio. Find waits for a
 * text, pictures the screen at the default window size, and returns the pixels of that text's
 * rectangle as a Landmark to compare with a real window.
 */
using Underlode.Content;
using Underlode.Driver;
using Underlode.Screenshots;

namespace Underlode.Desktop.Tests;

/// <summary>The same game inside the test, on a manual clock. It tells what the real window should show, and where.</summary>
internal sealed class Twin : IDisposable
{
    private const float SettleSeconds = 3;

    private readonly Studio _studio = new();

    public Twin(Preferences? preferences = null)
    {
        Host = new TestHost(preferences: preferences);
        GameScenes.Start(Host.Runtime);
        Host.Seconds(SettleSeconds);
    }

    public TestHost Host { get; }

    public Landmark Find(string text)
    {
        Host.Until(() => Host.Shows(text), what: text).Seconds(SettleSeconds);
        var (width, height) = (GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        var picture = _studio.Take(Host.Runtime, new PixelSize(width, height));
        // If several labels bear the text, the last in layout order is taken.
        var rect = Host.Runtime.Ui.LayOut().Last(node => node.Rect.Object.Find<Label>()?.Text == text).Rect;
        // Screen points are taken back into the rectangle's own coordinates, where a width of 200
        // admits -100 to 100.
        return new Landmark(text, rect.ToScreen.Translation,
        [
            .. from y in Enumerable.Range(0, height)
               from x in Enumerable.Range(0, width)
               where Vector2.LessThanAll(Vector2.Abs(rect.FromScreen(new Vector2(x, y))), rect.LaidOutSize / 2)
               select (x, y, picture[y * width + x]),
        ]);
    }

    public void Dispose()
    {
        Host.Dispose();
        _studio.Dispose();
    }
}
