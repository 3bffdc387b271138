/*
 * Checks how progress is stored: typed keys through DataProvider, plain preferences beside them,
 * and the check at start-up that sorts out damaged values. Saved and DataProvider name no host and
 * work on the current one, so a test that opens a folder makes a TestHost around those preferences
 * before it reads. The tests with files run in a temporary folder of their own, where
 * preferences.json and its backup are written first, then opened, checked and read back. Stored
 * and Crafted make sound and damaged values for them.
 */
namespace Underlode.Game.Tests;

public sealed class SaveStoreTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each begins with a host of its
    /// own.
    /// </summary>
    private readonly TestHost _host = new();

    /// <summary>
    /// The names are the keys in the players' saves, so a renamed one would lose its value. A
    /// number without a name prints as digits, so a gap fails too. A new key after number 16 goes
    /// unnoticed here.
    /// </summary>
    [Fact]
    public void The_key_names_and_their_numbers_never_change() => Assert.Equal(
        "_gems _level _updrages _pick _pickedLevel _helmet _jetpack _skin _firstGame _attack _pickBlueprint _helmetBlueprint "
        + "_jetpackBlueprint _skinBlueprint _weaponBlueprint _ruby _diamonds",
        string.Join(' ', Enumerable.Range(0, 17).Select(number => (Keys)number)));

    [Fact]
    public void A_default_is_stored_by_the_first_load_and_ignored_after_that()
    {
        DataProvider.LoadByKey(Keys._gems, out int first, 7);
        DataProvider.LoadByKey(Keys._gems, out int second, 99);

        Assert.Equal((7, 7), (first, second));
        // A single line in the log: the first load stored the 7, and the second neither used nor
        // stored its 99.
        Assert.Equal(["_gems saved"], _host.Log);
        // Decodes the stored text without DataProvider, which pins the format: the binary value in
        // Base64.
        Assert.Equal(7, BinaryValue.Read<int>(new MemoryStream(Convert.FromBase64String(_host.Preferences.GetString("_gems")))));
    }

    [Fact]
    public void Loads_that_share_a_default_get_lists_of_their_own()
    {
        // If a load handed out the default itself, all three names would stand for one list, and
        // the 1 added below would show up in each.
        List<int> shared = [0];
        DataProvider.LoadByKey(Keys._pick, out var picks, shared);
        DataProvider.LoadByKey(Keys._helmet, out var helmets, shared);

        picks.Add(1);

        Assert.Equal([0], helmets);
        Assert.Equal([0], shared);
    }

    [Fact]
    public void A_value_that_cannot_be_decoded_raises_and_leaves_the_variable_alone()
    {
        // Any value but the default 0, so that an assignment before the exception would show.
        int gems = 5;
        _host.Preferences.SetString("_gems", "not Base64!");
        Assert.Throws<FormatException>(() => DataProvider.LoadByKey(Keys._gems, out gems, 0));

        // Saved.Write lets the wrong type through, where SaveByKey would refuse it. The text is
        // sound Base64 this time, and it is the type inside that fails.
        Saved.Write(Keys._gems, true);
        Assert.Throws<InvalidDataException>(() => DataProvider.LoadByKey(Keys._gems, out gems, 0));
        Assert.Equal(5, gems);
    }

    [Fact]
    public void Every_key_declares_one_type_and_is_read_and_written_only_as_that()
    {
        // Both lists are sorted, so only the names count: none missing, none extra and none twice.
        Assert.Equal(Enum.GetNames<Keys>().Order(), DataProvider.Declared.Select(key => key.Name).Order());
        Assert.Throws<InvalidOperationException>(() => DataProvider.LoadByKey(Keys._gems, out List<int> _, []));
        var wrong = 1;
        Assert.Throws<InvalidOperationException>(() => DataProvider.SaveByKey(Keys._pick, ref wrong));
    }

    /// <summary>The start-up check reads only what is declared: a name stored without a declaration is never checked.</summary>
    [Fact]
    public void Every_value_that_play_stores_is_declared_with_the_kind_that_it_holds()
    {
        // Plays through tutorial, level, crafting, a changed setting and the map, because only
        // keys that this play stores are checked at the end.
        var game = TestGame.Start();
        game.UntilScene("Tutorial");
        game.StartLevel().WinAtOnce();
        game.Press(game.Windows._win._nextButton).UntilScene("gameplay");
        game.StartLevel();

        var item = game.ItemOf(Item.ItemCategory.helmet, 1);
        // Enough of each currency to pay for the helmet, as a craft that can't be paid would store
        // nothing.
        Array.ForEach(Moves.Currencies, key => ValueCounter.Instance.Add(key, 100));
        game.Inventory.AddBlueprint(item);
        game.State.OpenCraft();
        game.Choose(game.Windows._craftCanvas._catalog, item);
        game.Press(game.Windows._craftCanvas._craftButton).Press(game.Windows._craftCanvas._closeButton);
        game.State.HasHaptic = false;
        game.WinAtOnce();
        game.Press(game.Windows._win._nextButton).UntilScene("GlobalMap").Seconds(1);

        var preferences = game.Preferences;
        // Proves that the crafting part did run and store its key. Otherwise the check below could
        // pass on too few names.
        Assert.Contains("CraftTutorial", preferences.Keys);
        // A name passes if DataProvider declares it, or if a plain key does whose pattern fits and
        // whose type agrees with the store: held as a number exactly when it is declared as int.
        Assert.All(preferences.Keys, name => Assert.True(
            DataProvider.Declared.Any(key => key.Name == name) || PreferenceKeys.Declared.Any(
                plain => plain.Names(name) && preferences.HasInt(name) == (plain.Type == typeof(int))),
            $"{name} is stored without a declaration of its kind."));
    }

    [Fact]
    public void The_start_up_check_drops_only_the_damaged_keys_and_names_them()
    {
        // With the current version in place, the check goes on to the single values instead of
        // judging the save as a whole.
        _host.Preferences.Set(PreferenceKeys.DataVersion, 1);
        Saved.Write(Keys._level, 3);
        Saved.Write(Keys._firstGame, false);
        // Sound in form, though shorter than the four upgrades. Like the unknown id 99 in the next
        // list, it must stay.
        Saved.Write<int[]>(Keys._updrages, [1]);
        Saved.Write<List<int>>(Keys._attack, [0, 99]);
        _host.Preferences.SetString("_gems", "not Base64!");
        // An array where the key declares a list. The values are fine, but the type isn't the
        // declared one.
        Saved.Write<int[]>(Keys._pick, [0]);
        _host.Preferences.SetInt("_skin", 1);
        _host.Preferences.SetString("_helmet", Crafted());
        // The next two decode well as int and fail by range: a currency may be neither negative
        // nor as high as int.MaxValue.
        Saved.Write(Keys._ruby, -1);
        Saved.Write(Keys._diamonds, int.MaxValue);
        _host.Preferences.SetInt("LevelTheme", 2);
        // From here on the plain keys are damaged, each by being stored as the wrong kind, text
        // for number or number for text. They go as well.
        _host.Preferences.SetString("Haptic", "on");
        _host.Preferences.SetString("LG_3", "many");
        _host.Preferences.SetInt("LoadedScene", 4);

        SaveCheck.Run(_host.Runtime);

        Assert.Equal(["_attack", "_firstGame", "_level", "_updrages", "index", "LevelTheme"], _host.Preferences.Keys.Order());
        // The six keys are named in the order of the enum, not in the order in which they were
        // damaged above.
        Assert.EndsWith("_gems, _pick, _helmet, _skin, _ruby, _diamonds", _host.Log[^1]);
    }

    [Fact]
    public void A_damaged_value_is_taken_from_the_backup_where_the_backup_holds_a_sound_one()
    {
        var folder = Directory.CreateTempSubdirectory("underlode-").FullName;
        try
        {
            // The four keys cover the cases: _gems is sound only here, _ruby is sound in both
            // files, and _level and _pick are damaged in both, here by a wrong type and by a
            // broken type name.
            File.WriteAllText(Path.Combine(folder, "preferences.backup.json"), $$"""
                {"_gems": "{{Stored(5)}}", "_level": "{{Stored(true)}}", "_ruby": "{{Stored(3)}}", "_pick": "{{Crafted()}}"}
                """);
            File.WriteAllText(Path.Combine(folder, "preferences.json"), $$"""
                {"_gems": "{{Crafted()}}", "_level": "{{Crafted()}}", "_ruby": "{{Stored(4)}}", "_pick": "{{Stored(1)}}",
                    "index": 1}
                """);
            // Declared inside the try, so the files are closed before the finally block deletes
            // the folder.
            using var preferences = Preferences.Open(folder, _ => { });
            var host = new TestHost(preferences: preferences);

            SaveCheck.Run(host.Runtime);

            // The 5 comes from the backup. The 4 shows that a sound value is kept even where the
            // backup has another one.
            Assert.Equal((5, 4), (Saved.Read<int>(Keys._gems), Saved.Read<int>(Keys._ruby)));
            Assert.Equal(["_gems", "_ruby", "index"], preferences.Keys.Order());
            Assert.EndsWith("From the backup: _gems; back to the default: _level, _pick", host.Log[^1]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The rows give the version as text, leave it out, and name it twice with different kinds.
    /// </summary>
    [Theory]
    [InlineData("\"index\": \"1\",")]
    [InlineData("")]
    [InlineData("\"index\": 1, \"index\": \"1\",")]
    public void A_save_whose_data_version_cannot_be_read_is_damaged_and_play_goes_on_from_the_backup(string version)
    {
        var folder = Directory.CreateTempSubdirectory("underlode-").FullName;
        try
        {
            var backup = $$"""{"_gems": "{{Stored(5)}}", "index": 1}""";
            // With two dollar signs, the first of the three braces is the one that opens the JSON
            // object, and the other two enclose the inserted version.
            var damaged = $$"""{{{version}} "_gems": "{{Stored(9)}}"}""";
            File.WriteAllText(Path.Combine(folder, "preferences.backup.json"), backup);
            File.WriteAllText(Path.Combine(folder, "preferences.json"), damaged);
            // The first start mends the save and says so. The second must find it sound, with the
            // same 5 gems and nothing to report.
            for (var start = 0; start < 2; start++)
            {
                using var preferences = Preferences.Open(folder, _ => { });
                var host = new TestHost(preferences: preferences);
                GameScenes.Start(host.Runtime);
                host.Frames();

                Assert.Equal(5, Saved.Read<int>(Keys._gems));
                Assert.Equal(start == 0, host.Log.Any(line => line.Contains("data version cannot be read")));
                // Ends the host before the using closes the preferences under it, so the next
                // round opens the folder afresh.
                host.Dispose();
            }

            // The clean second start makes the mended first one the backup, which keeps the backup's progress.
            Assert.Contains(Stored(5), File.ReadAllText(Path.Combine(folder, "preferences.backup.json")));
            // The damaged file is set aside word for word, so nothing that it held is lost.
            Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder, "preferences.damaged-1.json")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_new_key_of_each_kind_survives_two_starts_and_the_backup_is_still_written()
    {
        var folder = Directory.CreateTempSubdirectory("underlode-").FullName;
        try
        {
            // The real keys and one more of each kind that a key can have: int, bool, array and
            // list.
            SavedKey[] keys =
            [
                .. DataProvider.Declared,
                new SavedKey<int>("_coins"),
                new SavedKey<bool>("_flag"),
                new SavedKey<int[]>("_counts"),
                new SavedKey<List<int>>("_ids"),
            ];
            // The first round writes, and the other two read what has been through a check at
            // start-up once and then twice.
            for (var start = 0; start < 3; start++)
            {
                using var preferences = Preferences.Open(folder, _ => { });
                var host = new TestHost(preferences: preferences);
                // The folder is empty at first, and a save without a version would count as
                // damaged.
                preferences.Set(PreferenceKeys.DataVersion, 1);
                SaveCheck.Run(host.Runtime, keys);
                if (start == 0)
                {
                    Write("_coins", 12);
                    Write("_flag", true);
                    Write<int[]>("_counts", [1, 2]);
                    Write<List<int>>("_ids", [3]);
                }
                else
                {
                    Assert.Equal((12, true), (Read<int>("_coins"), Read<bool>("_flag")));
                    Assert.Equal([1, 2], Read<int[]>("_counts"));
                    Assert.Equal([3], Read<List<int>>("_ids"));
                }

                Assert.DoesNotContain(host.Log, line => line.Contains("cannot be read"));
                // A value that differs in each round, so each start has something new to store.
                preferences.SetInt("start", start);
                host.Frames();
                host.Dispose();
            }

            Assert.Contains("_coins", File.ReadAllText(Path.Combine(folder, "preferences.backup.json")));
            // No file was set aside, so none of the new keys was ever taken for damage.
            Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // Goes to PlayerData directly, because these names are not in the Keys enum that
        // DataProvider takes.
        static void Write<T>(string key, T value) => new PlayerData<T>(key).Save(ref value);

        static T Read<T>(string key)
        {
            new PlayerData<T>(key).Load(out var value);
            return value;
        }
    }

    /// <summary>
    /// Encodes with the game's own code, so the prepared saves have the same form as real ones. The
    /// name plays no part, as only the bytes are used.
    /// </summary>
    private static string Stored<T>(T value) => Convert.ToBase64String(new PlayerData<T>("").ToByteArray(value)!);

    /// <summary>A stored 7 whose type name claims a length of -1.</summary>
    private static string Crafted()
    {
        byte[] seven = Convert.FromBase64String(Stored(7));
        // Byte 22 is the length of the type name, stored seven bits to a byte. The five bytes put
        // in its place hold 4 * 7 + 4 = 32 set bits, which is -1. The offset is right only while
        // the layout before it stays the same.
        return Convert.ToBase64String([.. seven[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x0F, .. seven[23..]]);
    }

    /// <summary>
    /// A tuple keeps its items in public fields, so this also fails if the JSON covers properties
    /// only.
    /// </summary>
    [Fact]
    public void An_object_comes_back_from_its_JSON_text() =>
        Assert.Equal(("gems", 3), ("gems", 3).ToJson().ToDeserialized<(string, int)>());
}
