/*
 * Checks the rules the advert manager adds on top of its units, using a fixture whose first
 * adverts are loaded and whose interval has just begun. Tests that need an interstitial accepted
 * therefore call `PassInterval` first or ask with the conditions unchecked. An accepted request
 * stops the game clock and shows the loading panel until it ends, while `Run` keeps moving real
 * time on, so time-outs still expire at a time scale of zero. Many assertions come in pairs just
 * before and just after a moment, which pins down when something happens.
 */
using Engine.Runtime;
using ThrottleRush;

namespace Game.Tests.Services;

/// <summary>The advert manager's own rules: a refusal under a waiting request, guarded listeners, the time-outs, the interval, the resume advert and the banner.</summary>
public sealed class AdvertManagerTests : IDisposable
{
    private readonly AdvertFixture _ads = new();

    public void Dispose() => _ads.Dispose();

    [Fact]
    public void A_refusal_while_another_request_waits_leaves_its_clock_stopped_and_its_time_out_armed()
    {
        // Far longer than the manager waits, so the first request stays pending until its time-out
        // ends it.
        _ads.Network.Settings.DisplayDelay = 20f;
        // The interval is still running at this point, so the conditions have to be skipped for
        // the request to be accepted.
        var first = _ads.Request(AdType.Interstitial, checkConditons: false);
        _ads.Run(1f);
        var second = _ads.Request(AdType.Interstitial);

        Assert.Equal([AdState.Canceled], second);
        // The refused request must not undo what the waiting one set up: the clock stays stopped
        // and the panel stays open.
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(_ads.Panel.ActiveSelf);
        // 1 + 5.1 = 6.1 s after the first request but 5.1 s after the second, so the end that
        // arrives belongs to the first request's time-out, which the refusal neither cancelled nor
        // began again.
        _ads.Run(5.1f);
        Assert.Equal([AdState.Canceled], first);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(_ads.Panel.ActiveSelf);
    }

    [Fact]
    public void A_listener_that_throws_leaves_the_others_to_hear_and_the_clock_to_recover()
    {
        using var log = Log.Capture();
        _ads.PassInterval();
        var heard = new List<AdState>();
        Action<AdState> callback = _ => throw new InvalidOperationException("boom");
        // Invoking a multicast delegate in the plain way stops at the first listener that throws.
        // The throwing one is placed first, so `heard` fills up only if the manager calls the
        // listeners one by one and guards each call.
        callback += heard.Add;
        _ads.Ads.ShowAd(AdType.Interstitial, callback, true, true);
        _ads.Run(6f);

        Assert.Equal([AdState.Opening, AdState.Closed], heard);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(log.Contains("boom"));
    }

    [Theory]
    [InlineData(AdType.Resession, 10f)]
    [InlineData(AdType.InterstitalStatic, 6f)]
    public void A_type_that_is_not_served_shows_nothing_and_ends_by_its_time_out(AdType type, float timeout)
    {
        _ads.PassInterval();
        var outcomes = _ads.Request(type);
        // Stops 0.1 s short of the time-out, with the request unanswered and the clock held. The
        // next 0.2 s crosses it, for example from 5.9 to 6.1 s.
        _ads.Run(timeout - 0.1f);
        Assert.Empty(outcomes);
        Assert.Equal(0f, Time.TimeScale);
        _ads.Run(0.2f);
        Assert.Equal([AdState.Canceled], outcomes);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(_ads.Network.IsShowingAdvert);
    }

    [Fact]
    public void The_interval_runs_in_game_time_only_and_each_refusal_starts_it_again()
    {
        // The interval is 30 s and has been running since the fixture's last steps, hence a range
        // and not an exact value.
        Assert.InRange(_ads.Ads.AdTimer, 28.5f, 30f);
        Time.TimeScale = 0f;
        _ads.Run(10f);
        Assert.InRange(_ads.Ads.AdTimer, 28.5f, 30f);
        Time.TimeScale = 1f;

        // Refused because the interval is running, and the refusal puts the timer back to exactly
        // 30.
        Assert.Equal([AdState.Canceled], _ads.Request(AdType.Interstitial));
        Assert.Equal(30f, _ads.Ads.AdTimer);
        _ads.Run(20f);
        Assert.Equal([AdState.Canceled], _ads.Request(AdType.Interstitial));
        Assert.Equal(30f, _ads.Ads.AdTimer);
        // After 29.9 s about 0.1 s is left, so this request is refused as well and costs the
        // caller another full interval. Counted from the first refusal nearly 50 s have gone by,
        // which would have been enough without the restarts.
        _ads.Run(29.9f);
        Assert.Equal([AdState.Canceled], _ads.Request(AdType.Interstitial));
        _ads.PassInterval();
        var shown = _ads.Request(AdType.Interstitial);
        _ads.Run(6f);
        Assert.Equal([AdState.Opening, AdState.Closed], shown);
    }

