using Underlode.Content;

namespace Underlode.Driver;

/// <summary>The real game on a <see cref="TestHost"/>.</summary>
internal sealed class TestGame : TestHost
{
    private const float CloseEnough = 0.12f;

    private TestGame(int seed, Preferences? preferences) : base(seed, preferences)
    {
    }

    /// <summary>The controller of the level scene that was loaded last.</summary>
    public PlayGameState State => Runtime.Instance<PlayGameState>();

    public PlayerActor Miner => State._player;
    public Inventory Inventory => State._inventory;
    public Viewport Windows => State._viewport;
    public bool IsInLevel => SceneName is SceneNames.Gameplay or SceneNames.Tutorial;

    public int Gems => Balance(Keys._gems);

    /// <summary>Starts the game as the program does, and runs its first frame.</summary>
    public static TestGame Start(Preferences? preferences = null, int seed = 0)
    {
        var game = new TestGame(seed, preferences);
        GameScenes.Start(game.Runtime);
        game.Frames();
        return game;
    }

    /// <summary>The world map of a player past the tutorial. <paramref name="save"/> stores the rest of his past.</summary>
    public static TestGame OnMap(Action? save = null, int seed = 0) => Enter(SceneNames.Map, null, save, null, seed);

    /// <summary>A level with its target window still open.</summary>
    /// <param name="map">The text of a level map without its theme; when null, the campaign's level.</param>
    /// <param name="save">Stores the player's past before the scene loads, such as the picked level.</param>
    /// <param name="preferences">Those of an earlier game, to go on from.</param>
    /// <param name="seed">Of the game's random numbers.</param>
    public static TestGame BeforeLevel(string? map, Action? save = null, Preferences? preferences = null, int seed = 0)
    {
        var level = map is null ? null : Levels.From(LevelMap.Parse("test map", $"theme: {Themes.All[0].Name}\n{map}"));
        return Enter(SceneNames.Gameplay, level, save, preferences, seed);
    }

    /// <summary>As <see cref="BeforeLevel"/>, with the level started.</summary>
    public static TestGame InLevel(string? map, Action? save = null, Preferences? preferences = null, int seed = 0) =>
        BeforeLevel(map, save, preferences, seed).StartLevel();

    /// <summary>Quits without saving, and starts again on the same preferences.</summary>
    public TestGame Restart() => Start(Preferences);

    public TestGame StartLevel() => Press(State._levelTarget._confirmButton);

    /// <summary>Waits until a button responds and is within reach, and clicks it.</summary>
    public TestGame Press(ISceneElement button)
    {
        Until(() => CanClick(button), what: $"the button \"{button.Object.Name}\"").Click(button);
        return this;
    }

    /// <summary>Runs or flies level to a column, and stops there.</summary>
    public TestGame WalkTo(float x)
    {
        float way = MathF.Sign(x - Miner.Object.Position.X);
        HoldStick(Steer.Right * way).Until(() => (x - Miner.Object.Position.X) * way < CloseEnough).ReleaseStick();
        return this;
    }

    /// <summary>In a level, what the wallet holds; elsewhere, what is stored.</summary>
    public int Balance(Keys currency) =>
        IsInLevel ? Runtime.Instance<ValueCounter>().GetValue(currency) : Saved.Read<int>(currency);

    public Tile TileAt(int column, int row) =>
        FindAll<Tile>().Single(tile => tile.Object.Position.XY() == new Vector2(column, -row));

    private static TestGame Enter(string scene, Template<Level>? level, Action? save, Preferences? preferences, int seed)
    {
        var game = new TestGame(seed, preferences);
        GameScenes.Install(game.Runtime, level is null ? null : Array.ConvertAll(Levels.All, _ => level));
        game.Preferences.SetInt("index", MapScene.DataVersion);
        Saved.Write(Keys._firstGame, false);
        save?.Invoke();
        game.Runtime.Scenes.BeginLoad(scene);
        game.UntilScene(scene);
        return game;
    }
}
