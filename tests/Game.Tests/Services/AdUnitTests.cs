/*
 * Drives an interstitial and a rewarded unit directly against the desktop advert network, with no
 * manager in between to apply intervals or time-outs. The constructor starts the network and
 * subscribes to its reports for both formats, so that `_loads` holds the load results in the order
 * they arrive. A test then sets the network's settings, asks a unit to load or show, and moves the
 * game world on, since loads finish after simulated delays and not within the call. What a unit
 * tells its caller is collected through the callback given to `Show`.
 */
using Engine.Runtime;
using Engine.Services.Ads;
using Engine.Services.Analytics;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Services;

/// <summary>The two advert units on the desktop network, without the manager: their loads and retries, and the revenue of each impression.</summary>
public sealed class AdUnitTests : IDisposable
{
    private const string Platform = "TestMediation";

    /// <summary>
    /// Declared before the network field because initialisers run in textual order, so the world
    /// exists by the time `Adverts.Network` is read.
    /// </summary>
    private readonly GameTestWorld _world = new();
    private readonly DesktopAdNetwork _network = (DesktopAdNetwork)Adverts.Network;
    private readonly List<string> _loads = [];

    public AdUnitTests()
    {
        _network.Initialize();
        // Initialisation takes simulated time, and the extra 0.05 s carries the world past its end
        // before a test asks for a load.
        _world.Run(_network.Settings.InitDelay + 0.05f);
        foreach (var format in new[] { AdFormat.Interstitial, AdFormat.Rewarded })
        {
            // The reports are kept per format and the unit id is ignored here, so a result for
            // whichever unit of that format is recorded.
            _network.Reports(format).Loaded += (id, _) => _loads.Add($"{format} loaded");
            _network.Reports(format).LoadFailed += (id, _) => _loads.Add($"{format} failed");
        }
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Gives time for `count` loads one after another, with 0.1 s to spare so that the last one is
    /// reported too.
    /// </summary>
    private void RunLoads(int count) => _world.Run(count * _network.Settings.LoadDelay + 0.1f);

    [Fact]
    public void A_failing_interstitial_retries_at_once_three_times_after_the_first_load_then_stops_and_resets()
    {
        _network.Settings.LoadsFail = true;
        var unit = new Interstitial("i1", Platform);
        unit.RequestInterstitial();
        // Time for six loads, although four are expected: the first and three retries. A fifth
        // attempt would show up in `_loads`.
        RunLoads(6);
        Assert.Equal(Enumerable.Repeat("Interstitial failed", 4), _loads);
        // The counter is back at zero once the unit gives up, so a later request starts with its
        // full number of retries.
        Assert.Equal(0, unit.retries);
    }

    [Fact]
    public void A_failing_rewarded_load_asks_for_nothing_more_and_the_next_show_answers_canceled_then_loaded()
    {
        _network.Settings.LoadsFail = true;
        var unit = new Rewarded("r1", Platform);
        unit.RequestRewarded();
        // Room for three loads, so a retry like the interstitial's would be seen as a second
        // failure.
        RunLoads(3);
        Assert.Equal(["Rewarded failed"], _loads);

        _network.Settings.LoadsFail = false;
        var outcomes = new List<AdState>();
        // With nothing loaded, the show answers `Canceled` within the call and also starts a load.
        // The same callback stays attached and hears `Loaded` one load delay later.
        unit.Show(outcomes.Add);
        Assert.Equal([AdState.Canceled], outcomes);
        RunLoads(1);
        Assert.Equal([AdState.Canceled, AdState.Loaded], outcomes);
    }

    [Theory]
    [InlineData(0.0123, true)]
    [InlineData(0.0, false)]
    [InlineData(double.NaN, false)]
    public void An_impression_that_paid_is_reported_to_analytics_and_attribution_and_one_that_did_not_is_only_logged(double revenue, bool reported)
    {
        using var log = Log.Capture();
        // Set before the unit is loaded and shown, so the impression carries this value. NaN fails
        // a greater-than-zero test just as 0 does, so both take the logging path.
        _network.Settings.Revenue = revenue;
        var unit = new Interstitial("i1", Platform);
        unit.RequestInterstitial();
        RunLoads(1);
        unit.Show(_ => { });
        _world.Run(0.5f);

        // The `or` belongs to the name pattern and binds tighter than `&&`, so the service filter
        // applies to both event names. Game analytics is left out because the test checks the
        // mobile analytics and attribution records.
        var sent = AnalyticsServices.Recorder.Events.Where(e => e.Name is "ad_impression" or "ad_revenue" && e.Service != DesktopGameAnalytics.Service).ToArray();
        Assert.Equal(!reported, log.Contains("Failed to parse valid revenue value from ad info or revenue is not greater than 0"));
        if (!reported)
        {
            Assert.Empty(sent);
            return;
        }
        var impression = Assert.Single(sent, e => e.Service == DesktopMobileAnalytics.Service);
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "currency", "value"], impression.Parameters.Select(p => p.Name));
        // Compared by position, so the values must keep the order of the names asserted above. The
        // attribution record below carries just platform, currency and amount.
        Assert.Equal([Platform, "Desktop Exchange", "i1", "INTERSTITIAL", "USD", 0.0123], impression.Parameters.Select(p => p.Value));
        var record = Assert.Single(sent, e => e.Service == DesktopAttribution.Service);
        Assert.Equal([Platform, "USD", 0.0123], record.Parameters.Select(p => p.Value));
    }

    [Fact]
    public void Reports_about_another_unit_reach_the_interstitial_not_at_all_and_the_rewarded_unit_for_loads_and_display_failures()
    {
        var unit = new Interstitial("i1", Platform);
        var outcomes = new List<AdState>();
        // Nothing was requested beforehand, so this show is answered `Canceled` and leaves a
        // callback attached that could hear the reports that follow.
        unit.Show(outcomes.Add);
        _network.Reports(AdFormat.Interstitial).ReportHidden("other", new AdInfo("Net", "other", "INTERSTITIAL", 0));
        _network.Reports(AdFormat.Interstitial).ReportLoaded("other", new AdInfo("Net", "other", "INTERSTITIAL", 0));
        // Still the single answer from the show: the hidden and loaded reports for "other" did not
        // get through the interstitial's check of the unit id.
        Assert.Equal([AdState.Canceled], outcomes);

        var rewarded = new Rewarded("r1", Platform);
        var heard = new List<AdState>();
        rewarded.Show(heard.Add);
        // The rewarded unit takes any unit's load and display failure.
        _network.Reports(AdFormat.Rewarded).ReportLoaded("other", new AdInfo("Net", "other", "REWARDED", 0));
        _network.Reports(AdFormat.Rewarded).ReportDisplayFailed("other", new AdError(1, "x"), new AdInfo("Net", "other", "REWARDED", 0));
        // `Canceled` comes from the show itself, then one outcome for each of the two reports,
        // though both name "other" and not "r1".
        Assert.Equal([AdState.Canceled, AdState.Loaded, AdState.Failed], heard);
    }
}
