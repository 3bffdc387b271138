namespace Underlode.Platform;

/// <summary>A scene object, or a component standing for the object it is on.</summary>
public interface ISceneElement
{
    SceneObject Object { get; }
}
