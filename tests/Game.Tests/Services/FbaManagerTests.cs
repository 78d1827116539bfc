/*
 * Checks when the analytics services start and what they are sent, mostly by reading back the file
 * the event recorder writes. The advert fixture supplies the managers, and its state controller
 * raises the changes that become events. An event goes to mobile analytics, then attribution, then
 * game analytics, and the expected lists depend on that order. The start-up tests advance game
 * time, because the services start one after the other, and the remote interval can be read once
 * game analytics has started.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Runtime;
using Engine.Services.Analytics;
using ThrottleRush;

namespace Game.Tests.Services;

/// <summary>The analytics fronts: the services' start, the level and screen events to all three services as the analytics file shows them, and the remote interval.</summary>
public sealed class FbaManagerTests
{
    // Every line of the analytics file as "service event".
    private static string[] Lines() =>
        [.. File.ReadAllLines(EventRecorder.FilePath).Select(line => JsonDocument.Parse(line).RootElement)
            .Select(l => l.GetProperty("service").GetString() + " " + l.GetProperty("event").GetString())];

    /// <summary>
    /// Matches the exact name or the name followed by an underscore, so "level_start" finds both
    /// `level_start_5` and `level_start__5`. The leading space ties the match to the start of the
    /// event name.
    /// </summary>
    private static string[] Sent(string name) => [.. Lines().Where(l => l.EndsWith(" " + name, StringComparison.Ordinal) || l.Contains(" " + name + "_", StringComparison.Ordinal))];

    [Fact]
    public void The_services_start_two_and_four_game_seconds_after_the_clock_runs_again()
    {
        using var ads = new AdvertFixture();
        Assert.DoesNotContain("mobile_analytics dependency_check", Lines());
        // The fixture has already used up a little game time, so 1.5 s more goes past two seconds
        // but stays short of four. Mobile analytics has started and game analytics has not.
        ads.Run(1.5f);
        Assert.Contains("mobile_analytics dependency_check", Lines());
        Assert.Contains("mobile_analytics collection_enabled", Lines());
        Assert.True(FbaManager.Instance.MobileAnalyticsInitialized);
        Assert.DoesNotContain("game_analytics initialize", Lines());
        ads.Run(2f);
        Assert.Contains("game_analytics initialize", Lines());
        Assert.Contains("game_analytics ad_impressions_subscribed", Lines());
    }

    [Fact]
    public void Every_entry_to_the_ride_sends_the_level_start_to_the_three_services_and_the_finish_the_level_complete()
    {
        using var ads = new AdvertFixture();
        // Levels are stored from zero and reported from one, so 4 is sent as 5.
        ads.Data.gameData.currentLevel = 4;
        AdvertFixture.State.ChangeGameState(GameState.GamePlay);
        AdvertFixture.State.ChangeGameState(GameState.Pause);
        // Coming back from the pause counts as another entry, which is why the start events are
        // expected twice.
        AdvertFixture.State.ChangeGameState(GameState.GamePlay);
        Events.Gameplay.onFinishLineReached?.Invoke();

        string[] start = ["mobile_analytics level_start_5", "attribution level_start_5", "game_analytics level_start__5"];
        Assert.Equal([.. start, .. start], Sent("level_start"));
        Assert.Equal(["mobile_analytics level_complete_5", "attribution level_complete_5", "game_analytics level_complete__5"], Sent("level_complete"));
        // The level is part of the name, so the prefix picks out starts and completions together,
        // and their `status` value tells them apart.
        var progression = AnalyticsServices.Recorder.Events.Where(e => e.Service == DesktopGameAnalytics.Service && e.Name.StartsWith("level_", StringComparison.Ordinal));
        Assert.Equal(["Start", "Start", "Complete"], progression.Select(e => e["status"]));
    }

    [Theory]
    [InlineData(GameState.Garage, "garage_opened")]
    [InlineData(GameState.DailyReward, "dailyrew_opened")]
    [InlineData(GameState.Store, "store_opened")]
    public void A_screen_state_sends_its_screen_event_to_the_three_services(GameState state, string name)
    {
        using var ads = new AdvertFixture();
        AdvertFixture.State.ChangeGameState(state);
        Assert.Equal([$"mobile_analytics {name}", $"attribution {name}", $"game_analytics {name}"], Sent(name));
        // `Single` also fails if the screen event was recorded twice for game analytics.
        Assert.Equal("design", AnalyticsServices.Recorder.Events.Single(e => e.Service == DesktopGameAnalytics.Service && e.Name == name)["kind"]);
    }

    [Fact]
    public void A_service_that_throws_is_logged_and_skips_the_rest_of_that_send_only()
    {
        using var ads = new AdvertFixture();
        using var log = Log.Capture();
        // Replaced after the fixture has started, so start-up runs with the working service and
        // the failures come from the two state changes below.
        AnalyticsServices.Attribution = new FailingAttribution();
        AdvertFixture.State.ChangeGameState(GameState.Garage);
        AdvertFixture.State.ChangeGameState(GameState.GamePlay);

        // Mobile analytics is served before attribution throws, and game analytics, last in line,
        // gets nothing. The next state change still sends its own event, so one failure does not
        // block later sends.
        Assert.Equal(["mobile_analytics garage_opened"], Sent("garage_opened"));
        Assert.Equal(["mobile_analytics level_start_1"], Sent("level_start"));
        // One line for each of the two sends, equal to the exception's message and nothing more.
        Assert.Equal(2, log.Lines.Count(l => l == "attribution is down"));
    }

    [Fact]
    public void Missing_dependencies_are_logged_and_the_events_still_go()
    {
        using var ads = new AdvertFixture();
        using var log = Log.Capture();
        ((DesktopMobileAnalytics)AnalyticsServices.Mobile).Dependencies = DependencyStatus.Missing;
        // Crosses the two-second mark where the dependencies are checked; the status was changed
        // before that check ran.
        ads.Run(2f);
        Assert.True(log.Contains("Mobile analytics dependencies not available: Missing"));
        Assert.False(FbaManager.Instance.MobileAnalyticsInitialized);
        AdvertFixture.State.ChangeGameState(GameState.Garage);
        // The front stays uninitialised, but that flag does not hold back the events.
        Assert.Contains("mobile_analytics garage_opened", Lines());
    }

    [Theory]
    [InlineData(null, 30.0)]
    [InlineData("""{ "ad_interval": "45" }""", 45.0)]
    [InlineData("""{ "ad_interval": 12.5 }""", 12.5)]
    [InlineData("""{ "ad_interval": "12.5" }""", 12.5)]
    [InlineData("""{ "ad_interval": "soon" }""", 30.0)]
    [InlineData("""{ "ad_interval": "NaN" }""", 30.0)]
    [InlineData("""{ "other": "5" }""", 30.0)]
    public void The_remote_interval_read_in_the_invariant_culture_paces_the_interstitials_from_the_next_reset(string? file, double interval)
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses the dot to group digits, so "12.5" parsed in the current culture would come
        // out as 125. The expected 12.5 therefore holds only if the culture is left out of the
        // parsing.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var ads = new AdvertFixture(remoteConfig: file);
            // The default is in place before the remote file has been read, whatever the file
            // contains.
            Assert.Equal(30f, FbaManager.Instance.GetRemoteConfigValue("ad_interval"));
            // Takes game time past the start of game analytics and the reading of the file. Text
            // that is no number, "NaN" and a missing key all leave the default of 30.
            ads.Run(4.5f);
            // The invariant culture is needed here as well, or a value held as text would be
            // misread by the test itself.
            Assert.Equal(interval, Convert.ToDouble(FbaManager.Instance.GetRemoteConfigValue("ad_interval"), CultureInfo.InvariantCulture));

            // The refusal resets the timer, and the reset takes the value now cached: 12.5 gives a
            // timer of 12.5 and not 30.
            Assert.Equal([AdState.Canceled], ads.Request(AdType.Interstitial));
            Assert.Equal((float)interval, ads.Ads.AdTimer);
        }
        finally
        {
            // Put back even when an assertion fails, so the German culture does not leak into code
            // that runs afterwards.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_key_that_is_not_cached_gives_no_value_and_a_warning()
    {
        using var ads = new AdvertFixture();
        using var log = Log.Capture();
        Assert.Null(FbaManager.Instance.GetRemoteConfigValue("bonus"));
        Assert.True(log.Contains("Remote Config value for key 'bonus' not found."));
    }

    /// <summary>
    /// Throws from both calls with one fixed message, which the test counts in the log.
    /// </summary>
    private sealed class FailingAttribution : IAttribution
    {
        public void TrackEvent(string name) => throw new InvalidOperationException("attribution is down");

        public void TrackAdRevenue(AdRevenueRecord revenue) => throw new InvalidOperationException("attribution is down");
    }
}
