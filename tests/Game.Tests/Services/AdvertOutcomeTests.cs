using Engine.Runtime;
using ThrottleRush;

namespace Game.Tests.Services;

/// <summary>
/// Every order of outcomes an advert request can meet, through the advert manager and its units on the
/// desktop network: what the caller hears, that it hears one end only (so its continuation runs once), and
/// that the game clock, the loading panel and the on-screen flag always come back.
/// </summary>
public sealed class AdvertOutcomeTests
{
    public enum Case
    {
        Shown,
        NoNetwork,
        AdsRemoved,
        AnotherShowing,
        IntervalRunning,
        NotReadyThenLoaded,
        TimeoutThenLateDisplay,
        RewardAfterClosed,
        DisplayFailure,
    }

    [Theory]
    [InlineData(Case.Shown, AdType.Interstitial, "Opening Closed")]
    [InlineData(Case.Shown, AdType.Rewarded, "Opening Reward Closed")]
    [InlineData(Case.RewardAfterClosed, AdType.Rewarded, "Opening Closed Reward")]
    [InlineData(Case.NoNetwork, AdType.Interstitial, "Canceled")]
    [InlineData(Case.NoNetwork, AdType.Rewarded, "Canceled")]
    [InlineData(Case.AdsRemoved, AdType.Interstitial, "Canceled")]
    [InlineData(Case.AdsRemoved, AdType.Rewarded, "Opening Reward Closed")]
    [InlineData(Case.AnotherShowing, AdType.Interstitial, "Canceled")]
    [InlineData(Case.IntervalRunning, AdType.Interstitial, "Canceled")]
    [InlineData(Case.IntervalRunning, AdType.Rewarded, "Opening Reward Closed")]
    [InlineData(Case.NotReadyThenLoaded, AdType.Interstitial, "Canceled Loaded")]
    [InlineData(Case.NotReadyThenLoaded, AdType.Rewarded, "Canceled Loaded")]
    [InlineData(Case.TimeoutThenLateDisplay, AdType.Interstitial, "Canceled Opening")]
    [InlineData(Case.TimeoutThenLateDisplay, AdType.Rewarded, "Canceled Opening Reward")]
    [InlineData(Case.DisplayFailure, AdType.Interstitial, "Failed")]
    [InlineData(Case.DisplayFailure, AdType.Rewarded, "Failed")]
    public void The_caller_hears_its_outcomes_ends_once_and_the_clock_and_the_flow_recover(Case @case, AdType type, string expected)
    {
        using var ads = new AdvertFixture(network => network.Settings.LoadsFail = @case == Case.NotReadyThenLoaded);
        var settings = ads.Network.Settings;
        if (@case != Case.IntervalRunning)
            ads.PassInterval();
        var noInternet = 0;
        Events.Generic.OnNoInternetAvailableEvent += () => noInternet++;
        switch (@case)
        {
            case Case.NoNetwork:
                Application.IsNetworkReachable = false;
                break;
            case Case.AdsRemoved:
                ads.Data.gameData.adsRemoved = true;
                break;
            case Case.AnotherShowing:
                // A rewarded advert up first, which neither the interval nor another advert holds back.
                ads.Request(AdType.Rewarded);
                ads.Run(2.5f);
                break;
            case Case.NotReadyThenLoaded:
                settings.LoadsFail = false;
                break;
            case Case.TimeoutThenLateDisplay:
                settings.DisplayDelay = 7f;
                break;
            case Case.RewardAfterClosed:
                settings.RewardAfterClose = true;
                break;
            case Case.DisplayFailure:
                settings.DisplayFails = true;
                break;
        }
        var (clockBefore, panelBefore) = (Time.TimeScale, ads.Panel.ActiveSelf);

        var outcomes = new List<AdState>();
        var continued = 0;
        ads.Ads.ShowAd(type, state =>
        {
            outcomes.Add(state);
            if (state is AdState.Failed or AdState.Canceled or AdState.Closed)
                continued++;
        }, true, true);
        // A refusal answers at once and leaves the clock and the panel as they were (an advert on screen keeps its own).
        var refused = outcomes.Count > 0;
        Assert.Equal(refused ? panelBefore : true, ads.Panel.ActiveSelf);
        Assert.Equal(refused ? clockBefore : 0f, Time.TimeScale);
        if (@case == Case.TimeoutThenLateDisplay)
        {
            ads.Run(6.1f);
            Assert.Equal([AdState.Canceled], outcomes);
            Assert.Equal(1f, Time.TimeScale);
            ads.Run(3.2f);
            Assert.Equal(AdState.Opening, outcomes[^1]);
            Assert.Equal(1f, Time.TimeScale);
        }

        ads.Run(20f);
        Assert.Equal(expected, string.Join(" ", outcomes));
        Assert.Equal(1, continued);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(ads.Panel.ActiveSelf);
        Assert.False(ads.Ads.IsShowingAd);
        Assert.Equal(@case == Case.NoNetwork && type == AdType.Rewarded ? 1 : 0, noInternet);
    }
}
