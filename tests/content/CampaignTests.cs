namespace Underlode.Content.Tests;

/// <summary>The whole game, played by the bot from an empty store. Each test prints a table to tune by.</summary>
public sealed class CampaignTests(ITestOutputHelper output)
{
    private const int LevelCount = 16;

    [Fact]
    public void A_thorough_player_empties_every_level_and_reaches_the_second_page_of_the_map()
    {
        using var host = new TestHost(seed: 1);

        var reports = Play(host, collectsAll: true);

        Assert.All(reports, report => Assert.Equal(0, report.LeftBehind));
        Assert.Equal(Enumerable.Range(LevelCount + 1, LevelCount), host.FindAll<Stage>().Select(stage => stage.Number));

        // Even he has something left to buy in the last level, and stone that takes more than one hit.
        Assert.NotEmpty(reports[LevelCount].Purchases);
        Assert.True(reports[LevelCount].PickDamage < Tuning.StoneHealth * Themes.All[^1].Hardness);
    }

    [Fact]
    public void A_player_who_leaves_at_each_first_win_keeps_up()
    {
        using var host = new TestHost(seed: 2);

        var reports = Play(host, collectsAll: false);

        Assert.Contains(reports[1].Purchases, IsUpgrade);
        Assert.Contains(reports[..4].SelectMany(report => report.Purchases), purchase => !IsUpgrade(purchase));
        Assert.All(reports, report => Assert.InRange(report.SecondsToWin, 10, 400));
        Assert.All(reports, report => Assert.InRange(report.Deaths, 0, 3));
        Assert.Contains(reports, report => report.HealthLost > report.MaxHealth / 2);
    }

    private static bool IsUpgrade(string purchase) => purchase is "Health" or "Power" or "Radar" or "Speed";

    private List<LevelReport> Play(TestHost host, bool collectsAll)
    {
        host.FrameSeconds = 1f / 30;
        GameScenes.Start(host.Runtime);
        List<LevelReport> reports = [];
        foreach (var report in new Bot(host) { CollectsAll = collectsAll }.PlayCampaign(LevelCount))
        {
            output.WriteLine($"{report}");
            reports.Add(report);
        }

        return reports;
    }
}
