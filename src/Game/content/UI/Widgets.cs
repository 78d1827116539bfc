using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The pieces the screens are built from, in one look: rects placed from an anchor, plates, icons,
/// outlined labels, chunky rounded buttons standing on a darker lip that darken when pressed, and
/// counters (a pill with an icon). Places and sizes are in reference pixels, Y up.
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
    public static readonly Vector2 Right = new(1f, 0.5f);

    public static readonly Color Ink = Color.FromHex("#0E1A3A");
    public static readonly Color Plate = new(0.05f, 0.08f, 0.2f, 0.8f);
    public static readonly Color Green = Color.FromHex("#34C759");
    public static readonly Color Blue = Color.FromHex("#1E90FF");
    public static readonly Color Orange = Color.FromHex("#FF8A1E");
    public static readonly Color Purple = Color.FromHex("#9B4DFF");
    public static readonly Color Pink = Color.FromHex("#FF3D8B");
    public static readonly Color Red = Color.FromHex("#F2384A");
    public static readonly Color Teal = Color.FromHex("#14B8A6");
    public static readonly Color Slate = Color.FromHex("#5C6B8A");

    private const float Lip = 14f;
    private const float LipShade = 0.62f;
    private static readonly Color Pressed = new(0.8f, 0.8f, 0.8f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.18f);
    private static readonly Color TextShadow = new(0f, 0f, 0f, 0.35f);
    private const float OutlinePerSize = 0.07f;
    private const float ShadowPerSize = 0.06f;
    private const float IconShadow = 6f;
    private static readonly Color IconShadowColor = new(0f, 0f, 0f, 0.3f);

    /// <summary>A new element: its pivot at its centre, that centre this far from the anchor point of its parent.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>An element over the whole of its parent, showing nothing itself.</summary>
    public static GameObject Group(Transform parent, string name)
    {
        var rect = Rect(parent, name, Centre, Vector2.Zero, Vector2.Zero);
        rect.Fill();
        return rect.GameObject;
    }

    /// <summary>A rounded shape that only shows: the finger goes through it.</summary>
    public static Image Panel(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Color color, float radius)
    {
        var image = Rect(parent, name, anchor, at, size).GameObject.AddComponent<Image>();
        image.Color = color;
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>An icon with a soft drop, square, centred this far from its parent's centre.</summary>
    public static Image Icon(Transform parent, Icon icon, Vector2 at, float size)
    {
        var image = Rect(parent, icon + " Icon", Centre, at, new Vector2(size)).GameObject.AddComponent<Image>();
        image.Texture = IconSet.Get(icon);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.ShadowOffset = new Vector2(0f, -IconShadow * size / IconSet.DefaultSize);
        image.ShadowColor = IconShadowColor;
        return image;
    }

    /// <summary>Bold words with a dark outline and a drop, on one line of their rect.</summary>
    public static Text Label(Transform parent, string name, string value, Vector2 anchor, Vector2 at, Vector2 size, float fontSize,
        Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var text = Rect(parent, name, anchor, at, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Wrap = false;
        text.OutlineWidth = fontSize * OutlinePerSize;
        text.OutlineColor = Ink;
        text.ShadowOffset = new Vector2(0f, -fontSize * ShadowPerSize);
        text.ShadowColor = TextShadow;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// A chunky button: a rounded face on a lip of its own colour, darker, with a shine over its upper half.
    /// A click gives the game's button feedback and runs the action. Its content goes on the face.
    /// </summary>
    public static ButtonTap Button(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Color color, Action action,
        ImageShape shape = ImageShape.RoundedRectangle)
    {
        var face = Rect(parent, name, anchor, at, size).GameObject.AddComponent<Image>();
        face.Color = color;
        face.Shape = shape;
        face.CornerRadius = MathF.Min(size.X, size.Y) * 0.3f;
        face.ShadowOffset = new Vector2(0f, -Lip);
        face.ShadowColor = new Color(color.R * LipShade, color.G * LipShade, color.B * LipShade, color.A);
        var shine = Panel(face.Transform, "Shine", Top, new Vector2(0f, -size.Y * 0.26f), new Vector2(size.X - 28f, size.Y * 0.4f), Shine,
            face.CornerRadius * 0.7f);
        shine.Shape = shape;
        face.GameObject.AddComponent<Button>().PressedColor = Pressed;
        var tap = face.GameObject.AddComponent<ButtonTap>();
        tap.ButtonAction.AddListener(action);
        return tap;
    }

    /// <summary>A chunky button with a caption, and an icon before it if given.</summary>
    public static ButtonTap CaptionButton(Transform parent, string name, string caption, Vector2 anchor, Vector2 at, Vector2 size,
        Color color, float fontSize, Action action, Icon? icon = null)
    {
        var tap = Button(parent, name, anchor, at, size, color, action);
        var iconSize = size.Y * 0.62f;
        var shift = icon is null ? 0f : iconSize * 0.55f;
        if (icon is { } shown)
            Icon(tap.Transform, shown, new Vector2(-CaptionWidth(caption, fontSize) / 2f - iconSize * 0.05f, 4f), iconSize);
        Label(tap.Transform, "Caption", caption, Centre, new Vector2(shift, 2f), size, fontSize, Color.White);
        return tap;
    }

    /// <summary>A round or rounded-square button with an icon, its caption under it.</summary>
    public static ButtonTap IconButton(Transform parent, string name, Icon icon, string caption, Vector2 anchor, Vector2 at, float size,
        Color color, Action action, ImageShape shape = ImageShape.RoundedRectangle)
    {
        var tap = Button(parent, name, anchor, at, new Vector2(size), color, action, shape);
        Icon(tap.Transform, icon, new Vector2(0f, 4f), size * 0.7f);
        if (caption.Length > 0)
            Label(tap.Transform, "Caption", caption, Bottom, new Vector2(0f, -Lip - 24f), new Vector2(size * 2f, 48f), 32f, Color.White);
        return tap;
    }

    /// <summary>A counter: a dark pill with an icon at its left and the value beside it.</summary>
    public static Text Counter(Transform parent, string name, Icon icon, Vector2 anchor, Vector2 at, float width)
    {
        const float Height = 96f;
        var pill = Panel(parent, name, anchor, at, new Vector2(width, Height), Plate, Height / 2f);
        Icon(pill.Transform, icon, new Vector2(-width / 2f + Height / 2f, 2f), Height * 1.05f);
        return Label(pill.Transform, "Value", "", Left, new Vector2(Height + (width - Height) / 2f - 8f, 0f),
            new Vector2(width - Height - 24f, Height), 54f, Color.White, TextAlignment.Left);
    }

    // About how wide the bold font sets a caption, to put an icon just before it.
    private static float CaptionWidth(string caption, float fontSize) => caption.Length * fontSize * 0.68f;
}
