using Underlode.Content;
using Underlode.Desktop;

// Every line, on either stream, goes through these, so none can hold up the game: one that cannot be written is dropped.
var log = LineLog.Standard(1, Console.OpenStandardOutput);
var errors = LineLog.Standard(2, Console.OpenStandardError);
try
{
    return Play(log, errors);
}
finally
{
    LineLog.Close(log, errors);
}

static int Play(LineLog log, LineLog errors)
{
    using var signals = new QuitSignals();
    try
    {
        using var preferences = Preferences.Open(Preferences.FolderOf(Product.Name), log.Write);
        signals.BeforeExit = () =>
        {
            preferences.Dispose();
            LineLog.Close(log, errors);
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
            DisplayLoss.Prepare(reason =>
            {
                errors.Write($"{Product.Name} {reason}");
                LineLog.Close(log, errors);
            });
            using var window = GameWindow.Open();
            DisplayLoss.Watch(reason =>
            {
                errors.Write($"{Product.Name} {reason}");
                preferences.Dispose();
                LineLog.Close(log, errors);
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
        errors.Write(error is AlreadyRunningException ? $"{Product.Name} is already running." : error.Message);
        return 1;
    }
    catch (Exception error)
    {
        // Caught, so that the pending progress is written on the way here.
        errors.Write($"{Product.Name} stopped on an error: {error}");
        return 1;
    }
}
