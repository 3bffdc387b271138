namespace Underlode.Platform;

/// <summary>A recipe for an object tree. <typeparamref name="T"/> is its root, or a component on the root.</summary>
public sealed class Template<T>(Func<T> build) where T : class, ISceneElement
{
    /// <summary>One copy that never wakes, for code that only reads the template.</summary>
    public T Prototype => field ??= build();

    /// <summary>Builds a copy under a parent, or at the top of the active scene. It has woken when this returns.</summary>
    public T Instantiate(SceneObject? parent = null) => (parent ?? Runtime.Current.Scenes.Active.Root).Attach(build());
}
