/*
 * Checks what each in-app purchase grants by calling the grant methods directly, with no shop or
 * payment involved. Events are recorded in one list as they are raised, so both their number and
 * the state at that moment can be compared afterwards.
 */
using ThrottleRush;

namespace Game.Tests.Rewards;

public sealed class InappRewardsTests : IDisposable
{
    private readonly RewardsFixture _game = new();

    public void Dispose() => _game.Dispose();

    // Each product on top of the new player's 500 cash, 3 nitro and 3 shields; what it raises.
    [Theory]
    [InlineData("coins", 1500, 3, 3, false, 1, 0)]
    [InlineData("nos", 500, 8, 3, false, 1, 1)]
    [InlineData("shield", 500, 3, 8, false, 1, 1)]
    [InlineData("no ads", 500, 3, 3, true, 0, 0)]
    [InlineData("bundle 1", 3500, 13, 3, true, 2, 1)]
    [InlineData("bundle 2", 3500, 3, 13, true, 2, 1)]
    public void Each_product_adds_its_contents_to_what_the_player_has_and_announces_them(string product, double cash, int nos, int shields,
        bool adsRemoved, int currencyEvents, int statsEvents)
    {
        // Finds the component the screens were built with, so the real wiring is tested.
        var grants = Engine.Objects.GameObject.FindObjectOfType<InappRewards>()!;
        var events = new List<string>();
        // Notes the flag at the moment of the event, which lets the last assertion prove the order
        // within a bundle.
        Events.Generic.OnCurrencyUpdated += () => events.Add($"currency, ads {_game.Game.adsRemoved}");
        Events.Generic.OnUpdateStats += () => events.Add("stats");
        // A name not listed falls through to the second bundle. Bundle 1 adds 3000 cash and 10
        // nitro: 500 becomes 3500 and 3 becomes 13, with two currency events and one stats event.
        Action buy = product switch
        {
            "coins" => () => grants.GetCoins(1000),
            "nos" => () => grants.GetNos(5),
            "shield" => () => grants.GetShield(5),
            "no ads" => grants.RemoveAds,
            "bundle 1" => grants.Bundle1,
            _ => grants.Bundle2,
        };

        buy();
        // Bought twice, the flag must simply stay set, still without an event.
        if (product == "no ads")
            buy();

        Assert.Equal((cash, nos, shields, adsRemoved), (_game.Game.cash, _game.Game.nos, _game.Game.shields, _game.Game.adsRemoved));
        Assert.Equal(currencyEvents, events.Count(e => e.StartsWith("currency", StringComparison.Ordinal)));
        Assert.Equal(statsEvents, events.Count(e => e == "stats"));
        // The no-adverts flag comes after both grants of a bundle.
        Assert.DoesNotContain("currency, ads True", events);
    }
}
