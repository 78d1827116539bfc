/*
 * Checks how watched adverts count towards unlocking a bike, and how leaving the garage waits for
 * an interstitial. The tests work through the real garage screen: they show a bike, call
 * BuyBike(true) or LoadMenu, and run the world clock past the stages of the advert. The stages are
 * timed from Network.Settings, so a test that changes a setting does so before making its request.
 * Results are read from the bike's saved progress, the price text and the game state.
 */
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Garage;

public sealed class BikeAdvertTests
{
    // From the request: the 2 s wait, the display, the advert's run to its reward and close, and a little more.
    private static float WholeAdvert => 2f + GarageFixture.Network.Settings.DisplayDelay + GarageFixture.Network.Settings.RewardedSeconds + 0.5f;

    /// <summary>
    /// An index into the bike catalogue, not a number of adverts: bike 3 is the one whose price
    /// reads "0/2".
    /// </summary>
    private const int TwoAdverts = 3;

    [Fact]
    public void Each_advert_watched_to_its_reward_counts_once_one_closed_early_none_and_the_last_unlocks_the_bike_with_confetti()
    {
        using var garage = new GarageFixture();
        garage.Enter();
        var screen = garage.Garage;
        screen.SpawnBike(TwoAdverts);
        var effects = new List<VFXType>();
        Events.UI.OnGarageVFX += effects.Add;
        var price = screen.bikesList[TwoAdverts].selectedState!.priceTxt!;
        Assert.Equal("0/2", price.Value);

        // The run stops 0.3 s after the close control is due, before the reward is earned, so this
        // closing leaves the count at "0/2".
        screen.BuyBike(true);
        garage.World.Run(2f + GarageFixture.Network.Settings.DisplayDelay + GarageFixture.Network.Settings.CloseAfter + 0.3f);
        GarageFixture.Network.CloseControl!.OnClick.Invoke();
        garage.World.Run(1f);
        Assert.Equal("0/2", price.Value);

        screen.BuyBike(true);
        garage.World.Run(WholeAdvert);
        // Halfway there the bike is still locked and bike 0 is still the current one; the second
        // reward changes both, making bike 3 current.
        Assert.Equal(("1/2", true, 0), (price.Value, GarageFixture.Progress(TwoAdverts).isLocked, garage.Data.currentBikeIndex));
        Assert.Empty(effects);

        screen.BuyBike(true);
        garage.World.Run(WholeAdvert);
        Assert.Equal(("2/2", false, TwoAdverts), (price.Value, GarageFixture.Progress(TwoAdverts).isLocked, garage.Data.currentBikeIndex));
        Assert.Equal([VFXType.Confetti], effects);
        Assert.True(screen.confettiVFX!.ActiveSelf);
        Assert.False(screen.bikesList[TwoAdverts].selectedState!.buyBtn!.ActiveSelf);
        Assert.True(screen.upgradeStatsBtn!.ActiveSelf);
        Assert.Equal(500, garage.Data.cash);
    }

    /// <summary>
    /// Both cases request for bike 2 and then move on. Bike 3 is still locked and takes the reward,
    /// reading "1/2"; bike 0 is already owned, so its count stays at 0.
    /// </summary>
    [Theory]
    [InlineData(TwoAdverts, "1/2")]
    [InlineData(0, null)]
    public void An_advert_shown_after_its_request_timed_out_counts_for_the_bike_shown_at_its_reward_unless_that_one_is_owned(int movedTo, string? counted)
    {
        using var garage = new GarageFixture();
        garage.Enter();
        var screen = garage.Garage;
        const int requested = 2;
        screen.SpawnBike(requested);
        // The advert comes a second after the request's 6 s time-out.
        GarageFixture.Network.Settings.DisplayDelay = 5f;

        // The advert is due 2 + 5 = 7 s after the request. At 6.5 s the request has timed out but
        // nothing is on screen yet, which is the moment to change bikes. WholeAdvert reads the
        // settings afresh, so it includes the longer delay.
        screen.BuyBike(true);
        garage.World.Run(6.5f);
        screen.SpawnBike(movedTo);
        garage.World.Run(WholeAdvert);

        Assert.Equal(0, GarageFixture.Progress(requested).currentAdValue);
        Assert.True(GarageFixture.Progress(requested).isLocked);
        Assert.Equal(counted is null ? 0 : 1, GarageFixture.Progress(movedTo).currentAdValue);
        if (counted is not null)
            Assert.Equal(counted, screen.bikesList[movedTo].selectedState!.priceTxt!.Value);
    }

    [Fact]
    public void An_advert_whose_reward_is_reported_after_its_close_counts_nothing()
    {
        using var garage = new GarageFixture();
        garage.Enter();
        GarageFixture.Network.Settings.RewardAfterClose = true;
        garage.Garage.SpawnBike(2);

        // The run lasts half a second beyond the rewarded time, yet the late reward must leave
        // bike 2 locked at 0.
        garage.Garage.BuyBike(true);
        garage.World.Run(WholeAdvert);

        Assert.Equal(0, GarageFixture.Progress(2).currentAdValue);
        Assert.True(GarageFixture.Progress(2).isLocked);
    }

    [Fact]
    public void The_way_back_shows_an_interstitial_once_its_interval_has_run_and_goes_on_to_the_menu_when_it_closes()
    {
        using var garage = new GarageFixture();
        garage.Enter();
        // Running past AdTimer makes an interstitial due. The camera counter is hooked up
        // afterwards, so it counts just the announcements made on the way back.
        garage.World.Run(MediationAdsManager.Instance.AdTimer + 0.5f);
        var camerasAssigned = 0;
        Events.Gameplay.onCameraTargetAssign += () => camerasAssigned++;

        garage.Garage.LoadMenu();
        // While the advert is up the state must still be Garage; the change to Menu comes after it
        // closes.
        garage.World.Run(2.5f);
        Assert.Equal(GameState.Garage, RideFixture.State.CurrentGameState);
        Assert.True(GarageFixture.Network.IsShowingAdvert);
        garage.World.Run(GarageFixture.Network.Settings.InterstitialSeconds + 0.5f);

        Assert.Equal(GameState.Menu, RideFixture.State.CurrentGameState);
        Assert.Equal(1, camerasAssigned);
        // Back in the menu the bike must follow the level's own course path again.
        Assert.Same(garage.Ride.Levels.coursePath, garage.Bike.pathMover!.coursePath);
    }
}
