namespace Underlode.Game;

/// <summary>Reports level progression to the publisher, and starts the social network.</summary>
internal sealed class Analytics : Singleton<Analytics>, IFirstFrame
{
    /// <summary>None on a component that was made on demand.</summary>
    internal FaceBook? _faceBookSDK;

    internal enum EventType
    {
        startLevel,
        compliteLevel,
        loseLevel,
        restartLevel,
    }

    public void OnFirstFrame() => _faceBookSDK?.InitFaceBookSDK();

    /// <summary>Sends an event for a level counted from 0. A restart sends nothing.</summary>
    public void TrackEvent(
        EventType type, int levelIndex, int gemCount, int rubyCount, int diamondsCount,
        int health_lvl, int damage_lvl, int radar_lvl, int speed_lvl)
    {
        var tracker = Runtime.Publisher.GetTracker(levelIndex + 1);
        var values = new EventValues();
        values.Add("gemCount", gemCount);
        values.Add("rubyCount", rubyCount);
        values.Add("diamondsCount", diamondsCount);
        values.Add("health_upgrade", health_lvl);
        values.Add("damage_upgrade", damage_lvl);
        values.Add("radar_upgrade", radar_lvl);
        values.Add("speed_upgrade", speed_lvl);

        // Every type is named and none is left to a default, so a new one fails the build here instead of being dropped.
#pragma warning disable CS8524 // A number outside the type throws.
        Action? send = type switch
        {
            EventType.startLevel => () => tracker.Start(new ProgressionStart(values)),
            EventType.compliteLevel => () => tracker.Complete(new ProgressionEnd(values)),
            EventType.loseLevel => () => tracker.Fail(new ProgressionEnd(values)),
            EventType.restartLevel => null,
        };
#pragma warning restore CS8524
        send?.Invoke();
    }
}
