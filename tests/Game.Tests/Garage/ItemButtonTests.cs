/*
 * Runs one set of purchase, advert, choice and preview rules over the paint, decal and rider tabs.
 * Kind picks the tab, and helpers map it to the matching panel, buy method, event, saved choice
 * and ownership list, so a new kind needs a branch in them. A usual test opens a tab, attaches
 * listeners with Hear, acts on a button or on the screen, then compares the tile's three looks
 * with the player's data. Tests that need paint or decals to reach the bike start from RealBikes,
 * as the fixture's plain bike has no Customization.
 */
using System.Globalization;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using ThrottleRush;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Garage;

/// <summary>The paint, decal and rider buttons in the garage's tabs, as the screen builds them.</summary>
public sealed class ItemButtonTests
{
    public enum Kind
    {
        Paint,
        Decal,
        Rider,
    }

    // Not owned by a new player: for sale in every tab.
    private const int ForSale = 2;

    // From the request: the 2 s wait, the display, the advert's run to its reward and close, and a little more.
    private static float WholeAdvert => 2f + GarageFixture.Network.Settings.DisplayDelay + GarageFixture.Network.Settings.RewardedSeconds + 0.5f;

    [Theory]
    [InlineData(Kind.Paint, 0)]
    [InlineData(Kind.Decal, 0)]
    [InlineData(Kind.Rider, 0)]
    [InlineData(Kind.Paint, -1)]
    [InlineData(Kind.Decal, -1)]
    [InlineData(Kind.Rider, -1)]
    public void An_item_costing_all_the_cash_is_bought_and_chosen_and_one_a_coin_short_is_refused(Kind kind, int shortBy)
    {
        using var garage = new GarageFixture();
        garage.Enter();
        var item = Open(garage, kind)[ForSale];
        var price = item.cash;
        // The price on the buy button must be the same one the purchase will take.
        Assert.Contains(price.ToString(CultureInfo.CurrentCulture), Texts(item.buyButton!));
        garage.Data.cash = price + shortBy;
        var heard = Hear(kind);

        // The cash is set only after the tab was drawn, so the purchase has to check the balance
        // at this moment.
        Buy(item, isAD: false);
        garage.Step();

        var bought = shortBy == 0;
        Assert.Equal(bought ? 0 : price - 1, garage.Data.cash);
        Assert.Equal(bought, Flags(garage, kind)[ForSale]);
        Assert.Equal((bought, false, !bought), Looks(item));
        // The stats refresh is filtered out because only a rider causes it. The first two entries
        // that remain must be the item's announcement, then the currency refresh; a refusal
        // announces nothing.
        Assert.Equal(bought ? new[] { $"{kind} {ForSale}", "currency" } : [], heard.Where(h => h != "stats").Take(2));
        Assert.Equal(kind == Kind.Rider && bought, heard.Contains("stats"));
        Assert.Equal(kind == Kind.Rider && bought ? ForSale : 0, garage.Data.currentCharacterIndex);
        Assert.Equal(bought ? [] : new[] { "NOT ENOUGH RESOURCES" }, garage.Messages);
        if (bought)
            Assert.Equal("0", garage.Garage.cashAmount!.Value);
    }

    [Theory]
    [InlineData(Kind.Paint, true)]
    [InlineData(Kind.Decal, true)]
    [InlineData(Kind.Rider, true)]
    [InlineData(Kind.Paint, false)]
    [InlineData(Kind.Rider, false)]
    public void An_advert_watched_to_its_reward_unlocks_the_item_even_after_its_tab_closed_and_one_closed_early_nothing(Kind kind, bool watched)
    {
        using var garage = new GarageFixture();
        garage.Enter();
        var item = Open(garage, kind)[ForSale];
        var heard = Hear(kind);

        Buy(item, isAD: true);
        // Asking for the advert must announce nothing yet, since the item is earned only when the
        // advert reaches its reward.
        Assert.Empty(heard);
        // The tab closes while the advert is still pending, so the reward must not depend on the
        // button being visible.
        garage.Garage.OpenBikes();
        if (watched)
        {
            garage.World.Run(WholeAdvert);
        }
        else
        {
            // Waits just past the time the close control appears but stops short of the reward;
            // closing then must leave the item locked.
            garage.World.Run(2f + GarageFixture.Network.Settings.DisplayDelay + GarageFixture.Network.Settings.CloseAfter + 0.3f);
            GarageFixture.Network.CloseControl!.OnClick.Invoke();
            garage.World.Run(1f);
        }

        Assert.Equal(watched, Flags(garage, kind)[ForSale]);
        // An advert costs no cash, so the starting 500 stays whether it was watched or not.
        Assert.Equal(500, garage.Data.cash);
        Assert.Equal(watched, heard.Contains($"{kind} {ForSale}"));
        Assert.Equal(watched, heard.Contains("currency"));
        // A rider bought becomes the player's at once; a paint or decal through the bike, which the test bike has not.
        Open(garage, kind);
        // A watched rider is drawn as (true, false, false), a watched paint or decal as (false,
        // true, false), and an item whose advert was cut short as (false, false, true).
        var chosen = watched && kind == Kind.Rider;
        Assert.Equal((chosen, watched && !chosen, !watched), Looks(item));
    }

