// A process for tests to kill. It plays the game on the preferences in a folder, buying as fast as it can:
//     Underlode.Buyer <folder> <starting balance of each currency>
// It writes a line for each blueprint. Each round of purchases starts from an empty save, and the last ends after a minute.

using System.Diagnostics;
using Underlode.Driver;
using Underlode.Platform;
using Underlode.Game;

using var preferences = Preferences.Open(args[0], Console.Error.WriteLine);
int balance = int.Parse(args[1]);

for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromMinutes(1);)
{
    preferences.DeleteAll();
    var game = TestGame.InLevel(
        map: null,
        save: () => Array.ForEach(ValueCounter.Currencies, key => Saved.Write(key, balance)),
        preferences,
        Random.Shared.Next());
    var windows = game.Windows;

    game.State.OpenShop();
    foreach (var cell in windows._shop._catalog.Cells.ToArray())
    {
        game.Press(cell);
        Console.WriteLine($"Bought {cell.GetItem()}");
    }

    game.Press(windows._shop._closeButton);

    game.State.OpenCraft();
    foreach (var cell in windows._craftCanvas._catalog.Cells.ToArray())
    {
        windows._craftCanvas._catalog.SwitchCategory(cell.GetItem().Category);
        game.Press(cell).Press(windows._craftCanvas._craftButton);
    }

    game.Press(windows._craftCanvas._closeButton);

    game.State.OpenUpgrade();
    foreach (var upgrade in windows._upgrader._upgrades)
    {
        while (upgrade.GetInteractive())
            game.Press(upgrade._button);
    }
}
