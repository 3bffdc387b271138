/*
 * The constructor plays and wins a level in a temporary folder and keeps the bytes of the
 * resulting save as the sound one. Each test then damages a copy, by cutting it, rewriting entries
 * or flipping a bit, and starts the game on it. PlayAndSeeIfKept does this for all but the data
 * version test, and also checks that a complaint and a kept copy of the file come together. The
 * folder belongs to one test instance and is deleted with it.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Underlode.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("underlode-").FullName;
    private readonly byte[] _sound;

    public DamagedSaveTests()
    {
        using (var preferences = Preferences.Open(_folder, _ => { }))
        {
            var game = TestGame.InLevel(Maps.TwoGemsDown, preferences: preferences);
            game.Inventory.AddBlueprint(game.ItemOf(Item.ItemCategory.helmet, 1));
            game.DigToWin();
        }

        // Read after the using block, when the store is closed and can no longer change the file.
        _sound = File.ReadAllBytes(MainFile);
    }

    private string MainFile => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_file_cut_short_is_kept_and_the_game_starts()
    {
        // The lengths run from an empty file to one that lacks just its last byte, and each of
        // them must be noticed.
        foreach (int length in new[] { 0, 1, _sound.Length / 2, _sound.Length - 1 })
            Assert.True(PlayAndSeeIfKept(_sound[..length]));
    }

    [Fact]
    public void Wrong_types_and_impossible_numbers_are_kept_and_the_game_starts()
    {
        // The plain values have the wrong JSON type or do not fit, as 1e30 fits no int. The
        // encoded ones are well-formed Base64 of a serialized value, so a reader gets past the
        // text before it meets a wrong type or an impossible number.
        JsonNode?[] values =
        [
            null,
            "text",
            int.MinValue,
            int.MaxValue,
            1e30,
            Encoded(true),
            Encoded(-1),
            Encoded(int.MaxValue),
            Encoded<int[]>([int.MinValue, int.MaxValue]),
            Encoded<List<int>>([int.MinValue, int.MaxValue]),
        ];
        foreach (var value in values)
        {
            // A sound version and first-game flag let the rest reach a level; otherwise the save is only wiped.
            Assert.True(PlayAndSeeIfKept(Rewritten(value, key => key is not ("index" or "_firstGame"))));
        }

        // The two entries spared in the loop are now damaged one at a time.
        Assert.True(PlayAndSeeIfKept(Rewritten(7, key => key == "index")));
        Assert.True(PlayAndSeeIfKept(Rewritten(7, key => key == "_firstGame")));
        // In the loop this entry was damaged together with others, whose complaints could hide
        // that its own was missing. Here it stands alone.
        Assert.True(PlayAndSeeIfKept(Rewritten("text", key => key == "Haptic")));
    }

    [Fact]
    public void Another_data_version_sets_the_old_progress_aside_and_says_where()
    {
        var old = Rewritten(7, key => key == "index");
        File.WriteAllBytes(MainFile, old);
        string line;
        using (var preferences = Preferences.Open(_folder, _ => { }))
            line = Assert.Single(TestGame.Start(preferences).Seconds(1).Log, line => line.Contains("another data version"));

        // The log line ends with the path, after its last " as ", and the 4 skips those four
        // characters. The file there must equal the old save byte for byte.
        Assert.Equal(old, File.ReadAllBytes(line[(line.LastIndexOf(" as ", StringComparison.Ordinal) + 4)..]));
    }

    [Fact]
    public void With_any_bit_flipped_the_game_starts_and_a_file_found_damaged_is_kept()
    {
        // The fixed seed repeats the same flips in every run, so a failure can be reproduced.
        var random = new Random(1);
        int rounds = Endurance.Rounds(brief: 15, full: 500), kept = 0;
        for (int round = 0; round < rounds; round++)
        {
            byte[] flipped = [.. _sound];
            // The mask has a single bit set, so exactly one bit changes: a draw of 3 gives the
            // mask 8.
            flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
            kept += PlayAndSeeIfKept(flipped) ? 1 : 0;
        }

        // The others still read as a save, if as another one.
        Assert.InRange(kept, 1, rounds);
        Endurance.Report($"{rounds} flipped bits, {kept} of them noticed.");
    }

    private static string Encoded<T>(T value) => Convert.ToBase64String(new PlayerData<T>("").ToByteArray(value)!);

    private byte[] Rewritten(JsonNode? value, Func<string, bool> applies)
    {
        // Parsed afresh at each call, so damage from an earlier round does not add up.
        var save = JsonNode.Parse(_sound)!.AsObject();
        // ToArray collects the keys before the loop writes to the object it reads them from. Each
        // entry gets its own clone, because a JsonNode can have only one parent. A null value is
        // stored as a JSON null.
        foreach (string key in save.Select(entry => entry.Key).Where(applies).ToArray())
            save[key] = value?.DeepClone();
        return Encoding.UTF8.GetBytes(save.ToJsonString());
    }

    /// <summary>Plays on a damaged file until the miner has run, and tells whether the file is still there.</summary>
    private bool PlayAndSeeIfKept(byte[] damaged)
    {
        // Copies kept in earlier rounds must go first, or one of them could pass for a copy from
        // this round.
        Array.ForEach(Directory.GetFiles(_folder), File.Delete);
        File.WriteAllBytes(MainFile, damaged);
        bool hasComplained = false;
        using (var preferences = Preferences.Open(_folder, _ => hasComplained = true))
        {
            var game = TestGame.Start(preferences);
            game.FrameSeconds = 0.1f;
            // Some damaged saves lead to the tutorial as a new game does, others to the map, from
            // where Play leads into a level.
            if (game.Seconds(1.5f).SceneName != SceneNames.Tutorial)
                game.Click("Play").UntilScene(SceneNames.Gameplay);
            game.StartLevel().WalkTo(game.Miner.Object.Position.X + 1);
            Assert.True(game.Gems >= 0);
            // A complaint can come from two places: the callback while the file is opened or used,
            // or a log line about a dropped entry.
            hasComplained |= game.Log.Exists(line => line.StartsWith("Dropped"));
        }

        bool isKept = Directory.GetFiles(_folder, "*damaged*").Any(file => File.ReadAllBytes(file).SequenceEqual(damaged));
        // This works both ways: damage that was reported must leave an identical copy, and a save
        // that was read without complaint must leave none.
        Assert.Equal(hasComplained, isKept);
        return isKept;
    }
}
