namespace Underlode.Platform;

/// <summary>A load in progress. The scene is built on the next frame, then waits at <see cref="Built"/> to be let in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that lacks only its activation.</summary>
    public const float Built = 0.9f;

    internal SceneLoad(SceneDefinition definition, bool isBeside) => (Definition, IsBeside) = (definition, isBeside);

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Scene is null ? 0 : Built;

    internal SceneDefinition Definition { get; }
    internal bool IsBeside { get; }
    internal Scene? Scene { get; set; }
}
