namespace Underlode.Game;

/// <summary>Lays out the page of stages that holds the current level, and scrolls over it.</summary>
internal sealed class GlobalMapController : Component, IEveryFrame
{
    internal required float _sensevity;
    internal required SceneObject _target;
    internal required Overlap _overlap;
    internal required Joystick _joystick;
    internal required Template<Level>[] _levels;
    internal required Stage[] _stages;

    /// <summary>How far from a stage's middle a tap still picks it, in world units.</summary>
    internal required float _stageRadius;

    private int _level;

    public void Init()
    {
        Runtime.Log("Inited");
        DataProvider.LoadByKey(DataProvider.Keys._level, out _level, 0);

        int current = ArrayValidation(_level, _stages.Length);
        for (int i = 0; i < _stages.Length; i++)
        {
            int number = _level - current + i + 1;
            var template = _levels[ArrayValidation(i, _levels.Length)];
            _stages[i].Init(number, isCurrent: i == current);
            _stages[i].LockLevel([.. Enum.GetValues<TargetType>().Select(type =>
                i > current ? new TargetContainer.Target(type, isLocked: true) : BestResult(type, template.Prototype, number))]);
        }

        BringToMiddle(_stages[current]);
        _joystick.Tapped += OnTap;
    }

    public void OnFrame()
    {
        var scroll = -_joystick.Direction * _sensevity * Runtime.Clock.Delta;
        _target.Position += new Vector3(scroll.X, 0, scroll.Y);
        PickLevel();
    }

    /// <summary>Shows the panels of the stages near the camera's target, and hides the others.</summary>
    public void PickLevel()
    {
        var near = _overlap.GetTargets<Stage>();
        foreach (var stage in _stages)
        {
            if (near.Contains(stage))
                stage.ShowCanvas();
            else
                stage.HideCanvas();
        }
    }

    /// <summary>Moves the camera's target onto a stage, where scrolling there would leave it.</summary>
    public void BringToMiddle(Stage stage) => _target.Position = stage.Object.Position with { Y = _target.Position.Y };

    public static int ArrayValidation(int level, int maxValue) => level % maxValue;

    /// <summary>Picks the stage nearest to a tap among those it lands on.</summary>
    private void OnTap(Vector2 pixel)
    {
        if (Runtime.Graphics.MainCamera is not { } camera)
            return;

        Stage? tapped = null;
        float nearest = float.PositiveInfinity;
        foreach (var stage in _stages)
        {
            if (camera.WorldToScreen(stage.Object.Position) is not var (at, pixelsPerUnit))
                continue;

            float distance = Vector2.Distance(at, pixel);
            if (distance <= _stageRadius * pixelsPerUnit && distance < nearest)
                (tapped, nearest) = (stage, distance);
        }

        if (tapped is not null)
            BringToMiddle(tapped);
    }

    private TargetContainer.Target BestResult(TargetType type, Level level, int number) =>
        new(type, level.GetLevelContent(type), isCollectAll: true)
        {
            Count = Runtime.Preferences.Get(PreferenceKeys.BestCount(type, number)),
        };
}
