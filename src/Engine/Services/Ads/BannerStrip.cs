/*
 * Builds the banner's canvas once in the constructor and afterwards only switches it on and off.
 * DesktopAdNetwork creates one strip, reuses it for each show and reads IsShown to tell a new
 * impression from a repeated request.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.Services.Ads;

/// <summary>The banner: a white strip across the bottom of the window with a small picture, the product's name and tagline, and its call to action.</summary>
internal sealed class BannerStrip
{
    /// <summary>Height of the strip, in reference pixels.</summary>
    public const float Height = 170f;

    private const float PictureScale = 0.22f;
    private static readonly Color TaglineInk = Color.FromHex("#5C5C70");

    private readonly GameObject _canvas;

    public BannerStrip(AdCreative creative)
    {
        _canvas = ServiceUI.Canvas("Banner", ServiceUI.BannerSortOrder);
        // The anchors set next stretch the strip between the window's bottom corners, so the width
        // of 0 here means no difference from the full width. The pivot on the bottom edge makes
        // the height grow upwards from there.
        var strip = ServiceUI.Node(_canvas.Transform, "Strip", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, Height));
        strip.AnchorMin = Vector2.Zero;
        strip.AnchorMax = new Vector2(1f, 0f);
        strip.Pivot = new Vector2(0.5f, 0f);
        var root = strip.Transform;
        ServiceUI.Backdrop(root, Color.White);
        ServiceUI.Box(root, "Edge", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1080f, 4f), new Color(0, 0, 0, 0.18f));

        var picture = ServiceUI.Node(root, "Picture", new Vector2(0f, 0.5f), new Vector2(110f, 0f), AdCreative.PictureSize);
        // Shrinks the whole picture through its parent: 700 by 620 becomes 154 by about 136, which
        // fits the strip's height of 170.
        picture.Transform.LocalScale = new Vector3(PictureScale, PictureScale, 1f);
        creative.Picture(picture.Transform);

        ServiceUI.Words(root, "Title", creative.Title, new Vector2(0f, 0.5f), new Vector2(490f, 26f), new Vector2(560f, 64f), 50f, ServiceUI.Ink, UI.TextAlignment.Left);
        ServiceUI.Words(root, "Slogan", creative.Slogan, new Vector2(0f, 0.5f), new Vector2(490f, -30f), new Vector2(560f, 50f), 32f, TaglineInk, UI.TextAlignment.Left);

        var size = new Vector2(290f, 90f);
        var action = ServiceUI.Box(root, "Action", new Vector2(1f, 0.5f), new Vector2(-180f, 0f), size, creative.Bottom, size.Y / 2f);
        ServiceUI.Words(action.Transform, "Action Words", creative.Action, new Vector2(0.5f), Vector2.Zero, size, 38f, Color.White);

        var badge = ServiceUI.Box(root, "Ad Badge", new Vector2(0f, 1f), new Vector2(34f, -24f), new Vector2(52f, 32f), creative.Accent, 8f);
        ServiceUI.Words(badge.Transform, "Ad", "Ad", new Vector2(0.5f), Vector2.Zero, badge.RectTransform.SizeDelta, 24f, ServiceUI.Ink);
    }

    /// <summary>
    /// RevealBanner skips a strip that reads as shown, so the canvas must start inactive for the
    /// first show to count and pay.
    /// </summary>
    public bool IsShown => _canvas.ActiveSelf;

    public void Show() => _canvas.SetActive(true);

    public void Hide() => _canvas.SetActive(false);
}
