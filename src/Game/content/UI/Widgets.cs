using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The pieces the screens are made of: backdrops, cards on soft shadows, chunky buttons standing on a darker
/// edge, two-look switches, icons, captions, outlined titles and labels, banners, rays behind a prize and counter
/// chips. Places are reference pixels from the centre of the parent, Y up, unless anchored elsewhere.
/// </summary>
public static class Widgets
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);

    public static readonly Color Ink = Color.FromHex("#0E1A3A");
    public static readonly Color Card = Color.FromHex("#24387A");
    public static readonly Color CardRim = Color.FromHex("#3B56A8");
    public static readonly Color Go = Color.FromHex("#34C759");
    public static readonly Color Info = Color.FromHex("#1E90FF");
    public static readonly Color Warm = Color.FromHex("#FF8A1A");
    public static readonly Color Off = Color.FromHex("#6B7793");
    public static readonly Color Dim = new(0.03f, 0.05f, 0.14f, 0.8f);
    public static readonly Color Advert = Color.FromHex("#9B4DFF");
    public static readonly Color Soft = new(1f, 1f, 1f, 0.72f);

    /// <summary>About how wide a capital of the bold font is, for its size; lays out a caption beside an icon.</summary>
    public const float CapsWidthPerSize = 0.62f;

    private static readonly Color Shadow = new(0.01f, 0.02f, 0.08f, 0.5f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.16f);
    private const float EdgeDepth = 12f;
    private const float ShadowDrop = 22f;
    private const float CornerPerHeight = 0.32f;
    private const float CaptionPerHeight = 0.46f;
    private const float CardCorner = 48f;
    private const float CardRimWidth = 6f;
    private static readonly Color PressedTint = new(0.8f, 0.8f, 0.8f);
    private const float TitleOutlinePerSize = 0.07f;

    /// <summary>An empty element of that size at that place.</summary>
    public static GameObject Element(Transform parent, string name, Vector2 at, Vector2 size) => Element(parent, name, Centre, at, size);

    /// <summary>An empty element of that size, its centre that far from the anchor point of the parent.</summary>
    public static GameObject Element(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return go;
    }

    /// <summary>Measures a built piece's place from another anchor point of its parent.</summary>
    public static GameObject Anchored(this GameObject piece, Vector2 anchor)
    {
        var rect = RectTransform.Of(piece);
        rect.AnchorMin = rect.AnchorMax = anchor;
        return piece;
    }

    /// <summary>Measures a built piece's place from another anchor point of its parent.</summary>
    public static T Anchored<T>(this T piece, Vector2 anchor) where T : Component
    {
        piece.GameObject.Anchored(anchor);
        return piece;
    }

    /// <summary>An element over the whole parent.</summary>
    public static GameObject Filling(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        RectTransform.Of(go).Fill();
        return go;
    }

    /// <summary>A rounded shape that only shows; the pointer goes through it.</summary>
    public static Image Rounded(Transform parent, string name, Vector2 at, Vector2 size, Color colour, float radius)
    {
        var image = Element(parent, name, at, size).AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = radius;
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A round shape that only shows.</summary>
    public static Image Disc(Transform parent, string name, Vector2 at, float diameter, Color colour)
    {
        var image = Rounded(parent, name, at, new Vector2(diameter), colour, 0f);
        image.Shape = ImageShape.Circle;
        return image;
    }

    /// <summary>A full-screen wash that holds the finger, so nothing beneath takes a press.</summary>
    public static Image Backdrop(Transform parent, Color colour)
    {
        var image = Filling(parent, "Backdrop").AddComponent<Image>();
        image.Color = colour;
        return image;
    }

    /// <summary>A raised card with a lighter rim on a soft shadow; its content goes on the returned transform.</summary>
    public static Transform CardPanel(Transform parent, string name, Vector2 at, Vector2 size, Color colour)
    {
        Rounded(parent, name + " Shadow", at + new Vector2(0f, -ShadowDrop), size + new Vector2(12f), Shadow, CardCorner + 6f);
        Rounded(parent, name + " Rim", at, size, CardRim, CardCorner);
        return Rounded(parent, name, at, size - new Vector2(2f * CardRimWidth), colour, CardCorner - CardRimWidth).Transform;
    }

    public static Image IconImage(Transform parent, Icon icon, Vector2 at, float size)
    {
        var image = Element(parent, icon + " Icon", at, new Vector2(size)).AddComponent<Image>();
        image.Texture = IconSet.Get(icon, IconSet.DefaultSize * 2);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A title's outlined words, aligned in their box that far from the anchor point of the parent.</summary>
    public static Text Label(Transform parent, string name, string value, Vector2 anchor, Vector2 at, Vector2 size, float fontSize,
        Color colour, TextAlignment alignment = TextAlignment.Center)
    {
        var text = Title(parent, name, value, at, size, fontSize, colour).Anchored(anchor);
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A line of text in its own box, in the screens' shadowed bold style.</summary>
    public static Text Caption(Transform parent, string name, string value, Vector2 at, Vector2 size, float fontSize, Color colour,
        TextAlignment alignment = TextAlignment.Center)
    {
        var text = UiText.Add(parent, name, value, new Vector2(0.5f), fontSize, colour);
        text.RectTransform.AnchoredPosition = at;
        text.RectTransform.SizeDelta = size;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>Big words with a dark outline round each letter.</summary>
    public static Text Title(Transform parent, string name, string value, Vector2 at, Vector2 size, float fontSize, Color colour)
    {
        var text = Caption(parent, name, value, at, size, fontSize, colour);
        text.OutlineWidth = fontSize * TitleOutlinePerSize;
        text.OutlineColor = Ink;
        return text;
    }

    /// <summary>Words that wrap to the width of their box, for a line or two of pitch.</summary>
    public static Text Pitch(Transform parent, string value, Vector2 at, Vector2 size, float fontSize = 50f)
    {
        var text = Caption(parent, "Pitch", value, at, size, fontSize, Soft);
        text.Wrap = true;
        return text;
    }

    /// <summary>A banner across the top edge of a card of that height, its title outlined on a strong colour.</summary>
    public static Text Banner(Transform card, string title, Color colour, float cardHeight)
    {
        var at = new Vector2(0f, cardHeight / 2f);
        var size = new Vector2(760f, 150f);
        Rounded(card, "Banner Shadow", at + new Vector2(0f, -ShadowDrop), size, Shadow, size.Y / 2f);
        Rounded(card, "Banner Edge", at + new Vector2(0f, -EdgeDepth), size, colour * 0.62f, size.Y / 2f);
        var banner = Rounded(card, "Banner", at, size, colour, size.Y / 2f);
        Rounded(banner.Transform, "Banner Shine", new Vector2(0f, size.Y / 4f - 2f), new Vector2(size.X - 60f, size.Y / 2f - 14f), Shine, 30f);
        return Title(banner.Transform, "Banner Title", title, new Vector2(0f, 4f), size, 78f, Color.White);
    }

    /// <summary>Pale rays round a glow behind a prize, so the eye goes to it.</summary>
    public static void Rays(Transform parent, Vector2 at, float length, Color colour)
    {
        var rays = Element(parent, "Rays", at, new Vector2(length)).Transform;
        for (var i = 0; i < 12; i++)
        {
            var ray = Rounded(rays, "Ray", Vector2.Zero, new Vector2(length, length * 0.055f), colour, 6f);
            ray.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 12f);
        }
        Disc(rays, "Glow", Vector2.Zero, length * 0.55f, colour);
    }

    /// <summary>A prize: its icon large over rays, with its amount (returned) below it.</summary>
    public static Text Prize(Transform parent, Icon icon, string amount, Vector2 at, float size, Color glow)
    {
        Rays(parent, at, size * 2.1f, glow);
        IconImage(parent, icon, at, size);
        return Title(parent, "Prize Amount", amount, at + new Vector2(0f, -size * 0.58f), new Vector2(600f, 130f), 96f, Palette.Accent);
    }

    /// <summary>
    /// A chunky button: a rounded face standing on a darker edge of its own colour over a soft shadow, a shine along
    /// its top, an optional icon left of its caption. The face darkens while pressed and the whole button punches on
    /// a click, which runs the action. Returns the button's whole object, which carries the button; more content
    /// goes on <see cref="FaceOf"/>.
    /// </summary>
    public static GameObject ChunkyButton(Transform parent, string name, string caption, Vector2 at, Vector2 size, Color colour,
        Action action, Icon? icon = null)
    {
        var root = Element(parent, name, at, size);
        var radius = size.Y * CornerPerHeight;
        Rounded(root.Transform, "Shadow", new Vector2(0f, -ShadowDrop), size + new Vector2(8f), Shadow, radius + 4f);
        Rounded(root.Transform, "Edge", new Vector2(0f, -EdgeDepth), size, colour * 0.62f, radius);
        var face = Rounded(root.Transform, "Face", Vector2.Zero, size, colour, radius);
        face.RaycastTarget = true;
        Rounded(face.Transform, "Shine", new Vector2(0f, size.Y / 4f - 2f), new Vector2(size.X - 2f * radius * 0.6f, size.Y / 2f - 14f),
            Shine, radius * 0.6f);

        var fontSize = size.Y * CaptionPerHeight;
        var textAt = Vector2.Zero;
        if (icon is { } shown)
        {
            var iconSize = size.Y * 0.72f;
            var captionWidth = caption.Length * fontSize * CapsWidthPerSize;
            var left = -(iconSize + captionWidth) / 2f;
            IconImage(face.Transform, shown, new Vector2(left + iconSize / 2f, 0f), iconSize);
            textAt = new Vector2(left + iconSize + captionWidth / 2f + 10f, 0f);
        }
        var text = Caption(face.Transform, "Caption", caption, textAt, size, fontSize, Color.White);
        text.OutlineWidth = fontSize * 0.07f;
        text.OutlineColor = IconPainter.Outline(colour);

        Tappable(root, face, action);
        return root;
    }

    /// <summary>The face of a chunky button, where what it shows goes.</summary>
    public static Transform FaceOf(GameObject button) => button.GetComponent<Button>()!.TargetGraphic!.Transform;

    /// <summary>
    /// A switch: two chunky buttons in one place, the first shown while the setting is on (or the first choice is
    /// made), the second while it is off; tapping the one shown passes the other setting.
    /// </summary>
    public static (GameObject First, GameObject Second) Switch(Transform parent, string name, Vector2 at, Vector2 size, string first,
        string second, Action tapFirst, Action tapSecond, bool bothLit = false)
    {
        var one = ChunkyButton(parent, name + " " + first, first, at, size, Go, tapFirst);
        var other = ChunkyButton(parent, name + " " + second, second, at, size, bothLit ? Warm : Off, tapSecond);
        other.SetActive(false);
        return (one, other);
    }

    /// <summary>A round button showing one icon, on a shadow: close and back controls.</summary>
    public static GameObject IconButton(Transform parent, string name, Icon icon, Vector2 at, float size, Action action)
    {
        var root = Element(parent, name, at, new Vector2(size));
        var shadow = Rounded(root.Transform, "Shadow", new Vector2(0f, -ShadowDrop * 0.6f), new Vector2(size * 0.92f), Shadow, 0f);
        shadow.Shape = ImageShape.Circle;
        var face = IconImage(root.Transform, icon, Vector2.Zero, size);
        face.RaycastTarget = true;
        Tappable(root, face, action);
        return root;
    }

    /// <summary>A dark pill with an icon and a count, for the player's cash, nitro and shields.</summary>
    public static Text CounterChip(Transform parent, string name, Icon icon, Vector2 at)
    {
        var size = new Vector2(300f, 96f);
        var chip = Rounded(parent, name, at, size, Ink.WithAlpha(0.85f), size.Y / 2f).Transform;
        IconImage(chip, icon, new Vector2(-size.X / 2f + 44f, 0f), 104f);
        return Caption(chip, "Count", "", new Vector2(34f, 0f), new Vector2(size.X - 110f, size.Y), 54f, Color.White, TextAlignment.Right);
    }

    // The button on the whole, so its object is all of it and the punch takes its shadow along; the face shows its state.
    private static void Tappable(GameObject root, Graphic face, Action action)
    {
        var button = root.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressedColor = PressedTint;
        root.AddComponent<ButtonTap>().ButtonAction.AddListener(action);
    }
}
