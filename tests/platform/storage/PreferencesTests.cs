using System.Collections.Concurrent;

namespace Underlode.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const int StepsOfASave = 4;

    private readonly string _folder = Directory.CreateTempSubdirectory("underlode-").FullName;
    private readonly ConcurrentQueue<string> _log = [];

    private string MainFile => Path.Combine(_folder, "preferences.json");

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
    public void A_full_disk_is_logged_once_and_the_save_is_retried_unprompted()
    {
        var disk = new FailingDisk { StepsLeft = 0 };
        using var preferences = Open(disk);
        Buy(preferences, 1);
        WaitUntil(() => disk.StepsLeft < -3);

        disk.StepsLeft = int.MaxValue;

        WaitUntil(() => File.Exists(MainFile));
        Assert.Contains("Cannot save", Assert.Single(_log));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_play()
    {
        File.WriteAllText(MainFile, "a file, where a folder is needed");
        using (var preferences = Preferences.Open(Path.Combine(MainFile, "below"), _log.Enqueue))
        {
            Buy(preferences, 1);
            Assert.Equal(1, preferences.GetInt("gems"));
        }

        Assert.Contains("Cannot save", Assert.Single(_log));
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
        File.WriteAllText(Path.Combine(_folder, "preferences.backup.json"), "second");

        Assert.Equal((0, ""), Stored());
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

    private (int, string) Stored()
    {
        using var preferences = Open();
        return (preferences.GetInt("gems"), preferences.GetString("item"));
    }

    /// <summary>Fails every step after a number of good ones. A failing write leaves half of its bytes behind.</summary>
    private sealed class FailingDisk : Disk
    {
        internal int StepsLeft;

        internal override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Step();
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
                throw new IOException("No space left on device");
        }
    }
}
