namespace Underlode.Platform;

/// <summary>Stands in for the social network. It starts at once, and nothing leaves the machine.</summary>
public sealed class LocalSocialNetwork(Action<string> log) : ISocialNetwork
{
    private Action<bool>? _onGameShown;

    public bool IsInitialized => _onGameShown is not null;

    /// <summary>The host clears this while its window is minimised.</summary>
    public bool IsGameShown
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            log(value ? "Social network: game shown" : "Social network: game hidden");
            _onGameShown?.Invoke(value);
        }
    } = true;

    public void Initialize(Action onComplete, Action<bool> onGameShown)
    {
        _onGameShown = onGameShown;
        onComplete();
        if (!IsGameShown)
            onGameShown(false);
    }

    public void ActivateApp() => log("Social network: app activated");
}
