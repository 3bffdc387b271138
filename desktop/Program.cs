using Underlode.Content;
using Underlode.Desktop;

using var log = new LineLog(Console.OpenStandardOutput());
using var signals = new QuitSignals();
try
{
    using var preferences = Preferences.Open(Preferences.FolderOf(Product.Name), log.Write);
    signals.BeforeExit = () =>
    {
        preferences.Dispose();
        log.Dispose();
    };
    Typeface.PrepareInBackground();
    _ = Task.Run(GameScenes.Prepare);
    using var device = new SdlDevice(log.Write);
    var social = new LocalSocialNetwork(log.Write);
    using var runtime = new Runtime(new RuntimeOptions
    {
        Seed = Random.Shared.Next(),
        Preferences = preferences,
        Device = device,
        SocialNetwork = social,
        Log = log.Write,
    });

    // The first scene is built while the window opens. Without a window it never wakes, so nothing is saved.
    var building = Task.Run(() => GameScenes.Start(runtime));
    try
    {
        DisplayLoss.Prepare(reason => Say($"{Product.Name} {reason}"));
        using var window = GameWindow.Open();
        DisplayLoss.Watch(reason =>
        {
            Say($"{Product.Name} {reason}");
            preferences.Dispose();
            log.Dispose();
        });
        using var loop = new GameLoop(window, runtime, social);
        loop.Run(building, signals);
        return 0;
    }
    finally
    {
        Task.WaitAny(building);
    }
}
catch (Exception error) when (error is DisplayException or AlreadyRunningException)
{
    Say(error is AlreadyRunningException ? $"{Product.Name} is already running." : error.Message);
    return 1;
}
catch (Exception error)
{
    // Caught, so that the pending progress is written on the way here.
    Say($"{Product.Name} stopped on an error: {error}");
    return 1;
}

// The last word goes to the error stream, and is dropped when that cannot be written either.
static void Say(string line)
{
    try
    {
        Console.Error.WriteLine(line);
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException)
    {
    }
}
