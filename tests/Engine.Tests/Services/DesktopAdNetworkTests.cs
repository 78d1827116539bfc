/*
 * Takes the desktop ad network through start, load, show and close, and checks its reports through
 * the fixture's journal. Most tests run the world to just before a delay ends, expect silence,
 * then run a little past it and expect the report. Journal.Take empties the journal, so each
 * assertion sees only what came since the last take, and StartAndLoad leaves it empty. Settings
 * must be changed before the step they govern, since delays and failures are set ahead of the call
 * that meets them.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Services.Ads;
using Engine.Tests.Support;
using Engine.UI;
using static Engine.Tests.Services.AdNetworkFixture;

namespace Engine.Tests.Services;

/// <summary>The desktop ad network: its start, loads and shows on real time, their reports in order, and what a shown advert puts on the screen.</summary>
public sealed class DesktopAdNetworkTests : IDisposable
{
    private readonly AdNetworkFixture _ads = new();

    public void Dispose() => _ads.Dispose();

    private DesktopAdSettings Settings => _ads.Network.Settings;

    [Fact]
    public void The_start_is_reported_after_its_real_time_delay_while_the_game_clock_stands_still_and_never_later_than_the_bound()
    {
        // The setter limits the value: 60 reads back as MaxInitDelay. The short delay set next is
        // the one the rest of the test waits for.
        Settings.InitDelay = 60f;
        Assert.Equal(DesktopAdSettings.MaxInitDelay, Settings.InitDelay);
        Settings.InitDelay = 0.5f;
        var started = 0;
        _ads.Network.Initialized += () => started++;
        // Game time stands still from here, so the start can only come from real time: nothing at
        // 0.45 s, reported by 0.55 s.
        Time.TimeScale = 0f;
        _ads.Network.Initialize();
        _ads.World.Run(0.45f);
        Assert.Equal(0, started);
        _ads.World.Run(0.1f);
        Assert.Equal(1, started);
        Assert.True(_ads.Network.IsInitialized);
    }

    /// <summary>
    /// Each failing row breaks one condition and leaves the others good, so its error code can come
    /// only from that cause.
    /// </summary>
    [Theory]
    [InlineData("fine", "Interstitial Loaded u1")]
    [InlineData("no fill", "Interstitial LoadFailed u1 204")]
    [InlineData("no network", "Interstitial LoadFailed u1 -1009")]
    [InlineData("not started", "Interstitial LoadFailed u1 -1")]
    public void A_load_ends_after_its_delay_in_a_load_or_the_failure_that_stops_it(string condition, string report)
    {
        // Without Initialize the load still has to end in a report, and only after the load delay,
        // not at once.
        if (condition != "not started")
        {
            _ads.Network.Initialize();
            _ads.World.Run(Settings.InitDelay + TestWorld.Frame);
        }
        Settings.LoadsFail = condition == "no fill";
        Application.IsNetworkReachable = condition != "no network";
        _ads.Network.Load(AdFormat.Interstitial, Unit);
        // Failures wait as long as successes do, so the journal must be empty here in every row.
        _ads.World.Run(Settings.LoadDelay - 0.05f);
        Assert.Empty(_ads.Journal.Take());
        _ads.World.Run(0.1f);
        Assert.Equal([report], _ads.Journal.Take());
        Assert.Equal(condition == "fine", _ads.Network.IsReady(AdFormat.Interstitial, Unit));
    }

    [Fact]
    public void An_interstitial_takes_the_screen_and_the_focus_pays_and_hides_itself_when_its_time_is_up()
    {
        _ads.StartAndLoad(AdFormat.Interstitial);
        _ads.Network.Show(AdFormat.Interstitial, Unit);
        // Show uses up the loaded advert at once, before the display delay has passed, so a second
        // show would need a new load.
        Assert.False(_ads.Network.IsReady(AdFormat.Interstitial, Unit));
        _ads.World.Run(Settings.DisplayDelay + TestWorld.Frame);
        // The game loses focus before it hears Displayed, and below it gets focus back only after
        // Hidden. Code that pauses on focus relies on this order.
        Assert.Equal(["focus False", "Interstitial Displayed u1", "Interstitial RevenuePaid u1 0.0123"], _ads.Journal.Take());
        Assert.True(_ads.Network.IsShowingAdvert);

        _ads.World.Run(Settings.InterstitialSeconds - 0.1f);
        Assert.Empty(_ads.Journal.Take());
        _ads.World.Run(0.2f);
        Assert.Equal(["Interstitial Hidden u1", "focus True"], _ads.Journal.Take());
        Assert.False(_ads.Network.IsShowingAdvert);
    }

    /// <summary>
    /// Only the reward and the hiding change places; the focus returns last in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Rewarded ReceivedReward u1", "Rewarded Hidden u1", "focus True" })]
    [InlineData(true, new[] { "Rewarded Hidden u1", "Rewarded ReceivedReward u1", "focus True" })]
    public void A_rewarded_advert_that_runs_out_earns_its_reward_before_or_after_it_is_hidden(bool afterClose, string[] ending)
    {
        Settings.RewardAfterClose = afterClose;
        _ads.StartAndLoad(AdFormat.Rewarded);
        _ads.Network.Show(AdFormat.Rewarded, Unit);
        _ads.World.Run(Settings.DisplayDelay + TestWorld.Frame);
        _ads.Journal.Take();
        // Lets the advert run its full time, which is what earns the reward; closing it early
        // earns none.
        _ads.World.Run(Settings.RewardedSeconds + 0.05f);
        Assert.Equal(ending, _ads.Journal.Take());
    }

    [Fact]
    public void The_close_control_comes_after_its_second_and_a_real_press_on_it_closes_a_rewarded_advert_with_no_reward()
    {
        // Long enough that the advert cannot run out during the test, so Hidden must come from the
        // press.
        Settings.RewardedSeconds = 30f;
        _ads.StartAndLoad(AdFormat.Rewarded);
        _ads.Network.Show(AdFormat.Rewarded, Unit);
        _ads.World.Run(Settings.DisplayDelay + TestWorld.Frame);
        _ads.Journal.Take();
        // The control does not exist until CloseAfter has passed, so a player cannot close the
        // advert as it appears.
        Assert.Null(_ads.Network.CloseControl);
        // The whole screen is the advert's: a press anywhere reaches nothing beneath it.
        Assert.NotNull(UIWorld.Raycast(new Vector2(540, 960)));

        _ads.World.Run(Settings.CloseAfter);
        var close = Assert.IsType<Button>(_ads.Network.CloseControl);
        // The journal has no ReceivedReward after this press, though the advert was a rewarded
        // one.
        _ads.Click(CentreOf(close));
        Assert.Equal(["Rewarded Hidden u1", "focus True"], _ads.Journal.Take());
        // The same point that hit the advert before now hits nothing, so its cover went away with
        // it.
        Assert.Null(UIWorld.Raycast(new Vector2(540, 960)));
    }

    /// <summary>
    /// 7 s shows that a long delay is kept to, and 0.2 s that a failed display waits as well. With
    /// a delay of 0 the first run is given -0.05 s and must bring no report; the failure comes in
    /// the 0.1 s after it.
    /// </summary>
    [Theory]
    [InlineData("loaded", 7f, "Interstitial Displayed u1")]
    [InlineData("display fails", 0.2f, "Interstitial DisplayFailed u1 -5001")]
    [InlineData("nothing loaded", 0f, "Interstitial DisplayFailed u1 -24")]
    public void A_show_comes_after_its_display_delay_or_fails_to_display(string condition, float delay, string report)
    {
        Settings.DisplayDelay = delay;
        Settings.DisplayFails = condition == "display fails";
        if (condition == "nothing loaded")
        {
            _ads.Network.Initialize();
            _ads.World.Run(Settings.InitDelay + TestWorld.Frame);
        }
        else
        {
            _ads.StartAndLoad(AdFormat.Interstitial);
        }
        _ads.Network.Show(AdFormat.Interstitial, Unit);
        _ads.World.Run(delay - 0.05f);
        Assert.Empty(_ads.Journal.Take());
        _ads.World.Run(0.1f);
        // Looks for one report among several, since an advert that displays also journals the
        // focus change and the revenue.
        Assert.Contains(report, _ads.Journal.Take());
    }

    [Fact]
    public void The_banner_shows_once_loaded_pays_for_each_time_it_comes_up_and_hides()
    {
        _ads.Network.Initialize();
        _ads.World.Run(Settings.InitDelay + TestWorld.Frame);
        _ads.Network.CreateBanner("b1");
        // Asked for before the load has ended, the show is remembered: the banner comes up by
        // itself once loaded, with no further call.
        _ads.Network.ShowBanner("b1");
        Assert.False(_ads.Network.IsBannerShown);
        _ads.World.Run(Settings.LoadDelay + TestWorld.Frame);
        Assert.True(_ads.Network.IsBannerShown);
        // The banner is already up, so this call pays nothing. Hiding it and showing it again does
        // pay, which makes two payments from three shows.
        _ads.Network.ShowBanner("b1");
        _ads.Network.HideBanner("b1");
        Assert.False(_ads.Network.IsBannerShown);
        _ads.Network.ShowBanner("b1");
        Assert.Equal(["Banner Loaded b1", "Banner RevenuePaid b1 0.0123", "Banner RevenuePaid b1 0.0123"], _ads.Journal.Take());
        // A strip along the bottom, over the game's canvases; the middle of the screen stays the game's.
        Assert.NotNull(UIWorld.Raycast(new Vector2(540, 60)));
        Assert.Null(UIWorld.Raycast(new Vector2(540, 960)));
    }

    [Fact]
    public void A_handler_that_throws_leaves_the_others_to_hear_the_report()
    {
        var heard = 0;
        // Subscribed ahead of the counting handler, so a plain invocation of the event would stop
        // here and leave heard at 0. The exception must end up in the log instead.
        _ads.Network.Reports(AdFormat.Interstitial).Loaded += (_, _) => throw new InvalidOperationException("boom");
        _ads.Network.Reports(AdFormat.Interstitial).Loaded += (_, _) => heard++;
        using var log = Log.Capture();
        _ads.StartAndLoad(AdFormat.Interstitial);
        Assert.True(log.Contains("boom"));
        Assert.Equal(1, heard);
    }
}
