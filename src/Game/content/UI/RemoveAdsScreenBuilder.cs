/*
 * Fills the remove-adverts screen and wires its single purchase. The price tag opens the confirm
 * dialog through the Offer, and the grant runs only on Buy there. The content hangs under a root
 * that starts hidden and is handed to the screen, while the animator sits on the screen's own
 * object.
 */
using System.Numerics;
using Engine.Rendering;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The remove-adverts screen's content: a close button and the title, the no-adverts sign large, what the purchase
/// does (rewarded adverts stay), and a price tag that asks to confirm it. It shows no counts.
/// </summary>
public static class RemoveAdsScreenBuilder
{
    /// <summary>
    /// The button and the dialog both take their price from here, so they show the same text.
    /// </summary>
    private static readonly Offer NoAdverts = new("NO ADS", Icon.NoAdverts, "$2.99", target => target.RemoveAds());

    public static RemoveAdsScreen Build(RemoveAdsScreen screen, ConfirmDialog confirm, InappRewards rewards)
    {
        var root = Widgets.Filling(screen.Transform, "Remove Ads Root");
        ShopScreenBuilder.StorePage(root.Transform);
        // Kept apart from the store page behind it so that the pop scales the content alone.
        var content = Widgets.Filling(root.Transform, "Content").Transform;
        ScreenHeader.Build(content, screen.OpenMenu, "REMOVE ADS", Icon.Advert);

        // A radius of half the size makes a circle: 320 for 640, and 235 for the 470 one over it.
        Widgets.Rounded(content, "Glow", new Vector2(0f, 300f), new Vector2(640f), Palette.Sky.WithAlpha(0.12f), 320f);
        Widgets.Rounded(content, "Inner Glow", new Vector2(0f, 300f), new Vector2(470f), Palette.Sky.WithAlpha(0.12f), 235f);
        Widgets.IconImage(content, Icon.NoAdverts, new Vector2(0f, 300f), 440f);
        var headline = Widgets.Caption(content, "Headline", "RACE WITHOUT BREAKS", new Vector2(0f, -80f), new Vector2(1000f, 110f), 80f, Color.White);
        headline.OutlineWidth = 5f;
        headline.OutlineColor = Widgets.Ink;
        var detail = Widgets.Caption(content, "Detail", "No more adverts between screens and no banner. Rewarded adverts stay, for when you want a bonus.",
            new Vector2(0f, -230f), new Vector2(860f, 160f), 46f, Color.White.WithAlpha(0.85f));
        detail.Wrap = true;
        Widgets.ChunkyButton(content, "Buy", NoAdverts.Price, new Vector2(0f, -520f), new Vector2(560f, 170f), Widgets.Go,
            NoAdverts.AskIn(confirm, rewards));

        // The path must match the two names given above, or the pop loses its target.
        PanelClips.Animate(screen, PanelClips.PopIn(popPath: "Remove Ads Root/Content"));
        root.SetActive(false);
        screen.rootObject = root;
        return screen;
    }
}
