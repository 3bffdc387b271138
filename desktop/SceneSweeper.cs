namespace Underlode.Desktop;

/// <summary>
/// Collects the last scene's garbage as a new one begins, where a pause is not felt. Left to itself the collector lets several
/// dead scenes pile up, and then stops the game for them in the middle of play.
/// </summary>
internal sealed class SceneSweeper
{
    private Scene? _scene;

    public void AfterFrame(Runtime runtime)
    {
        var hasChanged = _scene is not null && _scene != runtime.Scenes.Active;
        _scene = runtime.Scenes.Active;
        if (hasChanged)
            GC.Collect();
    }
}
