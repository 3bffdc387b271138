using Underlode.Content;
using Underlode.Desktop;

using var signals = new QuitSignals();
try
{
    using var preferences = Preferences.Open(Preferences.FolderOf(Product.Name), Console.WriteLine);
    signals.BeforeExit = preferences.Dispose;
    Typeface.PrepareInBackground();
    using var device = new SdlDevice(Console.WriteLine);
    var social = new LocalSocialNetwork(Console.WriteLine);
    using var runtime = new Runtime(new RuntimeOptions
    {
        Seed = Random.Shared.Next(),
        Preferences = preferences,
        Device = device,
        SocialNetwork = social,
        Log = Console.WriteLine,
    });

    // The first scene is built while the window opens. Without a window it never wakes, so nothing is saved.
    var building = Task.Run(() => GameScenes.Start(runtime));
    try
    {
        using var window = GameWindow.Open();
        DisplayLoss.Watch(() =>
        {
            Console.Error.WriteLine($"{Product.Name} lost its display.");
            preferences.Dispose();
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
    Console.Error.WriteLine(error is AlreadyRunningException ? $"{Product.Name} is already running." : error.Message);
    return 1;
}
catch (Exception error)
{
    // Caught, so that the pending progress is written on the way here.
    Console.Error.WriteLine($"{Product.Name} stopped on an error: {error}");
    return 1;
}
