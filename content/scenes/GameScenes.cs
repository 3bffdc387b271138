namespace Underlode.Content;

/// <summary>The way into the game, for a host that has made a runtime.</summary>
public static class GameScenes
{
    /// <summary>What stands for the game in a task bar.</summary>
    public static ModelSprite Icon => (ModelSprite)Treasures.IconOf(TargetType.gem);

    /// <summary>
    /// Makes the equipment's models, which take the longest of what the world map needs. A host may do this on a thread of its
    /// own while it starts, before it builds the first scene.
    /// </summary>
    public static void Prepare() => _ = Items.All;

    /// <summary>Checks the save and opens the world map.</summary>
    public static void Start(Runtime runtime)
    {
        Install(runtime);
        SaveCheck.Run(runtime);
        runtime.Scenes.Load(0);
    }

    /// <summary>Makes the scenes known to a runtime, with the campaign's levels or with others, and loads none.</summary>
    internal static void Install(Runtime runtime, Template<Level>[]? levels = null)
    {
        Layers.SetUp(runtime.Physics);
        runtime.Ui.ShorterSide = UiScale.ShorterSide;
        runtime.Scenes.Build =
        [
            new(SceneNames.Map, root => MapScene.Build(root, levels ?? Levels.All)),
            new(SceneNames.Gameplay, root => LevelScene.Build(root, levels ?? Levels.All)),
            new(LoaderScene.Name, LoaderScene.Build),
            new(SceneNames.Tutorial, LevelScene.BuildTutorial),
        ];
    }
}
