using System.Collections.Concurrent;
using System.Diagnostics;

namespace Underlode.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const int StepsOfASave = 4;

    private readonly string _folder = Directory.CreateTempSubdirectory("underlode-").FullName;
    private readonly ConcurrentQueue<string> _log = [];

    private string MainFile => Path.Combine(_folder, "preferences.json");

    private string BackupFile => Path.Combine(_folder, "preferences.backup.json");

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
            preferences.SetInt("number", int.MinValue);
            preferences.SetString("text", "a+b/\"é\"\n");
            preferences.SetInt("deleted", 1);
            preferences.Commit();
            preferences.DeleteKey("deleted");
            preferences.Commit();
            preferences.SetInt("unfinished", 1);
        }

        using var reopened = Open();
        Assert.Equal(["number", "text"], reopened.Keys.Order());
        Assert.Equal((int.MinValue, "a+b/\"é\"\n"), (reopened.GetInt("number"), reopened.GetString("text")));
        Assert.Equal((7, "none"), (reopened.GetInt("text", 7), reopened.GetString("number", "none")));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_failure_at_any_step_of_a_save_leaves_the_old_or_the_new_contents()
    {
        for (var step = 0; step <= StepsOfASave; step++)
        {
            Store(1);
            using (var preferences = Open(new FailingDisk { StepsLeft = step }))
                Buy(preferences, 2);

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
        FailSome(() => new IOException("No space left on device"));

        disk.StepsLeft = int.MaxValue;

        WaitUntil(() => File.Exists(MainFile));
        Assert.Collection(
            _log, line => Assert.EndsWith("No space left on device", line), line => Assert.EndsWith("Access denied", line));

        void FailSome(Func<Exception> failure)
        {
            disk.Failure = failure;
            var stepsLeft = disk.StepsLeft;
            WaitUntil(() => disk.StepsLeft < stepsLeft - 3);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_play_and_the_loss_is_told_at_exit()
    {
        File.WriteAllText(MainFile, "a file, where a folder is needed");
        using (var preferences = Preferences.Open(Path.Combine(MainFile, "below"), _log.Enqueue))
        {
            Buy(preferences, 1);
            Assert.Equal(1, preferences.GetInt("gems"));
        }

        Assert.Collection(_log, line => Assert.StartsWith("Cannot save", line), line => Assert.Contains("not be stored", line));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gems\": 2, \"item")]
    [InlineData("[1]")]
    [InlineData("{\"gems\": 99999999999}")]
    [InlineData("{\"gems\": null}")]
    [InlineData("{\"item\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_over(string damaged)
    {
        Store(1);
        Store(2);
        File.WriteAllText(MainFile, damaged);

        Assert.Equal((1, "1"), Stored());
        Assert.Equal((1, "1"), Stored());
        Store(3);

        Assert.Equal((3, "3"), Stored());
        Assert.Equal([damaged], FilesSetAside);
        Assert.Contains(_log, line => line.Contains("Restored"));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(MainFile, "first");
        File.WriteAllText(BackupFile, "second");

        Assert.Equal((0, ""), Stored());
        Store(1);

        Assert.Equal((1, "1"), Stored());
        Assert.Equal(["first", "second"], FilesSetAside);
        Assert.Contains(_log, line => line.Contains("afresh"));
    }

    [Fact]
    public void A_damaged_file_that_could_not_be_set_aside_at_once_is_still_not_overwritten()
    {
        File.WriteAllText(MainFile, "damaged");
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

        using (var preferences = Open())
        {
            var keptAs = preferences.CopyAside();
            Buy(preferences, 3);
            Buy(preferences, 4);
            Assert.Equal(keptAs, preferences.CopyAside());
        }

        Assert.Equal((4, "4"), Stored());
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
        Assert.Equal("", new Preferences().GetBackupString("item"));
    }

    [Fact]
    public void Nothing_is_written_through_what_stands_at_the_temporary_or_the_lock_name()
    {
        var outside = Directory.CreateTempSubdirectory("underlode-outside-").FullName;
        try
        {
            var victim = Path.Combine(outside, "victim");
            File.WriteAllText(victim, "theirs");
            var temporary = Path.Combine(_folder, "preferences.tmp");
            var lockFile = Path.Combine(_folder, "preferences.lock");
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
                Store(1);

                Assert.Equal((1, "1"), Stored());
                Assert.Equal(["victim"], Directory.GetFiles(outside).Select(Path.GetFileName));
                Assert.Equal("theirs", File.ReadAllText(victim));
            }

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
        File.Delete(MainFile);
        switch (kind)
        {
            case "pipe":
                Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Only there can a pipe have a name.");
                Process.Start("mkfifo", [MainFile]).WaitForExit();
                break;
            case "device":
                Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Only there is there /dev/zero.");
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
        Assert.Single(Directory.GetFileSystemEntries(_folder, "*damaged*"));
    }

    [Fact]
    public void A_lock_whose_folder_is_deleted_during_play_is_soon_taken_again()
    {
        using var preferences = Open();
        Directory.Delete(_folder, recursive: true);

        WaitUntil(() => File.Exists(Path.Combine(_folder, "preferences.lock")));

        Assert.Throws<AlreadyRunningException>(() => Open());
        Assert.Contains("took the lock again", Assert.Single(_log));
    }

    [Fact]
    public void Closing_waits_for_a_disk_that_hangs_only_a_few_seconds()
    {
        var release = new TaskCompletionSource();
        var preferences = Open(new HangingDisk(release.Task));
        Buy(preferences, 1);

        var closing = Stopwatch.StartNew();
        preferences.Dispose();

        Assert.InRange(closing.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(20));
        Assert.Contains("Gave up", Assert.Single(_log));
        release.SetResult();
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (Open())
            Assert.Throws<AlreadyRunningException>(() => Open());

        Open().Dispose();
    }

    private static void Buy(Preferences preferences, int purchase)
    {
        preferences.SetInt("gems", purchase);
        preferences.SetString("item", $"{purchase}");
        preferences.Commit();
    }

    private static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    private Preferences Open(Disk? disk = null) =>
        new(new PreferencesFile(_folder, disk ?? new Disk(), _log.Enqueue), _log.Enqueue, TimeSpan.FromMilliseconds(1));

    private void Store(int purchase)
    {
        using var preferences = Open();
        Buy(preferences, purchase);
    }

    private string[] Snapshot() =>
        [
            .. Directory.GetFileSystemEntries(_folder).Order()
                .Select(path => $"{Path.GetFileName(path)}: {File.ReadAllText(path)}"),
        ];

    private (int, string) Stored()
    {
        using var preferences = Open();
        return (preferences.GetInt("gems"), preferences.GetString("item"));
    }

    private sealed class HangingDisk(Task release) : Disk
    {
        internal override void Write(string path, ReadOnlySpan<byte> bytes) => release.Wait();
    }

    /// <summary>Fails every step after a number of good ones. A failing write leaves half of its bytes behind.</summary>
    private sealed class FailingDisk : Disk
    {
        internal int StepsLeft;
        internal volatile Func<Exception> Failure = () => new IOException("No space left on device");

        internal override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
            File.Delete(path);
            base.Write(path, bytes);
        }

        internal override void Rename(string from, string to)
        {
            Step();
            base.Rename(from, to);
        }

        private void Step()
        {
            if (Interlocked.Decrement(ref StepsLeft) < 0)
                throw Failure();
        }
    }
}
