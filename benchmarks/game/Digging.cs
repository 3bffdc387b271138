using Underlode.Content;
using Underlode.Driver;
using Underlode.Game;
using Underlode.Platform;

namespace Underlode.Benchmarks;

/// <summary>The tests' bot at work in a level. Its thinking is a step of its own, so that it stays out of the figures.</summary>
internal sealed class Digging : IDisposable
{
    private const int GameplayScene = 1;

    /// <summary>Strong enough to keep moving, and too weak to empty the largest level in ten minutes.</summary>
    private const int UpgradeLevel = 3;

    private static readonly string[] WaysOutOfAWindow = ["Start", "Revive", "Collect", "Continue", "Close"];

    private readonly TestHost _host;
    private readonly VirtualJoystick _stick;
    private readonly Pilot _pilot;
    private readonly Prospector _prospector;
    private Cell _next;

    public Digging(LevelMap map)
    {
        _host = Prepare(map);
        Build(_host);
        _host.Until(() => _host.CanClick("Start")).Seconds(1).Click("Start").Frames();

        var miner = _host.Find<PlayerActor>();
        _stick = _host.Find<VirtualJoystick>();
        _pilot = new Pilot(_host, miner);
        _prospector = new Prospector(new Terrain(_host, miner), _pilot, miner);
    }

    public Runtime Runtime => _host.Runtime;

    /// <summary>A game past its tutorial, whose only level is this one.</summary>
    public static TestHost Prepare(LevelMap map)
    {
        var host = new TestHost();
        GameScenes.Install(host.Runtime, [Levels.From(map)]);
        Saved.Write(DataProvider.Keys._firstGame, false);
        Saved.Write(DataProvider.Keys._updrages, Enumerable.Repeat(UpgradeLevel, 4).ToArray());
        host.Preferences.Set(PreferenceKeys.LevelTheme, map.Theme.Colors.Id);
        return host;
    }

    /// <summary>Builds the level's scene and runs the frame that generates its field.</summary>
    public static void Build(TestHost host)
    {
        host.Runtime.Scenes.Load(GameplayScene);
        host.Frames();
    }

    /// <summary>Gets past any window, and chooses where to go.</summary>
    public void Think()
    {
        for (_host.Log.Clear(); !_stick.IsEnabled; _host.Frames())
        {
            if (Array.Find(WaysOutOfAWindow, _host.CanClick) is { } button)
                _host.Click(button);
        }

        _next = _prospector.NextCell() ?? throw new InvalidOperationException("There is nothing left to dig for.");
    }

    public void RunFrame() => _pilot.StepTowards(_next);

    public void Dispose() => _host.Dispose();
}