    [Theory]
    [InlineData(Kind.Paint)]
    [InlineData(Kind.Decal)]
    [InlineData(Kind.Rider)]
    public void The_chosen_look_follows_each_choice_and_an_item_not_owned_leaves_no_tile_chosen(Kind kind)
    {
        using var garage = RealBikes();
        garage.Enter();
        // Item 0 is owned from the start; with 1 and 3 added, the item for sale sits between owned
        // ones.
        foreach (var owned in new[] { 1, 3 })
            Flags(garage, kind)[owned] = true;
        var tiles = Open(garage, kind);

        Choose(garage, kind, 3);
        Assert.Equal(Expected(tiles.Length, chosen: 3, owned: [0, 1, 3]), tiles.Select(Looks));
        Assert.Equal(3, Chosen(garage, kind));

        // Choosing an item not owned is only a preview: no tile is drawn as chosen, while the
        // player's saved choice stays at 3.
        Choose(garage, kind, ForSale);
        Assert.Equal(Expected(tiles.Length, chosen: -1, owned: [0, 1, 3]), tiles.Select(Looks));
        Assert.Equal(3, Chosen(garage, kind));

        // Opened again, the tab draws the player's choice.
        garage.Garage.OpenBikes();
        garage.Step();
        Open(garage, kind);
        Assert.Equal(Expected(tiles.Length, chosen: 3, owned: [0, 1, 3]), tiles.Select(Looks));
    }

    [Fact]
    public void A_decal_previewed_but_not_bought_is_taken_back_a_fifth_of_a_second_after_its_tab_closes_once_per_decal_button()
    {
        using var garage = RealBikes();
        garage.Enter();
        var buttons = Open(garage, Kind.Decal);
        garage.Garage.SelectDecal(3);
        // The preview puts the decal on the bike's material even though it is not owned.
        Assert.Same(garage.Ride.Data.decalsData.GetDecal(3), Decal(garage));
        var announced = new List<int>();
        // Attached after the preview, so the list holds only the announcements that take it back.
        Events.UI.OnBikeDecalChanged += announced.Add;

        garage.Garage.OpenPaintScreen();
        // At 0.1 s the preview must still be there; the further 0.15 s brings the total to 0.25 s,
        // past the fifth of a second.
        garage.World.Run(0.1f);
        Assert.Empty(announced);
        Assert.Same(garage.Ride.Data.decalsData.GetDecal(3), Decal(garage));
        garage.World.Run(0.15f);

        // The closing buttons announce the player's decal one by one, so decal 0 is heard as many
        // times as there are buttons. Merging these into one announcement would fail here.
        Assert.Equal(Enumerable.Repeat(0, buttons.Length), announced);
        // Decal 0 is the bare bike, which shows as no texture at all.
        Assert.Null(Decal(garage));
        Assert.Equal(0, AppearanceFixture.Stored(0).DecalIndex);
        Assert.Equal(0, garage.Data.currentDecalIndex);
    }

    [Fact]
    public void A_rider_previewed_but_not_bought_is_taken_back_as_its_tab_closes_and_the_bike_shows_the_players_rider_again()
    {
        using var garage = RealBikes();
        garage.Enter();
        var buttons = Open(garage, Kind.Rider);
        garage.Garage.SelectCharacter(3);
        Assert.True(garage.Garage.tempCharacters[3].ActiveSelf);
        var announced = new List<int>();
        Events.UI.OnBikeCharacterChanged += announced.Add;

        garage.Garage.OpenBikes();
        // Checked before any step: riders are taken back within the call that closes the tab,
        // without the delay decals have.
        Assert.Equal(Enumerable.Repeat(0, buttons.Length), announced);
        garage.Step();

        Assert.Equal(0, garage.Data.currentCharacterIndex);
        var riders = garage.Bike.GetComponent<Customization>()!.characters!;
        // Exactly one rider may be showing on the bike, the player's number 0.
        Assert.Equal(riders.Select((_, i) => i == 0), riders.Select(r => r.ActiveSelf));
    }

