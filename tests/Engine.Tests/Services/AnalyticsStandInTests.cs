/*
 * Calls the analytics services as a game would and checks what they leave behind: lines in the
 * recorder's file, events held in memory, and answers given to callbacks. xUnit makes a new
 * instance of the class for each test, so each has its own TestWorld, disposed when it ends.
 * Delayed answers are tested by running that world to just short of the delay, then past it.
 */
using System.Text.Json;
using Engine.Runtime;
using Engine.Services.Ads;
using Engine.Services.Analytics;
using Engine.Tests.Support;

namespace Engine.Tests.Services;

/// <summary>The desktop analytics services: one JSON line per event in the data folder, the dependency check, and the remote configuration from its file.</summary>
public sealed class AnalyticsStandInTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The cast opens up the desktop members the tests need, such as RemoteConfigDelay, and throws
    /// if another implementation is installed.
    /// </summary>
    private static DesktopGameAnalytics Game => (DesktopGameAnalytics)AnalyticsServices.GameAnalytics;

    /// <summary>
    /// Reads the whole file anew on each call and parses every line by itself, so an event spread
    /// over two lines would throw here. The file must already exist.
    /// </summary>
    private static JsonElement[] Lines() =>
        [.. File.ReadAllLines(EventRecorder.FilePath).Select(line => JsonDocument.Parse(line).RootElement)];

    [Fact]
    public void Each_event_of_each_service_is_one_json_line_in_the_data_folder_and_kept_in_memory()
    {
        AnalyticsServices.Mobile.LogEvent("ad_impression", new AnalyticsParameter("ad_source", "Net"), new AnalyticsParameter("value", 0.5));
        AnalyticsServices.Attribution.TrackEvent("garage_opened");
        AnalyticsServices.GameAnalytics.AddProgressionEvent(ProgressionStatus.Start, "level_start__1");
        AnalyticsServices.GameAnalytics.AddDesignEvent("garage_opened");

        var lines = Lines();
        Assert.Equal(Path.Combine(_world.DataPath, "analytics.jsonl"), EventRecorder.FilePath);
        // The service name and event name are joined to check both, along with the order of the
        // calls, in one comparison.
        Assert.Equal(["mobile_analytics ad_impression", "attribution garage_opened", "game_analytics level_start__1", "game_analytics garage_opened"],
            lines.Select(l => l.GetProperty("service").GetString() + " " + l.GetProperty("event").GetString()));
        Assert.Equal(0.5, lines[0].GetProperty("params").GetProperty("value").GetDouble());
        Assert.Equal("Start", lines[2].GetProperty("params").GetProperty("status").GetString());
        // Progression and design events share one service name; here the kind parameter marks the
        // design event.
        Assert.Equal("design", lines[3].GetProperty("params").GetProperty("kind").GetString());
        Assert.Equal(4, AnalyticsServices.Recorder.Events.Count);
        Assert.Equal("Net", AnalyticsServices.Recorder.Events[0]["ad_source"]);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, "true")]
    [InlineData(DependencyStatus.Missing, null)]
    public void The_dependency_check_answers_a_moment_later_in_real_time_with_what_it_found(DependencyStatus found, string? collection)
    {
        ((DesktopMobileAnalytics)AnalyticsServices.Mobile).Dependencies = found;
        DependencyStatus? answer = null;
        // With game time stopped, an answer that waited on scaled time would not come at all.
        Time.TimeScale = 0f;
        AnalyticsServices.Mobile.CheckAndFixDependencies(status =>
        {
            answer = status;
            // Collection is switched on only for Available, so the Missing row expects no
            // collection_enabled event.
            if (status == DependencyStatus.Available)
                AnalyticsServices.Mobile.SetAnalyticsCollectionEnabled(true);
        });
        _world.Step();
        Assert.Null(answer);
        _world.Run(0.35f);
        Assert.Equal(found, answer);
        Assert.Equal(found.ToString(), AnalyticsServices.Recorder.Events[0]["status"]);
        // A missing event gives null, which matches the Missing row, while a second such event
        // would make SingleOrDefault throw.
        Assert.Equal(collection, AnalyticsServices.Recorder.Events.SingleOrDefault(e => e.Name == "collection_enabled")?["enabled"]);
    }

    /// <summary>
    /// A missing file is still announced, just without a value. Numbers come back as text, so 20
    /// reads as "20". Malformed text is logged, and the configuration is neither announced nor
    /// ready.
    /// </summary>
    [Theory]
    [InlineData(null, true, null)]
    [InlineData("""{ "ad_interval": "45", "other": 12.5 }""", true, "45")]
    [InlineData("""{ "ad_interval": 20 }""", true, "20")]
    [InlineData("{ not json", false, null)]
    public void The_remote_configuration_is_read_from_its_file_after_the_start_and_announced(string? file, bool announced, string? interval)
    {
        if (file is not null)
            File.WriteAllText(DesktopGameAnalytics.RemoteConfigPath, file);
        var updates = 0;
        Game.RemoteConfigsUpdated += () => updates++;
        using var log = Log.Capture();
        Game.Initialize();
        // Stops 0.05 s short of the delay; the next run of 0.1 s ends about 0.05 s past it.
        _world.Run(Game.RemoteConfigDelay - 0.05f);
        Assert.False(Game.IsRemoteConfigsReady);
        _world.Run(0.1f);

        Assert.Equal(announced ? 1 : 0, updates);
        Assert.Equal(announced, Game.IsRemoteConfigsReady);
        Assert.Equal(interval, Game.GetRemoteConfigsValueAsString("ad_interval"));
        Assert.Equal(!announced, log.Contains("was not read"));
        if (file?.Contains("other", StringComparison.Ordinal) == true)
            Assert.Equal("12.5", Game.GetRemoteConfigsValueAsString("other"));
    }

    [Fact]
    public void Once_subscribed_the_game_analytics_service_hears_every_paid_impression_also_those_paying_nothing()
    {
        var network = (DesktopAdNetwork)Adverts.Network;
        AnalyticsServices.GameAnalytics.SubscribeAdImpressions();
        // Raises the report directly, so no advert has to be loaded or shown. Zero and NaN check
        // that no impression is dropped for its revenue.
        foreach (var revenue in new[] { 0.0123, 0.0, double.NaN })
            network.Reports(AdFormat.Interstitial).ReportRevenuePaid("u1", new AdInfo("Net", "u1", "INTERSTITIAL", revenue));

        var impressions = AnalyticsServices.Recorder.Events.Where(e => e.Name == "ad_impression").ToArray();
        // The comparison holds for NaN because it goes by Equals, under which NaN equals itself,
        // unlike with the == operator.
        Assert.Equal([0.0123, 0.0, double.NaN], impressions.Select(e => (double)e["revenue"]!));
        var written = Lines().Where(l => l.GetProperty("event").GetString() == "ad_impression").Select(l => l.GetProperty("params").GetProperty("revenue"));
        // JSON has no number for NaN, so it is written as a string; GetRawText keeps the quotes
        // and shows the difference.
        Assert.Equal(["0.0123", "0", "\"NaN\""], written.Select(v => v.GetRawText()));
    }
}
