/*
 * Checks the overlay that offers the player bikes for cash or for watching adverts: which cards it
 * shows, their texts, and what buying does. Each test sets up the shared save data first and then
 * calls ShowOffer, since the overlay is judged by what it shows at that moment. RewardsFixture
 * holds the game and the overlay and is disposed after each case.
 */
using ThrottleRush;

namespace Game.Tests.Rewards;

public sealed class BikeOfferTests : IDisposable
{
    private readonly RewardsFixture _game = new();

    public void Dispose() => _game.Dispose();

    private BikesRewardFTUE Offer => _game.Overlay.bikesOffer!.GetComponent<BikesRewardFTUE>()!;

    private void Own(params int[] bikes)
    {
        foreach (var bike in bikes)
            DataManager.bikeSaveData.Get(bike).isLocked = false;
    }

    private void ShowOffer()
    {
        // Level 3 is one at which the bikes offer comes up by itself, and the assertion makes sure
        // that no other offer came with it.
        _game.Game.currentLevel = 3;
        _game.ShowOverlay();
        Assert.Equal(["Bikes Offer"], _game.ShownOffers);
    }

    // Which of the four cards a showing may pick: one locked bike of each pair, or none when both are owned.
    [Theory]
    [InlineData(new int[0], new[] { 4, 1 }, new[] { 2, 3 })]
    [InlineData(new[] { 4 }, new[] { 1 }, new[] { 2, 3 })]
    [InlineData(new[] { 1, 4 }, new int[0], new[] { 2, 3 })]
    [InlineData(new[] { 2, 3 }, new[] { 4, 1 }, new int[0])]
    [InlineData(new[] { 1, 2, 3, 4 }, new int[0], new int[0])]
    public void Each_pair_shows_one_bike_the_player_has_not_got_picked_at_random(int[] owned, int[] cash, int[] adverts)
    {
        Own(owned);
        var seen = new HashSet<int>();
        for (var showing = 0; showing < 40; showing++)
        {
            // Every pass shows the offer at the same level, so the record of showings is emptied
            // first to let it come up again.
            GameData.bikesOfferShownPerLevel.Clear();
            ShowOffer();
            // The number in a card's name is not the bike's index: the first cash card sells bike
            // 4 and the second bike 1.
            var cards = new[] { (Offer.bike1Cash!, 4), (Offer.bike2Cash!, 1), (Offer.bike3Ad!, 2), (Offer.bike4Ad!, 3) };
            var shown = cards.Where(c => c.Item1.ActiveSelf).Select(c => c.Item2).ToArray();
            // A pair with anything left to offer shows exactly one card, and a pair owned in full
            // shows none.
            Assert.Equal(cash.Length > 0 ? 1 : 0, shown.Count(cash.Contains));
            Assert.Equal(adverts.Length > 0 ? 1 : 0, shown.Count(adverts.Contains));
            seen.UnionWith(shown);
            _game.HideOverlay();
        }
        // Over all showings every bike on offer must have turned up, and no other. With an even
        // pick, 40 showings miss one of a pair about twice in a million million runs.
        Assert.Equal(cash.Concat(adverts).Order(), seen.Order());
    }

    [Fact]
    public void The_offer_shows_the_prices_the_adverts_watched_out_of_its_own_counts_and_the_cash()
    {
        _game.Game.cash = 4250;
        DataManager.bikeSaveData.Get(3).currentAdValue = 1;
        ShowOffer();

        Assert.Equal(("12000", "2500"), (Offer.bike1CashAmount!.Value, Offer.bike2CashAmount!.Value));
        // The advert watched for bike 3 appears on the fourth card as 1/2. All four cards must
        // have their texts set, even those not picked this time.
        Assert.Equal(("0/1", "1/2"), (Offer.bike3AdAmount!.Value, Offer.bike4AdAmount!.Value));
        Assert.Equal("4250", Offer.cashAmount!.Value);
    }

    [Theory]
    [InlineData(2499, false)]
    [InlineData(2500, true)]
    public void A_bike_bought_for_cash_is_owned_and_the_overlay_closes_but_the_current_bike_stays(double cash, bool bought)
    {
        // Lists rather than flags, so an event raised twice fails as well as one not raised.
        var toasts = new List<string>();
        var updated = new List<int>();
        Events.Generic.OnNotEnoughResources += toasts.Add;
        Events.UI.OnBikeUIUpdated += updated.Add;
        _game.Game.cash = cash;
        ShowOffer();

        _game.Overlay.GetBikeViaCash(1);

        Assert.Equal(!bought, DataManager.bikeSaveData.Get(1).isLocked);
        // The price is 2500, so the two cases sit either side of it: 2500 leaves nothing, and 2499
        // is left untouched.
        Assert.Equal(bought ? 0 : cash, _game.Game.cash);
        Assert.Equal(bought ? [1] : [], updated);
        Assert.Equal(bought ? [] : ["NOT ENOUGH RESOURCES"], toasts);
        Assert.Equal(!bought, _game.OverlayShown);
        Assert.Equal(0, _game.Game.currentBikeIndex);
    }
}
