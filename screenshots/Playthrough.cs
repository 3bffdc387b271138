using Underlode.Content;
using Underlode.Driver;
using Underlode.Game;
using Keys = Underlode.Game.DataProvider.Keys;

namespace Underlode.Screenshots;

/// <summary>The real game, started from the save of a player who has come some way, and played with stick and clicks.</summary>
internal sealed class Playthrough : TestHost
{
    private const int LevelsPerGear = 3;
    private const int Seed = 4;

    /// <summary>Long enough for a window to pop in or for the camera to catch up.</summary>
    private const float SettleSeconds = 1;

    private static readonly string[] EquippedKeys =
        ["EquippedPick", "EquippedHelmet", "EquippedJetpack", "EquippedSkin", "EquippedWeapon"];

    private Playthrough() : base(Seed)
    {
    }

    public static Playthrough InTutorial()
    {
        var game = new Playthrough();
        GameScenes.Start(game.Runtime);
        return game.PressStart();
    }

    /// <summary>Before a level, counted from 1, with the gear and savings of a player who has reached it.</summary>
    public static Playthrough OnMap(int level)
    {
        var game = new Playthrough();
        int gear = Math.Min(level / LevelsPerGear, Items.Picks.Length - 1);
        game.Preferences.SetInt("index", MapScene.DataVersion);
        Save(Keys._firstGame, false);
        Save(Keys._level, level - 1);
        Save(Keys._gems, 12 + 7 * level);
        Save(Keys._ruby, 2 * level);
        Save(Keys._diamonds, level / 2);

        // The widest sonar leaves the least fog in a picture.
        Save(Keys._updrages, (int[])[level / 2, level / 2 + 1, Tuning.RadarUpgrade.MaxLevel, level / 3]);
        foreach (var owned in (Keys[])[Keys._pick, Keys._helmet, Keys._jetpack, Keys._skin, Keys._attack])
            Save(owned, Enumerable.Range(0, gear + 1).ToList());
        Array.ForEach(EquippedKeys, slot => game.Preferences.SetInt(slot, gear));

        GameScenes.Start(game.Runtime);
        game.Seconds(SettleSeconds);
        return game;
    }

    public static Playthrough InLevel(int level)
    {
        var game = OnMap(level);
        game.Click("Play");
        return game.PressStart();
    }

    /// <summary>Digs the quickest way to a cell, fighting whatever it meets and taking whatever is offered.</summary>
    public Playthrough DigTo(int column, int row)
    {
        var miner = Find<PlayerActor>();
        var (terrain, pilot, goal) = (new Terrain(this, miner), new Pilot(this, miner), new Cell(column, row));
        Until(() => pilot.IsAt(goal) || Step(), within: 120);
        return this;

        bool Step()
        {
            if (CanSteer)
                pilot.StepTowards(terrain.RouteTo(pilot.Cell, cell => cell == goal)!.Take(2).Last());
            else if (Array.Find(["Collect", "Revive", "Continue"], CanClick) is { } button)
                Click(button);
            return false;
        }
    }

    /// <summary>Pushes on until a blow has just landed, and its chips and number are in the air.</summary>
    public Playthrough Strike(Vector2 direction)
    {
        var before = FindAll<DamageText>();
        HoldStick(direction).Until(() => FindAll<DamageText>().Except(before).Any()).Seconds(0.2f);
        return this;
    }

    /// <summary>Walks into a zone on the surface and waits for its window.</summary>
    public Playthrough Visit<TZone>() where TZone : InteractiveObject
    {
        var zone = Cell.At(Find<TZone>().Object.Position);
        DigTo(zone.Column, zone.Row).ReleaseStick().Until(() => CanClick("Close"));
        return Settled();
    }

    /// <summary>Takes the pointer off the screen, and the stick with it, for the picture.</summary>
    public Playthrough HandsOff()
    {
        ReleaseStick().Runtime.Input.MovePointer(-Vector2.One);
        Frames();
        return this;
    }

    public Playthrough Settled()
    {
        HandsOff().Seconds(SettleSeconds);
        return this;
    }

    private static void Save<T>(Keys key, T value) => DataProvider.SaveByKey(key, ref value);

    private Playthrough PressStart()
    {
        Until(() => CanClick("Start")).Seconds(SettleSeconds).Click("Start");
        return Settled();
    }
}
