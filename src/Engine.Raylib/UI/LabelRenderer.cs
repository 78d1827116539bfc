/*
 * Draw takes each label with text through the same path: size it in render pixels, fetch its UTF-8
 * bytes from Encoded, measure them, place them and queue the glyphs. Encoded keeps those bytes in
 * a weak table keyed by label, so state lasts between calls without keeping a label alive.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.UI;

/// <summary>
/// Draws the enabled labels over the 3D view, scaling the portrait reference screen to fit the
/// window. Each label's text is encoded once per change, so a steady frame allocates nothing.
/// </summary>
public sealed class LabelRenderer
{
    private const float LetterSpacing = 0.1f;

    private readonly ConditionalWeakTable<Label, EncodedText> _encoded = [];

    public unsafe void Draw()
    {
        var width = GetRenderWidth();
        var height = GetRenderHeight();
        var reference = UIWorld.ReferenceResolution;
        // The smaller ratio keeps the whole reference in view: 1000 by 2000 in a 1000 by 1000
        // window gives min(1, 0.5) = 0.5.
        var scale = MathF.Min(width / reference.X, height / reference.Y);
        var font = GetFontDefault();
        foreach (var label in UIWorld.Labels)
        {
            if (label.Text.Length == 0)
                continue;
            var size = label.FontSize * scale * label.Transform.LocalScale.Y;
            var spacing = size * LetterSpacing;
            var text = Encoded(label);
            fixed (byte* bytes = text.Bytes)
            {
                var measured = MeasureTextEx(font, (sbyte*)bytes, size, spacing);
                // Anchors count up from the bottom but pixels down from the top, so Y is flipped:
                // anchor Y 1 lands on pixel 0.
                var anchor = new Vector2(label.Anchor.X * width, (1f - label.Anchor.Y) * height);
                var offset = new Vector2(label.AnchoredPosition.X, -label.AnchoredPosition.Y) * scale;
                var x = label.Alignment switch
                {
                    TextAlignment.Left => 0f,
                    TextAlignment.Right => -measured.X,
                    _ => -measured.X / 2f,
                };
                var position = anchor + offset + new Vector2(x, -measured.Y / 2f);
                var c = label.Color;
                var colour = new Color((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), (byte)(c.A * 255f));
                DrawTextEx(font, (sbyte*)bytes, position, size, spacing, colour);
            }
        }
        // Flushes the queued glyphs now, before later code can change GL state.
        Rlgl.DrawRenderBatchActive();
    }

    private EncodedText Encoded(Label label)
    {
        var encoded = _encoded.GetOrCreateValue(label);
        // Compares references, not characters, so an equal but distinct string is encoded again.
        if (!ReferenceEquals(encoded.Source, label.Text))
        {
            encoded.Source = label.Text;
            // The extra byte stays zero and ends the C string Raylib reads.
            var bytes = new byte[Encoding.UTF8.GetByteCount(label.Text) + 1];
            Encoding.UTF8.GetBytes(label.Text, bytes);
            encoded.Bytes = bytes;
        }
        return encoded;
    }

    private sealed class EncodedText
    {
        public string? Source;
        public byte[] Bytes = [0];
    }
}
