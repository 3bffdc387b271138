/*
 * Hands out one tracker per level number, made on first request and kept in a dictionary; every
 * tracker writes to the same log delegate.
 */
namespace Underlode.Platform;

/// <summary>Stands in for the publisher's service: each event becomes a log line, and nothing leaves the machine.</summary>
public sealed class LocalPublisherAnalytics(Action<string> log) : IPublisherAnalytics
{
    private readonly Dictionary<int, Tracker> _trackers = [];

    public IProgressionTracker GetTracker(int levelNumber) =>
        _trackers.TryGetValue(levelNumber, out var tracker) ? tracker : _trackers[levelNumber] = new Tracker(levelNumber, log);

    private sealed class Tracker(int level, Action<string> log) : IProgressionTracker
    {
        public void Start(ProgressionStart start) => Write("start", start.Values);

        public void Complete(ProgressionEnd end) => Write("complete", end.Values);

        public void Fail(ProgressionEnd end) => Write("fail", end.Values);

        /// <summary>
        /// Completing level 3 with the values score 50 and stars 2 logs "Analytics: level 3
        /// complete score=50 stars=2".
        /// </summary>
        private void Write(string what, EventValues values) => log($"Analytics: level {level} {what} {values}");
    }
}
