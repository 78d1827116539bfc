using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Services;

/// <summary>
/// Building blocks of what the stand-ins show: their own canvases above every canvas of the game, kept
/// across scene loads, and the shapes and texts on them, placed by anchor, offset and size in reference pixels.
/// </summary>
internal static class ServiceUI
{
    /// <summary>Sort orders of the stand-ins' canvases: far above any the game uses.</summary>
    public const int BannerSortOrder = 900;
    public const int AdvertSortOrder = 1000;
    public const int StoreSortOrder = 1100;

    public static readonly Color Ink = Color.FromHex("#1B1B2F");

    /// <summary>A canvas of its own, off until shown.</summary>
    public static GameObject Canvas(string name, int sortOrder)
    {
        var go = new GameObject(name);
        GameObject.DontDestroyOnLoad(go);
        go.AddComponent<Canvas>().SortOrder = sortOrder;
        go.SetActive(false);
        return go;
    }

    public static RectTransform Node(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = offset;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A plain shape; rounded when given a radius.</summary>
    public static Image Box(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color, float radius = 0f)
    {
        var image = Node(parent, name, anchor, offset, size).GameObject.AddComponent<Image>();
        image.Color = color;
        if (radius > 0f)
        {
            image.Shape = ImageShape.RoundedRectangle;
            image.CornerRadius = radius;
        }
        return image;
    }

    /// <summary>An ellipse filling its size; a circle when square.</summary>
    public static Image Oval(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
    {
        var image = Box(parent, name, anchor, offset, size, color);
        image.Shape = ImageShape.Circle;
        return image;
    }

    public static Text Words(Transform parent, string name, string value, Vector2 anchor, Vector2 offset, Vector2 size,
        float fontSize, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var text = Node(parent, name, anchor, offset, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>The whole parent, under everything built after it; it takes the pointer, so nothing beneath it does.</summary>
    public static Image Backdrop(Transform parent, Color color, Texture? texture = null)
    {
        var image = Box(parent, "Backdrop", Vector2.Zero, Vector2.Zero, Vector2.Zero, color);
        image.RectTransform.Fill();
        image.Texture = texture;
        return image;
    }

    /// <summary>A vertical blend from the bottom colour to the top one, read smoothly.</summary>
    public static Texture Gradient(string name, Color bottom, Color top)
    {
        const int Rows = 64;
        var texture = new Texture(name, 1, Rows) { Wrap = TextureWrap.Clamp };
        for (var y = 0; y < Rows; y++)
            texture.SetPixel(0, y, Color.Lerp(bottom, top, y / (Rows - 1f)));
        return texture;
    }

    /// <summary>A cross of two rounded bars, for a close control.</summary>
    public static void Cross(Transform parent, float length, float thickness, Color color)
    {
        foreach (var turn in new[] { 45f, -45f })
        {
            var bar = Box(parent, "Cross Bar", new Vector2(0.5f), Vector2.Zero, new Vector2(length, thickness), color, thickness / 2f);
            bar.RaycastTarget = false;
            Turn(bar, turn);
        }
    }

    /// <summary>Turns an element about its pivot, anticlockwise.</summary>
    public static void Turn(Component element, float degrees) =>
        element.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
