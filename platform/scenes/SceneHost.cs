namespace Underlode.Platform;

/// <summary>The scenes of the build and those that are loaded. Loads take effect between frames.</summary>
public sealed class SceneHost
{
    private readonly Runtime _runtime;
    private readonly List<Scene> _loaded = [new("")];
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<SceneObject> _marked = [];
    private readonly SceneObject _survivors = new("Survivors");

    internal SceneHost(Runtime runtime)
    {
        _runtime = runtime;
        _survivors.GoLive(runtime);
        Active.Root.GoLive(runtime);
    }

    /// <summary>The scenes that can be loaded, by build index.</summary>
    public IReadOnlyList<SceneDefinition> Build { get; set; } = [];

    /// <summary>The scene that takes new objects. Before the first load it is an empty one without a name.</summary>
    public Scene Active => _loaded[0];

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Makes a scene the only one as the next frame begins.</summary>
    public void Load(int buildIndex) => Begin(Build[buildIndex], isBeside: false).Scene = Construct(Build[buildIndex]);

    /// <summary>Starts loading a scene that replaces the loaded ones, or that joins them.</summary>
    public SceneLoad BeginLoad(string name, bool beside = false) => Begin(
        Build.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"No scene is named \"{name}\".", nameof(name)),
        beside);

    /// <summary>Destroys a loaded scene at the end of the frame. The last scene stays.</summary>
    public void Unload(string name)
    {
        if (_loaded.Count > 1 && _loaded.Find(scene => scene.Name == name) is { } scene)
        {
            _loaded.Remove(scene);
            scene.Root.Destroy();
        }
    }

    /// <summary>Takes an object out of its scene, so that it survives scene changes.</summary>
    public void KeepAcrossScenes(SceneObject survivor) => _survivors.Attach(survivor);

    /// <summary>Every component of a type in the loaded scenes, inactive ones included. It walks every object.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        _loaded.Select(scene => scene.Root).Prepend(_survivors)
            .SelectMany(root => root.Subtree())
            .Where(candidate => !candidate.IsDestroyed)
            .SelectMany(candidate => candidate.Components.OfType<T>());

    internal void AdvanceLoads()
    {
        for (int i = 0, waiting = _loads.Count; i < waiting; i++)
        {
            var load = _loads[i];
            if (load.Scene is null)
                load.Scene = Construct(load.Definition);
            else if (load.AllowActivation)
                Activate(load, load.Scene);
        }

        _loads.RemoveAll(static load => load.IsDone);
    }

    internal void DestroyLater(SceneObject marked) => _marked.Enqueue(marked);

    internal void DestroyMarked()
    {
        while (_marked.TryDequeue(out var marked))
            marked.DestroyNow();
    }

    internal void UnloadEverything()
    {
        _loaded.ForEach(scene => scene.Root.DestroyNow());
        _survivors.DestroyNow();
    }

    private SceneLoad Begin(SceneDefinition definition, bool isBeside)
    {
        var load = new SceneLoad(definition, isBeside);
        _loads.Add(load);
        return load;
    }

    private static Scene Construct(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        definition.Build(scene.Root);
        return scene;
    }

    private void Activate(SceneLoad load, Scene scene)
    {
        if (!load.IsBeside)
        {
            _loaded.ForEach(old => old.Root.DestroyNow());
            _loaded.Clear();
            _runtime.Graphics.Particles.Clear();
            _runtime.Clock.MarkSceneLoaded();
        }

        _loaded.Add(scene);
        load.IsDone = true;
        scene.Root.GoLive(_runtime);
    }
}
