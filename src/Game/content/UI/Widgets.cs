using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The pieces the reward screens are built of, in the game's look: rounded cards on drop shadows, chunky
/// buttons whose faces sink onto their shadows when pressed, outlined titles, icons and counter pills.
/// Places are in reference pixels from an anchor of the parent, Y up.
/// </summary>
public static class Widgets
{
    public static readonly Color Ink = Color.FromHex("#0E1A3A");
    public static readonly Color CardFace = Color.FromHex("#24376F");
    public static readonly Color CardRim = Color.FromHex("#3A57A8");
    public static readonly Color Well = Color.FromHex("#172850");
    public static readonly Color Go = Color.FromHex("#34C759");
    public static readonly Color Blue = Color.FromHex("#1E90FF");
    public static readonly Color Orange = Color.FromHex("#FF7A1A");
    public static readonly Color AdvertPurple = Color.FromHex("#9B4DFF");
    public static readonly Color Gold = Color.FromHex("#FFC21A");
    public static readonly Color Soft = new(1f, 1f, 1f, 0.72f);

    public static readonly Vector2 Centre = new(0.5f);

    private static readonly Color Shadow = new(0.02f, 0.04f, 0.12f, 0.55f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.16f);
    private static readonly Color Dim = new(0.03f, 0.05f, 0.14f, 0.82f);
    private const float ShadowDrop = 16f;
    private const float PressDepth = 11f;
    private const float CaptionPerHeight = 0.42f;
    private const float TitleOutlinePerSize = 0.07f;

    public static GameObject Node(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return go;
    }

    /// <summary>A node over the whole of its parent.</summary>
    public static GameObject Layer(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        RectTransform.Of(go).Fill();
        return go;
    }

