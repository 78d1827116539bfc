using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The purchase confirmation on its own canvas, above the screens and the reward overlay and under the toast: a
/// dimmed screen and a card that pops in with the product, its price, a note that no payment is taken, and
/// Cancel and Buy.
/// </summary>
public static class ConfirmDialogBuilder
{
    public const int SortOrder = 15;

    private static readonly Vector2 CardSize = new(840f, 920f);
    private static readonly Vector2 ButtonSize = new(340f, 150f);

    public static ConfirmDialog Build(Transform parent)
    {
        var go = new GameObject("Confirm Dialog");
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.AddComponent<Canvas>().SortOrder = SortOrder;
        var dialog = go.AddComponent<ConfirmDialog>();

        Widgets.Backdrop(go.Transform, Widgets.Dim);
        var pop = Widgets.Filling(go.Transform, "Pop").Transform;
        var card = Widgets.CardPanel(pop, "Card", Vector2.Zero, CardSize, Widgets.Card);
        UiText.Title(card, "Title", "CONFIRM PURCHASE", new Vector2(0.5f, 0.9f), 66, Palette.Accent);
        Widgets.Rounded(card, "Glow", new Vector2(0f, 170f), new Vector2(300f), Palette.Sky.WithAlpha(0.16f), 150f);
        dialog.productIcon = Widgets.IconImage(card, Icon.Coin, new Vector2(0f, 170f), 240f);
        dialog.productText = Widgets.Caption(card, "Product", "", new Vector2(0f, -10f), new Vector2(780f, 80f), 60f, Color.White);
        var tag = Widgets.Rounded(card, "Price Tag", new Vector2(0f, -110f), new Vector2(280f, 96f), Widgets.Ink, 48f).Transform;
        dialog.priceText = Widgets.Caption(tag, "Price", "", Vector2.Zero, new Vector2(280f, 96f), 60f, Palette.Accent);
        Widgets.Caption(card, "Note", "TEST STORE: NO PAYMENT IS TAKEN", new Vector2(0f, -195f), new Vector2(780f, 50f), 34f, Palette.Muted);
        Widgets.ChunkyButton(card, "Cancel", "CANCEL", new Vector2(-190f, -320f), ButtonSize, Widgets.Off, dialog.Cancel);
        Widgets.ChunkyButton(card, "Buy", "BUY", new Vector2(190f, -320f), ButtonSize, Widgets.Go, dialog.Confirm, Icon.Check);

        PanelClips.Animate(dialog, PanelClips.PopIn(deactivatesWhenHidden: true, popPath: "Pop"));
        go.SetActive(false);
        return dialog;
    }
}
