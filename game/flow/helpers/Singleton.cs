namespace Underlode.Game;

/// <summary>A component that exists once in its runtime. A second one destroys its own object as it wakes.</summary>
internal abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Keeps the instance across scene changes.</summary>
    internal bool dontDestroy;

    /// <summary>The one of the current runtime, found or made as <see cref="In"/> does.</summary>
    public static T Instance => In(Runtime.Current);

    /// <summary>The registered instance, else the first in the loaded scenes, else a new one on an object of its own.</summary>
    internal static T In(Runtime runtime)
    {
        var instance = Registered(runtime)
            ?? runtime.Scenes.FindAll<T>().FirstOrDefault()
            ?? runtime.Scenes.Active.Root.AddChild(typeof(T).Name).Add(Made());
        runtime.Register(instance);
        return instance;
    }

    // Reflection would leave a required member unset, so a test holds every type that this can make to having none.
#pragma warning disable RS0030
    private static T Made() => Activator.CreateInstance<T>();
#pragma warning restore RS0030

    private static T? Registered(Runtime runtime) =>
        runtime.Registered<T>() is { Object.IsDestroyed: false } instance ? instance : null;

    protected override void OnWake()
    {
        if (Registered(Runtime) is { } other && other != this)
        {
            Object.Destroy();
            return;
        }

        Runtime.Register((T)this);
        if (dontDestroy)
            Runtime.Scenes.KeepAcrossScenes(Object);
    }
}