    public static Image Box(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Color colour, float radius)
    {
        var image = Node(parent, name, anchor, at, size).AddComponent<Image>();
        image.Shape = radius > 0f ? ImageShape.RoundedRectangle : ImageShape.Rectangle;
        image.CornerRadius = radius;
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Disc(Transform parent, string name, Vector2 anchor, Vector2 at, float diameter, Color colour)
    {
        var image = Node(parent, name, anchor, at, new Vector2(diameter)).AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Picture(Transform parent, string name, Icon icon, Vector2 anchor, Vector2 at, float size)
    {
        var image = Node(parent, name, anchor, at, new Vector2(size)).AddComponent<Image>();
        image.Texture = IconSet.Get(icon, size > IconSet.DefaultSize ? 256 : IconSet.DefaultSize);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Words on one line or wrapped in their box, with a soft drop shadow.</summary>
    public static Text Words(Transform parent, string name, string value, Vector2 anchor, Vector2 at, Vector2 size, float fontSize, Color colour)
    {
        var text = Node(parent, name, anchor, at, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = colour;
        text.ShadowOffset = new Vector2(0f, -0.06f * fontSize);
        text.ShadowColor = Shadow;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>Big words with a dark outline round each letter.</summary>
    public static Text Title(Transform parent, string name, string value, Vector2 anchor, Vector2 at, Vector2 size, float fontSize, Color colour)
    {
        var text = Words(parent, name, value, anchor, at, size, fontSize, colour);
        text.OutlineWidth = fontSize * TitleOutlinePerSize;
        text.OutlineColor = Ink;
        text.ShadowOffset = new Vector2(0f, -0.1f * fontSize);
        return text;
    }

    /// <summary>A dark veil over the whole screen that takes every press, so nothing beneath reacts.</summary>
    public static Image Veil(Transform parent)
    {
        var veil = Layer(parent, "Veil").AddComponent<Image>();
        veil.Color = Dim;
        return veil;
    }

    /// <summary>A rounded card on its shadow, with a rim; returns the face to build on.</summary>
    public static Transform Card(Transform parent, string name, Vector2 at, Vector2 size, Color rim)
    {
        var card = Node(parent, name, Centre, at, size).Transform;
        Box(card, "Shadow", Centre, new Vector2(0f, -ShadowDrop * 1.5f), size, Shadow, 64f);
        Box(card, "Rim", Centre, Vector2.Zero, size, rim, 64f);
        Box(card, "Face", Centre, Vector2.Zero, size - new Vector2(20f), CardFace, 56f);
        return card;
    }

    /// <summary>A banner across the top of a card, its title outlined on a strong colour.</summary>
    public static Text Banner(Transform card, string title, Color colour, float cardHeight)
    {
        var at = new Vector2(0f, cardHeight / 2f);
        var size = new Vector2(760f, 150f);
        Box(card, "Banner Shadow", Centre, at + new Vector2(0f, -ShadowDrop), size, Shadow, 75f);
        var banner = Box(card, "Banner", Centre, at, size, colour, 75f);
        Box(banner.Transform, "Banner Shine", new Vector2(0.5f, 1f), new Vector2(0f, -38f), new Vector2(size.X - 40f, 56f), Shine, 28f);
        return Title(banner.Transform, "Banner Title", title, Centre, new Vector2(0f, 4f), size, 78f, Color.White);
    }

    /// <summary>Pale rays behind a prize, so the eye goes to it.</summary>
    public static void Rays(Transform parent, Vector2 anchor, Vector2 at, float length, Color colour)
    {
        var rays = Node(parent, "Rays", anchor, at, new Vector2(length));
        for (var i = 0; i < 12; i++)
        {
            var ray = Box(rays.Transform, "Ray", Centre, Vector2.Zero, new Vector2(length, length * 0.055f), colour, 6f);
            ray.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 12f);
        }
        Disc(rays.Transform, "Glow", Centre, Vector2.Zero, length * 0.55f, colour);
    }

    /// <summary>
    /// A chunky button: a shadow, and on it a rounded face with a shine, an optional icon and a caption. The
    /// returned button sits on the whole, so switching its object shows or hides all of it; a press sinks the face.
    /// </summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 anchor, Vector2 at, Vector2 size,
        Color colour, Action? action, Icon? icon = null, HapticPresetKind haptic = HapticPresetKind.HeavyImpact)
    {
        var root = Node(parent, name, anchor, at, size);
        var radius = size.Y * 0.34f;
        Box(root.Transform, "Shadow", Centre, new Vector2(0f, -ShadowDrop), size, Shadow, radius);
        var face = Box(root.Transform, "Face", Centre, Vector2.Zero, size, colour, radius);
        face.RaycastTarget = true;
        Box(face.Transform, "Shine", new Vector2(0.5f, 1f), new Vector2(0f, -size.Y * 0.27f), new Vector2(size.X - 28f, size.Y * 0.38f), Shine, size.Y * 0.19f);

        var fontSize = size.Y * CaptionPerHeight;
        var captionAt = Vector2.Zero;
        if (icon is { } picture)
        {
            var iconSize = size.Y * 0.72f;
            var shift = (iconSize + 16f) / 2f;
            Picture(face.Transform, "Icon", picture, Centre, new Vector2(-size.X / 2f + size.Y * 0.2f + iconSize / 2f, 2f), iconSize);
            captionAt = new Vector2(shift * 0.6f, 0f);
        }
        var text = Words(face.Transform, "Caption", caption, Centre, captionAt, size, fontSize, Color.White);
        text.Wrap = false;
        text.OutlineWidth = fontSize * 0.05f;
        text.OutlineColor = (colour * 0.55f) with { A = 1f };

        var button = root.AddComponent<Button>();
        var tap = root.AddComponent<ButtonTap>();
        tap.HapticType = haptic;
        if (action is not null)
            tap.ButtonAction.AddListener(action);
        var press = root.AddComponent<PressShift>();
        press.Target = face.RectTransform;
        press.Offset = new Vector2(0f, -PressDepth);
        return button;
    }

    /// <summary>A round close button in a card's corner.</summary>
    public static Button Close(Transform parent, Vector2 anchor, Vector2 at, Action action)
    {
        var root = Node(parent, "Close", anchor, at, new Vector2(124f));
        Disc(root.Transform, "Shadow", Centre, new Vector2(0f, -10f), 124f, Shadow);
        var face = Picture(root.Transform, "Face", Icon.Close, Centre, Vector2.Zero, 124f);
        face.RaycastTarget = true;
        var button = root.AddComponent<Button>();
        var tap = root.AddComponent<ButtonTap>();
        tap.ButtonType = buttonType.Back;
        tap.HapticType = HapticPresetKind.LightImpact;
        tap.ButtonAction.AddListener(action);
        var press = root.AddComponent<PressShift>();
        press.Target = face.RectTransform;
        press.Offset = new Vector2(0f, -8f);
        return button;
    }

    /// <summary>A counter: a dark pill with its icon at the left end; returns the count's text.</summary>
    public static Text Counter(Transform parent, string name, Icon icon, Vector2 anchor, Vector2 at, float width = 300f)
    {
        var size = new Vector2(width, 96f);
        var pill = Box(parent, name, anchor, at, size, new Color(0.04f, 0.07f, 0.18f, 0.78f), size.Y / 2f);
        Picture(pill.Transform, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(size.Y / 2f, 0f), 104f);
        var count = Words(pill.Transform, "Count", "", Centre, new Vector2(size.Y * 0.4f, 0f), new Vector2(width - size.Y - 16f, size.Y), 54f, Color.White);
        count.Wrap = false;
        return count;
    }

    /// <summary>A prize: its icon large over the rays, with its amount below it.</summary>
    public static Text Prize(Transform parent, Icon icon, string amount, Vector2 at, float size, Color glow)
    {
        Rays(parent, Centre, at, size * 2.1f, glow);
        Picture(parent, "Prize", icon, Centre, at, size);
        return Title(parent, "Prize Amount", amount, Centre, at + new Vector2(0f, -size * 0.58f), new Vector2(600f, 130f), 96f, Gold);
    }
}
