/*
 * Follows a crash from the ride into the advert manager and back, with the desktop network showing
 * the interstitial. The constructor puts a started ride into play at a fixed speed, and the tests
 * then trigger the crash by hand and advance time in steps that straddle the request, the display
 * and the close. The advert interval decides which path is taken.
 */
using Engine.Runtime;
using Engine.Services.Ads;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Services;

/// <summary>The ride's crash interstitial through the real advert manager: held back by the interval, and once past it shown with the ride standing still under it.</summary>
public sealed class CrashAdvertTests : IDisposable
{
    private readonly RideFixture _ride = new();
    private readonly DesktopAdNetwork _network = (DesktopAdNetwork)Adverts.Network;

    public CrashAdvertTests()
    {
        _ride.Hold(true);
        _ride.Step();
        RideFixture.State.ChangeGameState(GameState.GamePlay);
        var mover = _ride.Player;
        // Equal lower and upper limits keep the speed at 20 throughout.
        mover.maxSpeed = mover.minSpeed = mover.speed = 20f;
    }

    public void Dispose() => _ride.Dispose();

    [Fact]
    public void A_crash_within_the_interval_asks_for_an_interstitial_that_is_refused_and_the_ride_goes_on()
    {
        using var log = Log.Capture();
        _ride.Run(1f);
        _ride.Player.TriggerCrash();
        // The crash asks for its advert about a second later, so 1.1 s takes the ride just past
        // the request.
        _ride.Run(1.1f);
        // The refusal ends in this same log line, which shows that an interstitial was asked for
        // although none appeared.
        Assert.True(log.Contains("Interstitial is Closed"));
        Assert.Equal(1f, Time.TimeScale);
        _ride.Run(3f);
        Assert.False(_network.IsShowingAdvert);
    }

    [Fact]
    public void A_crash_past_the_interval_stops_the_game_clock_for_the_interstitial_until_it_closes()
    {
        _ride.Run(MediationAdsManager.Instance.AdTimer + 0.5f);
        var mover = _ride.Player;
        mover.TriggerCrash();
        _ride.Run(1.1f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(mover.isCrashed);
        // Sampled after the clock has stopped, so an equal value 2.3 s later proves that the crash
        // did not progress under the advert.
        var crashTimer = mover.crashTimer;

        _ride.Run(2.3f);
        Assert.True(_network.IsShowingAdvert);
        Assert.Equal(crashTimer, mover.crashTimer);
        _ride.Run(_network.Settings.InterstitialSeconds);
        Assert.False(_network.IsShowingAdvert);
        Assert.Equal(1f, Time.TimeScale);
        // The crash finishes in the game time that follows the close.
        _ride.Run(2f);
        Assert.False(mover.isCrashed);
    }
}
