using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The reward overlay's starter-bundle offer: cash, nitro and no more adverts in one product. Like every
/// product here it asks the player to confirm, then grants; no payment is taken.
/// </summary>
public static class StarterBundleOffer
{
    private static readonly Color BundleColour = Color.FromHex("#E0A100");
    private static readonly Vector2 ButtonSize = new(660f, 170f);

    public static GameObject Build(Transform overlay, RewardScreen screen, InappRewards inapp)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, "Starter Bundle", "STARTER BUNDLE", BundleColour);
        Widgets.Rays(card, Widgets.Centre, new Vector2(0f, 270f), 620f, BundleColour with { A = 0.2f });
        Item(card, Icon.Coin, "3000", new Vector2(-270f, 270f));
        Item(card, Icon.Nitro, "\u00D710", new Vector2(0f, 300f));
        Item(card, Icon.Advert, "NO ADS", new Vector2(270f, 270f));
        Widgets.Picture(card, "No", Icon.Close, Widgets.Centre, new Vector2(330f, 340f), 90f);

        var pitch = Widgets.Layer(card, "Pitch");
        Widgets.Words(pitch.Transform, "Words", "Everything a new rider needs, and not one advert between races.", Widgets.Centre,
            new Vector2(0f, -20f), new Vector2(780f, 150f), 50f, Widgets.Soft);
        var get = Widgets.Button(pitch.Transform, "Get", "GET IT", Widgets.Centre, new Vector2(0f, -300f), ButtonSize, Widgets.Go, null, Icon.Shop);
        Widgets.Button(pitch.Transform, "Ride", "RIDE", Widgets.Centre, new Vector2(0f, -480f), new Vector2(660f, 140f), Widgets.Blue, screen.StartGameplay);

        var confirm = Widgets.Layer(card, "Confirm");
        Widgets.Words(confirm.Transform, "Question", "Get the Starter Bundle? No real payment is taken in this game.", Widgets.Centre,
            new Vector2(0f, -20f), new Vector2(780f, 150f), 50f, Color.White);
        var yes = Widgets.Button(confirm.Transform, "Confirm", "CONFIRM", Widgets.Centre, new Vector2(0f, -300f), ButtonSize, Widgets.Go, inapp.Bundle1,
            haptic: HapticPresetKind.Success);
        yes.GetComponent<ButtonTap>()!.ButtonAction.AddListener(screen.StartGameplay);
        var no = Widgets.Button(confirm.Transform, "Cancel", "CANCEL", Widgets.Centre, new Vector2(0f, -480f), new Vector2(660f, 140f), Widgets.Orange, null);

        Swap(get, pitch, confirm);
        Swap(no, confirm, pitch);
        confirm.SetActive(false);
        return offer;
    }

    private static void Item(Transform card, Icon icon, string label, Vector2 at)
    {
        Widgets.Picture(card, label, icon, Widgets.Centre, at, 210f);
        Widgets.Title(card, label + " Label", label, Widgets.Centre, at + new Vector2(0f, -140f), new Vector2(300f, 90f), 60f, Widgets.Gold);
    }

    // The two steps of the purchase take turns on the card.
    private static void Swap(Engine.UI.Button button, GameObject from, GameObject to)
    {
        var tap = button.GetComponent<ButtonTap>()!;
        tap.ButtonAction.AddListener(() => from.SetActive(false));
        tap.ButtonAction.AddListener(() => to.SetActive(true));
    }
}
