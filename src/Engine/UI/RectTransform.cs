using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Where a UI element sits in its parent's rect, in reference pixels (Y up). Its anchors are points
/// of the parent's rect from (0, 0) bottom-left to (1, 1) top-right; apart they stretch the element with the parent.
/// Its size is the anchors' span plus <see cref="SizeDelta"/>; its pivot, a point of its own rect, sits
/// <see cref="AnchoredPosition"/> from the pivot's place between the anchors. The object's transform adds
/// local scale (X, Y) and rotation about Z around the pivot, so transform tweens move UI as they move anything else.
/// The element under a canvas, or with no UI parent, lies in the whole reference screen.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private bool _dirty = true;

    // What the layout was computed from, so a change anywhere above shows as a mismatch here.
    private RectTransform? _parent;
    private int _parentVersion;
    private Vector3 _scale;
    private Quaternion _rotation;

    private Rect _rect;
    private Matrix3x2 _toCanvas;
    private Matrix3x2 _fromCanvas;
    private bool _invertible;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>Stretches the element over its whole parent.</summary>
    public void Fill()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The element's own rect, around its pivot at (0, 0), before its scale and rotation.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    /// <summary>From the element's own rect to reference pixels of the canvas.</summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            Refresh();
            return _toCanvas;
        }
    }

    /// <summary>The bounds of the element on its canvas, in reference pixels.</summary>
    public Rect CanvasRect
    {
        get
        {
            Refresh();
            var r = _rect;
            var a = Vector2.Transform(r.Min, _toCanvas);
            var b = Vector2.Transform(r.Max, _toCanvas);
            var c = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), _toCanvas);
            var d = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), _toCanvas);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new Rect(min, max - min);
        }
    }

    /// <summary>Grows each time the layout is recomputed, so a drawing batch knows when to rebuild.</summary>
    public int Version { get; private set; }

    /// <summary>Whether a point in reference pixels of the canvas falls on the element, as scaled and turned.</summary>
    public bool Contains(Vector2 canvasPoint) => TryToRect(canvasPoint, out var local) && _rect.Contains(local);

    /// <summary>Where a point in reference pixels of the canvas lies in the element's own unscaled, unturned rect.</summary>
    public bool TryToRect(Vector2 canvasPoint, out Vector2 local)
    {
        Refresh();
        local = _invertible ? Vector2.Transform(canvasPoint, _fromCanvas) : default;
        return _invertible;
    }

    /// <summary>The object's rect transform, added if it has none.</summary>
    public static RectTransform Of(GameObject gameObject) =>
        gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        _dirty = true;
    }

    // Pulled rather than pushed: the parent's version and the transform's values are compared on each read,
    // so a move of any ancestor, a tween of the transform or a new parent all reach this rect, and an
    // unchanged one costs a few comparisons.
    private void Refresh()
    {
        var parent = ParentRect();
        parent?.Refresh();
        var transform = Transform;
        var scale = transform.LocalScale;
        var rotation = transform.LocalRotation;
        var parentVersion = parent?.Version ?? 0;
        if (!_dirty && parent == _parent && parentVersion == _parentVersion && scale == _scale && rotation == _rotation)
            return;

        _dirty = false;
        _parent = parent;
        _parentVersion = parentVersion;
        _scale = scale;
        _rotation = rotation;

        var area = parent?._rect ?? new Rect(Vector2.Zero, UIWorld.ReferenceResolution);
        var low = area.Min + _anchorMin * area.Size;
        var high = area.Min + _anchorMax * area.Size;
        var size = high - low + _sizeDelta;
        var pivotAt = low + (high - low) * _pivot + _anchoredPosition;
        _rect = new Rect(-_pivot * size, size);

        var turn = Euler.ToDegrees(rotation).Z * Euler.Deg2Rad;
        var local = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(turn) *
                    Matrix3x2.CreateTranslation(pivotAt);
        _toCanvas = parent is null ? local : local * parent._toCanvas;
        _invertible = Matrix3x2.Invert(_toCanvas, out _fromCanvas);
        Version++;
    }

    private RectTransform? ParentRect()
    {
        var parent = Transform.Parent;
        if (parent is null || GameObject.GetComponent<Canvas>() is not null)
            return null;
        return parent.GameObject.GetComponent<RectTransform>();
    }
}
