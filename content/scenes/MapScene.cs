namespace Underlode.Content;

/// <summary>The world map, where the program starts.</summary>
internal static class MapScene
{
    /// <summary>Raising this erases every player's save at his next start.</summary>
    public const int DataVersion = 1;

    private const float ScrollSpeed = 9;

    // Just under half the way between the two closest stages, so that two panels never show at once.
    private const float PickRadius = 1.9f;

    // The map scrolls against the stick. A camera that looks toward -z turns that into scrolling with it.
    private static readonly Quaternion CameraRotation = Rotations.Euler(46, 180, 0);
    private static readonly Vector3 CameraOffset = Vector3.Transform(new Vector3(0, 1.9f, -26), CameraRotation);

    private static readonly Lighting Sunshine = new()
    {
        KeyDirection = Vector3.Normalize(new Vector3(-0.5f, -0.75f, -0.45f)),
        Key = new Color(0.56f, 0.52f, 0.44f),
        Sky = Fill.Sky,
        Ground = Fill.Ground,
    };

    /// <param name="root">The scene's root.</param>
    /// <param name="levels">The levels that the stages show, the same that the gameplay scene plays.</param>
    /// <exception cref="InvalidOperationException">The island has another count of stages than there are levels.</exception>
    public static void Build(SceneObject root, Template<Level>[] levels)
    {
        // Stage i of every page shows level i's targets and the game plays the level of its number: the two agree only when a
        // page holds one stage for each level.
        if (IslandChart.Stages.Length != levels.Length)
        {
            throw new InvalidOperationException($"The island has {IslandChart.Stages.Length} stages for {levels.Length} levels: "
                + "a page has one stage for each level, or later pages show another level's targets.");
        }

        var loader = CommonObjects.Add(root);
        root.Add(new SceneLight(Sunshine));

        var island = root.AddChild("Island");
        island.LocalRotation = Rotations.Euler(0, 180, 0);
        Island.Add(island);
        var overlays = MapHud.Add(root);
        Stage[] stages = [.. IslandChart.Stages.Select((_, index) => StageMarker.Add(island, index, overlays))];

        // The controller comes before the cursor, which takes back a move beyond its limits in the same frame.
        var map = root.AddChild("Map");
        var cursor = MapCursor.Add(root, stages);
        cursor.Position = stages[0].Object.Position;

        var target = AddCamera(root, cursor);
        var controller = map.Add(new GlobalMapController
        {
            _sensevity = ScrollSpeed,
            _target = cursor,
            _overlap = cursor.Add(new SphereOverlap { _radius = PickRadius, _layerMask = LayerMask.Of(Layers.Stage) }),
            _joystick = Stick.Add(root),
            _levels = levels,
            _stages = stages,
            _stageRadius = StageMarker.PadRadius,
        });
        map.Add(new StageKeys { _controller = controller });
        map.Add(new GlobalMap
        {
            _buildIndex = DataVersion,
            _sceneLoader = loader,
            _target = target,
            _controller = controller,
        });
    }

    private static CameraTarget AddCamera(SceneObject root, SceneObject cursor)
    {
        var start = cursor.AddChild("Camera start", CameraOffset);
        start.LocalRotation = CameraRotation;

        var eye = root.AddChild("Camera", start.Position);
        eye.LocalRotation = CameraRotation;
        eye.Add(new Camera { FieldOfView = 32, NarrowestAspect = 0.8f, Background = Island.Sea });
        var camera = eye.Add(
            new MainCamera { _moveToStartPointDuration = 0, _followSmooth = 0.18f, _followOffset = CameraOffset });
        return cursor.Add(new CameraTarget { _mainCamera = camera, _startPoint = start, _isAlive = true });
    }
}
