/*
 * Each test prepares the stock, chooses an outcome with Advert, starts the advert and runs 20
 * seconds so that it can play out. The order of reward and close is what separates the cases:
 * nitro and cash are paid on the reward itself, while the shield is settled at the close. Without
 * a network nothing is paid.
 */
using Engine.Runtime;
using Engine.Services.Ads;
using ThrottleRush;
using ThrottleRush.Content.UI;

namespace Game.Tests.Screens;

/// <summary>
/// The rewarded adverts of the ride display and the menu on the desktop advert network: each grants on the
/// outcome its screen names, once, and nothing when the advert is not watched.
/// </summary>
public sealed class RefillAdvertTests : IDisposable
{
    /// <summary>
    /// The ways an advert can go: the reward comes before the close, the reward comes after it, or
    /// there is no network to show an advert.
    /// </summary>
    public enum Watch
    {
        RewardThenClose,
        CloseThenReward,
        NoNetwork,
    }

    private readonly ScreenRide _screens = new();

    public void Dispose() => _screens.Dispose();

    private static DesktopAdSettings Network => ((DesktopAdNetwork)Adverts.Network).Settings;

    private void Advert(Watch watch)
    {
        // Both switches are written each time, so a call fully sets the outcome. It must come
        // before the tap that starts the advert.
        Network.RewardAfterClose = watch == Watch.CloseThenReward;
        Application.IsNetworkReachable = watch != Watch.NoNetwork;
    }

    private void Ride()
    {
        // An empty stock gives the buttons their advert look, and the two free flags make the
        // nitro and shield controls visible at all.
        _screens.Data.nos = _screens.Data.shields = 0;
        _screens.Data.freeNitro = _screens.Data.freeShield = true;
        // A finger on the road, so no idle pause stops the clock meanwhile.
        _screens.Ride.Hold(true);
        _screens.Enter(GameState.GamePlay);
        _screens.Step();
    }

    [Theory]
    [InlineData(Watch.RewardThenClose, GameplayScreenBuilder.NitroForAdvert)]
    [InlineData(Watch.CloseThenReward, GameplayScreenBuilder.NitroForAdvert)]
    [InlineData(Watch.NoNetwork, 0)]
    public void The_nitro_advert_pays_on_its_reward_without_waiting_for_the_close(Watch watch, int added)
    {
        Ride();
        Advert(watch);
        _screens.Display.NosAD!.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        _screens.Run(20f);

        Assert.Equal(added, _screens.Data.nos);
        Assert.Equal(added > 0, _screens.Display.NosNormal!.ActiveSelf);
        // The clock must be running again once the advert is over.
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData(Watch.RewardThenClose, GameplayScreenBuilder.ShieldsForAdvert, true)]
    [InlineData(Watch.CloseThenReward, 0, false)]
    [InlineData(Watch.NoNetwork, 0, false)]
    public void The_shield_advert_pays_and_raises_the_shield_only_when_it_closes_after_its_reward(Watch watch, int added, bool raised)
    {
        Ride();
        Advert(watch);
        var shieldsOn = 0;
        // Counting the event catches a shield raised twice, which the flag on the player could not
        // show.
        Events.Gameplay.OnShieldActivated += () => shieldsOn++;
        _screens.Display.ShieldAD!.GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        _screens.Run(20f);

        Assert.Equal(added, _screens.Data.shields);
        Assert.Equal(raised ? 1 : 0, shieldsOn);
        Assert.Equal(raised, _screens.Ride.Player.isShieldActive);
    }

    [Theory]
    [InlineData(Watch.RewardThenClose, MenuScreenBuilder.CashForAdvert)]
    [InlineData(Watch.CloseThenReward, MenuScreenBuilder.CashForAdvert)]
    [InlineData(Watch.NoNetwork, 0)]
    public void Cash_for_an_advert_pays_once_on_its_reward_and_throws_the_coins(Watch watch, int added)
    {
        _screens.Data.cash = 500;
        _screens.Enter(GameState.Menu);
        Advert(watch);
        _screens.Menu.CashOnAD(MenuScreenBuilder.CashForAdvert);
        _screens.Run(20f);

        Assert.Equal(500 + added, _screens.Data.cash);
        Assert.Equal(added > 0, _screens.Menu.cashVFX!.ActiveSelf);
        Assert.Equal((500 + added).ToString(), _screens.Menu.cash!.Value);
        // The coin sound is counted, not just looked for, so a second payment would show here as
        // well.
        Assert.Equal(added > 0 ? 1 : 0, _screens.Sounds.Count(s => s == "event:/UI/coin"));
    }
}
