namespace Underlode.Game.Tests;

public sealed class StorageNoticeTests : IDisposable
{
    private const string Notice = "Your progress is not being saved";

    private readonly string _home = Directory.CreateTempSubdirectory("underlode-").FullName;

    public void Dispose() => Directory.Delete(_home, recursive: true);

    [Fact]
    public void While_saves_keep_failing_the_screen_says_so_and_it_goes_once_one_lands()
    {
        // A file where the save folder should be, as when the data folder names a file.
        var blocker = Path.Combine(_home, "Underlode");
        File.WriteAllText(blocker, "");
        var folder = Path.Combine(blocker, "saves");
        using var preferences = Preferences.Open(folder, _ => { });
        using var game = TestGame.Start(preferences);

        Assert.True(SpinWait.SpinUntil(() => game.Frames().Shows(Notice), TimeSpan.FromMinutes(1)));
        File.Delete(blocker);

        // The writer tries again within seconds.
        Assert.True(SpinWait.SpinUntil(() => !game.Frames().Shows(Notice), TimeSpan.FromMinutes(1)));
        Assert.True(File.Exists(Path.Combine(folder, "preferences.json")));
    }
}
