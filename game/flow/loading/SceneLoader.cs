/*
 * Starts a load with activation held back, shows the panel, and polls progress in WaitForLoad
 * until the scene is built. Activation is then allowed, and WaitSwitchScene hides the panel once
 * the active scene has changed. The object is kept across scenes, so the routines can finish after
 * the old scene is gone.
 */
namespace Underlode.Game;

/// <summary>Changes scenes behind a loading panel. The first one to wake stays for the whole run.</summary>
internal sealed class SceneLoader : Component, IEveryFrame
{
    private const float CheckSeconds = 1;

    internal required UIController _uIController;
    internal Image? _progression;
    private float _target;

    /// <summary>The one of the current runtime. A component reaches its own runtime's.</summary>
    /// <exception cref="InvalidOperationException">None has woken in it.</exception>
    public static SceneLoader Instance => Runtime.Current.Instance<SceneLoader>();

    public void LoadScene(string sceneName)
    {
        _target = 0;
        // Taken before the load begins, so that WaitSwitchScene can tell when another scene has
        // become active.
        var current = Runtime.Scenes.Active;
        var load = Runtime.Scenes.BeginLoad(sceneName);
        load.AllowActivation = false;
        _uIController.Show(true);
        StartRoutine(WaitForLoad(load, current));
    }

    public IEnumerable<Wait> WaitSwitchScene(Scene currentScene)
    {
        yield return Wait.Until(() => Runtime.Scenes.Active != currentScene);
        _uIController.Hide(false);
    }

    public void OnFrame() =>
        _progression?.FillAmount += Math.Clamp(_target - _progression.FillAmount, -Runtime.Clock.Delta, Runtime.Clock.Delta);

    protected override void OnWake()
    {
        if (Runtime.Registered<SceneLoader>() is { Object.IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        Runtime.Register(this);
        Runtime.Scenes.KeepAcrossScenes(Object);
    }

    private IEnumerable<Wait> WaitForLoad(SceneLoad load, Scene current)
    {
        do
        {
            // The wait comes before the first check, so even an instant load keeps the panel up
            // for about a second, whatever the game's time scale.
            yield return Wait.UnscaledSeconds(CheckSeconds);
            _progression?.FillAmount = load.Progress;
        }
        while (load.Progress < SceneLoad.Built);

        load.AllowActivation = true;
        StartRoutine(WaitSwitchScene(current));
    }
}
