using Underlode.Content;
using Underlode.Desktop;

try
{
    using var signals = new QuitSignals();
    using var preferences = Preferences.Open(Preferences.DefaultFolder, Console.WriteLine);
    Typeface.PrepareInBackground();
    using var window = GameWindow.Open();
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

    GameScenes.Start(runtime);
    using var loop = new GameLoop(window, runtime, social);
    loop.Run(signals);
    return 0;
}
catch (Exception error) when (error is DisplayException or AlreadyRunningException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
