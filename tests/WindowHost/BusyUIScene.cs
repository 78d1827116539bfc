/*
 * Builds a fixed canvas of nested UI elements once, then changes part of it on every update. Build
 * lays out the header, tabs and rows through small helpers, all of which create their object in
 * Element. Each row hands its bar fill and badge to a BusyUIMotion on the canvas object, whose
 * Update drives them from the game clock. Positions are relative to the parent element, so a row's
 * contents move with its panel.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace WindowHost;

/// <summary>
/// A busy screen for the bench: 150 UI elements, 40 of them texts, as a list of twenty rows (a panel,
/// an icon, a badge, a bar and its fill, a name and a value), under a header and a row of tabs. The
/// bars fill and empty and the badges turn, so every frame draws moving UI.
/// </summary>
public static class BusyUIScene
{
    private static readonly Color Background = Color.FromHex("#1E2F5C");
    private static readonly Color Panel = Color.FromHex("#2A4180");
    private static readonly Color Ink = Color.FromHex("#0E1A3A");
    private static readonly Color[] Accents = [Color.FromHex("#34C759"), Color.FromHex("#1E90FF"), Color.FromHex("#FF7A1A"), Color.FromHex("#FFC531")];

    public static void Build()
    {
        new GameObject("Camera").AddComponent<Camera>().ClearColor = Color.Black;
        var canvas = new GameObject("Canvas").AddComponent<Canvas>().Transform;
        var background = Element(canvas, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        background.RectTransform.Fill();
        background.Color = Background;
        Rounded(canvas, new Vector2(0, 880), new Vector2(1040, 130), Panel);
        // Tabs are 130 apart and 116 wide, leaving gaps of 14; centres run from -455 to 455,
        // symmetric about the middle, and the eight tabs go through the four accents twice.
        for (var tab = 0; tab < 8; tab++)
            Rounded(canvas, new Vector2(-455 + tab * 130, 760), new Vector2(116, 80), Accents[tab % Accents.Length]);

        var animator = canvas.GameObject.AddComponent<BusyUIMotion>();
        for (var row = 0; row < 20; row++)
        {
            // A step of 80 with panels 72 high leaves 8 between rows: centres run from 660 down to
            // -860 for row 19.
            var panel = Rounded(canvas, new Vector2(0, 660 - row * 80), new Vector2(1040, 72), Panel).Transform;
            var accent = Accents[row % Accents.Length];
            Circle(panel, new Vector2(-480, 0), 56, accent);
            var badge = Rounded(panel, new Vector2(485, 0), new Vector2(44, 44), accent, radius: 10);
            // Across the panel (-520 to 520) the parts stay clear of each other: icon to -452,
            // name -430 to -70, bar -60 to 240, value 250 to 440, badge from 463. Widening one
            // means moving its neighbours.
            var track = Rounded(panel, new Vector2(90, 0), new Vector2(300, 28), Ink).Transform;
            // Smaller than its track by 8 each way, so a rim of 4 shows around a full bar.
            var fill = Rounded(track, Vector2.Zero, new Vector2(292, 20), accent);
            fill.FillMethod = FillMethod.Horizontal;
            Label(panel, new Vector2(-250, 0), 360, $"Rider {row + 1}", TextAlignment.Left);
            Label(panel, new Vector2(345, 0), 190, $"{(row + 1) * 137:N0}", TextAlignment.Right);
            animator.Add(fill, badge.Transform);
        }
    }

    private static void Label(Transform parent, Vector2 at, float width, string value, TextAlignment alignment)
    {
        var text = Element(parent, at, new Vector2(width, 60)).AddComponent<Text>();
        text.Value = value;
        text.FontSize = 40;
        text.Alignment = alignment;
        text.ShadowOffset = new Vector2(0, -3);
    }

    private static Image Rounded(Transform parent, Vector2 at, Vector2 size, Color colour, float? radius = null)
    {
        var image = Element(parent, at, size).AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        // Without a radius, half the height gives fully round ends: 36 for a row panel. The badge
        // passes 10 to keep visible corners, without which its turning would not show.
        image.CornerRadius = radius ?? size.Y / 2;
        image.Color = colour;
        return image;
    }

    private static void Circle(Transform parent, Vector2 at, float diameter, Color colour)
    {
        var image = Element(parent, at, new Vector2(diameter)).AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Color = colour;
    }

    private static GameObject Element(Transform parent, Vector2 at, Vector2 size)
    {
        var go = new GameObject("Element");
        go.Transform.SetParent(parent, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return go;
    }
}

/// <summary>Fills and empties the busy screen's bars and turns its badges, each a little out of step.</summary>
public sealed class BusyUIMotion : Component
{
    /// <summary>
    /// List order is row order, and the index sets each row's phase.
    /// </summary>
    private readonly List<(Image Fill, Transform Badge)> _rows = [];

    public void Add(Image fill, Transform badge) => _rows.Add((fill, badge));

    protected override void Update()
    {
        for (var i = 0; i < _rows.Count; i++)
        {
            var (fill, badge) = _rows[i];
            // Radians: a cycle takes about 3.14 seconds, and each row leads the one above by 0.4.
            var phase = Time.GameTime * 2f + i * 0.4f;
            // Maps the sine's -1 to 1 onto 0 to 1; at time zero row 0 is half full and row 4
            // (phase 1.6) almost full.
            fill.FillAmount = 0.5f + 0.5f * MathF.Sin(phase);
            badge.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, phase);
        }
    }
}