    [Fact]
    public void A_paint_previewed_but_not_bought_stays_when_its_tab_closes_and_goes_at_the_bikes_next_enabling()
    {
        using var garage = RealBikes();
        garage.Enter();
        Open(garage, Kind.Paint);
        var body = garage.Bike.GetComponent<Customization>()!.mat!;
        // Read before the preview, as the material holds the previewed colour afterwards.
        var own = body.Color;
        garage.Garage.SelectColor(5);

        garage.Garage.OpenDecalScreen();
        // Longer than the decals' take-back delay, so the paint is seen to outlast it.
        garage.World.Run(0.5f);
        Assert.Equal(Customization.Paints[5], body.Color);

        // The rider tab switches the bike off and the decal tab switches it on again, and that
        // enabling restores the player's own paint.
        garage.Garage.OpenCharacters();
        garage.Garage.OpenDecalScreen();
        garage.Step();
        Assert.Equal(own, body.Color);
        Assert.Equal(0, garage.Data.currentPaintIndex);
    }

    [Fact]
    public void A_paint_or_decal_bought_on_one_bike_is_still_for_sale_on_another_but_a_rider_bought_once_is_owned_on_every_bike()
    {
        using var garage = new GarageFixture();
        garage.Data.cash = 10000;
        // Bike 1 has to be owned, or showing it would not make it the current bike and the tabs
        // would still read bike 0's lists.
        GarageFixture.Progress(1).isLocked = false;
        garage.Enter();
        Kind[] kinds = [Kind.Paint, Kind.Decal, Kind.Rider];
        foreach (var kind in kinds)
            Buy(Open(garage, kind)[ForSale], isAD: false);

        garage.Garage.OpenBikes();
        garage.Garage.SpawnBike(1);

        Assert.Equal(1, garage.Data.currentBikeIndex);
        // Paint and decal ownership is stored per bike and the rider list is shared, so only the
        // rider is no longer for sale.
        Assert.Equal([true, true, false], kinds.Select(kind => Looks(Open(garage, kind)[ForSale]).ForSale));
    }

