/*
 * One test lets a RandomPlayer loose on many seeded games and adds up what it came across, to
 * prove that the runs reached the scenes and endings that matter. The other plays a level under a
 * foreign culture and reads the save back outside it. Endurance sets the number of random runs.
 */
namespace Underlode.Game.Tests;

public sealed class RandomPlayTests
{
    private const int FramesOfARun = 12_500;

    [Fact]
    public void Random_play_breaks_nothing_and_never_locks_up()
    {
        List<KeyValuePair<string, int>> seen = [];
        int runs = Endurance.Rounds(brief: 4, full: 80);
        for (int seed = 0; seed < runs; seed++)
        {
            var player = new RandomPlayer(seed);
            // Every fourth seed begins as a new player, the others on the map with a veteran's
            // save. A brief run thus has one new game, seed 0, and three veterans.
            player.Play(seed % 4 == 0 ? TestGame.Start(seed: seed) : TestGame.OnMap(() => SaveVeteran(seed), seed), FramesOfARun);
            seen.AddRange(player.Seen);
        }

        var totals = seen.AggregateBy(entry => entry.Key, 0, (sum, entry) => sum + entry.Value).ToDictionary();
        Endurance.Report($"{runs * FramesOfARun} frames. Seen: {string.Join(", ", totals)}");
        // Except leaves the expected names that no run has seen, so a player that gets stuck early
        // fails here even if nothing broke.
        Assert.Empty(new[] { "Tutorial", "GlobalMap", "gameplay", "--LEVEL COMPLETE--", "--LEVEL LOSE--" }.Except(totals.Keys));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    [InlineData("tr-TR")]
    public void The_game_plays_under_another_culture_and_its_save_reads_under_any(string cultureName)
    {
        TestGame game;
        using (new CultureScope(cultureName))
        {
            game = TestGame.InLevel(Maps.TwoGemsDown);
            game.Miner.OnDamage(0.5f);
            game.Press(game.Windows._inGame._inventoryButton).Press(game.Windows._inventoryCanvas._closeButton).DigToWin();
            game.Press(game.Windows._win._nextButton).UntilScene("GlobalMap");
            game.Seconds(1).Click("Play").UntilScene("gameplay");
        }

        int gems = game.Gems;
        // The scope has ended, so the save was written under the foreign culture and is read under
        // the usual one.
        game = game.Restart();

        Assert.Equal((gems, 1, 2), (game.Gems, game.Preferences.GetInt("LG_1"), game.Preferences.GetInt("SessionCountKey")));
    }

    private static void SaveVeteran(int seed)
    {
        // Seeds 1, 2 and 3 give levels 5, 10 and 15, and then the cycle repeats. Seed 3 also gets
        // 60 of each currency.
        Saved.Write(Keys._level, seed * 5 % 20);
        Array.ForEach(Moves.Currencies, key => Saved.Write(key, 20 * seed));
    }
}
