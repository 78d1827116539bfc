/*
 * Build lays the store backdrop and header, then calls Bundle twice; the two cards differ only in
 * title, stock icon, ribbon colour, place and the grant their offer runs. The finished root is
 * switched off and handed to the screen as rootObject, while the header's button and counters go
 * into the screen's own fields.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The starter-bundle screen's content: a close button, the title and the player's counts over the two bundles,
/// each a big card with its ribbon, what it holds (cash, nitro or shields, no adverts) and a price tag that asks to confirm it.
/// </summary>
public static class StarterBundleScreenBuilder
{
    private static readonly Vector2 BundleSize = new(940f, 600f);
    private static readonly Vector2 PriceSize = new(440f, 140f);
    /// <summary>
    /// Item labels are 280 wide, so columns 290 apart leave 10 between them.
    /// </summary>
    private const float ItemSpacing = 290f;

    public static StarterBundleScreen Build(StarterBundleScreen screen, ConfirmDialog confirm, InappRewards rewards)
    {
        var root = Widgets.Filling(screen.Transform, "Starter Bundle Root");
        ShopScreenBuilder.StorePage(root.Transform);
        var content = Widgets.Filling(root.Transform, "Content").Transform;
        // The header shrinks this title to fit: 14 characters at 0.62 each in 710 pixels give a
        // size of about 82 rather than 100.
        screen.backBtn = ScreenHeader.Build(content, screen.OpenMenu, "STARTER BUNDLE", Icon.Gift);
        ScreenHeader.Counters(content, screen);

        // Centres at 260 and -440 are 700 apart, so cards 600 tall leave a gap of 100, part of
        // which the upper card's shadow takes.
        Bundle(content, "NITRO STARTER", Icon.Nitro, new Offer("NITRO STARTER", Icon.Gift, "$4.99", target => target.Bundle1()),
            new Vector2(0f, 260f), Widgets.Info, confirm, rewards);
        Bundle(content, "SHIELD STARTER", Icon.Shield, new Offer("SHIELD STARTER", Icon.Gift, "$4.99", target => target.Bundle2()),
            new Vector2(0f, -440f), Widgets.Warm, confirm, rewards);

        // The path must match the names given to the root and content objects above.
        PanelClips.Animate(screen, PanelClips.PopIn(popPath: "Starter Bundle Root/Content"));
        root.SetActive(false);
        screen.rootObject = root;
        return screen;
    }

    private static void Bundle(Transform parent, string title, Icon stock, Offer offer, Vector2 at, Color ribbon,
        ConfirmDialog confirm, InappRewards rewards)
    {
        var card = Widgets.CardPanel(parent, title, at, BundleSize, Widgets.Card);
        // CardPanel trims 6 from each side for its rim, so the ribbon is 12 narrower to span just
        // the inner face. Its centre is at 300 - 70 = 230, which puts its top at 285, under the
        // face's top at 294.
        var band = Widgets.Rounded(card, "Ribbon", new Vector2(0f, BundleSize.Y / 2f - 70f), new Vector2(BundleSize.X - 12f, 110f), ribbon, 40f);
        var heading = Widgets.Caption(band.Transform, "Title", title, Vector2.Zero, band.RectTransform.SizeDelta, 66f, Color.White);
        heading.OutlineWidth = 4f;
        heading.OutlineColor = Widgets.Ink;

        var coins = InappRewards.BundleCoins.ToString("N0", CultureInfo.CurrentCulture);
        var count = InappRewards.BundleStock.ToString(CultureInfo.CurrentCulture);
        Item(card, Icon.Coin, coins, new Vector2(-ItemSpacing, 50f));
        // Only the icon tells nitro from shields; both bundles show the same BundleStock count.
        Item(card, stock, "x" + count, new Vector2(0f, 50f));
        Item(card, Icon.NoAdverts, "NO ADS", new Vector2(ItemSpacing, 50f));
        Widgets.ChunkyButton(card, "Buy", offer.Price, new Vector2(0f, -205f), PriceSize, Widgets.Go, offer.AskIn(confirm, rewards));
    }

    private static void Item(Transform card, Icon icon, string label, Vector2 at)
    {
        // A radius of 95, half of 190, makes the square a circle. The icon reaches down to 55
        // below the item's place, exactly where the label's box begins.
        Widgets.Rounded(card, "Glow", at + new Vector2(0f, 30f), new Vector2(190f), Palette.Sky.WithAlpha(0.14f), 95f);
        Widgets.IconImage(card, icon, at + new Vector2(0f, 30f), 170f);
        Widgets.Caption(card, "Amount", label, at + new Vector2(0f, -90f), new Vector2(280f, 70f), 58f, Color.White);
    }
}
