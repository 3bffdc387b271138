using System.Globalization;
using Underlode.Game;
using Record = System.Collections.Generic.OrderedDictionary<string, object>;

namespace Brannock.Analytics;

/// <summary>The studio's play counters. Its events are built and dropped: no service receives them.</summary>
internal sealed class Analytics : Component, IFirstFrame
{
    public const string RegDayKey = "RegDayKey";
    public const string SessionCountKey = "SessionCountKey";
    public const string LevelKey = "LevelKey";

    /// <summary>The one of the current runtime. A component reaches its own runtime's.</summary>
    /// <exception cref="InvalidOperationException">None has woken in it.</exception>
    public static Analytics Instance => Runtime.Current.Instance<Analytics>();

    public int DaysInGame { get; private set; }

    public int SessionCount
    {
        get => Runtime.Preferences.Get(PreferenceKeys.SessionCount);
        set => Runtime.Preferences.Set(PreferenceKeys.SessionCount, value);
    }

    /// <summary>The day of the first session, as the culture of that day wrote it.</summary>
    public string RegDay
    {
        get => Runtime.Preferences.Get(PreferenceKeys.RegDay, Runtime.Device.Today.ToString());
        set => Runtime.Preferences.Set(PreferenceKeys.RegDay, value);
    }

    public int Level
    {
        get => Runtime.Preferences.Get(PreferenceKeys.StudioLevel, 1);
        set => Runtime.Preferences.Set(PreferenceKeys.StudioLevel, value);
    }

    public bool HasInternetConnection => Runtime.Device.IsNetworkReachable;

    public void OnFirstFrame() => SendGameStart();

    public void SendGameStart() => SendSession(++SessionCount);

    public void SendSession(int sessionCount)
    {
        var today = Runtime.Device.Today;
        if (!Runtime.Preferences.Has(PreferenceKeys.RegDay))
        {
            RegDay = today.ToString();
            SendAppMetricaEvent("reg_day", today.ToString("dd/MM/yy"));
        }

        // The player may have changed his culture since. The text stays, in case he changes back.
        bool isReadable = DateTime.TryParse(RegDay, out var first)
            || DateTime.TryParse(RegDay, CultureInfo.InvariantCulture, out first);
        DaysInGame = isReadable ? (today - first).Days : 0;
        SendAppMetricaEvent("days_in_game", DaysInGame);
        SendAppMetricaEvent("session_count", sessionCount);
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public Record SendVideoAdsAvailable(string type, string placement, string result) => Advert(type, placement, result);

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public Record SendVideoAdsStarted(string type, string placement, string result) => Advert(type, placement, result);

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public Record SendVideoAdsWatch(string type, string placement, string result) =>
        new(Advert(type, placement, result)) { ["level_number"] = Level };

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public Record SendRateUs(bool isPressedYes) =>
        new() { ["show_reason"] = "new_player", ["rate_result"] = isPressedYes ? 5 : 1 };

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public Record SendLevelStart() => SendAppMetricaEvent("level_start", Level);

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public Record SendLevelFinish(bool isWin) => new()
    {
        ["level_number"] = Level++,
        ["result"] = isWin ? "win" : "lose",
        ["play_time"] = (int)Runtime.Clock.SinceSceneLoaded,
    };

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public Record SendSoftSpent(string productType, string productName, string currency, int amount) =>
        new() { ["type"] = productType, ["name"] = productName, ["amount"] = amount };

    /// <summary>Where a service would be called.</summary>
    public void SendAppMetricaEvent(string eventName, Record parameters, bool isSendBuffer = false)
    {
    }

    public Record SendAppMetricaEvent(string eventName, object value, bool isSendBuffer = false) => new() { [eventName] = value };

    protected override void OnWake() => Runtime.Register(this);

    private Record Advert(string type, string placement, string result) =>
        new() { ["ad_type"] = type, ["placement"] = placement, ["result"] = result, ["connection"] = HasInternetConnection };
}
