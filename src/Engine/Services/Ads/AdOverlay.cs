using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Services.Ads;

/// <summary>
/// A full-screen advert on a canvas above every other: the product's picture, name, tagline and call to
/// action over its colours, an "Ad" badge, a countdown, and a round close control once closing is allowed;
/// a rewarded advert adds a bar that fills as it runs. It covers the game, so no press reaches what lies beneath.
/// </summary>
internal sealed class AdOverlay
{
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.4f);

    private readonly GameObject _canvas;
    private readonly Text _countdown;
    private readonly GameObject _close;
    private readonly Image? _progress;
    private readonly bool _rewarded;
    private int _shownSeconds;

    public AdOverlay(AdCreative creative, bool rewarded, Action close)
    {
        _rewarded = rewarded;
        _canvas = ServiceUI.Canvas(rewarded ? "Rewarded Advert" : "Interstitial Advert", ServiceUI.AdvertSortOrder);
        var root = _canvas.Transform;
        ServiceUI.Backdrop(root, Color.White, ServiceUI.Gradient(creative.Title + " Backdrop", creative.Bottom, creative.Top));
        ServiceUI.Oval(root, "Glow", new Vector2(0.2f, 0.8f), Vector2.Zero, new Vector2(1300f), new Color(1, 1, 1, 0.08f)).RaycastTarget = false;
        ServiceUI.Oval(root, "Glow", new Vector2(0.9f, 0.15f), Vector2.Zero, new Vector2(1100f), new Color(0, 0, 0, 0.12f)).RaycastTarget = false;

        var badge = ServiceUI.Box(root, "Ad Badge", new Vector2(0f, 1f), new Vector2(100f, -100f), new Vector2(120f, 70f), new Color(1, 1, 1, 0.9f), 18f);
        ServiceUI.Words(badge.Transform, "Ad", "Ad", new Vector2(0.5f), Vector2.Zero, badge.RectTransform.SizeDelta, 44f, ServiceUI.Ink);
        _countdown = ServiceUI.Words(root, "Countdown", "", Top, new Vector2(0f, -100f), new Vector2(600f, 70f), 44f, Color.White);

        var picture = ServiceUI.Node(root, "Picture", new Vector2(0.5f, 0.62f), Vector2.Zero, AdCreative.PictureSize);
        creative.Picture(picture.Transform);

        var title = ServiceUI.Words(root, "Title", creative.Title, new Vector2(0.5f, 0.36f), Vector2.Zero, new Vector2(1000f, 150f), 120f, Color.White);
        title.ShadowOffset = new Vector2(0f, -8f);
        title.ShadowColor = Shade;
        ServiceUI.Words(root, "Tagline", creative.Tagline, new Vector2(0.5f, 0.285f), Vector2.Zero, new Vector2(860f, 130f), 46f, Color.White);

        var at = new Vector2(0.5f, 0.19f);
        var size = new Vector2(620f, 150f);
        ServiceUI.Box(root, "Action Shadow", at, new Vector2(0f, -12f), size, Shade, size.Y / 2f);
        var action = ServiceUI.Box(root, "Action", at, Vector2.Zero, size, creative.Accent, size.Y / 2f);
        ServiceUI.Words(action.Transform, "Action Words", creative.Action, new Vector2(0.5f), Vector2.Zero, size, 62f, creative.ActionInk);

        if (rewarded)
            _progress = Bar(root, creative.Accent);

        var closeImage = ServiceUI.Oval(root, "Close", new Vector2(1f, 1f), new Vector2(-100f, -100f), new Vector2(120f), Shade);
        ServiceUI.Cross(closeImage.Transform, 62f, 12f, Color.White);
        CloseControl = closeImage.GameObject.AddComponent<Button>();
        CloseControl.OnClick.AddListener(close);
        _close = closeImage.GameObject;
    }

    /// <summary>The round close control, there once closing is allowed.</summary>
    public Button CloseControl { get; }

    public void Show()
    {
        _shownSeconds = -1;
        _close.SetActive(false);
        if (_progress is not null)
            _progress.FillAmount = 0f;
        _canvas.SetActive(true);
    }

    /// <summary>Brings the countdown, the bar and the close control up to this moment of the advert.</summary>
    public void Tick(float elapsed, float duration, bool closable)
    {
        var seconds = (int)MathF.Ceiling(MathF.Max(0f, duration - elapsed));
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            // Only when the whole second changes, so a steady frame builds no text.
            _countdown.Value = string.Format(CultureInfo.CurrentCulture, _rewarded ? "Reward in {0}" : "Closes in {0}", seconds);
        }
        if (_close.ActiveSelf != closable)
            _close.SetActive(closable);
        if (_progress is not null)
            _progress.FillAmount = duration > 0f ? elapsed / duration : 1f;
    }

    public void Hide() => _canvas.SetActive(false);

    // A dark rounded track with the filler inset in it.
    private static Image Bar(Transform root, Color colour)
    {
        var size = new Vector2(860f, 40f);
        var track = ServiceUI.Box(root, "Progress", new Vector2(0.5f, 0.08f), Vector2.Zero, size, Shade, size.Y / 2f);
        var fill = ServiceUI.Box(track.Transform, "Progress Fill", new Vector2(0.5f), Vector2.Zero, Vector2.Zero, colour, (size.Y - 12f) / 2f);
        fill.RectTransform.Fill();
        fill.RectTransform.SizeDelta = new Vector2(-12f);
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }
}
