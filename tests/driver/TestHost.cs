using System.Runtime.CompilerServices;

namespace Underlode.Driver;

/// <summary>
/// Runs real scenes without a window, on a manual clock and a seed. An error in a component or routine is raised to the
/// caller. There is one runtime at a time, so making a host shuts down those before it, unless it is made
/// <see cref="Alongside"/>.
/// </summary>
public partial class TestHost : IDisposable
{
    private static readonly List<TestHost> Running = [];
    private static bool s_isMakingAlongside;

    private bool _isClosing;

    public TestHost(int seed = 0, Preferences? preferences = null)
    {
        bool alongside = s_isMakingAlongside;
        if (!alongside)
        {
            foreach (var before in Running.ToArray())
                before.Dispose();
        }

        Running.Add(this);
        SocialNetwork = new LocalSocialNetwork(Log.Add);
        Runtime = new Runtime(new RuntimeOptions
        {
            Alongside = alongside,
            Seed = seed,
            Preferences = preferences ?? new Preferences(),
            Device = Device,
            SocialNetwork = SocialNetwork,
            Log = Log.Add,
            OnError = Raise,
        });
    }

    public Runtime Runtime { get; }
    public RecordingDevice Device { get; } = new();
    public LocalSocialNetwork SocialNetwork { get; }

    /// <summary>Every log line so far. The stand-ins for the outside services record their events here.</summary>
    public List<string> Log { get; } = [];

    public float FrameSeconds { get; set; } = 1f / 60;

    public Preferences Preferences => Runtime.Preferences;
    public SceneObject Root => Runtime.Scenes.Active.Root;
    public string SceneName => Runtime.Scenes.Active.Name;

    /// <summary>The first component of a type in the loaded scenes, active or not.</summary>
    public T Find<T>() where T : class =>
        Runtime.Scenes.FindAll<T>().FirstOrDefault() ?? throw Failure($"There is no {typeof(T).Name}");

    public T[] FindAll<T>() where T : class => [.. Runtime.Scenes.FindAll<T>()];

    public TestHost Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Tick(FrameSeconds);
        return this;
    }

    public TestHost Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until a condition holds, and fails when that takes more than so many seconds.</summary>
    public TestHost Until(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double deadline = Runtime.Clock.UnscaledNow + within; !condition(); Frames())
        {
            if (Runtime.Clock.UnscaledNow > deadline)
                throw Failure($"Waited {within} s for {what}");
        }

        return this;
    }

    /// <summary>As <see cref="Until"/>, giving the time that it took.</summary>
    public double SecondsUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double start = Runtime.Clock.UnscaledNow;
        Until(condition, what: what);
        return Runtime.Clock.UnscaledNow - start;
    }

    /// <summary>Waits for a scene change that leads to a name; the scene that is active now does not count.</summary>
    public TestHost UntilScene(string name)
    {
        var before = Runtime.Scenes.Active;
        return Until(() => Runtime.Scenes.Active != before && SceneName == name, what: $"the scene \"{name}\"");
    }

    /// <summary>Makes hosts, as <paramref name="make"/> does, beside those that are running.</summary>
    public static T Alongside<T>(Func<T> make)
    {
        s_isMakingAlongside = true;
        try
        {
            return make();
        }
        finally
        {
            s_isMakingAlongside = false;
        }
    }

    public void Dispose()
    {
        _isClosing = true;
        Running.Remove(this);
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected DriverException Failure(string problem) =>
        new($"{problem}. Scene \"{SceneName}\" shows: {string.Join(" | ", VisibleTexts)}");

    // An error leaves its frame half done. What follows from that at shutdown must not fail the next test.
    private void Raise(string objectName, Exception error)
    {
        if (!_isClosing)
            throw error as DriverException ?? new DriverException($"Error in \"{objectName}\": {error.Message}", error);
    }
}
