namespace Underlode.Platform;

/// <summary>A scene of the build: its name, and the function that fills its root while nothing is awake yet.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
