/*
 * Drives the miner through a started level, one frame or click at a time. Shop comes first, as the
 * shopper walks by WalkTo, and Dig then loops until the win window shows. Both go through Step,
 * which watches for a snag, then answers a window, steers to a cell or idles. Results gather in
 * Report, which the caller reads after Dig.
 */
using Underlode.Content;

namespace Underlode.Driver;

/// <summary>The bot's way through one level that has started.</summary>
internal sealed class LevelRun
{
    /// <summary>Longer than the hardest tile or fight takes. Standing in one cell for so long is a snag.</summary>
    private const float StuckSeconds = 15;
    private const float LongestSeconds = 1200;

    private readonly TestHost _host;
    private readonly PlayerActor _miner;
    private readonly VirtualJoystick _stick;
    private readonly Terrain _terrain;
    private readonly Pilot _pilot;
    private readonly Prospector _prospector;
    private (Cell Cell, double Since) _stay;

    public LevelRun(TestHost host, string name)
    {
        (_host, _miner, _stick) = (host, host.Find<PlayerActor>(), host.Find<VirtualJoystick>());
        _terrain = new Terrain(host, _miner);
        _pilot = new Pilot(host, _miner);
        _prospector = new Prospector(_terrain, _pilot, _miner);
        _stay = (_pilot.Cell, Now);
        Report = new LevelReport(name);
    }

    public LevelReport Report { get; }

    private double Now => _host.Runtime.Clock.UnscaledNow;

    public void Shop()
    {
        var shopper = new Shopper(_host, WalkTo);
        shopper.MakeRounds();
        Report.Purchases = shopper.Purchases;
    }

    /// <summary>Digs until the win window is open, and for everything until it opens a second time.</summary>
    public void Dig(bool collectsAll)
    {
        (Report.PickDamage, Report.MaxHealth) = (_miner.Damage, _miner.MaxHealth);
        _prospector.PutsChestsFirst = collectsAll;
        DigToWin();
        Report.SecondsToWin = Report.Seconds;
        if (collectsAll)
        {
            _host.Click("Continue");
            DigToWin();
        }

        var wallets = ValueCounter.Instance;
        Report.LeftBehind = _terrain.Tiles.Count(tile =>
            tile is ContentedTile and ({ Health: > 0 } or { _pickable.Object.IsActive: true }) or RewardTile { Health: > 0 });
        Report.Balance = Array.ConvertAll(ValueCounter.Currencies, wallets.GetValue);
    }

    private void WalkTo(Cell goal)
    {
        // The route begins with the miner's own cell, so the second entry is the next step; a
        // route of one cell makes him line up within it.
        while (!_pilot.IsAt(goal))
            Step(_terrain.RouteTo(_pilot.Cell, cell => cell == goal)!.Take(2).Last());
    }

    private void DigToWin()
    {
        // Time spent standing at shop windows would otherwise count towards StuckSeconds.
        _stay.Since = Now;
        // Both must hold to stop: the stick is off and "Next" can be clicked.
        while (_stick.IsEnabled || !_host.CanClick("Next"))
        {
            var (start, health) = (Now, _miner.Health);
            Step(_stick.IsEnabled ? _prospector.NextCell() : null);
            // Healing counts as zero, not as a negative loss: from 5 to 3 adds 2, and from 3 to 5
            // adds nothing.
            Report.HealthLost += MathF.Max(0, health - _miner.Health);
            Report.Seconds += (float)(Now - start);
            if (Report.Seconds > LongestSeconds)
                throw new DriverException($"{Report.Name} is not won after {LongestSeconds} s.");
        }
    }

    private void Step(Cell? towards)
    {
        if (_pilot.Cell != _stay.Cell)
            _stay = (_pilot.Cell, Now);
        if (Now - _stay.Since > StuckSeconds)
            throw new DriverException($"In {Report.Name} the miner is stuck at {_miner.Object.Position}, bound for {towards}.");

        if (!_stick.IsEnabled)
            AnswerWindow();
        else if (towards is { } cell)
            _pilot.StepTowards(cell);
        else
            _host.ReleaseStick().Frames();
    }

    private void AnswerWindow()
    {
        // The first label that can be clicked wins, in this order. "Next" and "Continue" are
        // absent, so the win window stays open for Dig and the caller.
        string? button = Array.Find(["Revive", "Collect", "Close"], _host.CanClick);
        if (button == "Revive")
            Report.Deaths++;

        if (button is null)
            _host.Frames();
        else
            _host.Click(button);
    }
}
