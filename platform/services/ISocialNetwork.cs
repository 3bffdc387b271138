namespace Underlode.Platform;

/// <summary>The social network's service for apps.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Runs when the start has succeeded or failed.</param>
    /// <param name="onGameShown">Runs with false when the game is hidden, and with true when it is shown again.</param>
    void Initialize(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();
}
