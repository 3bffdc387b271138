/*
 * Play repeats one cycle until the game has run enough frames: a random act, then a burst of ticks
 * with the level checked after each, then a drawing pass and a check that something still takes
 * input. All choices come from one seeded source, and the failure messages name the seed so that a
 * run can be repeated. Seen gathers scenes, open windows and marked log lines for the caller to
 * add up.
 */
namespace Underlode.Game.Tests;

/// <summary>Mashes stick, keys and buttons, resizes the window and stutters, and checks what must always hold.</summary>
internal sealed class RandomPlayer(int seed)
{
    /// <summary>
    /// In seconds of the game's clock, so long stuttering frames use it up faster.
    /// </summary>
    private const int Patience = 5;

    private static readonly Vector2[] Screens = [new(1280, 720), new(1920, 1080), new(540, 960), new(320, 200), new(3000, 400)];
    /// <summary>
    /// Down is listed twice, which makes it twice as likely as any other way.
    /// </summary>
    private static readonly Vector2[] Ways = [Steer.Down, Steer.Down, Steer.Left, Steer.Right, Steer.Up];

    private readonly RandomSource _random = new(seed);
    private readonly List<MeshInstance> _meshes = [];
    private readonly List<UiCommand> _graphics = [];
    private TestGame _game = null!;
    private double _lastResponsive;

    /// <summary>The scenes, windows and log lines that it came across, with how often.</summary>
    public SortedDictionary<string, int> Seen { get; } = [];

    public void Play(TestGame game, int frames)
    {
        _game = game;
        _lastResponsive = 0;
        while (game.Runtime.Clock.Frame < frames)
        {
            Act();
            // Decided once for the whole burst. Within a stuttering burst each frame draws its own
            // length: a draw of 0.5 gives about 0.09 s.
            bool stutters = _random.Value() < 0.1f;
            for (int left = _random.Range(1, 40); left > 0; left--)
            {
                // Evenly spread over the orders of magnitude from 4 ms to 2 s.
                game.Runtime.Tick(stutters ? 0.004f * MathF.Pow(500, _random.Value()) : game.FrameSeconds);
                CheckLevel();
            }

            // Nothing reads these lists. Collecting them runs the code that gathers what to draw,
            // and an exception there ends the test.
            game.Runtime.Graphics.Collect(_meshes);
            game.Runtime.Ui.Collect(_graphics);
            CheckResponsive();
        }

        game.Log.Where(line => line.StartsWith("--")).ToList().ForEach(Note);
    }

    private void Act()
    {
        // Left to chance, half of all frames would be spent scrolling over the sea.
        if (!_game.IsInLevel && _game.CanClick("Play") && _random.Value() < 0.5f)
            _game.Click("Play");

        // A roll whose guard fails goes on to the later cases. A roll of 20 while steering is
        // impossible thus lands on the button case, which then takes 55 of 100 rolls. While he can
        // steer, it takes 15% of 20 rolls. Rolls from 88 up do nothing, so the last input goes on.
        switch (_random.Range(0, 100))
        {
            case < 35 when _game.CanSteer:
                // The wobble has a random direction and a length up to 1, enough to turn a
                // straight push into a diagonal or nearly cancel it.
                var wobble = Vectors.FromAngleXY(_random.Range(0f, 360)).XY() * _random.Value();
                // HoldKeys without arguments lets go of the keys held before, so that only the
                // stick steers.
                _game.HoldKeys().HoldStick(_random.Pick(Ways) + wobble);
                break;
            case >= 35 and < 55:
                _game.ReleaseStick().HoldKeys([.. Enum.GetValues<Key>().Where(_ => _random.Value() < 0.15f)]);
                break;
            case < 75 when _game.Buttons is { Length: > 0 } buttons && (!_game.CanSteer || _random.Value() < 0.15f):
                _game.Click(_random.Pick(buttons));
                break;
            case >= 75 and < 82:
                _game.ClickAt(new Vector2(_random.Value(), _random.Value()) * _game.Runtime.ScreenSize);
                break;
            case 82 or 83:
                _game.Runtime.ScreenSize = _random.Pick(Screens);
                break;
            case 84:
                _game.Runtime.Input.LoseFocus();
                break;

            // Chance alone seldom wins or dies, and the states after those are the ones most worth reaching.
            case 85 or 86 when _game.IsInLevel:
                _game.Miner.OnDamage(2);
                break;
            case 87 when _game.IsInLevel:
                // Fifteen of every target type bring the level's goals within reach, whichever
                // types it asks for.
                for (int i = 0; i < 15; i++)
                    Array.ForEach(Enum.GetValues<TargetType>(), _game.State.Collect);
                break;
        }
    }

    private void CheckLevel()
    {
        if (!_game.IsInLevel)
            return;

        foreach (var wallet in ValueCounter.Instance._walletTypes)
            Assert.True(wallet.Value >= 0, $"Seed {seed}: the {wallet.Key} wallet holds {wallet.Value}.");
        var place = _game.Miner.Object.Position;
        // A tenth of the body radius is left as slack, so that merely touching a tile does not
        // count as being inside it.
        var touched = _game.Runtime.Physics.OverlapSphere(place, 0.9f * Tuning.BodyRadius, Layers.Walkable);
        if (_game.Miner.IsAlive && touched is [var tile, ..])
            Assert.Fail($"Seed {seed}: the miner at {place} is inside the tile at {tile.Object.Position}.");
    }

    private void CheckResponsive()
    {
        Note(_game.SceneName);
        // Window types are noted once per burst while open, so their counts measure time on
        // display, not openings.
        var (clock, windows) = (_game.Runtime.Clock, _game.IsInLevel ? OpenWindows() : []);
        Array.ForEach(windows, window => Note(window.GetType().Name));

        // In a level, a stick that could steer proves nothing while the miner is dead, inactive or
        // on layer 0, so he must be fit to move as well.
        bool steers = _game.CanSteer
            && (!_game.IsInLevel || _game.Miner is { IsAlive: true, Object: { IsActive: true, Layer: > 0 } });
        if (steers || windows.Any(_game.CanClick) || (!_game.IsInLevel && _game.Buttons.Length > 0))
            _lastResponsive = clock.Now;
        // The time since the last responsive check may span fades and trips. If that was at 12 s,
        // a check after 17 s fails.
        if (clock.Now - _lastResponsive > Patience)
            Assert.Fail($"Seed {seed}: nothing takes input in {_game.SceneName}: {string.Join(" | ", _game.VisibleTexts)}");
    }

    private Window[] OpenWindows()
    {
        var all = _game.Windows;
        // Listed by hand: a window left out is neither noted nor counted as taking input, so a new
        // one that blocks the game belongs here.
        Window[] windows =
        [
            _game.State._levelTarget, all._win, all._lose, all._reward,
            all._shop, all._craftCanvas, all._upgrader, all._heal, all._inventoryCanvas,
        ];
        return Array.FindAll(windows, window => window.IsOpen);
    }

    private void Note(string what) => Seen[what] = Seen.GetValueOrDefault(what) + 1;
}
