namespace Underlode.Game;

/// <summary>Loads a scene beside the current one by way of the loader scene. The two halves meet in the preferences.</summary>
internal sealed class LevelLoader : Component
{
    private const int LoaderSceneIndex = 2;

    /// <summary>The one of the current runtime. A component reaches its own runtime's.</summary>
    /// <exception cref="InvalidOperationException">None has woken in it.</exception>
    public static LevelLoader Instance => Runtime.Current.Instance<LevelLoader>();

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void OpenLoader(string sceneName, bool unload)
    {
        Runtime.Preferences.Set(PreferenceKeys.LoadedScene, sceneName);
        Runtime.Preferences.Set(PreferenceKeys.UnloadedScene, unload ? Runtime.Scenes.Active.Name : "");
        Runtime.Scenes.Load(LoaderSceneIndex);
    }

    public void AsincLoad() => StartRoutine(AsyncSceneLoad());

    public IEnumerable<Wait> AsyncSceneLoad()
    {
        string unloaded = Runtime.Preferences.Get(PreferenceKeys.UnloadedScene);
        var load = Runtime.Scenes.BeginLoad(Runtime.Preferences.Get(PreferenceKeys.LoadedScene), beside: true);
        load.AllowActivation = false;

        yield return Wait.Until(() => load.Progress >= SceneLoad.Built);
        load.AllowActivation = true;

        yield return Wait.Until(() => load.IsDone);
        if (unloaded != "")
            Runtime.Scenes.Unload(unloaded);
    }

    protected override void OnWake() => Runtime.Register(this);
}
