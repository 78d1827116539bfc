using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The shop's content: a close button, the title and the player's counts over three shelves of packs (coins,
/// nitro, shields), each pack a card with its icons, its amount and a green price tag that asks to confirm it.
/// </summary>
public static class ShopScreenBuilder
{
    private static readonly (string Title, Icon Icon, Action<InappRewards, int> Grant, (int Amount, string Price)[] Packs)[] Shelves =
    [
        ("COINS", Icon.Coin, (rewards, amount) => rewards.GetCoins(amount), [(5000, "$0.99"), (15000, "$1.99"), (50000, "$4.99")]),
        ("NITRO", Icon.Nitro, (rewards, amount) => rewards.GetNos(amount), [(5, "$0.99"), (15, "$1.99"), (40, "$3.99")]),
        ("SHIELDS", Icon.Shield, (rewards, amount) => rewards.GetShield(amount), [(5, "$0.99"), (15, "$1.99"), (40, "$3.99")]),
    ];

    private const float ShelfTop = 350f;
    private const float ShelfStep = 490f;
    private const float PackSpacing = 330f;
    private static readonly Vector2 PackSize = new(310f, 380f);
    private static readonly Vector2 PriceSize = new(250f, 100f);

    public static ShopScreen Build(ShopScreen screen, ConfirmDialog confirm, InappRewards rewards)
    {
        var root = Widgets.Filling(screen.Transform, "Shop Root");
        StorePage(root.Transform);
        var content = Widgets.Filling(root.Transform, "Content").Transform;
        screen.backBtn = ScreenHeader.Build(content, screen.OpenMenu, "SHOP", Icon.Shop);
        ScreenHeader.Counters(content, screen);

        for (var shelf = 0; shelf < Shelves.Length; shelf++)
        {
            var (title, icon, grant, packs) = Shelves[shelf];
            var y = ShelfTop - shelf * ShelfStep;
            Widgets.Caption(content, title, title, new Vector2(-60f, y + 228f), new Vector2(900f, 70f), 54f, Palette.Sky, TextAlignment.Left);
            for (var pack = 0; pack < packs.Length; pack++)
            {
                var (amount, price) = packs[pack];
                var count = amount.ToString("N0", CultureInfo.CurrentCulture);
                var offer = new Offer($"{count} {title}", icon, price, target => grant(target, amount));
                Pack(content, offer, count, pack + 1, new Vector2((pack - 1) * PackSpacing, y), confirm, rewards);
            }
        }

        PanelClips.Animate(screen, PanelClips.PopIn(popPath: "Shop Root/Content"));
        root.SetActive(false);
        screen.rootObject = root;
        return screen;
    }

    /// <summary>The store screens' page: the splash's backdrop over a clear layer that keeps every press the page's.</summary>
    public static void StorePage(Transform root)
    {
        Widgets.Backdrop(root, Color.Clear);
        SplashPanel.Backdrop(root);
    }

    // More icons for a bigger pack, fanned out.
    private static void Pack(Transform parent, Offer offer, string count, int icons, Vector2 at, ConfirmDialog confirm, InappRewards rewards)
    {
        var card = Widgets.CardPanel(parent, offer.Name, at, PackSize, Widgets.Card);
        for (var i = 0; i < icons; i++)
            Widgets.IconImage(card, offer.Icon, new Vector2((i - (icons - 1) / 2f) * 54f, 88f + (i % 2) * 14f), 150f);
        Widgets.Caption(card, "Amount", count, new Vector2(0f, -30f), new Vector2(PackSize.X, 70f), 60f, Color.White);
        Widgets.ChunkyButton(card, "Buy", offer.Price, new Vector2(0f, -120f), PriceSize, Widgets.Go, offer.AskIn(confirm, rewards));
    }
}