    [Theory]
    [InlineData(AdType.Interstitial, false)]
    [InlineData(AdType.Rewarded, false)]
    [InlineData(AdType.Interstitial, true)]
    public void The_end_of_an_accepted_request_starts_the_interval_again_but_a_time_out_does_not(AdType type, bool timesOut)
    {
        _ads.PassInterval();
        // Longer than the 8 s run below, so the advert cannot appear before the time-out cancels
        // the request.
        if (timesOut)
            _ads.Network.Settings.DisplayDelay = 30f;
        var outcomes = _ads.Request(type);
        _ads.Run(8f);
        // `PassInterval` left the timer near -0.5. A time-out leaves it below zero, so the next
        // interstitial may be asked for straight away; a closed advert, rewarded ones included,
        // sets it back to 30, and the lower bound of 26 allows for the game time since the close.
        Assert.Equal(timesOut ? AdState.Canceled : AdState.Closed, outcomes[^1]);
        // Without a restart the interval would have run out long ago.
        if (timesOut)
            Assert.True(_ads.Ads.AdTimer < 0f);
        else
            Assert.InRange(_ads.Ads.AdTimer, 26f, 30f);
    }

    [Theory]
    [InlineData("played", true)]
    [InlineData("not played", false)]
    [InlineData("adverts removed", false)]
    public void The_focus_coming_back_after_a_ride_asks_for_a_resume_advert_whatever_the_interval(string condition, bool asked)
    {
        using var log = Log.Capture();
        // The other two conditions both enter the ride first, so in the "adverts removed" case the
        // saved flag alone holds the advert back.
        if (condition != "not played")
            AdvertFixture.State.ChangeGameState(GameState.GamePlay);
        _ads.Data.gameData.adsRemoved = condition == "adverts removed";
        _ads.World.Engine.World.NotifyFocus(false);
        _ads.World.Engine.World.NotifyFocus(true);
        // The request comes a short while after the focus returns: not yet at 0.15 s, but made by
        // 0.25 s. The interval has not been passed here, so it does not hold this advert back.
        _ads.Run(0.15f);
        Assert.False(_ads.Panel.ActiveSelf);
        _ads.Run(0.1f);
        Assert.Equal(asked, _ads.Panel.ActiveSelf);
        _ads.Run(6f);
        Assert.Equal(asked, log.Contains("Resume Ad Shown"));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_focus_an_advert_gives_back_when_it_closes_asks_for_no_resume_advert()
    {
        // A ride has been played, so a plain return of focus would ask for a resume advert. What
        // prevents it is that the focus comes from the closing advert.
        AdvertFixture.State.ChangeGameState(GameState.GamePlay);
        _ads.PassInterval();
        var outcomes = _ads.Request(AdType.Interstitial);
        _ads.Run(6f);
        Assert.Equal([AdState.Opening, AdState.Closed], outcomes);
        // Well beyond the quarter of a second within which a resume request would have opened the
        // panel.
        _ads.Run(1f);
        Assert.False(_ads.Panel.ActiveSelf);
        Assert.False(_ads.Network.IsShowingAdvert);
    }

    [Fact]
    public void The_banner_shows_on_the_menu_comes_back_after_a_request_and_goes_as_soon_as_adverts_are_removed()
    {
        AdvertFixture.State.ChangeGameState(GameState.Menu);
        Assert.True(_ads.Ads.ShowingBanner);
        _ads.Run(0.1f);
        Assert.True(_ads.Network.IsBannerShown);

        // Hidden directly on the network, behind the manager's back, so the banner can come back
        // only through what the manager does after the request.
        _ads.Network.HideBanner(_ads.Ads.bannerAdUnitId);
        // The interval is running, so this request is refused, yet the banner is still put back
        // between 0.15 and 0.25 s later.
        _ads.Request(AdType.Interstitial);
        _ads.Run(0.15f);
        Assert.False(_ads.Network.IsBannerShown);
        _ads.Run(0.1f);
        Assert.True(_ads.Network.IsBannerShown);

        _ads.Data.gameData.adsRemoved = true;
        // One frame is enough: the manager notices the changed flag by itself, with no event
        // raised.
        _ads.Step();
        Assert.False(_ads.Network.IsBannerShown);
        Assert.False(_ads.Ads.ShowingBanner);
        // Leaving the menu and entering it again is what showed the banner at the start, so the
        // entry has to respect the flag too.
        AdvertFixture.State.ChangeGameState(GameState.GamePlay);
        AdvertFixture.State.ChangeGameState(GameState.Menu);
        Assert.False(_ads.Network.IsBannerShown);
    }
}
