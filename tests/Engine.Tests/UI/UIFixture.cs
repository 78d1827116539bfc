using System.Numerics;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A test world whose window is the reference screen, so window and canvas pixels are one, with UI builders.</summary>
public sealed class UIFixture : IDisposable
{
    public UIFixture()
    {
        World.World.SetScreenSize(1080, 1920);
    }

    public TestWorld World { get; } = new();

    public static Canvas Canvas(string name, int sortOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An element anchored at its parent's bottom-left, its bottom-left corner at the given point.</summary>
    public static T Add<T>(Component parent, string name, float x, float y, float width, float height) where T : Component, new()
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return go.AddComponent<T>();
    }

    /// <summary>Steps one frame with the pointer at a point of the window, held or not.</summary>
    public void Point(float x, float y, bool held, bool tapped = false)
    {
        World.World.Pointer = new PointerSample(new Vector2(x, y), held, tapped);
        World.Step();
    }

    public void Dispose() => World.Dispose();
}
