/*
 * Checks the preferences store against real files in a temporary folder: what survives closing,
 * failed saves, damaged or foreign files, and a second copy of the game. Most tests get a store
 * from Open, with a Disk subclass where failures are needed. Store and Stored each open a store,
 * write or read one purchase and close it again, so they stand for one whole run and need the lock
 * to be free. Saving goes on in the background, so tests either close the store or use WaitUntil
 * before they look at the files. Both halves of the store report to the shared _log.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;

namespace Underlode.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The writes and renames that FailingDisk counts in one save over an existing file. It has to
    /// change together with the steps of a save.
    /// </summary>
    private const int StepsOfASave = 4;

    private readonly string _folder = Directory.CreateTempSubdirectory("underlode-").FullName;
    /// <summary>
    /// Filled from the background save while the test reads it, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> _log = [];

    private string MainFile => Path.Combine(_folder, "preferences.json");

    private string BackupFile => Path.Combine(_folder, "preferences.backup.json");

    /// <summary>
    /// Gives contents in the order of the file names. Folders that were set aside are not listed,
    /// so tests that plant one search for it separately.
    /// </summary>
    private string[] FilesSetAside => [.. Directory.GetFiles(_folder, "*damaged*").Order().Select(File.ReadAllText)];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Committed_frames_are_stored_and_an_unfinished_one_is_not()
    {
        using (var preferences = Open())
        {
            preferences.SetInt("wiped", 1);
            preferences.Commit();
            preferences.DeleteAll();
            // Set after DeleteAll within the same commit, so it must survive although "wiped" does
            // not.
            preferences.SetInt("number", int.MinValue);
            preferences.SetString("text", "a+b/\"é\"\n");
            preferences.SetInt("deleted", 1);
            preferences.Commit();
            preferences.DeleteKey("deleted");
            preferences.Commit();
            // No commit follows, so closing the store must drop this value and not save it.
            preferences.SetInt("unfinished", 1);
        }

        using var reopened = Open();
        Assert.Equal(["number", "text"], reopened.Keys.Order());
        Assert.Equal((int.MinValue, "a+b/\"é\"\n"), (reopened.GetInt("number"), reopened.GetString("text")));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_failure_at_any_step_of_a_save_leaves_the_old_or_the_new_contents()
    {
        for (var step = 0; step <= StepsOfASave; step++)
        {
            Store(1);
            // Closing ends the save attempts before the files are looked at. The counter keeps
            // falling below zero, so retries on this disk fail too.
            using (var preferences = Open(new FailingDisk { StepsLeft = step }))
                Buy(preferences, 2);

            // With 0 to 3 good steps the old pair is read, with 4 the new one. Since gems and item
            // are compared together, a mix of two saves would show.
            Assert.Equal(step < StepsOfASave ? (1, "1") : (2, "2"), Stored());
            Assert.Empty(FilesSetAside);
        }
    }

    [Fact]
    public void Each_kind_of_failure_is_logged_once_and_the_save_is_retried_unprompted()
    {
        var disk = new FailingDisk { StepsLeft = 0 };
        using var preferences = Open(disk);
        Buy(preferences, 1);
        FailSome(() => new IOException("No space left on device"));
        FailSome(() => new UnauthorizedAccessException("Access denied"));
        // The same text as the first failure. It must add no third line, even with a different
        // failure in between.
        FailSome(() => new IOException("No space left on device"));

        // No commit follows, so the file can appear only if the store retries by itself.
        disk.StepsLeft = int.MaxValue;

        WaitUntil(() => File.Exists(MainFile));
        Assert.Collection(
            _log, line => Assert.EndsWith("No space left on device", line), line => Assert.EndsWith("Access denied", line));

        void FailSome(Func<Exception> failure)
        {
            disk.Failure = failure;
            var stepsLeft = disk.StepsLeft;
            // Waits for at least four more steps to fail, so that the new failure has been met
            // even if a step under way still threw the former one.
            WaitUntil(() => disk.StepsLeft < stepsLeft - 3);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_play_and_the_loss_is_told_at_exit()
    {
        // A file stands where a parent folder would have to be, so the folder "below" cannot be
        // created.
        File.WriteAllText(MainFile, "a file, where a folder is needed");
        using (var preferences = Preferences.Open(Path.Combine(MainFile, "below"), _log.Enqueue))
        {
            Buy(preferences, 1);
            // Values are served from memory, whether or not they could be saved.
            Assert.Equal(1, preferences.GetInt("gems"));
        }

        Assert.Collection(_log, line => Assert.StartsWith("Cannot save", line), line => Assert.Contains("not be stored", line));
    }

    [Theory]
    [InlineData("a disk that stays full")]
    [InlineData("a save past the largest that is read")]
    [InlineData("a file where the folder should be")]
    public void While_saves_keep_failing_it_says_so_until_one_lands(string cause)
    {
        const int Largest = 256;
        // The words in the case's text choose the obstacle, so rewording an InlineData line can
        // change what it tests.
        var disk = new FailingDisk { StepsLeft = cause.Contains("disk") ? 0 : int.MaxValue };
        var folder = cause.Contains("folder") ? Path.Combine(MainFile, "below") : _folder;
        if (cause.Contains("folder"))
            File.WriteAllText(MainFile, "");

        using var preferences = new Preferences(
            new PreferencesFile(folder, disk, _log.Enqueue, Largest), _log.Enqueue, TimeSpan.FromMilliseconds(1));
        // A text of 256 characters passes the limit of 256 bytes as soon as its key, quotes and
        // braces are added.
        preferences.SetString("item", new string('x', cause.Contains("largest") ? Largest : 1));
        preferences.Commit();
        WaitUntil(() => preferences.IsNotStoring);

        // Failing saves count as a passing state; HasStoppedStoring is for a store that has given
        // up.
        Assert.False(preferences.HasStoppedStoring);
        disk.StepsLeft = int.MaxValue;
        // Clears the way for the folder in the third case. In the other two it does no harm, as
        // deleting a missing file is not an error.
        File.Delete(MainFile);
        preferences.SetString("item", "x");
        preferences.Commit();

        WaitUntil(() => !preferences.IsNotStoring);
        // Pins the layout: two spaces of indent, a line feed between lines and none at the end.
        Assert.Equal("{\n  \"item\": \"x\"\n}", File.ReadAllText(Path.Combine(folder, "preferences.json")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gems\": 2, \"item")]
    [InlineData("[1]")]
    [InlineData("\"gems\"")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_over(string damaged)
    {
        Store(1);
        // The second save turns the contents of the first into the backup, which is why the
        // damaged file below yields purchase 1 and not 2.
        Store(2);
        File.WriteAllText(MainFile, damaged);

        Assert.Equal((1, "1"), Stored());
        // Asked twice because opening must not use up the backup or move the damaged file; that is
        // left to the save that follows.
        Assert.Equal((1, "1"), Stored());
        Store(3);

        Assert.Equal((3, "3"), Stored());
        Assert.Equal([damaged], FilesSetAside);
        Assert.Contains(_log, line => line.Contains("Restored"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[500]")]
    [InlineData("{}")]
    [InlineData("true")]
    [InlineData("5.5")]
    [InlineData("99999999999")]
    [InlineData("\"\\ud800\"")]
    public void A_value_of_a_kind_that_no_key_holds_is_one_damaged_value_and_the_log_names_it(string value)
    {
        // The same damage is tried with a backup to draw on and without one, where the defaults
        // have to serve.
        foreach (var hasBackup in new[] { true, false })
        {
            File.WriteAllText(BackupFile, """{"gems": 4, "Name": "Ann"}""");
            if (!hasBackup)
                File.Delete(BackupFile);

            // Doubled braces are the holes here, single ones are JSON. The bad value goes into a
            // number, a text and a key that nothing reads, while "item" stays sound and must be
            // kept.
            var damaged = $$"""{"gems": {{value}}, "Name": {{value}}, "item": "2", "other": {{value}}}""";
            File.WriteAllText(MainFile, damaged);
            using (var preferences = Open())
            {
                Assert.Equal(
                    hasBackup ? (4, "Ann", "2") : (0, "", "2"),
                    (preferences.GetInt("gems"), preferences.GetString("Name"), preferences.GetString("item")));
                // Changes gems and item but not Name, so the Name read after reopening shows that
                // the mended value was saved as well.
                Buy(preferences, 5);
            }

            var from = hasBackup ? "From the backup" : "Back to the default";
            Assert.Equal(
                [
                    $"Dropped the saved gems, which is not an integer. {from}",
                    $"Dropped the saved Name, which is not a text. {from}",
                ],
                _log.Take(2));
            // One copy of the whole file is kept, although several values in it were damaged.
            Assert.Equal([damaged], FilesSetAside);

            // A key that nothing read keeps what it held.
            using (var reopened = Open())
                Assert.Equal((5, hasBackup ? "Ann" : ""), (reopened.GetInt("gems"), reopened.GetString("Name")));

            Assert.Contains($"\"other\": {value}", File.ReadAllText(MainFile));

            // Also removes the copy that was set aside, so the second pass starts from an empty
            // store.
            Array.ForEach(Directory.GetFiles(_folder, "*.json"), File.Delete);
            _log.Clear();
        }
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(MainFile, "first");
        File.WriteAllText(BackupFile, "second");

        // Neither file can be used, so the defaults come back, and the two files stay in place
        // until the save below.
        Assert.Equal((0, ""), Stored());
        Store(1);

        Assert.Equal((1, "1"), Stored());
        Assert.Equal(["first", "second"], FilesSetAside);
        Assert.Contains(_log, line => line.Contains("afresh"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_backup_that_could_not_be_read_beside_a_sound_file_is_set_aside_and_not_overwritten(bool isDamaged)
    {
        Store(1);
        File.WriteAllText(BackupFile, isDamaged ? "damaged" : """{"gems": 7}""");
        // Taken before opening, to prove that the very contents of the backup end up in the file
        // set aside.
        var before = File.ReadAllText(BackupFile);
        // The flag picks the obstacle: contents that are no JSON, or sound contents that the disk
        // refuses to read.
        using (var preferences = Open(isDamaged ? null : new UnreadableDisk(BackupFile)))
        {
            Assert.Equal((1, "1"), (preferences.GetInt("gems"), preferences.GetString("item")));
            Buy(preferences, 2);
            Assert.False(preferences.HasStoppedStoring);
        }

        Assert.Equal((2, "2"), Stored());
        Assert.Equal([before], FilesSetAside);
        // The slot is free again after the old backup was moved, so the save could put purchase 1
        // there.
        Assert.Contains("\"1\"", File.ReadAllText(BackupFile));
    }

    [Fact]
    public void A_damaged_file_that_could_not_be_set_aside_at_once_is_still_not_overwritten()
    {
        File.WriteAllText(MainFile, "damaged");
        // With no steps left, a write or rename tried while opening fails. The save after it must
        // still set the file aside before replacing it.
        var disk = new FailingDisk { StepsLeft = 0 };
        using (var preferences = Open(disk))
        {
            disk.StepsLeft = int.MaxValue;
            Buy(preferences, 1);
        }

        Assert.Equal((1, "1"), Stored());
        Assert.Equal(["damaged"], FilesSetAside);
    }

    [Fact]
    public void Opening_changes_nothing_on_disk_until_the_first_save()
    {
        Store(1);
        Store(2);
        File.WriteAllText(MainFile, "damaged");
        var before = Snapshot();

        using (var preferences = Open())
        {
            Assert.Equal("1", preferences.GetString("item"));
            // Asking for the copy gives a result at once, yet the unchanged snapshot shows that no
            // file is made until a save.
            Assert.NotNull(preferences.CopyAside());
        }

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_file_that_had_to_be_mended_never_becomes_the_backup()
    {
        Store(1);
        Store(2);
        var backup = File.ReadAllText(BackupFile);
        var mended = File.ReadAllText(MainFile);

        // At this point the main file holds purchase 2 and the backup purchase 1.
        using (var preferences = Open())
        {
            // Marks the loaded file as one that had to be mended, although its JSON is sound.
            var keptAs = preferences.CopyAside();
            Buy(preferences, 3);
            Buy(preferences, 4);
            // Later saves must not start another copy, so the answer stays the same.
            Assert.Equal(keptAs, preferences.CopyAside());
        }

        Assert.Equal((4, "4"), Stored());
        // Two ordinary saves would have moved purchase 2 and then 3 into the backup. It still
        // holds 1.
        Assert.Equal(backup, File.ReadAllText(BackupFile));
        Assert.Equal([mended], FilesSetAside);
    }

    [Fact]
    public void The_backup_offers_its_values_for_those_found_damaged()
    {
        Store(1);
        Store(2);
        using var preferences = Open();

        Assert.Equal(("1", "none"), (preferences.GetBackupString("item"), preferences.GetBackupString("absent", "none")));
        // A store made without a file has no backup to ask and falls back on the default.
        Assert.Equal("", new Preferences().GetBackupString("item"));
    }

    [Fact]
    public async Task Nothing_is_written_through_what_stands_at_the_temporary_or_the_lock_name()
    {
        var outside = Directory.CreateTempSubdirectory("underlode-outside-").FullName;
        try
        {
            var victim = Path.Combine(outside, "victim");
            File.WriteAllText(victim, "theirs");
            var temporary = Path.Combine(_folder, "preferences.tmp");
            var lockFile = Path.Combine(_folder, "preferences.lock");
            // Two links lead from the temporary name to the victim and one from the lock name to a
            // file not yet made outside; a pipe and a filled folder follow. The folder comes last
            // because the cleanup in the loop deletes files only.
            Action[] plants =
            [
                () => File.CreateSymbolicLink(temporary, victim),
                () => Process.Start("ln", [victim, temporary]).WaitForExit(),
                () => File.CreateSymbolicLink(lockFile, Path.Combine(outside, "made")),
                () => Process.Start("mkfifo", [lockFile]).WaitForExit(),
                () => File.WriteAllText(Directory.CreateDirectory(temporary).FullName + "/inside", "kept"),
            ];
            foreach (var plant in plants)
            {
                Array.ForEach(Directory.GetFiles(_folder), File.Delete);
                plant();

                // A pipe that is opened as a file waits for a writer for good.
                var token = TestContext.Current.CancellationToken;
                // Runs on another thread so that a blocked open fails the test after 30 seconds
                // and does not hang it.
                await Task.Run(() => Store(1), token).WaitAsync(TimeSpan.FromSeconds(30), token);

                Assert.Equal((1, "1"), Stored());
                // A lock file created through the link would show up here as "made".
                Assert.Equal(["victim"], Directory.GetFiles(outside).Select(Path.GetFileName));
                Assert.Equal("theirs", File.ReadAllText(victim));
            }

            // A folder in the way is moved with what it holds, not deleted.
            var movedAside = Assert.Single(Directory.GetDirectories(_folder, "*damaged*"));
            Assert.Equal("kept", File.ReadAllText(Path.Combine(movedAside, "inside")));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("large")]
    public async Task Only_a_regular_file_of_a_sane_size_is_read_and_the_rest_is_set_aside(string kind)
    {
        Store(1);
        Store(2);
        // From here on just the backup, purchase 1, can supply values.
        File.Delete(MainFile);
        switch (kind)
        {
            case "pipe":
                Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Only there can a pipe have a name.");
                Process.Start("mkfifo", [MainFile]).WaitForExit();
                break;
            case "device":
                Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Only there is there /dev/zero.");
                // This device never comes to an end, so reading without a limit would not finish.
                File.CreateSymbolicLink(MainFile, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(MainFile);
                break;
            case "large":
                // Sound in all but its size.
                File.WriteAllText(MainFile, $"{{\"gems\": 9{new string(' ', 64 << 20)}}}");
                break;
        }

        var opening = Task.Run(Stored, TestContext.Current.CancellationToken);
        Assert.Equal((1, "1"), await opening.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        Store(3);

        Assert.Equal((3, "3"), Stored());
        // Searches files and folders alike, since what was set aside can be either.
        Assert.Single(Directory.GetFileSystemEntries(_folder, "*damaged*"));
    }

    [Fact]
    public void A_lock_whose_folder_is_deleted_during_play_is_soon_taken_again()
    {
        using var preferences = Open();
        // Takes the lock file along with the folder, so the store has to make both again.
        Directory.Delete(_folder, recursive: true);

        // The line is written once the lock is held again; the file appears a moment before that.
        WaitUntil(() => !_log.IsEmpty);

        Assert.Contains("took the lock again", Assert.Single(_log));
        Assert.True(File.Exists(Path.Combine(_folder, "preferences.lock")));
        // Proves that the lock is held on the file now at that path and not just that the file
        // exists.
        Assert.Throws<AlreadyRunningException>(() => Open());
    }

    [Fact]
    public void Closing_waits_for_a_disk_that_hangs_only_a_few_seconds()
    {
        var release = new TaskCompletionSource();
        // Closed by hand below, not with using, because the closing itself is timed.
        var preferences = Open(new HangingDisk(release.Task));
        Buy(preferences, 1);

        var closing = Stopwatch.StartNew();
        preferences.Dispose();

        // Waiting can end late on a busy machine, never early.
        Assert.InRange(closing.Elapsed, TimeSpan.FromSeconds(4.9), TimeSpan.FromSeconds(7));
        Assert.Contains("Gave up", Assert.Single(_log));
        // Lets the background write that is still waiting come to its end.
        release.SetResult();
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (Open())
            Assert.Throws<AlreadyRunningException>(() => Open());

        Open().Dispose();
    }

    [Fact]
    public void A_value_of_the_wrong_type_comes_from_the_backup_where_it_can_and_the_log_names_it()
    {
        // The backup can help for EquippedPick and Name, but its LG_2 is a text as well, so that
        // key falls to the default.
        File.WriteAllText(BackupFile, """{"EquippedPick": 3, "LG_2": "30", "Name": "Ann"}""");
        File.WriteAllText(MainFile, """{"EquippedPick": "1", "LG_2": "25", "Name": 5, "gems": 1}""");
        var before = File.ReadAllText(MainFile);

        using (var preferences = Open())
        {
            // The text "1" is not converted to a number: EquippedPick comes from the backup as 3.
            Assert.Equal(
                (3, 0, "Ann"), (preferences.GetInt("EquippedPick"), preferences.GetInt("LG_2"), preferences.GetString("Name")));
            // LG_2 was dropped without a replacement, so it is no longer among the keys.
            Assert.Equal(["EquippedPick", "gems", "Name"], preferences.Keys.Order());
            Buy(preferences, 2);
        }

        Assert.Collection(
            _log,
            line => Assert.Equal("Dropped the saved EquippedPick, which is not an integer. From the backup", line),
            line => Assert.Equal("Dropped the saved LG_2, which is not an integer. Back to the default", line),
            line => Assert.Equal("Dropped the saved Name, which is not a text. From the backup", line),
            line => Assert.StartsWith("Kept the earlier preferences", line));
        Assert.Equal([before], FilesSetAside);
        // The file with the wrong types must not replace the backup, which still has the good
        // Name.
        Assert.Contains("\"Ann\"", File.ReadAllText(BackupFile));
    }

    [Theory]
    [InlineData("folder at the backup")]
    [InlineData("folder at the file")]
    [InlineData("folder at the lock")]
    [InlineData("socket at the lock")]
    [InlineData("link to nothing at the first name to set aside")]
    [InlineData("folder at the first name to set aside")]
    [InlineData("link to a folder at the file")]
    [InlineData("link to a folder at the backup")]
    [InlineData("link to a folder at the lock")]
    public void Nothing_that_stands_at_one_of_the_store_s_names_stops_saving_or_the_lock(string plant)
    {
        Store(1);
        // Splits the case's text: the first word is the kind and what follows " at the " is the
        // name. "link to a folder at the file" gives "link" and "file".
        var (kind, name) = (plant.Split(' ')[0], plant.Split(" at the ")[1]);
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "kept"), "kept");
        var path = Path.Combine(_folder, name switch
        {
            "backup" => "preferences.backup.json",
            "file" => "preferences.json",
            "lock" => "preferences.lock",
            _ => "preferences.damaged-1.json",
        });
        // Gives the save something to set aside, so that it runs into the name that is already
        // taken.
        if (name.StartsWith("first"))
            File.WriteAllText(MainFile, "damaged");

        File.Delete(path);
        if (kind == "folder")
            Directory.CreateDirectory(path);
        else if (kind == "socket")
            new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified).Bind(new UnixDomainSocketEndPoint(path));
        else
            File.CreateSymbolicLink(path, plant.StartsWith("link to a folder") ? elsewhere : Path.Combine(_folder, "nothing"));

        using (var preferences = Open())
        {
            // Whatever was planted, the first store must hold a lock that really shuts out a
            // second.
            Assert.Throws<AlreadyRunningException>(() => Open());
            Buy(preferences, 2);
        }

        Store(3);
        Assert.Equal((3, "3"), Stored());
        Assert.False(File.Exists(Path.Combine(_folder, "preferences.tmp")));
        // Links to this folder may be moved or replaced, but nothing may be written or deleted
        // through them.
        Assert.Equal(["kept"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("removed and made again")]
    [InlineData("restored from a copy")]
    [InlineData("removed")]
    public void A_copy_that_finds_another_holding_its_lock_stops_storing(string change)
    {
        Store(1);
        using var first = Open();
        var lockFile = Path.Combine(_folder, "preferences.lock");
        // In all three cases the first store keeps its hold on a lock file that is no longer at
        // the path, so a second one can lock the path.
        if (change == "restored from a copy")
        {
            var copy = Directory.CreateTempSubdirectory("underlode-copy-").FullName;
            foreach (var file in Directory.GetFiles(_folder, "*.json"))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

            File.WriteAllText(Path.Combine(copy, "preferences.lock"), "");
            Directory.Delete(_folder, recursive: true);
            // Replaces the whole folder, so the files have the same names and contents but are
            // different files.
            Directory.Move(copy, _folder);
        }
        else
        {
            File.Delete(lockFile);
            if (change == "removed and made again")
                File.WriteAllText(lockFile, "");
        }

        // The second copy starts within the second between two looks at the lock.
        using (var second = Open())
        {
            Buy(second, 2);
            // Committed after the lock was lost. Purchase 9 must not reach the folder, where the
            // second store's purchase 2 belongs.
            Buy(first, 9);
            // Waits while the second store is still open; once it closed, the first could take the
            // lock again.
            WaitUntil(() => first.HasStoppedStoring);
        }

        Assert.Equal((2, "2"), Stored());
        Assert.Contains("no longer stored", Assert.Single(_log));
    }

    [Fact]
    public void A_lock_file_that_is_removed_and_made_again_is_taken_again_by_its_identity()
    {
        using var preferences = Open();
        var lockFile = Path.Combine(_folder, "preferences.lock");
        File.Delete(lockFile);
        // A file of the same name is back at the path, so checking that one exists would notice
        // nothing; the store has to compare which file it is.
        File.WriteAllText(lockFile, "");

        WaitUntil(() => _log.Any(line => line.Contains("took the lock again")));

        Assert.Throws<AlreadyRunningException>(() => Open());
        Assert.False(preferences.HasStoppedStoring);
    }

    [Fact]
    public void A_file_that_this_copy_did_not_read_or_write_is_set_aside_before_a_save()
    {
        Store(1);
        using (var preferences = Open())
        {
            // As a folder mounted over the data folder would show, or one restored from a copy.
            var stranger = Path.Combine(_folder, "stranger");
            File.WriteAllText(stranger, "{\"gems\": 5}");
            // Moving puts a different file at the path, with sound contents. It must be told apart
            // by what it is, since parsing finds no fault in it.
            File.Move(stranger, MainFile, overwrite: true);
            File.Copy(MainFile, stranger);
            // The copy goes over the backup, so neither of the two files is one that this store
            // knows.
            File.Move(stranger, BackupFile, overwrite: true);
            Buy(preferences, 2);
        }

        Assert.Equal((2, "2"), Stored());
        Assert.Equal(["{\"gems\": 5}", "{\"gems\": 5}"], FilesSetAside);
        Assert.Contains(_log, line => line.Contains("did not write"));
    }

    [Fact]
    public void A_file_that_exists_but_cannot_be_read_is_not_an_empty_save_and_nothing_is_written_over_it()
    {
        Store(1);
        Store(2);
        var before = Snapshot();
        using (var preferences = Open(new UnreadableDisk(MainFile)))
        {
            // The value comes from the backup, but the newer purchase 2 may still be in the main
            // file, so the store stops saving at once.
            Assert.Equal(1, preferences.GetInt("gems"));
            Assert.True(preferences.HasStoppedStoring);
            Buy(preferences, 3);
        }

        Assert.Equal(before, Snapshot());
        Assert.Contains(_log, line => line.Contains("nothing is stored"));
    }

    [Fact]
    public void A_save_near_the_largest_that_is_read_is_written_and_reads_again()
    {
        const int Largest = 4096;

        // Indenting costs a few bytes a key, which many keys make more than the room that is left.
        var keys = string.Concat(Enumerable.Range(0, 300).Select(number => $"\"k{number:D3}\":1,"));
        // 300 keys of 9 bytes make 2,700, which leaves 1,332 for the text. With the other two keys
        // the file has 4,052 bytes, 44 short of the limit. Indenting costs about 4 bytes a key,
        // over 1,200 here, so the save has to do without it.
        var item = new string('x', Largest - 64 - keys.Length);
        File.WriteAllText(MainFile, $"{{{keys}\"gems\":1,\"item\":\"{item}\"}}");
        Assert.InRange(new FileInfo(MainFile).Length, Largest - 64, Largest);

        // The first round reads the file made by hand, the second reads what the first one saved.
        for (var purchase = 2; purchase <= 3; purchase++)
        {
            using var preferences = OpenCapped(Largest);
            Assert.Equal((purchase - 1, item), (preferences.GetInt("gems"), preferences.GetString("item")));
            preferences.SetInt("gems", purchase);
            preferences.Commit();
        }

        Assert.Empty(FilesSetAside);
        Assert.InRange(new FileInfo(MainFile).Length, 0, Largest);
        Assert.Empty(_log);
    }

    /// <summary>
    /// Sets the number and the text to the same purchase in one commit, so a reader can tell
    /// whether both come from one save.
    /// </summary>
    private static void Buy(Preferences preferences, int purchase)
    {
        preferences.SetInt("gems", purchase);
        preferences.SetString("item", $"{purchase}");
        preferences.Commit();
    }

    /// <summary>
    /// Returns as soon as the condition holds; the minute is spent in full only when the test
    /// fails.
    /// </summary>
    private static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    /// <summary>
    /// Throws AlreadyRunningException while another store holds the folder's lock, so a test must
    /// close the one before it. Without a disk given it uses the real one.
    /// </summary>
    private Preferences Open(Disk? disk = null) =>
        new(new PreferencesFile(_folder, disk ?? new Disk(), _log.Enqueue), _log.Enqueue, TimeSpan.FromMilliseconds(1));

    private Preferences OpenCapped(long largest) =>
        new(new PreferencesFile(_folder, new Disk(), _log.Enqueue, largest), _log.Enqueue, TimeSpan.FromMilliseconds(1));

    /// <summary>
    /// Closing at the end of the method waits for the save, so the files are in place when it
    /// returns.
    /// </summary>
    private void Store(int purchase)
    {
        using var preferences = Open();
        Buy(preferences, purchase);
    }

    /// <summary>
    /// Lists name and contents of each entry, so a new, missing or changed file shows up. It reads
    /// entries as files and would throw on a folder.
    /// </summary>
    private string[] Snapshot() =>
        [
            .. Directory.GetFileSystemEntries(_folder).Order()
                .Select(path => $"{Path.GetFileName(path)}: {File.ReadAllText(path)}"),
        ];

    /// <summary>
    /// Reads through a full opening, including any recovery from the backup. Keys that are missing
    /// give 0 and an empty text.
    /// </summary>
    private (int, string) Stored()
    {
        using var preferences = Open();
        return (preferences.GetInt("gems"), preferences.GetString("item"));
    }

    /// <summary>Reads one file as a folder that may not be searched does, for a test that runs as the superuser.</summary>
    private sealed class UnreadableDisk(string unreadable) : Disk
    {
        /// <summary>
        /// Compares the path as text, so it must be spelled just as the store spells it. Other
        /// files are read as usual.
        /// </summary>
        internal override byte[]? Read(string path, long largest) => path == unreadable
            ? throw new UnauthorizedAccessException($"Cannot open {path}: Permission denied")
            : base.Read(path, largest);
    }

    private sealed class HangingDisk(Task release) : Disk
    {
        /// <summary>
        /// Blocks the saving thread until the test completes the task, and writes nothing even
        /// then.
        /// </summary>
        internal override void Write(string path, ReadOnlySpan<byte> bytes) => release.Wait();
    }

    /// <summary>Fails every step after a number of good ones. A failing write leaves half of its bytes behind.</summary>
    private sealed class FailingDisk : Disk
    {
        /// <summary>
        /// Goes on falling below zero while steps fail, which lets a test count the failures.
        /// </summary>
        internal int StepsLeft;
        /// <summary>
        /// Swapped by the test while the saving thread may be about to call it, hence volatile.
        /// </summary>
        internal volatile Func<Exception> Failure = () => new IOException("No space left on device");

        internal override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // The half is written before the step is counted, so a failure leaves a torn file. A
            // good step removes that half first, and the full write then finds no file in its way.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            File.Delete(path);
            base.Write(path, bytes);
        }

        internal override void Rename(string from, string to)
        {
            // Counted before the rename, so a failing one leaves both names as they were.
            Step();
            base.Rename(from, to);
        }

        private void Step()
        {
            // A count of n lets n steps pass: with 1, the first brings it to 0 and passes, the
            // second to -1 and fails. The decrement is atomic because the test reads and sets the
            // count from another thread.
            if (Interlocked.Decrement(ref StepsLeft) < 0)
                throw Failure();
        }
    }
}
