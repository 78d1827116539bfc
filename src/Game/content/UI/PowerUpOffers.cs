/*
 * Builds the reward overlay's four power-up cards, a free and a paid one for nitro and for
 * shields. The public methods supply only the words, colour, icon and actions, while Free and Paid
 * lay out the two kinds of card. Both start from OfferCards.Build, which returns a hidden offer
 * that pops in and refreshes the cash counters when shown. Taps go straight to RewardScreen's
 * methods, so no count or price is worked out here.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>The reward overlay's nitro and shield offers: one free before a ride, and later more for cash or an advert.</summary>
public static class PowerUpOffers
{
    /// <summary>What one rewarded advert of a paid offer gives.</summary>
    public const int AdvertAmount = 2;

    /// <summary>
    /// Tints the card's banner and, at 0.22 alpha, the glow behind its icon.
    /// </summary>
    private static readonly Color NitroColour = Color.FromHex("#1F6FE5");
    private static readonly Color ShieldColour = Color.FromHex("#14A3C7");
    private static readonly Vector2 PrimarySize = new(660f, 170f);
    private static readonly Vector2 OptionSize = new(380f, 150f);
    private static readonly Vector2 PitchSize = new(780f, 150f);

    public static GameObject FreeNitro(Transform overlay, RewardScreen screen) =>
        Free(overlay, screen, "Free Nitro", "FREE NITRO", NitroColour, Icon.Nitro,
            "A burst of speed for your next race. Fire it on the straights!", screen.GetFreeNitro);

    public static GameObject FreeShield(Transform overlay, RewardScreen screen) =>
        Free(overlay, screen, "Free Shield", "FREE SHIELD", ShieldColour, Icon.Shield,
            "Ride straight through one road blocker without a crash.", screen.GetFreeShield);

    /// <summary>
    /// The advert action is a lambda because it must pass AdvertAmount, the same constant Paid
    /// prints over the button, so the label and the requested amount change together.
    /// </summary>
    public static GameObject PaidNitro(Transform overlay, RewardScreen screen) =>
        Paid(overlay, screen, "Paid Nitro", "NITRO BOOST", NitroColour, Icon.Nitro,
            "Stock up on nitro and leave the pack behind.", screen.GetNitroFromCash, () => screen.GetNitroOnAD(AdvertAmount));

    public static GameObject PaidShield(Transform overlay, RewardScreen screen) =>
        Paid(overlay, screen, "Paid Shield", "SHIELD UP", ShieldColour, Icon.Shield,
            "Carry spare shields and shrug off the blockers.", screen.GetShieldFromCash, () => screen.GetShieldOnAD(AdvertAmount));

    private static GameObject Free(Transform overlay, RewardScreen screen, string name, string title, Color colour, Icon icon,
        string pitch, Action claim)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, name, title, colour);
        Widgets.Prize(card, icon, "\u00D71", new Vector2(0f, 250f), 320f, colour.WithAlpha(0.22f));
        Widgets.Pitch(card, pitch, new Vector2(0f, -80f), PitchSize);
        Widgets.ChunkyButton(card, "Claim", "CLAIM & RIDE", new Vector2(0f, -380f), PrimarySize, Widgets.Go, claim);
        return offer;
    }

    private static GameObject Paid(Transform overlay, RewardScreen screen, string name, string title, Color colour, Icon icon,
        string pitch, Action buy, Action watch)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, name, title, colour);
        // The chip must join the screen's list, since the refresh that OfferCards runs as the
        // offer shows goes through the screen and not the card.
        screen.cashAmountObjs.Add(Widgets.CounterChip(card, "Cash", Icon.Coin, new Vector2(0f, 450f)));
        Widgets.Rays(card, new Vector2(0f, 220f), 520f, colour.WithAlpha(0.22f));
        Widgets.IconImage(card, icon, new Vector2(0f, 220f), 280f);
        Widgets.Pitch(card, pitch, new Vector2(0f, 20f), PitchSize);

        // This count is fixed text, not read from the buy action, so a change to what cash buys
        // must be repeated here. The options sit at x -215 and 215: at 380 wide they span -405 to
        // -25 and 25 to 405, inside the card's 470 either side.
        Gives(card, "\u00D71", -215f);
        Widgets.ChunkyButton(card, "Buy", RewardScreen.PowerUpPrice.ToString(CultureInfo.CurrentCulture), new Vector2(-215f, -230f),
            OptionSize, Widgets.Warm, buy, Icon.Coin);
        Gives(card, "\u00D7" + AdvertAmount.ToString(CultureInfo.CurrentCulture), 215f);
        Widgets.ChunkyButton(card, "Watch", "FREE", new Vector2(215f, -230f), OptionSize, Widgets.Advert, watch, Icon.Advert);

        // Starts the ride without taking either option, whereas the card's close button leads to
        // the menu.
        Widgets.ChunkyButton(card, "Ride", "RIDE", new Vector2(0f, -450f), new Vector2(660f, 150f), Widgets.Go, screen.StartGameplay);
        return offer;
    }

    // The count an option gives, over its button.
    private static void Gives(Transform card, string amount, float x) =>
        Widgets.Title(card, "Gives", amount, new Vector2(x, -120f), new Vector2(360f, 90f), 70f, Palette.Accent);
}
