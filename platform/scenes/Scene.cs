namespace Underlode.Platform;

/// <summary>One loading of a scene. Loading the same name again gives another.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
    public SceneObject Root { get; } = new(name);
}
