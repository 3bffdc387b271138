namespace Underlode.Platform;

/// <summary>A node of a scene's tree: a name, a place and a few components. It sleeps until it is attached to a scene.</summary>
public sealed partial class SceneObject(string name) : ISceneElement
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private bool _isLiveRoot;
    private bool _isMarked;

    public string Name { get; } = name;

    /// <summary>The physics layer of this one object, 0 to 31.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. Setting it makes the enable and disable calls at once.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivation();
        }
    } = true;

    /// <summary>Whether it and all its ancestors are active, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether it is gone, or goes at the end of this frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The runtime whose scene it joined. It keeps it once it is taken out, so that it can still be destroyed.</summary>
    internal Runtime? Runtime { get; private set; }

    SceneObject ISceneElement.Object => this;

    public void Activate() => IsActive = true;

    public void Deactivate() => IsActive = false;

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        if (IsActiveInScene)
            component.Refresh();
        return component;
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        Attach(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Makes an object this one's last child, keeping its local place. In a loaded scene it wakes at once.</summary>
    public T Attach<T>(T element) where T : ISceneElement
    {
        var child = element.Object;
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.Join(Runtime);
        child.MarkMoved();
        child.RefreshActivation();
        return element;
    }

    /// <summary>The first component of a class or interface on this one object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>This object and everything under it, parents first, active or not.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>Destroys it and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (_isMarked)
            return;

        MarkDestroyed();
        _isMarked = true;
        (Runtime ?? Runtime.Current).Scenes.DestroyLater(this);
    }

    public void DestroyNow()
    {
        MarkDestroyed();
        Parent?._children.Remove(this);
        Parent = null;
        _isLiveRoot = false;
        RefreshActivation();
    }

    public override string ToString() => Name;

    /// <summary>Turns a finished tree into the root of a loaded scene.</summary>
    internal void GoLive(Runtime runtime)
    {
        Join(runtime);
        _isLiveRoot = true;
        RefreshActivation();
    }

    /// <summary>Gives it and everything under it to a runtime. A subtree that has it already has it all the way down.</summary>
    private void Join(Runtime? runtime)
    {
        if (runtime is null || Runtime == runtime)
            return;

        Runtime = runtime;
        foreach (var child in _children)
            child.Join(runtime);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    // The whole subtree changes state before any component is told, so a waking component sees a finished scene.
    private void RefreshActivation()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        List<Component> affected = [];
        SpreadActivation(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive => IsActive && (Parent?.IsActiveInScene ?? _isLiveRoot);

    private void SpreadActivation(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivation(affected);
    }
}
