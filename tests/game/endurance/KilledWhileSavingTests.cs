using System.Diagnostics;

namespace Underlode.Game.Tests;

public sealed class KilledWhileSavingTests : IDisposable
{
    private const int Balance = 100_000;
    private const int LongestLifeMilliseconds = 400;

    private readonly string _folder = Directory.CreateTempSubdirectory("underlode-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_purchase_is_stored_whole_or_not_at_all()
    {
        var random = new Random(1);
        int wanted = Endurance.Rounds(brief: 4, full: 200), kills = 0, midWrite = 0;

        // A kill that came before any purchase reached the disk proves little, and does not count. Every other kill is
        // aimed at a write, so that even a brief run sees one cut short.
        List<int> spendings = [];
        for (; spendings.Count < wanted || midWrite == 0; kills++)
        {
            Assert.True(kills < 10 * wanted, $"In {kills} kills, {spendings.Count} saves and {midWrite} writes were cut short.");
            Array.ForEach(Directory.GetFiles(_folder, "*.tmp"), File.Delete);
            KillBuyer(random.Next(LongestLifeMilliseconds), aimed: kills % 2 == 1);
            midWrite += Directory.GetFiles(_folder, "*.tmp").Length;
            if (AuditSave() is > 0 and var spent)
                spendings.Add(spent);
        }

        Endurance.Report($"{kills} kills, {midWrite} with a file half replaced, {spendings.Distinct().Count()} different saves.");
    }

    /// <param name="milliseconds">How long it lives, or at most lives if the kill is aimed.</param>
    /// <param name="aimed">Whether it is killed as soon as it has begun to write a file.</param>
    private void KillBuyer(int milliseconds, bool aimed)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Underlode.Buyer.dll");
        using var buyer = Process.Start(
            new ProcessStartInfo("dotnet", [program, _folder, $"{Balance}"]) { RedirectStandardOutput = true })!;
        Assert.NotNull(buyer.StandardOutput.ReadLine());
        string temporary = Path.Combine(_folder, "preferences.tmp");
        bool ended = aimed
            ? SpinWait.SpinUntil(() => File.Exists(temporary), milliseconds) && buyer.HasExited
            : buyer.WaitForExit(milliseconds);
        Assert.False(ended, "The buyer ended by itself.");
        buyer.Kill();
        buyer.WaitForExit();
    }

    /// <summary>Checks that the wallets lack exactly what the belongings cost, and gives the gems that were spent.</summary>
    private int AuditSave()
    {
        List<string> complaints = [];
        var stored = Preferences.Open(_folder, complaints.Add);
        stored.Dispose();
        Assert.Empty(complaints);
        if (stored.Keys.Count == 0)
            return 0;

        var game = TestGame.BeforeLevel(Maps.TwoGemsDown, preferences: stored);
        Item[] bought = [.. Items.All.Where(item => item.Id > 0 && game.Inventory.Contains(item))];
        Item[] crafted = [.. bought.Where(game.Inventory.IsOpened)];
        int[] spent = [.. Enumerable.Range(0, 3).Select(currency => crafted.Sum(item => Moves.CostOf(item)[currency]))];
        spent[0] += bought.Sum(item => item.Price.Price) + game.Windows._upgrader._upgrades.Sum(upgrade =>
            Enumerable.Range(0, upgrade.GetLevel()).Sum(level => level * upgrade._configuration.Price * 2 + 8));

        Assert.Equal(spent, Moves.Currencies.Select(key => Balance - game.Balance(key)));
        Assert.All(crafted, item => Assert.Contains(game.Inventory.GetSelected(item.Category), crafted));
        return spent[0];
    }
}
