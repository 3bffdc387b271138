namespace Underlode.Platform;

/// <summary>
/// Everything a game runs in, one at a time unless a test asks for more. A host feeds it input and time, and draws what it
/// describes.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly List<Runtime> Running = [];
    private static Runtime? s_current;

    private readonly Dictionary<Type, Component> _instances = [];
    private bool _isDisposed;

    /// <summary>Makes a runtime and makes it the current one. Those before it are shut down, unless it comes alongside.</summary>
    public Runtime(RuntimeOptions options)
    {
        if (!options.Alongside)
        {
            foreach (var before in Running.ToArray())
                before.Dispose();
        }

        Running.Add(this);
        s_current = this;

        Log = options.Log;
        Preferences = options.Preferences;
        Device = options.Device;
        Random = new RandomSource(options.Seed);
        Publisher = options.Publisher ?? new LocalPublisherAnalytics(Log);
        SocialNetwork = options.SocialNetwork ?? new LocalSocialNetwork(Log);
        OnError = options.OnError ?? ((name, error) => Log($"Error in \"{name}\": {error}"));

        // Each part is handed the runtime that made it, rather than asking for the current one.
        Scenes = new SceneHost(this);
        Physics = new PhysicsWorld(this);
        Graphics = new Graphics(Clock);
        Ui = new UiSystem(this);
        Passes = new ComponentPasses(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
    }

    /// <summary>The one whose frame runs, else the one made last of those still running.</summary>
    /// <remarks>Code outside components has no runtime of its own to ask, so side by side it relies on this.</remarks>
    public static Runtime Current => s_current ?? throw new InvalidOperationException("No runtime is running.");

    /// <summary>The size of the drawing surface, in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public Action<string> Log { get; }
    public Preferences Preferences { get; }
    public Device Device { get; }
    public RandomSource Random { get; }
    public IPublisherAnalytics Publisher { get; }
    public ISocialNetwork SocialNetwork { get; }
    public Clock Clock { get; } = new();
    public Input Input { get; } = new();
    public SceneHost Scenes { get; }
    public PhysicsWorld Physics { get; }
    public Graphics Graphics { get; }
    public UiSystem Ui { get; }

    internal Action<string, Exception> OnError { get; }
    internal ComponentPasses Passes { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>The component that registered last as the one of its type in this runtime.</summary>
    /// <exception cref="InvalidOperationException">None has.</exception>
    public T Instance<T>() where T : Component =>
        Registered<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has registered in this runtime.");

    /// <summary>As <see cref="Instance{T}"/>, or null before one registers. It may have been destroyed since.</summary>
    public T? Registered<T>() where T : Component => _instances.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Makes a component the one of its type, in place of any before it. It stays when its scene goes.</summary>
    public void Register<T>(T component) where T : Component => _instances[typeof(T)] = component;

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last, as the current runtime.</summary>
    public void Tick(float seconds) => AsCurrent(seconds, static (runtime, seconds) => runtime.RunFrame(seconds));

    /// <summary>Destroys every scene. The preferences belong to the host and stay open.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        Running.Remove(this);
        AsCurrent(Scenes, static (_, scenes) => scenes.UnloadEverything());
    }

    /// <summary>
    /// Makes a call as the current runtime, and then gives the place back: to the one that had it, or when that one is gone,
    /// to the one made last. A runtime made during the call keeps it.
    /// </summary>
    private void AsCurrent<T>(T argument, Action<Runtime, T> call)
    {
        var outer = s_current;
        s_current = this;
        try
        {
            call(this, argument);
        }
        finally
        {
            if (s_current == this)
                s_current = outer is { _isDisposed: false } ? outer : Running.LastOrDefault();
        }
    }

    private void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Graphics.Debug.Clear();
        Scenes.AdvanceLoads();
        Input.BeginFrame(Ui);

        while (Clock.TakePhysicsStep())
        {
            Graphics.Smoothing.BeginStep();
            Passes.RunPhysicsSteps();
            Physics.Step(Clock.PhysicsStep);
            Graphics.Smoothing.EndStep();
        }

        Passes.RunFrames();
        Routines.Resume(Clock);
        Tweens.Advance(Clock.Delta);
        Passes.RunAnimation();
        Graphics.Particles.RemoveExpired(Clock.Now);
        Scenes.DestroyMarked();
        Preferences.Commit();
    }

    /// <summary>Calls into game code. An error there is reported under the object's name and the frame goes on.</summary>
    internal void Guard<T>(SceneObject owner, T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            OnError(owner.Name, error);
        }
    }
}
