/*
 * Buys, cancels and watches products on the shop, starter bundle and remove-ads screens of a
 * started game. A tap on a product's Buy button opens the confirm dialog, and only the dialog's
 * own Buy changes GameData and raises the currency and stats events. The tests compare a snapshot
 * of the profile from before with the one after, and count the events through two fields. Those
 * counters are set to zero once the screen is open, so they cover the purchase alone.
 */
using System.Globalization;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class StoreScreensTests : IDisposable
{
    private readonly StartedScreens _game = new();
    private int _currencyUpdates;
    private int _statsUpdates;

    /// <summary>
    /// The field initializer has already started the game when this body runs, so events raised
    /// during start-up are not counted.
    /// </summary>
    public StoreScreensTests()
    {
        Events.Generic.OnCurrencyUpdated += () => _currencyUpdates++;
        Events.Generic.OnUpdateStats += () => _statsUpdates++;
    }

    public void Dispose() => _game.Dispose();

    private static GameData Data => StartedScreens.Data;

    private UIBase Screen(GameState state) => _game.Screen(state);

    /// <summary>
    /// A tuple of values, so a snapshot taken earlier keeps its numbers while GameData changes and
    /// can be compared as a whole.
    /// </summary>
    private (double Cash, int Nos, int Shields, bool AdsRemoved) Profile() => (Data.cash, Data.nos, Data.shields, Data.adsRemoved);

    /// <summary>Every product on the three screens, by its buy button's place on its screen, and what it grants.</summary>
    public static TheoryData<GameState, int, double, int, int, bool, int, int> Products() => new()
    {
        { GameState.Shop, 0, 5000, 0, 0, false, 1, 0 },
        { GameState.Shop, 1, 15000, 0, 0, false, 1, 0 },
        { GameState.Shop, 2, 50000, 0, 0, false, 1, 0 },
        { GameState.Shop, 3, 0, 5, 0, false, 1, 1 },
        { GameState.Shop, 4, 0, 15, 0, false, 1, 1 },
        { GameState.Shop, 5, 0, 40, 0, false, 1, 1 },
        { GameState.Shop, 6, 0, 0, 5, false, 1, 1 },
        { GameState.Shop, 7, 0, 0, 15, false, 1, 1 },
        { GameState.Shop, 8, 0, 0, 40, false, 1, 1 },
        { GameState.StarterBundle, 0, 3000, 10, 0, true, 2, 1 },
        { GameState.StarterBundle, 1, 3000, 0, 10, true, 2, 1 },
        { GameState.RemoveAds, 0, 0, 0, 0, true, 0, 0 },
    };

    /// <summary>
    /// The last two numbers of a row are the events expected. The first starter bundle grants cash
    /// and nitro, which makes two currency updates and one stats update; removing adverts raises
    /// neither.
    /// </summary>
    [Theory]
    [MemberData(nameof(Products))]
    public void A_product_asks_to_confirm_and_buy_grants_it_once_adding_to_what_the_player_has(
        GameState state, int product, double cash, int nos, int shields, bool adsRemoved, int currencyUpdates, int statsUpdates)
    {
        var before = Profile();
        _game.Open(state);
        _currencyUpdates = _statsUpdates = 0;

        _game.Tap(Screen(state), "Buy", product);
        Assert.True(_game.Dialog.GameObject.ActiveSelf);
        // Asking must not grant anything yet.
        Assert.Equal(before, Profile());

        // The button is looked up once and tapped through the overload that does not wait for
        // things to settle. The second tap thus follows at once, while the dialog may still be
        // closing, and must not grant the product again.
        var buy = StartedScreens.Face(_game.Dialog, "Buy");
        _game.Tap(buy);
        _game.Tap(buy);
        _game.World.Run(0.5f);

        // Amounts are added to what was there, but the advert flag is combined with "or", since a
        // product without it must not clear it.
        Assert.Equal((before.Cash + cash, before.Nos + nos, before.Shields + shields, before.AdsRemoved || adsRemoved), Profile());
        Assert.Equal((currencyUpdates, statsUpdates), (_currencyUpdates, _statsUpdates));
        Assert.False(_game.Dialog.GameObject.ActiveSelf);
        Assert.Equal(state, StartedScreens.State);
        // Only screens derived from CurrencyScreen have the three counters. Their text is
        // formatted in the current culture, so the expected text is too.
        if (Screen(state) is CurrencyScreen counts)
            Assert.Equal((Data.cash.ToString(CultureInfo.CurrentCulture), Data.nos.ToString(CultureInfo.CurrentCulture), Data.shields.ToString(CultureInfo.CurrentCulture)),
                (counts.cashText!.Value, counts.nitroText!.Value, counts.shieldText!.Value));
    }

    public static TheoryData<GameState, int> ProductButtons()
    {
        var buttons = new TheoryData<GameState, int>();
        // Takes the first two columns of each product row, so a product added to Products is
        // covered by the cancel test as well. The casts depend on the order of those columns.
        foreach (var row in Products())
            buttons.Add((GameState)row[0], (int)row[1]);
        return buttons;
    }

    [Theory]
    [MemberData(nameof(ProductButtons))]
    public void Cancel_closes_the_dialog_and_grants_nothing(GameState state, int product)
    {
        var before = Profile();
        _game.Open(state);
        _currencyUpdates = _statsUpdates = 0;

        _game.Tap(Screen(state), "Buy", product);
        _game.Tap(_game.Dialog, "Cancel");

        Assert.False(_game.Dialog.GameObject.ActiveSelf);
        Assert.Equal(before, Profile());
        Assert.Equal((0, 0), (_currencyUpdates, _statsUpdates));
    }

    [Fact]
    public void While_the_dialog_asks_the_screen_beneath_takes_no_tap()
    {
        _game.Open(GameState.Shop);
        _game.Tap(Screen(GameState.Shop), "Buy", 4);

        // Either tap would show if it got through: Back would leave the shop, and the first Buy
        // would replace the 15 nitro of product 4 in the dialog.
        _game.Tap(StartedScreens.Face(Screen(GameState.Shop), "Back"));
        _game.Tap(StartedScreens.Face(Screen(GameState.Shop), "Buy", 0));

        Assert.Equal(GameState.Shop, StartedScreens.State);
        Assert.Equal("15 NITRO", _game.Dialog.productText!.Value);
    }

    [Theory]
    [InlineData(GameState.Shop)]
    [InlineData(GameState.StarterBundle)]
    public void The_counts_show_on_entry_and_follow_a_grant_made_anywhere_while_the_screen_is_open(GameState state)
    {
        // A fraction in the cash shows that it is neither rounded nor cut, and that its separator
        // follows the culture.
        Data.cash = 1234.5;
        Data.nos = 7;
        Data.shields = 0;
        _game.Open(state);
        var counts = (CurrencyScreen)Screen(state);
        Assert.Equal((1234.5.ToString(CultureInfo.CurrentCulture), "7", "0"), (counts.cashText!.Value, counts.nitroText!.Value, counts.shieldText!.Value));

        // Granted directly, with no tap or dialog, so the counter has to follow the data by
        // itself: 0 and 3 make 3.
        _game.Manager.GetComponentInChildren<InappRewards>()!.GetShield(3);
        Assert.Equal("3", counts.shieldText.Value);
    }

    [Fact]
    public void A_bundle_announces_its_two_grants_before_it_sets_the_no_adverts_flag()
    {
        var flagAtEachUpdate = new List<bool>();
        Events.Generic.OnCurrencyUpdated += () => flagAtEachUpdate.Add(Data.adsRemoved);
        _game.Open(GameState.StarterBundle);

        _game.Tap(Screen(GameState.StarterBundle), "Buy", 1);
        _game.Tap(_game.Dialog, "Buy");

        // The second bundle grants cash and shields, so there are two updates, and a listener to
        // either still finds the flag unset.
        Assert.Equal([false, false], flagAtEachUpdate);
        Assert.True(Data.adsRemoved);
    }
}
