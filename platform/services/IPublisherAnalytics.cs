namespace Underlode.Platform;

/// <summary>The publisher's analytics service.</summary>
public interface IPublisherAnalytics
{
    /// <summary>The one tracker of a level number.</summary>
    IProgressionTracker GetTracker(int levelNumber);
}

/// <summary>Takes the progression events of one level.</summary>
public interface IProgressionTracker
{
    void Start(ProgressionStart start);

    void Complete(ProgressionEnd end);

    void Fail(ProgressionEnd end);
}

public sealed record ProgressionStart(EventValues Values);

public sealed record ProgressionEnd(EventValues Values);

/// <summary>The named numbers of one event, in the order they were added.</summary>
public sealed class EventValues
{
    private readonly List<(string Name, int Value)> _entries = [];

    public IReadOnlyList<(string Name, int Value)> Entries => _entries;

    public void Add(string name, int value) => _entries.Add((name, value));

    public override string ToString() =>
        string.Join(' ', _entries.Select(entry => FormattableString.Invariant($"{entry.Name}={entry.Value}")));
}
