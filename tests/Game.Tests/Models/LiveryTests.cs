/*
 * Compares the livery tables as plain data, with no world needed, so that riders can be told apart
 * and the player's default paints match the game's colour catalogue.
 */
using Game.Tests.Support;
using ThrottleRush.Content.Models;

namespace Game.Tests.Models;

public sealed class LiveryTests
{
    [Fact]
    public void Seven_rivals_ride_in_colours_and_kit_of_their_own()
    {
        var rivals = Liveries.Rivals;

        Assert.Equal(7, rivals.Count);
        Assert.Equal(7, rivals.Select(r => r.Bike.Paint).Distinct().Count());
        // Suit, helmet and trim are compared together, so two rivals may share one colour but not
        // all three.
        Assert.Equal(7, rivals.Select(r => (r.Rider.Suit, r.Rider.Helmet, r.Rider.Trim)).Distinct().Count());
        Assert.All(rivals, r => Assert.NotEqual(r.Bike.Paint, r.Bike.Accent));
    }

    [Fact]
    public void The_player_bikes_default_paint_is_the_default_colour_catalogue()
    {
        var catalogue = DataFixture.Content().DefaultColors.colors;

        // The order counts as well: each default paint must stand at its colour's place in the
        // catalogue.
        Assert.Equal(catalogue, Liveries.PlayerDefaults.Select(l => l.Paint));
        Assert.All(Liveries.PlayerDefaults, l => Assert.NotEqual(l.Paint, l.Accent));
    }
}
