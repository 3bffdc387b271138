namespace Underlode.Platform;

/// <summary>What a host gives its runtime. The defaults touch nothing outside the process.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }
    public Preferences Preferences { get; init; } = new();
    public Device Device { get; init; } = new();
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Leaves the runtimes that are running alone, for a test that runs two side by side.</summary>
    public bool Alongside { get; init; }

    /// <summary>Receives an error of game code with the name of its object. When unset, the error is logged.</summary>
    public Action<string, Exception>? OnError { get; init; }

    /// <summary>When unset, the local stand-in.</summary>
    public IPublisherAnalytics? Publisher { get; init; }

    /// <summary>When unset, the local stand-in.</summary>
    public ISocialNetwork? SocialNetwork { get; init; }
}
