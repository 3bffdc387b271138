/*
 * Checks the analytics, social network and session-counting services on a TestHost, whose log,
 * device date and preferences show what a service did. The tests add a service to the host's root
 * or reach it through its static instance, then compare the log or the service's own figures.
 * xUnit makes a new object for each test, so hosts are not shared between tests, but sessions
 * started within one test share preferences and date.
 */
using Studio = Brannock.Analytics.Analytics;

namespace Underlode.Game.Tests;

public sealed class ServiceTests
{
    private readonly TestHost _host = new();

    [Fact]
    public void Analytics_made_on_demand_skips_the_social_network_and_sends_all_but_restarts()
    {
        foreach (var type in Enum.GetValues<Analytics.EventType>())
            Analytics.Instance.TrackEvent(type, 4, 1, 2, 3, 4, 5, 6, 7);
        _host.Frames(2);

        const string Values =
            "gemCount=1 rubyCount=2 diamondsCount=3 health_upgrade=4 damage_upgrade=5 radar_upgrade=6 speed_upgrade=7";
        // The log is compared whole, so a line for a restart or from the social network would fail
        // here. The level passed as 4 is logged as 5.
        Assert.Equal(new[] { "start", "complete", "fail" }.Select(what => $"Analytics: level 5 {what} {Values}"), _host.Log);
    }

    [Fact]
    public void The_social_network_is_initialised_once_and_activated_at_every_start()
    {
        var social = _host.Root.AddNew(new FaceBook());

        social.InitFaceBookSDK();
        social.InitFaceBookSDK();

        Assert.Equal(
            ["Social network: app activated", "Initialize the Facebook SDK", "Social network: app activated"], _host.Log);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    [InlineData("ar-SA")]
    public void Sessions_are_counted_from_a_registration_day_that_is_written_once(string cultureName)
    {
        using var culture = new CultureScope(cultureName);
        // Formatted under the row's culture, and some of these cultures use a calendar other than
        // the Gregorian, so the stored text must be read back by the same rules.
        string firstDay = _host.Device.Date.ToString();
        Assert.Equal(0, StartSession().DaysInGame);

        _host.Device.Date += TimeSpan.FromDays(2);
        var studio = StartSession();

        Assert.Equal((2, 2, firstDay), (studio.SessionCount, studio.DaysInGame, _host.Preferences.GetString("RegDayKey")));
    }

    /// <summary>
    /// In de-DE the first text would have a month 28, so only the invariant reading gives 28
    /// February. The second text fails both readings and counts as 0 days.
    /// </summary>
    [Theory]
    [InlineData("02/28/2025 00:00:00", 14)]
    [InlineData("some day", 0)]
    public void A_day_that_the_culture_cannot_read_is_tried_as_invariant_and_left_alone(string stored, int days)
    {
        using var culture = new CultureScope("de-DE");
        _host.Preferences.SetString("RegDayKey", stored);

        Assert.Equal((days, stored), (StartSession().DaysInGame, _host.Preferences.GetString("RegDayKey")));
    }

    [Fact]
    public void Finishing_a_level_reports_its_number_and_raises_the_counter()
    {
        var studio = StartSession();
        _host.Seconds(2.7f);

        Assert.Equal([1, "win", 2], studio.SendLevelFinish(true).Values);
        Assert.Equal(["video", "shop", "watched", true, 2], studio.SendVideoAdsWatch("video", "shop", "watched").Values);
        Assert.Empty(_host.Log);
    }

    /// <summary>
    /// The one frame lets the session start before its figures are read. Each call adds another
    /// Studio to the same host and so counts one more session.
    /// </summary>
    private Studio StartSession()
    {
        var studio = _host.Root.AddNew(new Studio());
        _host.Frames();
        return studio;
    }
}
