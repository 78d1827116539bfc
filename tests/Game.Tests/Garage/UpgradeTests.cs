/*
 * Drives the garage's upgrade panel through its buttons' methods and compares what it shows with
 * what is stored: cash, saved levels, sounds, messages and the speed of the bike. OpenPanel sets
 * up each test: it applies the test's own changes to the data first and then enters the garage, so
 * the panel opens on them. Shown gathers the four visible parts of the speed row, to be compared
 * in one step.
 */
using System.Globalization;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Garage;

public sealed class UpgradeTests
{
    /// <summary>
    /// The callback has to run before Enter, or the panel would open on the old cash, prices or
    /// levels. The caller owns the returned garage and disposes it.
    /// </summary>
    private static (GarageFixture Garage, BikeUpgradation Upgrades) OpenPanel(Action<GarageFixture>? before = null)
    {
        var garage = new GarageFixture();
        before?.Invoke(garage);
        garage.Enter(GameState.Leaderboard);
        return (garage, garage.Upgrades);
    }

    [Fact]
    public void Five_levels_bought_one_by_one_fill_the_bar_at_each_price_and_the_fifth_hides_the_button_showing_the_last_price()
    {
        var (garage, upgrades) = OpenPanel(g => g.Data.cash = 100000);
        using var _ = garage;
        var costs = garage.Ride.Data.bikeData.GetBike(0).bikeStats.levelUpCosts;
        var effects = new List<VFXType>();
        Events.UI.OnGarageVFX += effects.Add;
        Assert.Equal((0f, "0/5", Text(costs[0]), true), Shown(upgrades));

        for (var level = 1; level <= 5; level++)
        {
            upgrades.UpgradeSpeed();
            // At level 5 this reads costs[5], so the table needs six prices although only the
            // first five are paid.
            Assert.Equal((level / 5f, $"{level}/5", Text(costs[level]), level < 5), Shown(upgrades));
        }
        // A sixth press at the full level must leave the level, cash, sounds and effects as five
        // presses left them.
        upgrades.UpgradeSpeed();

        Assert.Equal(5, GarageFixture.Progress(0).powerIndex);
        Assert.Equal(100000 - costs.Take(5).Sum(), garage.Data.cash);
        Assert.Equal(Enumerable.Repeat("event:/UI/upgrade", 5), garage.Sounds.Where(s => s == "event:/UI/upgrade"));
        Assert.Equal(Enumerable.Repeat(VFXType.Upgrade, 5), effects);
        Assert.Equal((0, 0), (GarageFixture.Progress(0).accelIndex, GarageFixture.Progress(0).handlingIndex));
    }

    [Theory]
    [InlineData(150.75, true)]
    [InlineData(150.5, false)]
    public void A_price_with_a_fraction_is_asked_in_full_and_paid_in_whole_cash(double cash, bool bought)
    {
        var (garage, upgrades) = OpenPanel(g =>
        {
            g.Ride.Data.bikeData.GetBike(0).bikeStats.levelUpCosts[0] = 150.75f;
            g.Data.cash = cash;
        });
        using var _ = garage;

        upgrades.UpgradeAccel();

        // With 150.75 in hand only 150 is taken, which leaves 0.75. With 150.5 the purchase is
        // refused, although that would cover the whole part of the price.
        Assert.Equal(bought ? 0.75 : 150.5, garage.Data.cash, 6);
        Assert.Equal(bought ? 1 : 0, GarageFixture.Progress(0).accelIndex);
        Assert.Equal(bought ? Array.Empty<string>() : ["NOT ENOUGH RESOURCES"], garage.Messages);
    }

    [Theory]
    [InlineData(9, 5)]
    [InlineData(-3, 0)]
    public void A_saved_level_outside_0_to_5_is_read_as_the_nearest(int saved, int read)
    {
        var (garage, upgrades) = OpenPanel(g => GarageFixture.Progress(0).handlingIndex = saved);
        using var _ = garage;
        var costs = garage.Ride.Data.bikeData.GetBike(0).bikeStats.levelUpCosts;

        // A saved 9 shows as 5/5 with a full bar and no button, and a saved -3 as 0/5 with the
        // first price.
        Assert.Equal($"{read}/5", upgrades.handlingText!.Value);
        Assert.Equal(read / 5f, upgrades.handlingFiller!.FillAmount);
        Assert.Equal(Text(costs[read]), upgrades.handlingCostText!.Value);
        Assert.Equal(read < 5, upgrades.handlingBtn!.ActiveSelf);
    }

    [Fact]
    public void The_speed_level_reaches_the_next_bike_made_and_the_other_two_stats_nothing()
    {
        var (garage, upgrades) = OpenPanel(g => g.Data.cash = 100000);
        using var _ = garage;
        var table = garage.Ride.Data.bikeData.GetBike(0).bikeStats.maxSpeed;

        upgrades.UpgradeAccel();
        upgrades.UpgradeHandling();
        garage.Garage.LoadMenu();
        garage.Step();
        // Read after accel and handling were bought and a menu bike was made, so a leak from
        // either into the speed would show here.
        var before = garage.Bike.pathMover!.maxSpeed;
        RideFixture.State.ChangeGameState(GameState.Garage);
        garage.Garage.OpenBikeUpgradation();
        upgrades.UpgradeSpeed();
        garage.Garage.LoadMenu();
        garage.Step();

        // The bike's speed is half the table's entry for its speed level: entry 0 before the
        // purchase, entry 1 after it.
        Assert.Equal(table[0] * 0.5f, before);
        Assert.Equal(table[1] * 0.5f, garage.Bike.pathMover!.maxSpeed);
    }

    private static (float Fill, string Level, string Cost, bool Button) Shown(BikeUpgradation upgrades) =>
        (upgrades.speedFiller!.FillAmount, upgrades.speedText!.Value, upgrades.speedCostText!.Value, upgrades.speedBtn!.ActiveSelf);

    private static string Text(float cost) => cost.ToString(CultureInfo.CurrentCulture);
}
