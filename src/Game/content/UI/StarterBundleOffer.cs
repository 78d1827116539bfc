/*
 * Build takes an empty offer and its card from OfferCards, lays three items, a pitch and two
 * buttons on the card, and returns the offer object, which the overlay builder keeps in the reward
 * screen's starterBundle field.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The reward overlay's starter-bundle offer: cash, nitro and no more adverts in one product, the nitro starter of
/// the starter-bundle screen. Like every product it asks in the confirmation first; no payment is taken.
/// </summary>
public static class StarterBundleOffer
{
    private static readonly Color BundleColour = Color.FromHex("#E0A100");
    /// <summary>
    /// The grant gets its InappRewards as an argument, so this static product holds no scene
    /// object. Its name, icon, price and grant repeat the nitro bundle of the starter-bundle
    /// screen; change both together.
    /// </summary>
    private static readonly Offer Product = new("NITRO STARTER", Icon.Gift, "$4.99", rewards => rewards.Bundle1());

    public static GameObject Build(Transform overlay, RewardScreen screen, ConfirmDialog confirm, InappRewards rewards)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, "Starter Bundle", "STARTER BUNDLE", BundleColour);
        Widgets.Rays(card, new Vector2(0f, 270f), 620f, BundleColour.WithAlpha(0.2f));
        // "N0" groups thousands by the player's culture and drops decimals: 5000 reads "5,000" in
        // US English.
        Item(card, Icon.Coin, InappRewards.BundleCoins.ToString("N0", CultureInfo.CurrentCulture), new Vector2(-270f, 270f));
        Item(card, Icon.Nitro, "\u00D7" + InappRewards.BundleStock.ToString(CultureInfo.CurrentCulture), new Vector2(0f, 300f));
        Item(card, Icon.NoAdverts, "NO ADS", new Vector2(270f, 270f));
        Widgets.Pitch(card, "Everything a new rider needs, and not one advert between races.", new Vector2(0f, -20f), new Vector2(780f, 150f));
        Widgets.ChunkyButton(card, "Buy", Product.Price, new Vector2(0f, -290f), new Vector2(660f, 170f), Widgets.Go, Product.AskIn(confirm, rewards));
        // Goes straight to the game without passing through the confirmation.
        Widgets.ChunkyButton(card, "Ride", "RIDE", new Vector2(0f, -490f), new Vector2(660f, 140f), Widgets.Info, screen.StartGameplay);
        return offer;
    }

    private static void Item(Transform card, Icon icon, string label, Vector2 at)
    {
        // The label also names its text object and sits 140 below the icon's centre.
        Widgets.IconImage(card, icon, at, 210f);
        Widgets.Title(card, label, label, at + new Vector2(0f, -140f), new Vector2(300f, 90f), 60f, Palette.Accent);
    }
}