    [Theory]
    [InlineData(Kind.Paint)]
    [InlineData(Kind.Decal)]
    [InlineData(Kind.Rider)]
    public void An_item_beyond_a_saved_list_too_short_counts_as_not_owned_and_cannot_be_bought(Kind kind)
    {
        using var garage = new GarageFixture();
        garage.Data.cash = 10000;
        garage.Enter();
        var flags = Flags(garage, kind);
        // Leaves entries 0 and 1. The button tested is number 3, which has no entry at all, unlike
        // an item whose entry is false.
        flags.RemoveRange(ForSale, flags.Count - ForSale);
        var item = Open(garage, kind)[ForSale + 1];
        using var log = Log.Capture();

        Buy(item, isAD: false);
        Buy(item, isAD: true);
        // Runs as long as a whole advert would take, so a reward that came late would still be
        // caught.
        garage.World.Run(WholeAdvert);

        Assert.Equal((false, false, true), Looks(item));
        Assert.Equal(10000, garage.Data.cash);
        // The refused purchase must not lengthen the list to make room for the item.
        Assert.Equal(ForSale, flags.Count);
        Assert.False(GarageFixture.Network.IsShowingAdvert);
        Assert.Contains(log.Lines, l => l.Contains("not for sale", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives a garage whose bike is built from the real templates. They are attached before the
    /// spawn because a bike made earlier would not carry them.
    /// </summary>
    private static GarageFixture RealBikes()
    {
        var garage = new GarageFixture();
        BikeTemplates.Attach(garage.Ride.Data.bikeData);
        garage.Ride.Levels.SpawnBike();
        garage.Step();
        return garage;
    }

    // Opens the item's tab and gives its buttons in index order.
    private static ItemSelectionButton[] Open(GarageFixture garage, Kind kind)
    {
        var screen = garage.Garage;
        Action open = kind switch
        {
            Kind.Paint => screen.OpenPaintScreen,
            Kind.Decal => screen.OpenDecalScreen,
            _ => screen.OpenCharacters,
        };
        // Opening comes before the search, so the buttons are read from the tab as it is shown.
        open();
        var panel = kind switch
        {
            Kind.Paint => screen.paintPanel!,
            Kind.Decal => screen.decalsPanel!,
            _ => screen.characterPanel!,
        };
        var buttons = new List<ItemSelectionButton>();
        panel.GetComponentsInChildren(buttons);
        // Sorting makes a button's array position equal to its index, which calls such as
        // Open(garage, kind)[ForSale] rely on.
        return [.. buttons.OrderBy(b => b.index)];
    }

    private static void Buy(ItemSelectionButton button, bool isAD)
    {
        switch (button)
        {
            case PaintSelectionButton paint: paint.BuyPaint(isAD); break;
            case DecalSelectionButton decal: decal.BuyDecal(isAD); break;
            case CharacterSelectionButton rider: rider.BuyCharacter(isAD); break;
        }
    }

    /// <summary>
    /// Goes through the screen and not the buy button, so an item not owned is previewed and no
    /// cash is spent.
    /// </summary>
    private static void Choose(GarageFixture garage, Kind kind, int index)
    {
        switch (kind)
        {
            case Kind.Paint: garage.Garage.SelectColor(index); break;
            case Kind.Decal: garage.Garage.SelectDecal(index); break;
            default: garage.Garage.SelectCharacter(index); break;
        }
    }

    private static int Chosen(GarageFixture garage, Kind kind) => kind switch
    {
        Kind.Paint => garage.Data.currentPaintIndex,
        Kind.Decal => garage.Data.currentDecalIndex,
        _ => garage.Data.currentCharacterIndex,
    };

    /// <summary>
    /// Hands back the list the game itself uses, so a test that writes to it or shortens it changes
    /// real ownership. Paints and decals are looked up for the current bike at the time of the
    /// call.
    /// </summary>
    private static List<bool> Flags(GarageFixture garage, Kind kind)
    {
        var owned = garage.Ride.Data.bikesCustomizationData;
        return kind switch
        {
            Kind.Paint => owned.GetBikeCustomization(garage.Data.currentBikeIndex).colors,
            Kind.Decal => owned.GetBikeCustomization(garage.Data.currentBikeIndex).decals,
            _ => owned.characters,
        };
    }

    // What the hub hears from a purchase: the item's announcement, the currency and stats refreshes.
    private static List<string> Hear(Kind kind)
    {
        // Entries are added in the order the events arrive, such as "Paint 2" and then "currency",
        // so callers can check the sequence as well as the content. Call it before the action.
        var heard = new List<string>();
        Action<int> announced = i => heard.Add($"{kind} {i}");
        switch (kind)
        {
            case Kind.Paint: Events.UI.OnBikeColorChanged += announced; break;
            case Kind.Decal: Events.UI.OnBikeDecalChanged += announced; break;
            default: Events.UI.OnBikeCharacterChanged += announced; break;
        }
        Events.Generic.OnCurrencyUpdated += () => heard.Add("currency");
        Events.Generic.OnUpdateStats += () => heard.Add("stats");
        return heard;
    }

    /// <summary>
    /// A correctly drawn tile has exactly one of the three looks switched on.
    /// </summary>
    private static (bool Selected, bool Unselected, bool ForSale) Looks(ItemSelectionButton button) =>
        (button.selectedState!.ActiveSelf, button.unSelectedState!.ActiveSelf, button.buyButton!.ActiveSelf);

    /// <summary>
    /// Builds the looks for a whole tab. With owned 0, 1 and 3 and chosen 3, tile 0 gives (false,
    /// true, false), tile 2 (false, false, true) and tile 3 (true, false, false); chosen -1 selects
    /// none.
    /// </summary>
    private static IEnumerable<(bool, bool, bool)> Expected(int count, int chosen, int[] owned) =>
        Enumerable.Range(0, count).Select(i => owned.Contains(i) ? (i == chosen, i != chosen, false) : (false, false, true));

    private static IEnumerable<string> Texts(GameObject look)
    {
        var texts = new List<Text>();
        // Inactive children are included so that a label is found even when part of the look is
        // hidden.
        look.GetComponentsInChildren(texts, includeInactive: true);
        return texts.Select(t => t.Value);
    }

    private static Texture? Decal(GarageFixture garage) => garage.Bike.GetComponent<Customization>()!.mat!.GetTexture("_DecalTex");
}
