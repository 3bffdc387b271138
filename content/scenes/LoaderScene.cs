namespace Underlode.Content;

/// <summary>The scene that <see cref="LevelLoader"/> passes through. It starts the load that it was opened for.</summary>
internal static class LoaderScene
{
    public const string Name = "Loader";

    public static void Build(SceneObject root)
    {
        var loader = root.AddChild("Level loader");
        loader.Add(new Camera { Background = Palette.Ink });
        loader.Add(new LoadOnFirstFrame(loader.Add(new LevelLoader())));
    }

    private sealed class LoadOnFirstFrame(LevelLoader loader) : Component, IFirstFrame
    {
        public void OnFirstFrame() => loader.AsincLoad();
    }
}
