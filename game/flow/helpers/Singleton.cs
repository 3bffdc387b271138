namespace Underlode.Game;

/// <summary>A component that exists once. A second one destroys its own object as it wakes.</summary>
internal abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? m_instance;

    /// <summary>Keeps the instance across scene changes.</summary>
    internal bool dontDestroy;

    /// <summary>The registered instance, else the first in the loaded scenes, else a new one on an object of its own.</summary>
    public static T Instance => m_instance = Registered
        ?? Runtime.Current.Scenes.FindAll<T>().FirstOrDefault()
        ?? Runtime.Current.Scenes.Active.Root.AddChild(typeof(T).Name).Add(Activator.CreateInstance<T>());

    private static T? Registered => m_instance is { Object.IsDestroyed: false } ? m_instance : null;

    protected override void OnWake()
    {
        if (Registered is { } other && other != this)
        {
            Object.Destroy();
            return;
        }

        m_instance = (T)this;
        if (dontDestroy)
            Runtime.Scenes.KeepAcrossScenes(Object);
    }
}
