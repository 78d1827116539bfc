/*
 * Checks that a spawn takes the bike from the saved current index and not from the garage's last
 * selection. The two are set apart, 3 and 1, before the spawn, and both the colour and the
 * properties file must follow 3.
 */
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Garage;

/// <summary>The player bike of a ride wears the look the player gave that bike in the garage.</summary>
public sealed class RideAppearanceTests
{
    [Fact]
    public void The_ride_spawns_the_current_bike_with_that_bikes_own_file_and_colour_whatever_the_garage_showed_last()
    {
        using var ride = new RideFixture();
        BikeTemplates.Attach(ride.Data.bikeData);
        ride.Data.gameData.currentBikeIndex = 3;
        GarageScreen.selectedBikeIndex = 1;

        ride.Levels.SpawnBike();
        ride.Step();

        var look = ride.Levels.PlayerBike!.GetComponent<Customization>()!;
        Assert.Equal(3, GarageScreen.selectedBikeIndex);
        Assert.Equal(ride.Data.defaultColorData.colors[3], look.mat!.Color);
        Assert.True(File.Exists(DataFixture.FileOf("bike_3_properties.json")));
        // A file for bike 1 would mean that the garage's leftover selection had reached the spawn.
        Assert.False(File.Exists(DataFixture.FileOf("bike_1_properties.json")));
    }
}
